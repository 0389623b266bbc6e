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
        UnaryUnionNG.Union(new List<Geometry>(areas) { Factory.CreatePolygon() }, Factory, Millimetres);

    public static Geometry Cut(Geometry area, IEnumerable<Geometry> holes) =>
        new OverlayNG(area, Join(holes), Millimetres, SpatialFunction.Difference) { StrictMode = true }.GetResult();

    /// <summary>Joins areas that meet only along whole edges, and keeps all points of the outline.</summary>
    public static Geometry JoinTiles(List<Geometry> tiles) =>
        tiles.Count > 0 ? CoverageUnion.Union(Factory.BuildGeometry(tiles)) : Factory.CreatePolygon();

    /// <summary>A box round a shape, beyond which no snapping can carry it. Boxes are quick to test against.</summary>
    public static Geometry Reach(Geometry shape)
    {
        var box = shape.EnvelopeInternal.Copy();
        box.ExpandBy(0.01);
        return Factory.ToGeometry(box);
    }

    public static Geometry[] Triangulate(Geometry area) =>
        area.IsEmpty ? [] : ((GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(area)).Geometries;

    public static WalkCell ToCell(Geometry triangle)
    {
        var ring = ((Polygon)triangle).Shell.CoordinateSequence;
        return new(Corner(0), Corner(1), Corner(2));

        Vector2 Corner(int index) => ((float)ring.GetX(index), (float)ring.GetY(index));
    }

    private static Coordinate[] Coordinates(Vector2[] points) =>
        Array.ConvertAll(points, point => new Coordinate(point.X, point.Y));
}
