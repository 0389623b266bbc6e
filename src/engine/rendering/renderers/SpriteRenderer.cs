namespace Zentoro.Engine;

/// <summary>
/// Shows a sprite in the object's XY plane, the right way round for a camera that looks along its +Z.
/// </summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    public override Bounds Bounds => Sprite?.Mesh.Bounds.Transformed(Transform.LocalToWorld) ?? base.Bounds;

    public override void Collect(DrawList list, Camera camera)
    {
        if (Sprite is null)
            return;

        list.Add(new(Sprite.Mesh, SharedMaterial, Transform.LocalToWorld) { Texture = Sprite.Texture, Tint = Color });
    }
}
