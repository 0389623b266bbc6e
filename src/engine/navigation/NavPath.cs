namespace Zentoro.Engine;

/// <summary>A planned way from one place to another. Reuse one to plan without garbage.</summary>
public sealed class NavPath
{
    internal readonly List<Vector3> Points = [];

    /// <summary>The start, every true bend and the end; empty when there is no way at all.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>False when the path only gets as near to its target as it can.</summary>
    public bool IsComplete { get; internal set; }

    public void Clear()
    {
        Points.Clear();
        IsComplete = false;
    }
}
