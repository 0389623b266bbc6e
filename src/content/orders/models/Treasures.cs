/*
 * Builds the coin, the bag of coins and the bow. Coin and CoinBag are each made once, when first
 * asked for, and then shared. BuildCoin and Bow make a new model at each call, for the bag here,
 * for the gift chest's hoard and for the order box's ribbon.
 */
namespace Zentoro.Content;

/// <summary>Rewards, each one unit large.</summary>
public static class Treasures
{
    /// <summary>Around the origin, facing along z.</summary>
    public static Model Coin => field ??= BuildCoin(0.85f);

    /// <summary>Stands on the origin.</summary>
    public static Model CoinBag => field ??= new Model()
        .Lathe(
            "sack", [(0, 0), (0.3f, 0.01f), (0.45f, 0.14f), (0.47f, 0.34f), (0.36f, 0.57f), (0.18f, 0.72f),
            (0.32f, 0.9f), (0, 0.84f)], Color.Hex(0xD9975A))
        .Spot("badge", 0.44f, Palette.SunYellow, (0, 0.32f, 0), Vector3.Forward)
        .Stamp("star", Outlines.Star(0.32f), Palette.Orange, (0, 0.32f, 0), Vector3.Forward)
        .Torus("cord", 0.4f, 0.09f, Palette.BarnRed, (0, 0.71f, 0))
        .Repeat(3, (sack, i) => sack.Add(
            BuildCoin(0.55f), (0.15f * (i - 1), 0.92f + i % 2 * 0.06f, 0.08f - i % 2 * 0.14f),
            (-20, 20 * (i - 1), 0), 0.3f))
        .Add(BuildCoin(0.55f), (0.42f, 0.16f, 0.32f), (-20, 40, 0), 0.34f);

    /// <summary>
    /// The cylinder is turned a quarter so that its flat sides face along z, and the ring puts a
    /// face and star on both. Coins shown at about 0.3 of their size pass a lower detail than the
    /// 0.85 of the single coin.
    /// </summary>
    internal static Model BuildCoin(float detail) => new Model(detail)
        .Cylinder("coin", (1, 0.16f), Palette.Gold, turn: (90, 0, 0))
        .Ring(2, side => side
            .Spot("face", 0.76f, Color.Hex(0xFFE066), default, Vector3.Forward)
            .Stamp("star", Outlines.Star(0.58f), Palette.Orange, default, Vector3.Forward));

    internal static Model Bow(Color color) => new Model()
        .Ellipsoid("knot", 0.2f, color.Darker(0.15f), (0, 0.08f, 0))
        .Mirror(side => side.Ellipsoid("loop", (0.42f, 0.26f, 0.2f), color, (0.24f, 0.17f, 0), (0, 0, 22)));
}
