namespace Zentoro.Content;

/// <summary>The pictures in need bubbles.</summary>
public static class NeedIcons
{
    private static readonly (string Area, string Product)[] PenProducts =
        [("鸡圈", "鸡蛋"), ("兔圈", "兔毛1"), ("牛圈", "牛奶"), ("羊圈", "羊排")];

    /// <summary>One for each need, the arrow, and the collecting box of each pen.</summary>
    public static IReadOnlyList<Sprite> All => field ??=
    [
        GoodsModels.Icon("小麦"),
        GoodsModels.Icon("胡萝卜"),
        .. FarmVehicles.Icons.Where(static icon => icon.Name.EndsWith('车')),
        .. Animals.Kinds.Select(static kind => Renamed(Animals.IconsOf(kind)[0], kind)),
        Renamed(Animals.IconsOf("Rabbit")[0], nameof(DemandType.Pig)),
        ModelIcons.Draw("渔网", NettedFish, new(0, 50)),
        ModelIcons.Draw("鱼食", static () => PondTools.Spoon, new(40, 45)),
        ModelIcons.Draw("盒子", static () => GoodsModels.Crate()),
        .. PenProducts.Select(static pen => ModelIcons.Draw(
            "盒子" + pen.Area, () => GoodsModels.Crate()
                .Add(GoodsModels.Loose[pen.Product], (0, 0.14f, 0), scale: 1.15f))),
        
        // Shown at half its size over a square that the child has missed, where it must still catch the eye.
        new("箭头", VectorArt.Load("guides/arrow-yellow").Texture) { Size = (126, 144) },
    ];

    /// <summary>The same picture at an icon's size, under another name.</summary>
    internal static Sprite Renamed(Sprite picture, string name) =>
        new(name, picture.Texture) { Size = (ModelIcons.Size, ModelIcons.Size) };

    private static Model NettedFish() => new Model()
        .Add(PondTools.Net.Merged(), scale: (1, -0.6f, 1))
        .Add(GoodsModels.Loose["鱼1"], (0, 0.1f, 0.55f), (-50, 0, 0), 1.7f);
}
