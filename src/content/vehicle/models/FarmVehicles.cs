using static Zentoro.Content.VehicleStates;

namespace Zentoro.Content;

/// <summary>
/// Everything the driver rides or carries, each with its controller. A vehicle stands on the driver's own origin. The
/// joints named here are bare points at any depth.
/// </summary>
public static class FarmVehicles
{
    /// <summary>The mouth of the exhaust pipe.</summary>
    public const string Exhaust = "exhaust";

    /// <summary>Where the earth, seeds, water, chaff or foam fly from.</summary>
    public const string Work = "work";

    /// <summary>The mouth of a seeder's hopper.</summary>
    public const string Hopper = "hopper";

    public static readonly string[] Grades = ["默认", "初级", "中级", "高级"];

    /// <summary>By type and grade together, such as "播种车初级".</summary>
    public static ModelSet Models { get; } = BuildSet();

    /// <summary>A picture of each type, named as the type is.</summary>
    public static IReadOnlyList<Sprite> Icons { get; } =
        [.. Types.Select(type => Icon(type, type + Grades[Models.Contains(type + Grades[1]) ? 1 : 0]))];

    // Shortened, so that a long vehicle fills its square.
    private static Sprite Icon(string name, string key) =>
        ModelIcons.Draw(name, () => new Model().Add(Models[key], scale: (1, 1.1f, 0.82f)), Viewpoint.Side);

    private static ModelSet BuildSet()
    {
        (string Type, Func<int, Model> Build)[] graded =
        [
            (Plough, PloughModel.Build), (Seeder, SeederModel.Build),
            (Waterer, WatererModel.Build), (Harvester, HarvesterModel.Build),
        ];
        var set = new ModelSet();
        foreach (var (type, build) in graded)
        {
            foreach (var (index, grade) in Grades.Index())
                set.Add(type + grade, () => build(index + 1));
        }

        set.Add(Tractor + Grades[0], TractorModel.Build);
        set.Add(Cleaner + Grades[0], CleanerModel.Build);
        set.Add(Pole + Grades[0], CarriedTools.FeedPole);
        set.Add(Box + Grades[0], CarriedTools.CollectingBox);
        return set;
    }
}
