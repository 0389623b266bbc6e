/*
 * Turns a centre and size in the object's own space into a box in the world.
 */
namespace Zentoro.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Solid Shape() => Solid.Box(Transform, new Bounds(Center, Size));
}
