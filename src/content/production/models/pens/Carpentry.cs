namespace Zentoro.Content;

/// <summary>Pieces that wooden buildings share.</summary>
internal static class Carpentry
{
    /// <summary>The end wall of a house, standing on the origin.</summary>
    public static Vector2[] Gable(float width, float wall, float peak) =>
        [(-width / 2, 0), (width / 2, 0), (width / 2, wall), (0, peak), (-width / 2, wall)];

    /// <summary>A round-topped opening, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [(-width / 2, 0), (width / 2, 0), .. Outlines.Arc(width, width, 0, 180, 9)
            .Select(point => point + (0, height - width / 2))];

    /// <summary>Rows of overlapping boards down both sides of a ridge that runs along z.</summary>
    public static Model Roof(
        this Model house, Vector3 ridge, float slope, float length, float depth, Color color, int rows = 3) => house
        .Group(ridge, roof => roof.Mirror(
            side => side.Group(default, pitch => pitch.Repeat(rows, (boards, i) => boards.Box(
            "board", (length / rows * 1.15f, length * 0.07f, depth), color.Lighter(i % 2 * 0.14f),
            (length * (i + 0.5f) / rows, length * 0.03f, 0), (0, 0, 6))), (0, 0, -slope))))
        .Capsule(
            "ridge", ridge + (0, length * 0.04f, -depth / 2), ridge + (0, length * 0.04f, depth / 2), length * 0.12f,
            color.Darker());

    /// <summary>A plain squared timber, of 12 triangles.</summary>
    public static Model Plank(this Model frame, Extent size, Coat coat, Vector3 at, Vector3 turn = default) =>
        frame.Box("plank", size, coat, at, turn, round: 0);

    /// <summary>A round window with a cross in it, on the last shape.</summary>
    public static Model Porthole(this Model wall, float size, Vector3 at, Vector3 facing) => wall
        .Spot("frame", size, Palette.White, at, facing)
        .Spot("pane", size * 0.74f, Palette.Water, at, facing)
        .Each([0, 90], (pane, roll) => pane.Stamp(
            "bar", Outlines.Rectangle(size * 0.8f, size * 0.08f), Palette.White, at, facing, roll));

    /// <summary>A bale of hay with two strings round it, one unit long.</summary>
    public static Model Bale() => new Model(0.7f)
        .Box("hay", (1, 0.5f, 0.6f), Coat.Gradient(Palette.Gold, Palette.Straw), (0, 0.25f, 0), round: 0.11f)
        .Each([-0.26f, 0.2f], (bale, x) => bale.Band("string", x, x + 0.06f, Palette.BarnRed, Vector3.Right));
}
