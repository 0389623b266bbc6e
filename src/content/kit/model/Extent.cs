namespace Zentoro.Content;

/// <summary>A full size: one number for all axes, (width, height) for what is flat or round, or all three.</summary>
public readonly record struct Extent(Vector3 Value)
{
    public static implicit operator Extent(float size) => new(Vector3.One * size);

    public static implicit operator Extent(Vector3 size) => new(size);

    public static implicit operator Extent((float X, float Y) size) => new(new Vector3(size.X, size.Y, size.X));

    public static implicit operator Extent((float X, float Y, float Z) size) => new((Vector3)size);
}
