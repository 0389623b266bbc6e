/*
 * Builds the objects of the tyre change and hands them to a disabled ChangeStart on the root.
 * Build makes the shared parts once, namely the axles, the screw group, the spanner and the
 * rolling jack, and then calls Fit for each pair of jack script and wheel place. Fit creates that
 * wheel's jack, drop target, screw and sparks and writes them into the script's fields. The truck
 * must already have a child for each wheel name. The spanner, the jacks, the targets and the
 * sparks start inactive.
 */
namespace Zentoro.Content;

/// <summary>The objects of the tyre change: a jack, a screw and a drop target for each wheel; the spanner.</summary>
internal static class TyreBay
{
    private const float ScrewYaw = 193;

    /// <summary>By tyre number.</summary>
    private static readonly Color[] Sparks =
        [Palette.White, Palette.Blue, Palette.Pink, Palette.Grass, Palette.Lilac, Palette.Orange];

    public static void Build(Transform root, ServiceLift lift)
    {
        var truck = lift.Truck.Transform;
        LiftModels.Axles.Instantiate(truck, "Axles");

        // Turned against the truck, so that the screws' places are along the lift's axes, as the spanner's are.
        var screws = new SceneObject("螺丝组", truck).Transform;
        screws.LocalEulerAngles = (0, -ServiceLift.TruckYaw, 0);

        var spanner = LiftModels.Spanner.Instantiate(lift.Tools, "Spanner", at: (0, 3.2f, 0));
        // Showing the spanner does not make it touchable: the collider has its own switch, which
        // is off here.
        spanner.Add(new SphereCollider { Radius = 0.95f, Enabled = false });
        spanner.Add(new ShackSpaner { Screws = screws });
        spanner.SetActive(false);

        var rollingJack = LiftModels.Jack.Instantiate(lift.Tools, "RollingJack");
        rollingJack.SetActive(false);
        // The order matters: Zip pairs the first script with the first wheel place and so on. It
        // stops at the shorter list without an error, so a wheel with no script would get no jack,
        // screw or target.
        WheelJack[] jacks = [new JackCollder(), new JackCollderTwo(), new JackCollderThird(), new JackCollderFlour()];
        foreach (var (jack, wheel) in jacks.Zip(DeliveryTruck.WheelPlaces))
            Fit(jack, truck.Child(wheel.Name), lift.Tools, screws);

        root.SceneObject.Add(new ChangeStart
        {
            Enabled = false,
            goodsVan = truck.SceneObject,
            jack = rollingJack,
            spanner = spanner,
            Jacks = [.. jacks],
        });
    }

    private static void Fit(WheelJack jack, Transform wheel, Transform tools, Transform screws)
    {
        // The wheel's local position serves as the hub in the truck's space, and the site that
        // comes back is in the space of the tools, the holder's parent.
        var (plan, site) = (jack.Plan, WorkshopLayout.JackFor(wheel.LocalPosition));
        var holder = LiftModels.Jack.Instantiate(tools, $"Jack{plan.Name}", site.Position, site.Angles);
        holder.SetActive(false);
        holder.Add(new BoxCollider { Center = (0, 0.5f, 0.5f), Size = (0.9f, 1.7f, 1.7f) });

        // On the layer that the pointer passes through.
        var target = new SceneObject(plan.Name, wheel.Parent) { Layer = TownLayers.Volumes };
        // The target is the wheel's sibling, not its child, so hiding the wheel does not hide it.
        target.Transform.LocalPosition = wheel.LocalPosition;
        target.Add(new SphereCollider { Radius = 0.6f });
        target.SetActive(false);

        jack.jackUpGo = holder.Transform.Child(LiftModels.Ram).Require<MeshRenderer>();
        jack.Grip = holder.Transform.FindDeep(LiftModels.Grip)!;
        jack.screw = LiftModels.Screw
            .Instantiate(screws, "Screw", plan.Undoing.Screw, (0, ScrewYaw, plan.IsLeft ? 0 : 180)).Transform;
        jack.showWheel = wheel.Require<MeshRenderer>();
        jack.WheelCollider = target;
        // The list keeps the order of Sparks, so index 0 is white and 5 is orange. They sit at x =
        // -0.35 from the hub on a left wheel and at +0.35 on the others.
        jack.effectGoList = [.. Sparks.Select(color => AddSparks(target.Transform, plan.IsLeft ? -1 : 1, color))];
        // Attached last, when its fields are filled and the holder is already inactive.
        holder.Add(jack);
    }

    private static SceneObject AddSparks(Transform hub, int side, Color color) =>
        DrivingEffects.Create("Sparks", hub, (side * 0.35f, 0, 0), playsWhenShown: true, particles: new()
        {
            Sprite = DrivingEffects.Sparkle,
            Burst = 16,
            Rate = 6,
            Duration = 2,
            Emitter = Emitter.Sphere(0.3f),
            Life = (0.5f, 0.9f),
            Speed = (0.3f, 0.8f),
            Size = (0.12f, 0.24f),
            Colors = [color, Palette.SunYellow],
            SizeOverLife = [0.3f, 1, 0],
        }).Transform.Inactive().SceneObject;
}
