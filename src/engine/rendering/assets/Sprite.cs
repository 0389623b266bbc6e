namespace Zentoro.Engine;

/// <summary>A named part of a texture, with the size and pivot at which it is shown.</summary>
public sealed class Sprite : EngineObject
{
    private Mesh? mesh;

    /// <param name="rect">The part of the texture, in its pixels from the lower left; all of it by default.</param>
    public Sprite(string name, Texture texture, Rect? rect = null)
    {
        Name = name;
        Texture = texture;
        Rect = rect ?? new Rect(0, 0, texture.Width, texture.Height);
        Size = (Rect.Width, Rect.Height);
    }

    public Texture Texture { get; }

    public Rect Rect { get; }

    /// <summary>The natural size in logical pixels. Sharp art has more texture pixels than that.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The point that sits on the object, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = (0.5f, 0.5f);

    /// <summary>The margins that slicing leaves unstretched, in logical pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many logical pixels a <see cref="SpriteRenderer"/> fits into one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public Rect Uv => new(
        Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>The sprite as a rectangle around its pivot, in units of the world.</summary>
    public Mesh Mesh
    {
        get
        {
            var size = Size / PixelsPerUnit;
            return mesh ??= Mesh.Rectangle(new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y), Uv);
        }
    }
}
