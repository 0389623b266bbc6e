namespace Zentoro.Engine;

/// <summary>
/// A shape that rays and the pointer can hit and that bodies land on or, as a trigger, pass through.
/// Two colliders only notice each other when at least one has a <see cref="RigidBody"/> on its own object.
/// </summary>
public abstract class Collider : Component
{
    private int placedVersion = -1;
    private Solid solid;
    private Bounds bounds;

    /// <summary>A trigger stops nothing, but tells both objects of what enters, stays in and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>
    /// Counts its enablings, so that switching it off and on within one step still ends its contacts.
    /// </summary>
    internal int Lifetime { get; private set; }

    internal Solid Solid
    {
        get
        {
            Place();
            return solid;
        }
    }

    /// <summary>Casts a ray at this collider alone. A ray that starts inside a solid shape does not hit it.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsRunning || !JitterMaths.RayReaches(Bounds, ray, maxDistance))
            return false;

        hit = Cast(ray) is { } found && found.Distance <= maxDistance ? found : default;
        return hit.Collider is not null;
    }

    protected override void OnEnable()
    {
        Lifetime++;
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>The shape in the world, as the transform now stands.</summary>
    private protected abstract Solid Shape();

    private protected virtual RaycastHit? Cast(Ray ray) =>
        Solid.Raycast(ray, out var distance, out var normal)
            ? new(this, ray.PointAt(distance), normal, distance)
            : null;

    private protected void Reshape<T>(ref T setting, T value) => (setting, placedVersion) = (value, -1);

    private void Place()
    {
        if (placedVersion == Transform.Version)
            return;

        placedVersion = Transform.Version;
        solid = Shape();
        bounds = solid.Bounds;
    }
}
