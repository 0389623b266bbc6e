/*
 * Builds the farm's charging station and registers its bay with a PetrolStationView. Build lays
 * out the trigger, pad and charger round the bay's centre, then gathers the camera place, coin
 * button, progress bar and effects into a ChargingBay. Places are offsets from the bay, and the
 * signs share the camera's angles so that they face it squarely. The bar and the effects start
 * hidden, while the button is handed over active.
 */
using static Zentoro.Content.VehicleObjects;
using static Zentoro.Content.VehicleSigns;

namespace Zentoro.Content;

/// <summary>The farm's charging station, which has one bay.</summary>
public static class ChargingStationObjects
{
    private const float CameraDistance = 19;

    private static readonly Vector3 ChargerPlace = (0, 0, -2.4f);
    private static readonly Vector3 CameraAngles = (24, -140, 0);
    private static readonly Vector3 SignPlace = (0, 3.1f, -2.4f);

    public static void Build(FarmStage stage)
    {
        var ground = FarmLayout.ChargingBay;
        var station = stage.Group("ChargingStation");
        // The 0 added to the name is the bay's index in Bays.
        var bay = new Site(ground.Center).Create(FarmTriggerCommand.ChargingBay + 0, station.Transform).Transform;

        // Only a vehicle that is well on the pad is taken in, not one that clips its corner.
        ground.Grown(-VehicleObjects.BodyRadius).CreateVolume(FarmTriggerCommand.ChargingBay, FarmLayers.Triggers, bay);
        ChargerModel.Pad.Instantiate(bay, "Pad").IsStatic = true;
        var charger = ChargerModel.Charger.Instantiate(bay, "Charger", ChargerPlace);
        // Only the charger's own 1.5 square is blocked, so the pad stays open to the vehicle.
        stage.Walkable.AddBlock(new Patch(ground.Center + ChargerPlace, (1.5f, 1.5f)).Rect);

        var (progress, fill) = ProgressBar(bay);
        // The charger stands unturned in the bay, so its place and the plug's offset can simply be
        // added: the sparks start at (0.85, 1.15, 0). With a turned charger the offset would have
        // to be turned as well.
        station.Add<PetrolStationView>().Bays.Add(new ChargingBay
        {
            Animator = charger.Require<Animator>(),
            Lid = charger.Transform.Child(ChargerModel.Lid),
            CarPosition = new Site(ground.Center, 90).Create("CarPosition", bay).Transform,
            CameraPosition = CameraPlace(bay),
            Button = CoinButton(bay),
            Progress = progress,
            Image = fill,
            StartEffect = Effect("Charging", bay, ChargerPlace + ChargerModel.Plug, Sparks()),
            CompleteEffect = Effect("Charged", bay, Vector3.Up, DrivingEffects.Stars(26, speed: 6)),
        });
    }

    private static Transform CameraPlace(Transform bay)
    {
        // Steps back from the point looked at, against the direction of view. With the same angles
        // set on the place, the camera looks straight at (0, 1.7, -1) from 19 away.
        var back = Quaternion.Euler(CameraAngles) * Vector3.Back * CameraDistance;
        var place = Point("CameraPosition", bay, new Vector3(0, 1.7f, -1) + back);
        place.EulerAngles = CameraAngles;
        return place;
    }

    private static SceneObject CoinButton(Transform bay)
    {
        var holder = Point("ButtonPlace", bay, SignPlace);
        holder.EulerAngles = CameraAngles;
        // Divides out ButtonScale, so that a button shown at that scale comes out at 1.25 however
        // the constant changes.
        holder.LocalScale = Vector3.One * (1.25f / PetrolStationView.ButtonScale);

        var button = holder.SignPicture("CoinButton", "panels/bubble");
        Sized(button.SignPicture("Coin", "icons/coin", (0, 0.24f, 0), order: 1), 0.52f);
        button.SignDigits("Price", $"{PetrolStationMediator.Price}", (0, -0.14f, 0), size: 0.36f);
        // The collider and the returned reference belong to the button and not to its holder, so
        // the holder's scale applies to both picture and collider.
        button.SceneObject.Add(new SphereCollider { Radius = 0.7f });
        holder.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        return button.SceneObject;
    }

    private static (Transform Bar, Image Fill) ProgressBar(Transform bay)
    {
        // The view shows the bar mirrored, so its holder mirrors it back.
        var holder = Point("BarPlace", bay, SignPlace + Vector3.Up * 0.6f);
        holder.EulerAngles = CameraAngles;
        // The layer below covers the whole holder, but only the bar is switched off, so showing
        // the bar again is enough.
        holder.LocalScale = (-1, 1, 1);

        var bar = holder.SignCanvas("Progress");
        bar.Picture("Back", "bars/back", size: new Vector2(340, 76));
        var fill = bar.BarFill("Fill", default, (324, 60), Hue.Yellow);
        bar.Picture("Bolt", "icons/lightning", (-176, 4), 112);
        holder.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        bar.SetActive(false);
        return (bar.Transform, fill);
    }

    private static SceneObject Effect(string name, Transform bay, Vector3 at, ParticleSystem particles)
    {
        // The effect plays when it is shown, so switching it off here leaves it ready: activating
        // the object starts it.
        var effect = DrivingEffects.Create(name, bay, at, particles, playsWhenShown: true);
        effect.SetActive(false);
        return effect;
    }

    /// <summary>
    /// Loops, so the sparks go on until the effect is hidden or stopped.
    /// </summary>
    private static ParticleSystem Sparks() => new()
    {
        Rate = 16,
        Loop = true,
        Sprite = VectorArt.Load("icons/lightning"),
        Emitter = Emitter.Cone(80, 0.2f),
        Life = (0.35f, 0.55f),
        Speed = (1.6f, 2.6f),
        Size = (0.2f, 0.36f),
        Angle = (-30, 30),
        SizeOverLife = [0.3f, 1, 1, 0],
    };
}
