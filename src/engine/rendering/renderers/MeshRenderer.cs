/*
 * Adds its mesh to the draw list as it is until a weight is first stored, and from then on as a
 * private copy bent by the weights. Setters only store weights and drop the cache key; the bending
 * waits until Collect calls Blend. Blend reuses the copy while the weights, the mesh and its
 * version stay the same.
 */
namespace Zentoro.Engine;

/// <summary>Shows a mesh, bent by the weights of its blend shapes.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    private readonly List<float> weights = [];
    private Mesh? blended;
    private (Mesh Mesh, int Version)? blendedFrom;

    public override Bounds Bounds => Mesh is null ? base.Bounds : Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override Material DefaultMaterial => Material.Lit;

    public float GetBlendShapeWeight(int index) => index >= 0 && index < weights.Count ? weights[index] : 0;

    public float GetBlendShapeWeight(string name) => GetBlendShapeWeight(IndexOf(name));

    /// <summary>Sets how far a blend shape is applied, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (Mesh is null || index < 0 || index >= Mesh.BlendShapes.Count)
        {
            Log.Missing("blend shape", $"{SceneObject.Path}: number {index}");
            return;
        }

        // Pads with zeros up to the index: setting shape 2 first leaves 0, 0 and the new weight.
        while (weights.Count <= index)
            weights.Add(0);
        // An equal weight keeps the key, so repeating a value costs no rebuild.
        if (weights[index] != weight)
            (weights[index], blendedFrom) = (weight, null);
    }

    public void SetBlendShapeWeight(string name, float weight)
    {
        if (IndexOf(name) is >= 0 and int index)
            SetBlendShapeWeight(index, weight);
    }

    public override void Collect(DrawList list, Camera camera)
    {
        if (Mesh is not null)
            list.Add(weights.Count == 0 ? Mesh : Blend(Mesh), SharedMaterial, Transform.LocalToWorld);
    }

    private int IndexOf(string name)
    {
        int index = Mesh?.GetBlendShapeIndex(name) ?? -1;
        if (index < 0)
            Log.Missing("blend shape", $"{SceneObject.Path}: {name}");
        return index;
    }

    private Mesh Blend(Mesh source)
    {
        blended ??= new Mesh(source.Name);
        if (blendedFrom == (source, source.Version))
            return blended;

        blendedFrom = (source, source.Version);
        // Shift adds to what is there, so without a fresh start each rebuild would pile onto the
        // last bend.
        blended.CopyFrom(source);
        for (int i = 0; i < source.BlendShapes.Count; i++)
        {
            float share = GetBlendShapeWeight(i) / BlendShape.FullWeight;
            Shift(blended.Positions, source.BlendShapes[i].Offsets, share);
            Shift(blended.Normals, source.BlendShapes[i].NormalOffsets ?? [], share);
        }

        return blended;
    }

    private static void Shift(List<Vector3> values, Vector3[] offsets, float share)
    {
        // The list needs at least as many entries as there are offsets, or the index throws; an
        // empty array changes nothing.
        for (int i = 0; i < offsets.Length; i++)
            values[i] += offsets[i] * share;
    }
}
