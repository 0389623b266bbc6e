using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Zentoro.Engine;

/// <summary>Joins, cuts and triangulates outlines on the ground.</summary>
internal static class Outlines
{
    // Snapping to millimetres keeps the cuts robust, and keeps points apart once they are single precision again.
    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly GeometryFactory Factory = new();

    // Square corners add no points, which keeps the mesh coarse and the paths' segments long.
    private static readonly BufferParameters Square = new(1, EndCapStyle.Square, JoinStyle.Mitre, 1.5);

    public static Geometry Area(Vector2[] outline) =>
        Factory.CreatePolygon(Coordinates([.. outline, outline[0]]));

    public static Geometry Line(Vector2[] points) => Factory.CreateLineString(Coordinates(points));

    public static Geometry Grow(Geometry shape, float distance) => shape.Buffer(distance, Square);

    public static Geometry Join(IEnumerable<Geometry> areas) =>
        UnaryUnionNG.Union(areas.Append(Factory.CreatePolygon()).ToList(), Factory, Millimetres);

    public static Geometry Cut(Geometry area, IEnumerable<Geometry> holes) =>
        new OverlayNG(area, Join(holes), Millimetres, SpatialFunction.Difference) { StrictMode = true }.GetResult();

    /// <summary>Three points for each triangle.</summary>
    public static List<Vector2> Triangulate(Geometry area)
    {
        List<Vector2> points = [];
        if (area.IsEmpty)
            return points;

        var triangles = ConstrainedDelaunayTriangulator.Triangulate(area);
        for (int i = 0; i < triangles.NumGeometries; i++)
        {
            foreach (var corner in triangles.GetGeometryN(i).Coordinates.AsSpan(0, 3))
                points.Add(new Vector2((float)corner.X, (float)corner.Y));
        }

        return points;
    }

    private static Coordinate[] Coordinates(Vector2[] points) =>
        Array.ConvertAll(points, point => new Coordinate(point.X, point.Y));
}
