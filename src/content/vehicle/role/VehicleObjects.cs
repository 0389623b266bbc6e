namespace Zentoro.Content;

/// <summary>The object that the child drives, and the volumes that tell it which area it is in.</summary>
public static class VehicleObjects
{
    /// <summary>The body is round, so that turning on a border never carries it in and out of an area.</summary>
    public const float BodyRadius = 0.55f;

    private const int FollowerSlots = 10;

    // Side on, with the hopper a little towards the camera.
    private static readonly Vector3 LoadingAngles = (0, 125, 0);
    private static readonly Vector3 Hopper = (0, 1.3f, -1.1f);

    public static void Build(FarmStage stage)
    {
        var role = FarmLayout.Start.Create(RoleView.BindingName, stage.Root);
        AddBody(role);
        AddPoses(role.Transform);
        AddFollowerSlots(role.Transform);

        var traces = Point("Traces", role.Transform, default);
        var view = role.Add(new RoleView
        {
            UICamera = stage.Hud.Transform.Child(0).Require<Camera>(),
            DecorateHit = DecorationBlocker(role.Transform),
            SeedPosition = Point("SeedPosition", role.Transform, Hopper),
            Effects = DrivingEffects.Around(Point("Effects", role.Transform, default)),
            TracesTF = traces,
            Traces = WheelTraces.Build(traces),
        });
        VehicleSigns.AddTo(view, stage.Hud);
        role.Add<FarmTriggerView>();
        role.Add<AreaTriggerView>();
        if (Application.IsDebugBuild)
            role.Add<RoleInfo>();

        var areas = stage.Group("Areas").Transform;
        foreach (var (area, ground) in FarmLayout.Areas)
            ground.CreateVolume(area.ToString(), FarmLayers.Areas, areas);
    }

    internal static Transform Point(string name, Transform parent, Vector3 at)
    {
        var point = new SceneObject(name, parent).Transform;
        point.LocalPosition = at;
        return point;
    }

    private static void AddBody(SceneObject role)
    {
        (role.Layer, role.Tag) = (FarmLayers.Triggers, ToastTip.VehicleTag);
        role.Add(new CapsuleCollider { Center = (0, 0.9f, 0), Radius = BodyRadius, Height = 2, IsTrigger = true });
        role.Add(new RigidBody { IsKinematic = true });

        // Quick off the mark and quick to turn: a small child expects it to go where the finger is, at once.
        role.Add(new NavAgent { Acceleration = 24, AngularSpeed = 540, Enabled = false });
    }

    private static void AddPoses(Transform role)
    {
        role.WithEulerAnglesPreset(RoleMediator.LoadingPreset, LoadingAngles);
        foreach (var (name, site) in FarmLayout.VehiclePoses)
            role.WithPositionPreset(name, site.Position).WithEulerAnglesPreset(name, site.Angles);
    }

    /// <summary>Where animals walk: the first under the dangling feed, the others in pairs behind it.</summary>
    private static void AddFollowerSlots(Transform role)
    {
        var slots = Point("AnimalPosition", role, default);
        for (var i = 0; i < FollowerSlots; i++)
            Point($"{i}", slots, (i == 0 ? 0 : i % 2 == 0 ? 0.6f : -0.6f, 0, -1.4f - (i + 1) / 2 * 0.8f));
    }

    private static SceneObject DecorationBlocker(Transform role)
    {
        var blocker = new SceneObject(RoleView.BindingName, role) { Layer = FarmLayers.DecorationCells };
        blocker.Add(new BoxCollider { Center = (0, 0.1f, 0), Size = (1.6f, 0.3f, 2.2f) });
        blocker.SetActive(false);
        return blocker;
    }
}
