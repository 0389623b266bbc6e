namespace Zentoro.Engine;

/// <summary>One rigid piece of a skin, which moves with its bone.</summary>
public readonly record struct SkinPart(Mesh Mesh, Material Material, Transform Bone);

/// <summary>Shows meshes that follow joints elsewhere in the tree, as clothes follow a figure.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public List<SkinPart> Parts = [];

    public override void Collect(DrawList list, Camera camera)
    {
        foreach (var (mesh, material, bone) in Parts)
        {
            if (bone != null)
                list.Add(mesh, material, bone.LocalToWorld);
        }
    }
}
