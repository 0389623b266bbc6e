/*
 * Records world positions under names and moves the object to one, regardless of where its parent
 * stands.
 */
namespace Zentoro.HarlTools;

/// <summary>Named places in the world.</summary>
public sealed class Position : AbstractInformation<Position.Information>
{
    /// <summary>
    /// The index must already exist in the list; Add appends an entry before it calls this.
    /// </summary>
    public override void Save(int index) => _list[index].position = Transform.Position;

    public override void Switch(int index) => Transform.Position = _list[index].position;

    public sealed class Information : InformationBase
    {
        public Vector3 position;
    }
}

public static class PositionExtension
{
    public static Position.Information? GetPositionInformation(this Transform tf, string desc) =>
        tf.Require<Position>().Find(desc);

    public static Vector3 GetPosition(this Transform tf, string desc) =>
        tf.Require<Position>()[desc].position;

    /// <summary>
    /// An unknown name throws before the transform is touched.
    /// </summary>
    public static void SetPosition(this Transform tf, string desc) => tf.Require<Position>().Switch(desc);

    /// <summary>Authors a preset.</summary>
    public static Transform WithPositionPreset(this Transform tf, string desc, Vector3 value)
    {
        tf.SceneObject.GetOrAdd<Position>()._list.Add(new() { desc = desc, position = value });
        return tf;
    }
}
