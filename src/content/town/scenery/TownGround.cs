/*
 * Turns the lanes' centre lines into flat polygons and those into coloured triangles. Cut grows
 * the lines into roads, grows the roads into kerbs and pavements, and subtracts each area from the
 * next, so that the surfaces meet without overlapping. Geometry works in x and y, where y stands
 * for the world's z until Raise adds the height. Build places the cached result in a world.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Triangulate.Polygon;
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The roads, kerbs, pavements and grass, all cut from the roads' centre lines.</summary>
public static class TownGround
{
    public static readonly Color Asphalt = Color.Hex(0x8E93A6);
    public static readonly Color Mud = Color.Hex(0xBB8A58);

    private const float CornerRadius = 4;
    /// <summary>
    /// PavementWidth is also measured from the road's edge, so it includes this strip: the slabs
    /// start where the kerb ends.
    /// </summary>
    private const float KerbWidth = 0.35f;
    private const float Reach = 300;
    private const int CornerSteps = 4;

    /// <summary>Cut once: the ground is the same in every world.</summary>
    private static Model Ground => field ??= Cut();

    /// <summary>
    /// Two slabs each way per texture, with joints along their low edges and diagonal pairs
    /// slightly darker. At a tile of 2.5 a slab is 1.25 wide.
    /// </summary>
    private static Texture Slabs => Repeating(Texture.Generate(64, 64, static (u, v) =>
    {
        var isJoint = u * 2 % 1 < 0.05f || v * 2 % 1 < 0.05f;
        return Color.White.Darker(isJoint ? 0.14f : u < 0.5f == v < 0.5f ? 0.04f : 0);
    }));

    private static Texture Turf => Repeating(Texture.Generate(64, 64, static (u, v) => Color.Lerp(
        Palette.GrassDark, Palette.Grass,
        0.6f + 0.3f * Motion.Wave(u + 0.2f * Motion.Wave(v, 2), 2) * Motion.Wave(v)
            + 0.15f * Motion.Wave(u + 2 * v, 3))));

    public static void Build(Transform parent)
    {
        // The cached model is shared, so shadows are switched off on the renderers of each new
        // instance.
        var built = Ground.Instantiate(parent, "Ground");
        foreach (var surface in built.GetAllInChildren<Renderer>())
            surface.CastsShadows = false;
    }

    private static Model Cut()
    {
        var lines = new MultiLineString([.. Lanes.Select(static lane => new LineString([At(lane.From), At(lane.To)]))]);
        // Growing too far and then shrinking back by CornerRadius leaves roads of RoadWidth, but
        // rounds the inner corners where lanes meet. It also fills any gap between roads that is
        // narrower than twice the radius.
        var roads = Grow(Grow(lines, RoadWidth / 2 + CornerRadius), -CornerRadius);
        var (kerbs, pavements) = (Grow(roads, KerbWidth), Grow(roads, PavementWidth));
        var west = Between(-Reach, MudLine);
        return new Model()
            .Add(Surface(roads.Difference(west), 0, Asphalt))
            .Add(Surface(roads.Intersection(west), 0, Mud))
            .Add(Surface(kerbs.Difference(roads), KerbHeight, Palette.White))
            .Add(KerbFaces(roads))
            .Add(RoadMarkings.Build())
            .Joint("Pavements", default, Textured(
                Surface(pavements.Difference(kerbs), KerbHeight, Color.Hex(0xF7E2BE)), Slabs, 2.5f))
            .Joint("Grass", default, Textured(
                Surface(Between(-Reach, Reach).Difference(pavements), KerbHeight, Color.White), Turf, 36));
    }

    private static Coordinate At(Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// A negative distance shrinks the shape. CornerSteps is the number of segments in a quarter
    /// circle, so raising it adds triangles to all the rounded edges.
    /// </summary>
    private static Geometry Grow(Geometry shape, float distance) =>
        shape.Buffer(distance, new BufferParameters(CornerSteps));

    private static Geometry Between(float west, float east) =>
        GeometryFactory.Default.ToGeometry(new Envelope(west, east, -Reach, Reach));

    private static Texture Repeating(Texture texture)
    {
        // Textured maps by world position, far outside 0 to 1, so the textures have to repeat.
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    /// <summary>
    /// Coordinates come from the world's x and z, so the pattern runs on unbroken from one triangle
    /// to the next.
    /// </summary>
    private static Model Textured(Model surface, Texture texture, float tile) =>
        surface.Finish(new Material(Shaders.Lit) { MainTexture = texture }).Mapped((point, _) => point.XZ / tile);

    private static Model Surface(Geometry area, float height, Color color)
    {
        var mesh = new Mesh();
        foreach (var triangle in (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(area))
        {
            // Normalised, a ring runs clockwise, which makes its top its front.
            var corners = triangle.Normalized().Coordinates;
            // A triangle's ring has four coordinates, the last repeating the first, so three are
            // enough.
            AddTriangle(mesh, Raise(corners[0], height), Raise(corners[1], height), Raise(corners[2], height), color);
        }

        return new Model().Add(mesh);
    }

    private static Model KerbFaces(Geometry roads)
    {
        // The cast needs the lanes to join into one connected area; separate roads would give a
        // MultiPolygon and throw. Normalising runs the outer ring clockwise and the holes the
        // other way, so the road is on the right of every edge and the faces all look into it.
        var (mesh, outline) = (new Mesh(), (Polygon)roads.Normalized());
        foreach (var ring in outline.InteriorRings.Append(outline.ExteriorRing))
        {
            foreach (var (from, to) in ring.Coordinates.Zip(ring.Coordinates.Skip(1)))
            {
                AddTriangle(mesh, Raise(from, 0), Raise(from, KerbHeight), Raise(to, KerbHeight), Palette.Steel);
                AddTriangle(mesh, Raise(from, 0), Raise(to, KerbHeight), Raise(to, 0), Palette.Steel);
            }
        }

        return new Model().Add(mesh);
    }

    private static Vector3 Raise(Coordinate point, float height) => ((float)point.X, height, (float)point.Y);

    private static void AddTriangle(Mesh mesh, Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        // The index of the first corner is read before the positions are added. Corners are not
        // shared between triangles, which gives each its own flat normal.
        var (first, normal) = (mesh.Positions.Count, Vector3.Cross(b - a, c - a).Normalized);
        mesh.Positions.AddRange(a, b, c);
        mesh.Normals.AddRange(normal, normal, normal);
        mesh.Colors.AddRange(color, color, color);
        mesh.Indices.AddRange(first, first + 1, first + 2);
    }
}
