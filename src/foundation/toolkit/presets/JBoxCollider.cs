/*
 * Records a box collider's centre and size as one named shape and puts both back in a single call.
 */
namespace Zentoro.HarlTools;

/// <summary>Named shapes of a box collider.</summary>
public sealed class JBoxCollider : AbstractInformation<JBoxCollider.Information>
{
    /// <summary>
    /// Looked up on each use, so the BoxCollider is needed when a shape is saved or applied, not
    /// when presets are authored.
    /// </summary>
    private BoxCollider Box => Require<BoxCollider>();

    public override void Save(int index) => (_list[index].center, _list[index].size) = (Box.Center, Box.Size);

    public override void Switch(int index) => (Box.Center, Box.Size) = (_list[index].center, _list[index].size);

    public sealed class Information : InformationBase
    {
        public Vector3 center;
        public Vector3 size;
    }
}

public static class JBoxColliderExtension
{
    public static JBoxCollider.Information? GetBoxColliderInformation(this Transform tf, string desc) =>
        tf.Require<JBoxCollider>().Find(desc);

    /// <summary>
    /// The name is resolved to a preset first and then to its index; an unknown name throws before
    /// the collider changes.
    /// </summary>
    public static void SetBoxCollider(this Transform tf, string desc) => tf.Require<JBoxCollider>().Switch(desc);

    /// <summary>Authors a preset.</summary>
    public static Transform WithBoxColliderPreset(this Transform tf, string desc, Vector3 center, Vector3 size)
    {
        tf.SceneObject.GetOrAdd<JBoxCollider>()._list.Add(new() { desc = desc, center = center, size = size });
        return tf;
    }
}
