/*
 * Turns sizes into meshes by choosing side counts and leaving the geometry to Shells. Where the
 * caller gives no count, SidesFor derives one from a radius and Detail. Several shapes are built
 * round first and then scaled to their size.
 */
namespace Zentoro.Content;

/// <summary>
/// Makes the shells of the kit's shapes, centred on the origin, with as many sides as their size deserves at a
/// level of detail.
/// </summary>
internal readonly record struct RoundShells(float Detail)
{
    private const float SidesAtUnitRadius = 25;
    private const int FewestSides = 4;
    private const int MostSides = 32;

    /// <summary>
    /// The square root makes sides grow slower than size: at Detail 1, radius 0.04 gives 5, radius
    /// 1 gives 25, and radius 4 would give 50 but stops at 32.
    /// </summary>
    public int SidesFor(float radius) =>
        Math.Clamp(Maths.RoundToInt(SidesAtUnitRadius * MathF.Sqrt(radius) * Detail), FewestSides, MostSides);

    /// <summary>Measured already, unlike the others.</summary>
    public Shell Box(Vector3 size, float? round, Vector2? top)
    {
        var shortest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        // A rounding can take at most half the shortest side. By default a unit cube gets radius
        // 0.2.
        var radius = MathF.Min(round ?? shortest / 5, shortest / 2);
        var shell = Shells.Box(size, radius, Math.Clamp(SidesFor(radius) / 4, 1, 4)).Measured();
        if (top is { } share)
        {
            shell.Change(vertex => vertex with
            {
                Position = Taper(vertex.Position),
                Normal = Morph.MovedNormal(Taper, vertex.Position, vertex.Normal),
            });
        }

        return shell;

        // The factor runs from 1 at y = -size.Y / 2 to the top's share at +size.Y / 2; share.Y
        // acts on Z.
        Vector3 Taper(Vector3 point) =>
            point * Vector3.LerpUnclamped(Vector3.One, (share.X, 1, share.Y), point.Y / size.Y + 0.5f);
    }

    public Shell Ellipsoid(Vector3 size, int? sides)
    {
        var half = size / 2;
        var around = sides ?? SidesFor((half.X + half.Y + half.Z) / 3);
        return Shells.Ball(around, Math.Max(around / 2 + 1, 3)).Scaled(half);
    }

    public Shell Dome(Vector3 size, int? sides)
    {
        // Y stays whole, since the dome's height is one radius, not two.
        var half = size * (0.5f, 1, 0.5f);
        var around = sides ?? SidesFor((half.X + half.Z) / 2);
        return Shells.Ball(around, Math.Max(around / 4, 2), 0).Scaled(half);
    }

    public Shell Cylinder(Vector3 size, float top, float? round, int? sides)
    {
        var (radius, height) = (size.X / 2, size.Y);
        var bevel = round ?? MathF.Min(radius, height) / 5;
        var shell = Shells.Cylinder(radius, radius * top, height, bevel, sides ?? SidesFor(radius * MathF.Max(top, 1)));
        // The round shell takes its radius from size.X, so size (2, 1, 3) needs Z stretched by
        // 1.5.
        return shell.Scaled((1, 1, size.Z / size.X));
    }

    public Shell Lathe(Vector2[] profile, int? sides, Vector3 scale)
    {
        var rim = Polygons.WithNormals(profile, isClosed: false).ConvertAll(static each => (each.Point, each.Normal));
        return Shells.Lathe(rim, sides ?? SidesFor(profile.Max(static point => point.X))).Scaled(scale);
    }

    public Shell Torus(float diameter, float thickness, float arc, int? sides)
    {
        // A partial ring gets its share of sides: 25 for a full turn become 6 over 90 degrees.
        var around = sides ?? Math.Max((int)(SidesFor(diameter / 2) * arc / 360), FewestSides);
        return Shells.Torus(diameter / 2, thickness / 2, arc, around, SidesFor(thickness / 2));
    }

    public Shell Tube(Vector3[] path, float thickness, float? endThickness, int? sides, int steps)
    {
        var (start, end) = (thickness / 2, (endThickness ?? thickness) / 2);
        var around = sides ?? SidesFor(MathF.Max(start, end));
        return Shells.Tube(
            Shells.Spline(path, steps), along => Maths.Lerp(start, end, along), around, Math.Max((around + 1) / 4, 1));
    }

    /// <summary>An outline with no thickness that shows from +z only, moved to a place.</summary>
    public static Shell Face(Vector2[] outline, Vector3 at)
    {
        // Only the extrusion's front is copied; flattening it to z = 0 before adding the place
        // leaves it at at.Z.
        var (shell, face) = (Shells.Extrusion(outline, 1, 0), new Shell());
        shell.CopyClipped(face, [(Vector3.Forward * 0.25f, Vector3.Forward)], facing: Vector3.Forward);
        face.Measured().Change(vertex => vertex with { Position = vertex.Position.WithZ(0) + at });
        return face;
    }
}
