namespace Zentoro.Content;

/// <summary>The signs that pop up round the vehicle at a crossing, each on the side of its area.</summary>
public static class Signposts
{
    private const float Reach = 3.8f;

    /// <summary>The least angle between two signs, in degrees.</summary>
    private const float Spacing = 27;

    private static readonly Dictionary<AreaType, Func<Sprite>> Icons = new()
    {
        [AreaType.种植1区] = () => GoodsModels.Icon("小麦"),
        [AreaType.种植2区] = () => GoodsModels.Icon("苹果"),
        [AreaType.鸡圈] = () => Animal("鸡1"),
        [AreaType.兔圈] = () => Animal("兔1"),
        [AreaType.牛圈] = () => Animal("牛1"),
        [AreaType.羊圈] = () => Animal("羊1"),
        [AreaType.鱼塘] = () => GoodsModels.Icon("鱼1"),
        [AreaType.升级站] = () => VectorArt.Load("icons/spanner"),
    };

    private static Model Pointer => field ??= GroundArrows.Arrow(Palette.Cream);

    public static void Build(FarmStage stage)
    {
        var all = stage.Group("Signposts").Transform;
        foreach (var crossing in FarmLayout.Crossings)
        {
            var zone = new Patch(crossing, (3, 3)).CreateVolume("Crossing", FarmLayers.Triggers, all);
            var signs = new SceneObject("Signs", zone.Transform);
            var areas = Icons.Keys.OrderBy(area => Bearing(crossing, area)).ToList();
            foreach (var (area, side) in areas.Zip(Spread([.. areas.Select(area => Bearing(crossing, area))])))
                AddSign(signs.Transform, area, new(crossing, side), Bearing(crossing, area));
            zone.Add(new ArrowGuide { Guide = signs });
        }
    }

    /// <summary>Nudges ascending bearings apart, round the circle, until neighbours have room.</summary>
    private static float[] Spread(float[] bearings)
    {
        const int Rounds = 30;
        for (var nudge = 0; nudge < Rounds * bearings.Length; nudge++)
        {
            var (one, next) = (nudge % bearings.Length, (nudge + 1) % bearings.Length);
            var lack = MathF.Max(0, Spacing - (bearings[next] + (next == 0 ? 360 : 0) - bearings[one]));
            bearings[one] -= lack / 2;
            bearings[next] += lack / 2;
        }

        return bearings;
    }

    private static Sprite Animal(string name) => Animals.Icons.First(icon => icon.Name == name);

    private static float Bearing(Vector3 from, AreaType area)
    {
        var way = FarmLayout.VehiclePoses[$"{area}"].Position - from;
        return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }

    private static void AddSign(Transform signs, AreaType area, Site side, float bearing)
    {
        var sign = new SceneObject("Sign", new Site(side[0, 0, Reach]).Create($"{area}", signs).Transform).Transform;
        Pointer.Instantiate(sign, "Arrow", new Site(default, bearing)[0, 0, 0.75f], (0, bearing, 0));
        // It stands upright over its arrow, as a sign on a post does, and turns only with the camera's heading.
        var bubble = sign.SignCanvas("Bubble", scale: 0.0085f).Having(new LookCameraNew())
            .Bubble("Picture", Icons[area]());
        bubble.Touchable(false);
    }
}
