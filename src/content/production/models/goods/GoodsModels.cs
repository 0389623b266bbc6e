/*
 * Gathers food, animal products and fish into named model sets, and makes icons for them.
 * BuildLoose registers each product with a builder that turns it and brings it to unit size;
 * Yields and Packed then combine those finished models through Huddle. The static properties
 * depend on each other and are initialised in the order they are written, so Loose must stay above
 * whatever reads it, and IconView above the icon lists.
 */
namespace Zentoro.Content;

/// <summary>All that can be stocked and ordered, by name. Each fits a unit cube and stands on y = 0.</summary>
public static class GoodsModels
{
    private const int WoolKinds = 3;
    private const int FishKinds = 4;
    /// <summary>
    /// Has to stay a single digit, because Yields reads the count back from the last character of
    /// the name. Huddle draws three for any count but 1 and 2, so a larger yield would look like
    /// three.
    /// </summary>
    private const int LargestYield = 3;

    /// <summary>High enough to look into a dish.</summary>
    private static readonly Viewpoint IconView = new(20, 22);

    public static ModelSet Loose { get; } = BuildLoose();

    /// <summary>What an animal gives at once: "鸡蛋2" is two eggs.</summary>
    public static ModelSet Yields { get; } = new(
        from product in (string[])["鸡蛋", "牛奶",
            "羊排"]
        from count in Enumerable.Range(1, LargestYield)
        select product + count,
        name => Huddle(Loose[name[..^1]], name[^1] - '0'));

    /// <summary>Three of a product in a crate, to go into an order's box.</summary>
    public static ModelSet Packed { get; } = new(
        Loose, name => Crate().Add(Huddle(Loose[name], 3), (0, 0.14f, 0), scale: 0.95f));

    public static IReadOnlyList<Sprite> Icons { get; } = Loose.Icons(IconView);

    public static IReadOnlyList<Sprite> YieldIcons { get; } = Yields.Icons(IconView);

    /// <summary>
    /// Searches the loose icons first and then the yields, and throws if neither list has the name,
    /// so callers never get null.
    /// </summary>
    public static Sprite Icon(string name) =>
        Icons.Concat(YieldIcons).FirstOrDefault(icon => icon.Name == name) ?? throw new MissingContentException(
            "icon", name);

    /// <summary>
    /// Methods with parameters, even optional ones, are wrapped in lambdas because they don't
    /// convert to Func&lt;Model&gt; by name. The loop variable is new in each round, so each
    /// builder keeps its own kind however late it runs.
    /// </summary>
    private static ModelSet BuildLoose()
    {
        var set = new ModelSet();
        Add("小麦", Vegetables.Wheat);
        Add("胡萝卜", Vegetables.Carrot, (0, 0, 32));
        Add("玉米", Vegetables.Corn, (0, 0, 20));
        Add("黄瓜", Vegetables.Cucumber, (0, 0, 28));
        Add("葡萄", Fruits.Grapes);
        Add("草莓", Fruits.Strawberry, (0, 0, 12));
        Add("香蕉", Fruits.Bananas);
        Add("茄子", () => Vegetables.Eggplant(), (0, 0, 42));
        Add("南瓜", () => Vegetables.Pumpkin(Palette.Orange));
        Add("火龙果", Fruits.DragonFruit);
        Add("苹果", Fruits.Apple);
        Add("樱桃", Fruits.Cherries);
        Add("鸡蛋", AnimalGoods.EggInNest);
        Add("牛奶", AnimalGoods.Milk, (0, 15, 0));
        Add("羊排", AnimalGoods.Chop, (-25, 0, 40));
        Add("面包", () => Dishes.Bread(), (0, -18, 0));
        Add("爆米花", () => Dishes.Popcorn());
        Add("南瓜派", () => Dishes.Pie(), (16, 15, 0));
        Add("苹果酱", () => Dishes.Jam(), (0, 15, 0));
        Add("草莓汁", Dishes.StrawberryJuice);
        Add("葡萄汁", Dishes.GrapeJuice);
        Add("烤茄子", Dishes.GrilledEggplant, (-15, 10, 35));
        Add("烤玉米", Dishes.GrilledCorn, (0, 0, 35));
        Add("奶酪", () => Dishes.Cheese(), (6, 10, 0));
        Add("培根煎蛋", Dishes.BaconAndEgg, (32, 20, 0));
        foreach (var kind in Enumerable.Range(1, WoolKinds))
        {
            Add($"兔毛{kind}", () => AnimalGoods.Wool(kind));
            Add($"毛衣{kind}", () => AnimalGoods.Jumper(kind), (-8, 10, 0));
        }

        foreach (var kind in Enumerable.Range(1, FishKinds))
            Add($"鱼{kind}", () => Animals.Models[$"鱼{kind}3"].Merged(), (-12, 85, 0));
        return set;

        // The turn is applied before UnitSized measures the model, so it is the tilted shape that
        // gets fitted.
        void Add(string name, Func<Model> build, Vector3 turn = default) =>
            set.Add(name, () => UnitSized(new Model().Add(build(), turn: turn)));
    }

    /// <summary>
    /// Scales by the largest side and moves the base to y 0, centred in x and z. With centre (0.1,
    /// 0.5, 0) and size (0.8, 1.25, 0.6) the scale is 0.8 and the shift (-0.08, 0.1, 0); the base,
    /// at -0.125 before, becomes -0.1 + 0.1 = 0. The shift is multiplied by the scale because it
    /// applies to the scaled model. The model needs some extent, as its largest side is the
    /// divisor.
    /// </summary>
    private static Model UnitSized(Model model)
    {
        var (centre, size) = (model.Bounds.Center, model.Bounds.Size);
        var scale = 1 / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return new Model().Add(model, (new Vector3(0, size.Y / 2, 0) - centre) * scale, scale: scale);
    }

    private static Model Huddle(Model product, int count) => count switch
    {
        1 => product,
        2 => new Model().Each(
            [-1, 1], (pair, side) => pair.Add(product, (0.25f * side, 0, -0.12f * side), scale: 0.72f)),
        _ => new Model()
            .Each([-1, 1], (row, side) => row.Add(product, (0.26f * side, 0.1f, -0.17f), scale: 0.6f))
            .Add(product, (0, 0, 0.2f), scale: 0.64f),
    };

    /// <summary>
    /// The straw's top is at 0.18 and Packed sets its goods at 0.14, so the front one sinks in
    /// slightly. Each of the four sides brings one corner post, which completes the frame.
    /// </summary>
    internal static Model Crate() => new Model()
        .Box("straw", (0.96f, 0.16f, 0.96f), Palette.Straw, (0, 0.1f, 0))
        .Ring(4, side => side
            .Repeat(2, (slats, i) => slats.Box(
                "slat", (1, 0.11f, 0.05f), Palette.Wood.Lighter(0.2f), (0, 0.06f + 0.14f * i, 0.49f)))
            .Box("corner", (0.11f, 0.3f, 0.11f), Palette.WoodDark, (0.48f, 0.15f, 0.48f)));
}
