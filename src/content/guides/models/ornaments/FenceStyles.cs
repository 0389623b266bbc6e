/*
 * Builds the eight fence pieces and looks them up by style number. A style is an index into
 * Builders; NameOf turns it into a two-digit name, and Models turns the name's last digit back
 * into the index. Along spaces the parts of a piece so that their rhythm carries on into the next
 * one, and Rails lays planks over the full length. Static members are set in textual order, so
 * Builders must stay above Models, and Models above Icons, which reads it straight away.
 */
using static Zentoro.Content.GardenParts;

namespace Zentoro.Content;

/// <summary>The lawn's fences: the plain one, which is style 0, and seven to buy.</summary>
public static class FenceStyles
{
    /// <summary>
    /// Rails and Along follow this length, but part widths are plain numbers: three stones of 0.66
    /// fill 1.98 of the 2, and would leave gaps in a longer piece.
    /// </summary>
    public const float PieceLength = 2;

    /// <summary>
    /// Crayons makes one crayon for each colour. Lollipops reads entries 0, 2 and 4, so at least
    /// five are needed.
    /// </summary>
    private static readonly Color[] Rainbow =
        [Fruits.Red, Palette.Orange, Palette.SunYellow, Palette.Leaf, Palette.Blue, Palette.Purple];

    /// <summary>
    /// The position is the style number, so reordering changes what a saved or passed number shows.
    /// Only one digit is read back, which allows ten styles at most: "围栏07" gives 7, Hearts.
    /// </summary>
    private static readonly Func<Model>[] Builders = [Rustic, Pickets, Hedge, StoneWall, Crayons, Lollipops, Sunflowers,
        Hearts];

    /// <summary>"围栏00" to "围栏07". Each is one mesh along x around the origin, and joins up with its like.</summary>
    public static ModelSet Models { get; } = new(
        Builders.Select(static (_, style) => NameOf(style)), name => Builders[name[^1] - '0']());

    /// <summary>Of those that can be bought.</summary>
    public static IReadOnlyList<Sprite> Icons { get; } =
    [
        .. Models.Skip(1).Select(static name =>
            ModelIcons.Draw(name, () => new Model().Add(Models[name], scale: (0.8f, 1, 1)), new(30, 14))),
    ];

    /// <summary>
    /// Takes a style from 0 to 7, the range for which Models has names.
    /// </summary>
    public static Model Piece(int style) => Models[NameOf(style)];

    private static string NameOf(int style) => $"围栏{style:00}";

    /// <summary>
    /// The posts stand at x -0.5 and 0.5, not at the ends, so they stay 1 apart across a join and
    /// none is doubled.
    /// </summary>
    private static Model Rustic() => Rails(Palette.Wood, 0.25f, 0.55f).Along(2, (fence, x, _) => fence.Lathe(
        "post", [(0.09f, 0), (0.09f, 0.7f), (0, 0.76f)], Palette.WoodDark, (x, 0, 0), sides: 6));

    private static Model Pickets() => Rails(Palette.Sky, 0.22f, 0.55f).Along(6, (fence, x, _) => fence.Extrusion(
        "picket", Carpentry.Gable(0.22f, 0.72f, 0.88f), 0.06f, Palette.White, (x, 0, 0.05f)));

    /// <summary>
    /// Bushes 0.86 wide stand 0.67 apart, so they overlap, and the outer ones reach about 0.1 past
    /// the piece into its neighbour. Petals is read from entry 1 to 3.
    /// </summary>
    private static Model Hedge() => new Model().Along(3, (hedge, x, i) => hedge
        .Ellipsoid("bush", (0.86f, 0.9f, 0.56f), Foliage.Deep, (x, 0.36f, 0), sides: 8)
        .Blossom(0.26f, Petals[i + 1], (x + 0.08f, 0.62f - i % 2 * 0.14f, 0.26f), (60, 15, 0)));

