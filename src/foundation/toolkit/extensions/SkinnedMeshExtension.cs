/*
 * Passes blend shape reads and writes by name straight to the renderer, with no check of the name
 * or weight.
 */
namespace Zentoro.HarlTools;

public static class SkinnedMeshExtension
{
    public static void SetBlendShapeWeightToName(this MeshRenderer renderer, string blendShapeName, float value) =>
        renderer.SetBlendShapeWeight(blendShapeName, value);

    public static float GetBlendShapeWeightToName(this MeshRenderer renderer, string blendShapeName) =>
        renderer.GetBlendShapeWeight(blendShapeName);
}
