namespace Zentoro.Content;

/// <summary>Flat outlines around the origin, to extrude, stamp on a shape or sweep.</summary>
public static class Outlines
{
    public static Vector2[] Ellipse(float width, float height, int points = 12) =>
        Around(points, (_, angle) => Direction(angle) * new Vector2(width, height) / 2);

    /// <summary>Points along an ellipse between two angles, counter-clockwise from +x.</summary>
    public static Vector2[] Arc(float width, float height, float from, float to, int points = 8) =>
    [
        .. Enumerable.Range(0, points).Select(i =>
            Direction(Maths.Lerp(from, to, i / (points - 1f))) * new Vector2(width, height) / 2),
    ];

    public static Vector2[] Rectangle(float width, float height, float radius = 0)
    {
        var (steps, inner) = (radius > 0 ? 3 : 1, new Vector2(width / 2 - radius, height / 2 - radius));
        Vector2[] corners = [(1, 1), (-1, 1), (-1, -1), (1, -1)];
        return Around(4 * steps, (i, _) =>
            corners[i / steps] * inner + Direction(i / steps * 90 + i % steps * 45) * radius);
    }

    /// <param name="waist">
    /// How far out the notches lie, as a share of the tips. Near 1 it makes a cog or a flower.
    /// </param>
    public static Vector2[] Star(float size, int tips = 5, float waist = 0.52f) =>
        Around(2 * tips, (i, angle) => Direction(angle + 90) * (size / 2) * (i % 2 == 0 ? 1 : waist));

    public static Vector2[] Flower(float size, int petals = 5, int pointsPerPetal = 5) =>
        Around(petals * pointsPerPetal, (i, angle) => Direction(angle - 90) * (size / 2)
            * (0.5f + 0.5f * MathF.Sqrt(Maths.SinDegrees(180f * (i % pointsPerPetal) / pointsPerPetal))));

    public static Vector2[] Heart(float size)
    {
        Vector2[] right =
            [(0.34f, -0.14f), (0.48f, 0.06f), (0.5f, 0.24f), (0.41f, 0.4f), (0.25f, 0.46f), (0.1f, 0.41f)];
        var left = Enumerable.Reverse(right).Select(static point => point * (-1, 1));
        Vector2[] unit = [(0, -0.46f), .. right, (0, 0.28f), .. left];
        return Array.ConvertAll(unit, point => point * size);
    }

    /// <summary>A pointed leaf that stands on the origin.</summary>
    public static Vector2[] Leaf(float width, float length) =>
    [
        (0, 0), (width * 0.42f, length * 0.2f), (width / 2, length * 0.45f), (width * 0.32f, length * 0.76f),
        (0, length), (width * -0.32f, length * 0.76f), (width / -2, length * 0.45f), (width * -0.42f, length * 0.2f),
    ];

    /// <summary>Rounds off a closed outline by cutting its corners. Each pass doubles its points.</summary>
    public static Vector2[] Rounded(Vector2[] corners, int passes = 1, float cut = 0.25f) => passes == 0
        ? corners
        : Rounded(
            Around(2 * corners.Length, (i, _) =>
                Vector2.Lerp(corners[i / 2], corners[(i / 2 + 1) % corners.Length], i % 2 == 0 ? cut : 1 - cut)),
            passes - 1);

    private static Vector2 Direction(float degrees) => (Maths.CosDegrees(degrees), Maths.SinDegrees(degrees));

    private static Vector2[] Around(int points, Func<int, float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, points).Select(i => pointAt(i, 360f * i / points))];
}
