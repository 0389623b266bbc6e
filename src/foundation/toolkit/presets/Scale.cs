/*
 * Records local scales under names and applies one on request, found by the same lookup that
 * reading a preset uses.
 */
namespace Zentoro.HarlTools;

/// <summary>Named local scales.</summary>
public sealed class Scale : AbstractInformation<Scale.Information>
{
    public override void Save(int index) => _list[index].scale = Transform.LocalScale;

    /// <summary>
    /// Sets the scale rather than multiplying it: applying (2, 2, 2) twice leaves (2, 2, 2), not
    /// (4, 4, 4).
    /// </summary>
    public override void Switch(int index) => Transform.LocalScale = _list[index].scale;

    public sealed class Information : InformationBase
    {
        public Vector3 scale;
    }
}

public static class ScaleExtension
{
    public static Scale.Information? GetScaleInformation(this Transform tf, string desc) =>
        tf.Require<Scale>().Find(desc);

    public static Vector3 GetScale(this Transform tf, string desc) =>
        tf.Require<Scale>()[desc].scale;

    public static void SetScale(this Transform tf, string desc) => tf.Require<Scale>().Switch(desc);

    /// <summary>Authors a preset.</summary>
    public static Transform WithScalePreset(this Transform tf, string desc, Vector3 value)
    {
        // Only stores the value; the object keeps its present scale until the preset is switched
        // to.
        tf.SceneObject.GetOrAdd<Scale>()._list.Add(new() { desc = desc, scale = value });
        return tf;
    }
}
