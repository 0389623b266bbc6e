/*
 * Sets up the refuelling scene and wires it to an AddOil component. Build makes the pump, then the
 * nozzle, then the hose that ends on the nozzle, and passes them to AddOil with the parts it finds
 * in the pump by name. AddButton then fills AddOil's parallel lists, one entry per fuel amount.
 * The component starts disabled and joins the root only when those lists are complete.
 */
using static Zentoro.Content.WorkshopLayout;

namespace Zentoro.Content;

/// <summary>The objects of refuelling: the pump with its buttons and gauge, hose, nozzle and filler.</summary>
internal static class FuelBay
{
    private const int HoseSegments = 36;
    private const float ButtonHeight = 1.55f;

    /// <summary>
    /// Seen from the camera of refuelling, the buttons take presses on 2 cm of a 10-inch screen, with half a
    /// centimetre between two, and each takes them on its face and its price alone.
    /// </summary>
    private const float ButtonPitch = 0.95f;

    private const float ButtonScale = 1.3f;
    /// <summary>
    /// Given before scaling: at 1.3 a button is 0.676 wide, which at a pitch of 0.95 leaves 0.274
    /// between neighbours. Raising ButtonScale eats into that gap.
    /// </summary>
    private static readonly Vector3 ButtonReach = (0.52f, 0.74f, 0.16f);

    /// <summary>Beside the pump's body, on the side of the truck.</summary>
    private static readonly Vector3 Holster = Pump.Position + (PumpModels.HalfWidth + 0.39f, 1.25f, -0.35f);

    /// <summary>
    /// Lies 0.03 inside the pump's side, so that no gap shows where the hose leaves it.
    /// </summary>
    private static readonly Vector3 HoseOutlet = Pump.Position + (PumpModels.HalfWidth - 0.03f, 0.5f, -0.2f);

    public static void Build(Transform root, Transform truck)
    {
        var bay = new SceneObject("FuelBay", root).Transform;
        var pump = PumpModels.Pump.Instantiate(bay, "Pump", Pump.Position, Pump.Angles).Transform;
        var nozzle = AddNozzle(bay);
        // Needs the nozzle first, for the hose ends on one of the nozzle's children.
        var (hose, slack) = AddHose(bay, nozzle.Transform.Child(PumpModels.HoseEnd));
        var body = truck.Child(DeliveryTruck.Body);
        // The level's own Material is taken, not a shared one, so changing it affects this pump
        // alone. The lid is put under the truck's body and so moves with the truck.
        var game = new AddOil
        {
            Enabled = false,
            car = truck.SceneObject,
            material = pump.FindDeep(PumpModels.Level)!.Require<Renderer>().Material,
            effectLight = pump.FindDeep(PumpModels.Marker)!.SceneObject,
            globule = pump.FindDeep(PumpModels.Drop)!.SceneObject,
            borl = pump.Child(PumpModels.Latch).SceneObject,
            OilGun = nozzle,
            Hose = hose,
            pipeList = [slack],
            carLid = DeliveryTruck.FuelLid.Instantiate(body, "Lid", FillerOnTruck, (0, 180, 0)),
        };
        for (var i = 0; i < FuelAmount.All.Length; i++)
            AddButton(game, pump, i);

        AddFiller(root, bay);
        root.SceneObject.Add(game);
    }

    private static void AddButton(AddOil game, Transform pump, int index)
    {
        // Indices 0, 1, 2 give x 0.95, 0 and -0.95. The row is centred for three amounts; another
        // number of them needs another middle than 1.
        var (amount, x) = (FuelAmount.All[index], (1 - index) * ButtonPitch);
        var button = PumpModels.Buttons[amount.Supply]
            .Instantiate(pump, $"Button{amount.Supply}", (x, ButtonHeight, AddOil.ButtonOut), scale: ButtonScale);
        // The centre is lowered by 0.11 so that the box takes in the price under the button as
        // well as its face.
        button.Add(new BoxCollider { Center = (0, -0.11f, 0), Size = ButtonReach });
        game.Buttons.Add(button.Transform);

        var ring = pump.SignPicture("Chosen", "guides/circle", (x, ButtonHeight, 0.66f)).ScaledBy(0.32f * ButtonScale);
        // This list, Buttons, NumLists and effets must each get exactly one entry per call, so
        // that an index means the same amount in all four. The ring starts hidden.
        game.ChoiceEffects.Add(ring.Having(new IdleMotion { Spin = (0, 0, 60) }).Inactive().SceneObject);
        game.NumLists.Add(AddPrice(pump, (x, ButtonHeight - 0.46f, 0.6f), amount.Price));
        game.effets.Add(AddTwinkle(button.Transform));
    }

