/*
 * Builds a world capsule from a spine and a radius that follows the larger of the x and z scales.
 */
namespace Zentoro.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    private protected override Solid Shape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Unscaled defaults give 2 / 2 - 0.5 = 0.5; a height within the diameter gives 0, a ball.
        var halfSpine = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new(Transform.TransformPoint(Center), Transform.Rotation, (0, halfSpine, 0), radius);
    }
}
