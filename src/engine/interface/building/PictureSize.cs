namespace Zentoro.Engine;

/// <summary>
/// A picture's size as a builder gives it: a width and height, a width alone, or nothing for its own.
/// </summary>
public readonly record struct PictureSize(float Width, float Height)
{
    public Vector2 Resolve(Vector2 natural) =>
        Width == 0 ? natural : Height == 0 ? natural * (Width / natural.X) : (Width, Height);

    public static implicit operator PictureSize(float width) => new(width, 0);

    public static implicit operator PictureSize((float Width, float Height) size) => new(size.Width, size.Height);

    public static implicit operator PictureSize(Vector2 size) => new(size.X, size.Y);
}
