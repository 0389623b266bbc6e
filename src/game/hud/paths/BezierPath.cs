namespace Zentoro.Farmobile;

/// <summary>A line through two or more points in the world, for a <see cref="BezierMoveController"/>.</summary>
public sealed class BezierPath : Behaviour
{
    public List<Vector3> pointList = [];

    /// <summary>The sum of the lengths of its segments.</summary>
    public float totalDis;

    public static BezierPath Through(params List<Vector3> points) =>
        new() { pointList = points, totalDis = points.Zip(points.Skip(1), Vector3.Distance).Sum() };
}
