/*
 * Computes the end points of the lines that make up each shape. Circle is the base: Sphere takes
 * three, Tube joins two, and Cone, Arrow and Capsule build on Tube. Spoke supplies the directions
 * around an axis for circles and joining lines alike, so that they meet.
 */
using Segment = (Zentoro.Engine.Vector3 From, Zentoro.Engine.Vector3 To);

namespace Zentoro;

/// <summary>Simple shapes as line segments.</summary>
internal static class WireShapes
{
    /// <summary>
    /// A segment spans 15 degrees. Keep this a multiple of 4, so that Tube's lines at 0, 90, 180
    /// and 270 degrees end on corners of the circles.
    /// </summary>
    private const int CircleSegments = 24;

    /// <summary>
    /// One bit per axis: x, y, z.
    /// </summary>
    private static readonly int[] CornerBits = [1, 2, 4];

    public static IEnumerable<Segment> Point(Vector3 at, float scale) =>
        new[] { Vector3.Up, Vector3.Right, Vector3.Forward }
            .Select(axis => (at + axis * scale / 2, at - axis * scale / 2));

    /// <summary>
    /// Taking only the pairs whose bit is clear in the first corner yields each of the 12 edges
    /// once.
    /// </summary>
    public static IEnumerable<Segment> Cube(Matrix space, Vector3 size, Vector3 center)
    {
        // Corners are numbered by three bits; an edge joins two that differ in one.
        return
            from corner in Enumerable.Range(0, 8)
            from bit in CornerBits
            where (corner & bit) == 0
            select (Corner(corner), Corner(corner | bit));

        // Corner 5 is binary 101, so it sits at (0.5, -0.5, 0.5) times the size from the centre.
        Vector3 Corner(int i) =>
            space.TransformPoint(center + size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f));
    }

    public static IEnumerable<Segment> Circle(Vector3 at, Vector3 up, float radius) =>
        Enumerable.Range(0, CircleSegments).Select(i =>
            (at + Spoke(up, i * 360f / CircleSegments) * radius,
                at + Spoke(up, (i + 1) * 360f / CircleSegments) * radius));

    public static IEnumerable<Segment> Sphere(Vector3 at, float radius) =>
    [
        .. Circle(at, Vector3.Up, radius),
        .. Circle(at, Vector3.Right, radius),
        .. Circle(at, Vector3.Forward, radius),
    ];

    /// <summary>Two circles joined at four places: a cylinder, or with one radius of 0 a cone.</summary>
    public static IEnumerable<Segment> Tube(Vector3 start, Vector3 end, float startRadius, float endRadius) =>
    [
        .. Circle(start, end - start, startRadius),
        .. Circle(end, end - start, endRadius),
        .. Enumerable.Range(0, 4)
            .Select(quarter => Spoke(end - start, quarter * 90f))
            .Select(spoke => (start + spoke * startRadius, end + spoke * endRadius)),
    ];

    /// <summary>
    /// The sides, not the axis, have the length of direction: length 2 at 30 degrees gives a height
    /// of about 1.73 and a radius of 1.
    /// </summary>
    public static IEnumerable<Segment> Cone(Vector3 tip, Vector3 direction, float angle) =>
        Tube(tip, tip + direction * Maths.CosDegrees(angle), 0, direction.Length * Maths.SinDegrees(angle));

    /// <summary>
    /// The head is a cone with its tip at the arrow's end, opening backwards; its sides are a third
    /// of the arrow's length.
    /// </summary>
    public static IEnumerable<Segment> Arrow(Vector3 at, Vector3 direction) =>
        [(at, at + direction), .. Cone(at + direction, -direction / 3, 15f)];

    public static IEnumerable<Segment> Capsule(Vector3 start, Vector3 end, float radius)
    {
        // Moves the sphere centres inwards so that the caps end at start and end: from 0 to 10
        // with radius 2, they lie at 2 and 8.
        var inset = (end - start).Normalized * radius;
        var (top, bottom) = (start + inset, end - inset);
        return [.. Tube(top, bottom, radius, radius), .. Sphere(top, radius), .. Sphere(bottom, radius)];
    }

    /// <summary>
    /// A unit vector at right angles to the axis, turned around it by the given degrees.
    /// </summary>
    private static Vector3 Spoke(Vector3 axis, float degrees) =>
        Quaternion.LookRotation(axis) * new Vector3(Maths.CosDegrees(degrees), Maths.SinDegrees(degrees), 0);
}
