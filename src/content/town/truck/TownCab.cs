/*
 * Fits out the driver's cab: dashboard, steering wheel with horn, tyre and fuel gauges, compass,
 * crate and the mud on the windscreen. Build hangs the fittings in the cab with models from
 * CabModels, and the Add methods attach the components that make them work. Warnings, smoke and
 * sparkles are created inactive and wait to be switched on. Layer and shadow settings come last
 * because they are applied to whatever is in the cab by then.
 */
namespace Zentoro.Content;

/// <summary>What the driver has in front of him. The gear lever and the little map come with the trip.</summary>
public static class TownCab
{
    /// <summary>The child of the cab that holds the fuel gauge's bar, whose x scale is the fuel left.</summary>
    public const string FuelBar = "FuelGauge/Bar";

    /// <summary>Lays a thing's top towards the driver, leaning back a little.</summary>
    private static readonly Vector3 TowardsDriver = (-76, 0, 0);

    public static void Build(TownStage stage)
    {
        CabModels.Dashboard.Dress(stage.InCab("Dashboard"));
        AddWheel(stage);
        AddTyreGauge(stage.InCab("TyreGauge", CabLayout.TyreGauge).Transform);
        AddFuelGauge(stage.InCab("FuelGauge", CabLayout.FuelGauge).Transform);
        AddCompass(stage);
        AddCrate(stage);
        // The CreatMoveNpc4 spawner must already be in the stage, so the crossings have to be
        // built before the cab.
        stage.Find<CreatMoveNpc4>().grayEffect = Windscreen.AddSplashes(stage);
        // Puts all fittings on the layer that the cab's camera draws; one added later needs the
        // layer set for itself.
        stage.Cab.SceneObject.SetLayerRecursively(TownLayers.Cab);
        KeepOutOfShadows(stage.Cab);
    }

    /// <summary>
    /// Passing true takes in inactive children too, which matters because the effects and the mud
    /// start hidden.
    /// </summary>
    public static void KeepOutOfShadows(Transform fitting)
    {
        foreach (var part in fitting.GetAllInChildren<Renderer>(true))
            part.CastsShadows = part.ReceivesShadows = false;
    }

    private static void AddWheel(TownStage stage)
    {
        const float HornScale = 8;
        var column = stage.InCab("SteeringColumn", CabLayout.Wheel).Transform;
        column.LocalEulerAngles = TowardsDriver;
        // The touch area is a sibling of the wheel, not its child, so it stays still while the
        // wheel turns.
        var touch = new SceneObject("Touch", column);
        touch.Add(new BoxCollider { Size = (4, 0.2f, 4) });
        touch.Add<CarSteering>();

        // The horn's travel is fixed and tiny; its mount magnifies it.
        var wheel = new SceneObject("SteeringWheel", column);
        var mount = new SceneObject("HornMount", wheel.Transform).Transform;
        mount.LocalScale = Vector3.One * HornScale;
        var horn = new SceneObject("Horn", mount);
        // The model is scaled by 1/8 to cancel the mount's 8 and keeps its own size. The collider
        // works alike: 0.64 / 8 is 0.08 here and 0.64 in the column's space.
        CabModels.Horn.Instantiate(horn.Transform, scale: 1 / HornScale);
        // It takes presses a little beyond its cap, so that a small finger finds it.
        horn.Add(new SphereCollider { Radius = 0.64f / HornScale });
        horn.Add<Horn>();
        horn.Add<PressSquash>();
        CabModels.Wheel.Instantiate(wheel.Transform);
        wheel.Add(
            new NewSteeringWheel { _target = wheel.Transform, _rotateTarget = touch, Newcamera = stage.CabCamera });
    }

    private static void AddTyreGauge(Transform gauge)
    {
        const float Length = 1.2f;
        CabModels.Instrument((1.5f, 1.6f), (0.36f, Length), (0.38f, 0)).Instantiate(gauge, "Face");
        AddIcon(gauge, "icons/tyre", (-0.27f, 0));
        // The bar is modelled at 1.2 / FullHeight and then scaled by FullHeight, so at full scale
        // it is 1.2 high and fills the slot. Its origin is at the slot's lower end, -0.6, from
        // which it grows upwards.
        var bar = CabModels.Bar((0.36f, Length / WheelSeekBar.FullHeight), Vector2.Up, Palette.Grass)
            .Instantiate(gauge, "Bar", (0.38f, -Length / 2, CabModels.BarDepth));
        bar.Transform.LocalScale = (1, WheelSeekBar.FullHeight, 1);
        bar.Add(new WheelSeekBar
        {
            BlackEffect = AddSmoke(gauge, "BlackEffect", Palette.Tyre),
            UseUpEffect = AddWarning(gauge),
            WheelFullEffect = AddSparkles(gauge),
        });
    }

