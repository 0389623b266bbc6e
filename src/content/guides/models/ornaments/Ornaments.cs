namespace Zentoro.Content;

/// <summary>
/// Everything that can be put on the lawn, by its name in the table. Each is centred on its square of cells, and
/// its first child "look" holds its main shapes.
/// </summary>
public static class Ornaments
{
    public const float Cell = FarmLayout.LawnCell;

    private static readonly string[] Sizes = ["小型", "中型", "大型"];

    private static readonly OrderedDictionary<string, Func<Model>> Builders = new()
    {
        ["小型-郁金香"] = SmallOrnaments.Tulips,
        ["小型-蘑菇"] = SmallOrnaments.Toadstools,
        ["小型-路灯"] = SmallOrnaments.Lamp,
        ["小型-稻草人"] = SmallOrnaments.Scarecrow,
        ["小型-木头鸟舍"] = SmallOrnaments.BirdHouse,
        ["小型-路标盆栽"] = SmallOrnaments.Signpost,
        ["小型-玫瑰花盆栽"] = SmallOrnaments.PottedRoses,
        ["小型-心形盆栽"] = SmallOrnaments.HeartTopiary,
        ["小型-钻石喷泉"] = SmallOrnaments.DiamondFountain,
        ["中型-干草堆"] = MediumOrnaments.Haystack,
        ["中型-花车"] = MediumOrnaments.FlowerCart,
        ["中型-水井"] = MediumOrnaments.Well,
        ["中型-玫瑰篱笆"] = MediumOrnaments.RoseArch,
        ["中型-长椅"] = MediumOrnaments.Bench,
        ["中型-钻石双生树"] = MediumOrnaments.TwinTrees,
        ["中型-公告板"] = MediumOrnaments.NoticeBoard,
        ["大型-苹果树"] = LargeOrnaments.AppleTree,
        ["大型-滑梯"] = LargeOrnaments.Slide,
        ["大型-风车"] = LargeOrnaments.Windmill,
        ["大型-秋千"] = LargeOrnaments.Swing,
        ["大型-喷水池"] = LargeOrnaments.Fountain,
        ["大型-天鹅草雕"] = LargeOrnaments.SwanTopiary,
        ["大型-欧式凉亭"] = LargeOrnaments.Gazebo,
    };

    public static ModelSet Models { get; } = new(
        Builders.Keys, name => new Model().Joint("look", default, Builders[name]()));

    public static IReadOnlyList<Sprite> Icons { get; } = Models.Icons();

    /// <summary>How many cells the ornament covers each way: 1, 2 or 3.</summary>
    public static int Footprint(string name) =>
        1 + Array.FindIndex(Sizes, size => name.StartsWith(size, StringComparison.Ordinal));

    /// <summary>One set for each tab of the picker: the three sizes, and then the fences.</summary>
    public static void RegisterIcons()
    {
        foreach (var tab in Enumerable.Range(0, Sizes.Length))
            IconTemplates.Add($"Decorate{tab}", () => Icons.Where(icon => Footprint(icon.Name) == tab + 1));
        IconTemplates.Add($"Decorate{Sizes.Length}", static () => FenceStyles.Icons);
    }
}
