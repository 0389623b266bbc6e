namespace Zentoro.Engine;

/// <summary>One mesh to draw: all that the graphics device knows of the scene.</summary>
/// <param name="Matrix">From the mesh's space to the world.</param>
public record struct DrawItem(Mesh Mesh, Material Material, Matrix Matrix)
{
    /// <summary>Takes the place of the material's "_MainTex".</summary>
    public Texture? Texture { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; init; } = Color.White;

    public ClipArea? Clip { get; init; }
}

/// <summary>
/// A rectangle outside which nothing is drawn, in the XY plane of the space that a matrix puts in the world.
/// </summary>
public readonly record struct ClipArea(Rect Rect, Matrix Matrix);
