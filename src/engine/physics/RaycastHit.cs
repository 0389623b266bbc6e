namespace Zentoro.Engine;

/// <summary>Where a ray met a collider, in the world.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The first texture coordinates there; only a <see cref="MeshCollider"/> has any.</summary>
    public Vector2 Uv { get; init; }

    public Vector2 Uv2 { get; init; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;
}
