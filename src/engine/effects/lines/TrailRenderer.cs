namespace Zentoro.Engine;

/// <summary>Draws where its object has been. The trail stays in the world and fades from its old end.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Seconds for which each stretch lasts.</summary>
    public float Life = 1f;

    /// <summary>How far the object moves before a new point is laid.</summary>
    public float Spacing = 0.2f;

    /// <summary>The share of its width that a stretch has left when it vanishes.</summary>
    public float EndWidth = 1f;

    private readonly List<(Vector3 Position, float Time)> marks = [];
    private float droppedLength;

    // The last knot is the object itself, so that the trail never lags behind it.
    private protected override int KnotCount => marks.Count + 1;

    private protected override float StartDistance => droppedLength;

    /// <summary>Call it after moving the object by a jump, or the jump is drawn too.</summary>
    public void Clear()
    {
        marks.Clear();
        droppedLength = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // A stretch goes only once both its ends have faded. Counting its length keeps the texture from crawling.
        while (marks.Count > 1 && Time.Now - marks[1].Time >= Life)
        {
            droppedLength = (droppedLength + Vector3.Distance(marks[0].Position, marks[1].Position)) % TextureLength;
            marks.RemoveAt(0);
        }

        var position = Transform.Position;
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) >= Spacing)
            marks.Add((position, Time.Now));
    }

    private protected override (Vector3, float, float) KnotAt(int index)
    {
        var (position, time) = index < marks.Count ? marks[index] : (Transform.Position, marks[^1].Time);
        var age = Maths.Clamp01((Time.Now - time) / Life);
        return (position, Maths.Lerp(1, EndWidth, age), 1 - age * age);
    }
}
