namespace Zentoro.Engine;

/// <summary>Draws a line of even width through its points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points = [];

    /// <summary>False when the points are in the object's own space.</summary>
    public bool InWorld = true;

    private protected override int KnotCount => Points.Count;

    private protected override (Vector3, float, float) KnotAt(int index) =>
        (InWorld ? Points[index] : Transform.TransformPoint(Points[index]), 1, 1);
}
