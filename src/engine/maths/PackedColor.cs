namespace Zentoro.Engine;

/// <summary>
/// A colour in four bytes, red in the lowest, as a mesh keeps one for each vertex: a quarter of the room of a
/// <see cref="Color"/>, and the form that the graphics card takes as it is. Channels beyond 0 to 1 are clipped.
/// </summary>
public readonly record struct PackedColor(uint Value)
{
    public static implicit operator PackedColor(Color color) => new(color.Packed);

    public static implicit operator Color(PackedColor color) => Color.FromPacked(color.Value);

    public override string ToString() => ((Color)this).ToString();
}
