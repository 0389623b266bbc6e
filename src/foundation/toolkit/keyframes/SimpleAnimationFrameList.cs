namespace Zentoro.Olvo;

public enum SimpleAnimationProps { Position, Rotation, Scale, Alpha }

/// <summary>The keyframes of one property, in rising order of their frames.</summary>
public sealed class SimpleAnimationFrameList
{
    public SimpleAnimationProps propName;
    public List<SimpleAnimationFrame> Items = [];
}

/// <summary>A keyframe. Its handles lie in the unit square of a segment: x is time, y the change of value.</summary>
public sealed class SimpleAnimationFrame
{
    /// <summary>
    /// An expression over the animation's variables; for a vector three of them, as in "w*0.5|h+1|-90".
    /// </summary>
    public string? rawValue;

    public int frameIndex;
    public Vector2 curveHandleLeft = (-0.5f, 0);
    public Vector2 curveHandleRight = (0.5f, 0);
}
