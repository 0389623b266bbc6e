/*
 * Records world rotations as Euler angles under names and turns the object to one on request,
 * whatever rotation its parent has.
 */
namespace Zentoro.HarlTools;

/// <summary>Named rotations in the world.</summary>
public sealed class EulerAngles : AbstractInformation<EulerAngles.Information>
{
    /// <summary>
    /// Replaces only the angles and leaves the entry's name; the inherited Add calls this for the
    /// entry it has just appended, which still has the default name.
    /// </summary>
    public override void Save(int index) => _list[index].eulerAngles = Transform.EulerAngles;

    public override void Switch(int index) => Transform.EulerAngles = _list[index].eulerAngles;

    public sealed class Information : InformationBase
    {
        public Vector3 eulerAngles;
    }
}

public static class EulerAnglesExtension
{
    public static EulerAngles.Information? GetEulerAnglesInformation(this Transform tf, string desc) =>
        tf.Require<EulerAngles>().Find(desc);

    /// <summary>
    /// Throws, naming the object, when the preset is absent.
    /// </summary>
    public static Vector3 GetEulerAngles(this Transform tf, string desc) =>
        tf.Require<EulerAngles>()[desc].eulerAngles;

    public static void SetEulerAngles(this Transform tf, string desc) => tf.Require<EulerAngles>().Switch(desc);

    /// <summary>Authors a preset.</summary>
    public static Transform WithEulerAnglesPreset(this Transform tf, string desc, Vector3 value)
    {
        tf.SceneObject.GetOrAdd<EulerAngles>()._list.Add(new() { desc = desc, eulerAngles = value });
        return tf;
    }
}
