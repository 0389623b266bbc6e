/*
 * Records positions in the parent's space under names and moves the object to one, so that a
 * preset follows the parent.
 */
namespace Zentoro.HarlTools;

/// <summary>Named places relative to the parent.</summary>
public sealed class LocalPosition : AbstractInformation<LocalPosition.Information>
{
    public override void Save(int index) => _list[index].localPosition = Transform.LocalPosition;

    /// <summary>
    /// Under an unrotated, unscaled parent at (5, 0, 0), a preset of (1, 0, 0) puts the object at
    /// (6, 0, 0) in the world.
    /// </summary>
    public override void Switch(int index) => Transform.LocalPosition = _list[index].localPosition;

    public sealed class Information : InformationBase
    {
        public Vector3 localPosition;
    }
}

public static class LocalPositionExtension
{
    public static LocalPosition.Information? GetLocalPositionInformation(this Transform tf, string desc) =>
        tf.Require<LocalPosition>().Find(desc);

    public static Vector3 GetLocalPosition(this Transform tf, string desc) =>
        tf.Require<LocalPosition>()[desc].localPosition;

    public static void SetLocalPosition(this Transform tf, string desc) => tf.Require<LocalPosition>().Switch(desc);

    /// <summary>Authors a preset.</summary>
    public static Transform WithLocalPositionPreset(this Transform tf, string desc, Vector3 value)
    {
        tf.SceneObject.GetOrAdd<LocalPosition>()._list.Add(new() { desc = desc, localPosition = value });
        // The same transform comes back, so calls can be chained to author several presets on one
        // object.
        return tf;
    }
}