    private static SceneObject AddPrice(Transform pump, Vector3 at, int price)
    {
        var tag = new SceneObject("Price", pump).Transform;
        (tag.LocalPosition, tag.LocalEulerAngles) = (at, (0, 180, 0));
        // A price above 0 shows a coin left of the digits. A price of 0 shows a larger gift in the
        // middle and no digits.
        var (art, x, size) = price > 0 ? ("icons/coin", -0.14f, 0.24f) : ("icons/gift", 0, 0.34f);
        var icon = tag.SignPicture("Icon", art, (x, 0, 0));
        // PixelSize times the sprite's pixel height is its natural height. At 0.01 a picture 120
        // pixels high measures 1.2, so a size of 0.24 needs a scale of 0.2.
        icon.ScaledBy(size / SignKit.PixelSize / icon.Sprite!.Size.Y);
        if (price > 0)
            tag.SignDigits("Digits", $"{price}", (0.1f, 0, -0.01f), 0.22f);
        return tag.SceneObject;
    }

    private static SceneObject AddTwinkle(Transform button) =>
        DrivingEffects.Create("Twinkle", button, (0, 0, 0.2f), playsWhenShown: true, particles: new()
        {
            Sprite = DrivingEffects.Sparkle,
            Loop = true,
            Rate = 2.5f,
            Emitter = Emitter.Box((0.5f, 0.5f, 0)),
            Speed = 0,
            Size = (0.14f, 0.24f),
            SizeOverLife = [0, 1, 0],
        });

    private static SceneObject AddNozzle(Transform bay)
    {
        Vector3 inserted = (14, 42, 0);
        // Works back from the filler: the nozzle's origin is placed so that, at the inserted
        // angles, the point 85% of the way to the spout's tip lies on the filler.
        var inFiller = Filler - Quaternion.Euler(inserted) * PumpModels.SpoutTip * 0.85f;
        var holder = new SceneObject("油枪", bay).Transform;
        // Shifts the holder so that AddOil.InFiller, read as a position inside it, falls exactly
        // on the inserted place. Moving the filler thus needs no change to that constant.
        holder.Position = inFiller - AddOil.InFiller;

        var nozzle = PumpModels.Nozzle.Instantiate(holder, "OilGun");
        nozzle.Add(new SphereCollider { Center = (0, -0.05f, 0.1f), Radius = 0.42f, IsTrigger = true });
        // Kinematic, so that the poses and dragging move the nozzle and not forces.
        nozzle.Add(new RigidBody { IsKinematic = true });
        nozzle.Add<ShackOilGun>();
        nozzle.Add<PositionEulerAngles>()
            .WithPose(AddOil.HungPose, Holster, (-30, 270, 0))
            .WithPose(AddOil.ReadyPose, Holster + (0.05f, 0.1f, -0.4f), (0, 90, 0))
            .WithPose(AddOil.InsertedPose, inFiller, inserted)
            .WithPose(AddOil.PausedPose, inFiller + (-0.25f, 0.15f, -0.2f), (0, 80, 0))
            .WithPose(AddOil.DonePose, Holster + (0.5f, 0.1f, -0.4f), (-30, 180, 0))
            .SetCamera(AddOil.HungPose);
        return nozzle;
    }

    private static (RopeAnimation Hose, SceneObject Slack) AddHose(Transform bay, Transform end)
    {
        var hose = new SceneObject("Hose", bay).Transform;
        var outlet = new Site(HoseOutlet).Create("Outlet", hose).Transform;
        _ = new SceneObject("CenterPoint", hose);
        var slack = new Site(HoseOutlet + (0.9f, -0.7f, -0.2f)).Create("ControlPoint", hose);
        // While fuelling, the hose's control point moves further back than at rest, which changes
        // the sag. This is a local position built from HoseOutlet, so the parents must add no
        // offset of their own.
        slack.Transform.WithLocalPositionPreset(AddOil.FuellingPose, HoseOutlet + (0.7f, -0.75f, -1));

        var points = new SceneObject("Points", hose);
        var pulse = points.Add(new RopeAnimation { Enabled = false });
        // Lines the segments up 0.1 apart along z, from 0 to 3.5, in the order of the list. Their
        // animation starts disabled.
        for (var i = 0; i < HoseSegments; i++)
            pulse.List.Add(PumpModels.HoseSegment.Instantiate(points.Transform, "Segment", (0, 0, 0.1f * i)).Transform);

        // The rope is attached last, when the outlet, the control point and the segments already
        // exist under the hose.
        hose.Having(new Rope { _startPoints = [outlet], _endPoints = [end] });
        return (pulse, slack);
    }

    private static void AddFiller(Transform root, Transform bay)
    {
        // Deep enough to cross the plane on which the nozzle is dragged, and on the layer that the pointer passes.
        var space = new Site(Filler).Create("Filler", bay);
        space.Layer = TownLayers.Volumes;
        // Reaches from 1.5 behind the filler to 0.5 in front of it along z.
        space.Add(new BoxCollider { Center = (0, 0, -0.5f), Size = (0.8f, 0.9f, 2), IsTrigger = true });
        space.Add<AddoilCollider>();

        // The marker is switched off as a whole, while the pulse runs on the ring inside it, so
        // showing the marker brings the pulsing ring with it.
        var marker = new Site(Filler + Vector3.Back * 0.2f).Create("FillerMarker", root).Transform.Inactive();
        marker.SignPicture("Ring", "guides/circle").ScaledBy(0.36f)
            .Having(new IdleMotion { Period = 0.7f, Pulse = 0.15f });
    }
}
