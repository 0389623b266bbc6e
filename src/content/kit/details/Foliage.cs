namespace Zentoro.Content;

/// <summary>Leaves, bushes and flowers that are cheap enough to be used by the dozen.</summary>
public static class Foliage
{
    /// <summary>The turn between neighbours that spreads any number of things evenly round a centre.</summary>
    public const float GoldenAngle = 137.5f;

    public static readonly Coat Fresh = Coat.Gradient(Palette.Leaf, Color.Hex(0x9BE05A));
    public static readonly Coat Deep = Coat.Gradient(Palette.LeafDark, Color.Hex(0x62C44F));

    /// <summary>A pointed leaf of size (width, length) that grows up from a point and curls over towards +z.</summary>
    public static Model Blade(
        this Model plant, Vector2 size, Coat coat, Vector3 at = default, Vector3 turn = default, float curl = 0.3f)
    {
        var (half, length) = (size.X / 2, size.Y);
        Vector2[] profile = plant.FullOr<Vector2[]>(
            [(0, 0), (half * 0.95f, length * 0.34f), (half * 0.9f, length * 0.7f), (0, length)],
            [(0, 0), (half * 0.95f, length * 0.5f), (0, length)]);
        return plant.Group(at, leaf => leaf
            .Lathe("leaf", profile, coat, sides: 4, scale: (1, 1, 0.2f))
            .Bend(point => point + new Vector3(0, -0.4f, 1) * (curl * point.Y * point.Y / length)), turn);
    }

    /// <summary>Leaves that spread from one point, leaning out by so many degrees.</summary>
    public static Model Rosette(
        this Model plant, int count, Vector2 size, float lean, Coat coat, Vector3 at = default, float curl = 0.3f) =>
        plant.Ring(count, leaf => leaf.Blade(size, coat, turn: (lean, 20, 0), curl: curl), at);

    /// <summary>A straight rod with flat ends and few sides: a stalk, a twig, a wire.</summary>
    public static Model Stalk(this Model plant, Vector3 from, Vector3 to, float thickness, Coat coat, int sides = 4) =>
        plant.Lathe(
            "stalk", [(thickness / 2, 0), (thickness / 2, (to - from).Length)], coat, from,
            Quaternion.FromTo(Vector3.Up, to - from).EulerAngles, sides);

    /// <summary>A five-petalled flower head that looks up.</summary>
    public static Model Blossom(this Model plant, float size, Color petals, Vector3 at, Vector3 turn = default) =>
        plant.Group(at, head => head
            .Ring(5, petal => petal.Lathe(
                "petal", [(size * 0.21f, 0), (0, size * 0.07f)], petals, (0, 0, size * 0.29f), (-12, 0, 0),
                sides: plant.Sides(6)))
            .Lathe("heart", [(size * 0.17f, size * 0.04f), (0, size * 0.16f)], Palette.Gold, sides: plant.Sides(6)), turn);

    /// <summary>A rose that looks up: three cups, one in another.</summary>
    public static Model Rose(this Model plant, float size, Color color, Vector3 at, Vector3 turn = default) =>
        plant.Group(at, head => head.Repeat(3, (cups, i) =>
        {
            var (radius, height) = (size * (0.5f - 0.16f * i), size * (0.25f + 0.13f * i));
            Vector2[] profile = [(radius * 0.7f, -size * 0.15f), (radius, height), (radius * 0.55f, height * 0.8f)];
            var coat = new Coat(place => place.Y > 0.9f ? color.Lighter(0.25f) : color.Darker(0.45f));
            cups.Lathe(
                "cup", i == 2 ? [.. profile[..2], (0, height * 0.8f)] : profile, coat, turn: (0, 26 * i, 0), sides: 7);
        }), turn);

    /// <summary>The place of one of several things that are strewn evenly over a disc.</summary>
    public static Vector3 Strewn(int index, int count, float radius) =>
        Quaternion.Euler(0, GoldenAngle * index, 0) * (0, 0, radius * MathF.Sqrt((index + 0.4f) / count));
}
