namespace Zentoro.Engine;

/// <summary>A ball. It stays round however its object is stretched, and grows with the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Solid Shape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new(Transform.TransformPoint(Center), Quaternion.Identity, Vector3.Zero, radius);
    }
}