    /// <summary>
    /// Three stones below and four above keep the upright joints apart: at x -0.33 and 0.33 below,
    /// at -0.5, 0 and 0.5 above. The upper course starts at 0.33, just under the lower one's top at
    /// 0.34, so no slit shows.
    /// </summary>
    private static Model StoneWall() => new Model(Detail)
        .Along(
            3, (wall, x, i) => wall.Box(
                "stone", (0.66f, 0.34f, 0.4f), Palette.Stone.Lighter(i % 2 * 0.25f), (x, 0.17f, 0), round: 0.08f))
        .Along(
            4, (wall, x, i) => wall.Box(
                "stone", (0.49f, 0.3f, 0.34f), Palette.Path.Darker(i % 2 * 0.15f), (x, 0.48f, 0), round: 0.08f));

    private static Model Crayons() => new Model().Along(Rainbow.Length, (fence, x, i) => fence
        .Lathe("barrel", [(0.13f, 0), (0.13f, 0.62f)], Rainbow[i], (x, 0, 0), sides: 6)
        .Lathe("wood", [(0.13f, 0.62f), (0.06f, 0.8f)], Palette.Peach, (x, 0, 0), sides: 6)
        .Lathe("lead", [(0.06f, 0.8f), (0, 0.95f)], Rainbow[i], (x, 0, 0), sides: 6));

    /// <summary>
    /// The discs shrink from 0.52 to 0.35 to 0.18 across while their depth grows from 0.1 to 0.14,
    /// so each smaller one stands out from the one around it instead of being buried.
    /// </summary>
    private static Model Lollipops() => Rails(Palette.Pink, 0.18f, 0.4f).Along(3, (fence, x, i) => fence
        .Stalk((x, 0, 0.05f), (x, 0.6f, 0.05f), 0.09f, Palette.White)
        .Repeat(3, (sweet, ring) => sweet.Cylinder(
            "ring", (0.52f - 0.17f * ring, 0.1f + 0.02f * ring), ring == 1 ? Palette.White : Rainbow[i * 2],
            (x, 0.76f, 0.05f), (90, 0, 0), round: 0, sides: 10)));

    private static Model Sunflowers() => Rails(Palette.Leaf, 0.18f, 0.4f).Along(3, (fence, x, _) => fence
        .Stalk((x, 0, 0.05f), (x, 0.6f, 0.05f), 0.1f, Palette.LeafDark)
        .Extrusion("petals", Outlines.Star(0.64f, 9, 0.66f), 0.06f, Palette.SunYellow, (x, 0.76f, 0.06f))
        .Ellipsoid("seeds", (0.3f, 0.3f, 0.16f), Palette.Outline, (x, 0.76f, 0.06f), sides: 6));

    /// <summary>
    /// With x at -0.5 and 0.5, posts fall at -0.9 and 0.1 and hearts at -0.4 and 0.6, so a heart
    /// hangs midway between posts, even across a join.
    /// </summary>
    private static Model Hearts() => Rails(Palette.Gold, 0.14f, 0.74f).Along(2, (fence, x, _) => fence
        .Lathe(
            "post", [(0.08f, 0), (0.07f, 0.82f), (0.12f, 0.92f), (0, 1.08f)], Palette.Gold, (x - 0.4f, 0, 0), sides: 6)
        .Extrusion("heart", Outlines.Heart(0.64f), 0.12f, Color.Hex(0xFF5C8A), (x + 0.1f, 0.45f, 0)));

    private static Model Rails(Color color, params float[] heights) =>
        new Model(Detail).Each(heights, (fence, y) => fence.Plank((PieceLength, 0.1f, 0.06f), color, (0, y, 0)));

    /// <summary>Spaces things evenly, handing each its x and its number.</summary>
    private static Model Along(this Model fence, int count, Action<Model, float, int> build) =>
        fence.Repeat(count, (piece, i) => build(piece, PieceLength * ((i + 0.5f) / count - 0.5f), i));
}
