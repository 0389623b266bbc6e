/*
 * Records rotations relative to the parent under names and restores them, so that a preset keeps
 * its meaning when the parent turns.
 */
namespace Zentoro.HarlTools;

/// <summary>Named rotations relative to the parent.</summary>
public sealed class LocalEulerAngles : AbstractInformation<LocalEulerAngles.Information>
{
    public override void Save(int index) => _list[index].localEulerAngles = Transform.LocalEulerAngles;

    /// <summary>
    /// The world result depends on the parent: with the parent turned 90 degrees about y, a preset
    /// of (0, 90, 0) leaves the object at 180 in the world.
    /// </summary>
    public override void Switch(int index) => Transform.LocalEulerAngles = _list[index].localEulerAngles;

    public sealed class Information : InformationBase
    {
        public Vector3 localEulerAngles;
    }
}

public static class LocalEulerAnglesExtension
{
    /// <summary>
    /// Lets a caller test for a preset, as an unknown name gives null.
    /// </summary>
    public static LocalEulerAngles.Information? GetLocalEulerAnglesInformation(this Transform tf, string desc) =>
        tf.Require<LocalEulerAngles>().Find(desc);

    public static Vector3 GetLocalEulerAngles(this Transform tf, string desc) =>
        tf.Require<LocalEulerAngles>()[desc].localEulerAngles;

    public static void SetLocalEulerAngles(this Transform tf, string desc) =>
        tf.Require<LocalEulerAngles>().Switch(desc);

    /// <summary>Authors a preset.</summary>
    public static Transform WithLocalEulerAnglesPreset(this Transform tf, string desc, Vector3 value)
    {
        tf.SceneObject.GetOrAdd<LocalEulerAngles>()._list.Add(new() { desc = desc, localEulerAngles = value });
        return tf;
    }
}