    /// <summary>
    /// Here the bar has its full length at an x scale of 1 and starts at the slot's left end, -0.6.
    /// The name Bar must agree with the FuelBar path. The effects are not handed to a component
    /// here, but stay as named children of the gauge.
    /// </summary>
    private static void AddFuelGauge(Transform gauge)
    {
        const float Length = 1.2f;
        CabModels.Instrument((1.65f, 1.6f), (Length, 0.32f), (0, -0.44f)).Instantiate(gauge, "Face");
        AddIcon(gauge, "icons/fuel", (0, 0.26f));
        CabModels.Bar((Length, 0.32f), Vector2.Right, Palette.Orange)
            .Instantiate(gauge, "Bar", (-Length / 2, -0.44f, CabModels.BarDepth));
        AddSmoke(gauge, "WhiteEffect", Palette.White);
        AddWarning(gauge);
        AddSparkles(gauge);
    }

    /// <summary>
    /// Scales the picture so that its height is the given size, whatever the art's own: if
    /// PixelSize were 0.01, a sprite 100 high would be 1 unit and get a scale of 0.78. The z of
    /// -0.3 puts it in front of the bar.
    /// </summary>
    private static SpriteRenderer AddIcon(Transform gauge, string art, Vector2 at, float size = 0.78f)
    {
        var icon = gauge.SignPicture("Icon", art, (at.X, at.Y, -0.3f));
        return icon.ScaledBy(size / SignKit.PixelSize / icon.Sprite!.Size.Y);
    }

    /// <summary>
    /// The holder is what gets switched on and off, while the pulse works on the icon inside it.
    /// </summary>
    private static SceneObject AddWarning(Transform gauge)
    {
        var warning = new SceneObject("UseUpEffect", gauge).Transform;
        warning.LocalPosition = (-0.5f, 0.75f, -0.3f);
        AddIcon(warning, "icons/warning", default, 0.9f).Having(new IdleMotion { Period = 0.6f, Pulse = 0.14f });
        return warning.Inactive().SceneObject;
    }

    /// <summary>
    /// Negative gravity makes the puffs rise, and they shrink to nothing at the end of their life.
    /// The source is behind the gauge, at z 1.5, so smoke comes up over its top edge.
    /// </summary>
    private static SceneObject AddSmoke(Transform gauge, string name, Color color) => AddEffect(gauge, name, new()
    {
        Sprite = VectorArt.Load("effects/disc"),
        Loop = true,
        Rate = 6,
        Gravity = -1.6f,
        Speed = 0.5f,
        Life = (1.2f, 1.6f),
        Size = (0.6f, 1),
        Colors = [color.WithAlpha(0.7f)],
        SizeOverLife = [0.3f, 0.9f, 1, 0],
    }, (0, 0.9f, 1.5f));

    /// <summary>
    /// A single burst of 14, placed in front of the face at z -0.6.
    /// </summary>
    private static SceneObject AddSparkles(Transform gauge) => AddEffect(gauge, "FullEffect", new()
    {
        Sprite = VectorArt.Load("effects/sparkle"),
        Burst = 14,
        Emitter = Emitter.Fan(radius: 0.4f),
        Speed = (0.8f, 1.8f),
        Size = (0.3f, 0.55f),
        SizeOverLife = [0.4f, 1, 0],
    }, (0, 0, -0.6f));

    /// <summary>
    /// Returns the effect inactive, so nothing plays until its object is activated.
    /// </summary>
    private static SceneObject AddEffect(Transform gauge, string name, ParticleSystem particles, Vector3 at)
    {
        var effect = new SceneObject(name, gauge);
        effect.Transform.LocalPosition = at;
        return effect.Add(particles).Inactive().SceneObject;
    }

    private static void AddCompass(TownStage stage)
    {
        var compass = CabModels.Compass.Instantiate(stage.Cab, "Compass", CabLayout.Compass, TowardsDriver);
        // The needle alone gets the component that follows the truck; the case stays fixed in the
        // cab.
        compass.Transform.Child("needle").Having(new ZhiZhen { Car = stage.Truck });
    }

    private static void AddCrate(TownStage stage)
    {
        // The shelf holds the place in the cab, and the crate keeps its own small turn beneath it.
        var shelf = stage.InCab("Shelf", CabLayout.Crate).Transform;
        var crate = CabModels.Crate.Instantiate(shelf, "Warehouse", turn: (-16, -14, 0));
        // A little narrower than the crate, to leave a finger's width to the wheel and the lever on either side.
        crate.Add(new BoxCollider { Center = (0, 0.4f, 0), Size = (0.94f, 1, 1) });
        crate.Add<OpenKu>();
        crate.Add<PressSquash>();
    }
}
