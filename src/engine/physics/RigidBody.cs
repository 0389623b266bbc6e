namespace Zentoro.Engine;

/// <summary>
/// Makes the colliders of its own object (not of its children) set off triggers, however the object is moved.
/// Unless kinematic, it also moves by its velocity, falls, and bounces off solid colliders without ever passing
/// through one. A body whose collider is a trigger is stopped by nothing.
/// </summary>
public sealed class RigidBody : Component
{
    // Bodies keep this share of their size away from what they touch: a sweep needs to start in the clear.
    private const float SkinShare = 0.005f;
    private const int MostSlides = 4;

    // An impact slower than this many steps of falling is resting contact, and must not bounce.
    private const float RestingSteps = 3f;

    private static readonly List<Collider> Near = [];

    /// <summary>A kinematic body is moved only through its transform. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Decides which of two colliding bodies gives way more.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>The share of its speed into a surface with which it comes back.</summary>
    public float Bounciness { get; set; } = 0.35f;

    /// <summary>How quickly sliding and spinning die away while it touches something, per second.</summary>
    public float Friction { get; set; } = 4f;

    /// <summary>Whether sliding along a surface sets it turning.</summary>
    public bool Rolls { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about an axis in the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    static RigidBody() => World.OnReset(Near.Clear);

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Bodies.Remove(this);

    internal void Advance(float seconds)
    {
        if (IsKinematic)
            return;

        if (UseGravity)
            Velocity += Physics.Gravity * seconds;

        if (AngularVelocity != Vector3.Zero)
            Transform.RotateInWorld(AngularVelocity, AngularVelocity.Length * seconds);

        if (Get<Collider>() is { IsRunning: true, IsTrigger: false } collider)
            Transform.Position += MoveAmongSolids(collider, seconds);
        else
            Transform.Position += Velocity * seconds;
    }

    private Vector3 MoveAmongSolids(Collider collider, float seconds)
    {
        var (solid, bounds) = (collider.Solid, collider.Bounds);
        var reach = bounds.Size + Vector3.One * (2 * Velocity.Length * seconds);
        Physics.FindNear(collider, bounds with { Size = reach * 2 }, Near);
        Near.RemoveAll(static other => other.IsTrigger);

        // Bodies first, so that walls and floors have the last word when a pile is squeezed.
        var skin = bounds.Size.Length * SkinShare;
        PushOut(ref solid, skin, ofBodies: true);
        PushOut(ref solid, skin, ofBodies: false);

        var remaining = seconds;
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var move = Velocity * remaining;
            var obstacle = FirstInTheWay(solid, move, out var fraction, out var normal);
            solid = solid with { Center = solid.Center + move * fraction + normal * skin };
            if (obstacle is null)
                break;

            remaining *= 1 - fraction;
            Bounce(normal, MovingBodyOf(obstacle), seconds);
            if (Rolls)
                AngularVelocity = Vector3.Cross(normal, Velocity) / bounds.Extents.Y * Maths.RadiansToDegrees;
        }

        return solid.Center - bounds.Center;
    }

    private static RigidBody? MovingBodyOf(Collider collider) =>
        collider.Get<RigidBody>() is { IsKinematic: false, IsRunning: true } body ? body : null;

    private static void PushOut(ref Solid solid, float skin, bool ofBodies)
    {
        foreach (var other in Near)
        {
            if (MovingBodyOf(other) is not null != ofBodies || !other.Solid.Penetration(solid, out var way, out var depth))
                continue;

            // Even this push must not carry it through a wall.
            var push = way * (depth + skin);
            FirstInTheWay(solid, push, out var fraction, out var normal);
            solid = solid with { Center = solid.Center + push * fraction + normal * skin };
        }
    }

    private static Collider? FirstInTheWay(in Solid solid, Vector3 move, out float fraction, out Vector3 normal)
    {
        Collider? first = null;
        (fraction, normal) = (1, Vector3.Zero);
        var swept = solid.Bounds.Including(solid.Bounds with { Center = solid.Center + move });
        foreach (var other in Near)
        {
            if (other.Bounds.Overlaps(swept) && other.Solid.Stops(solid, move, out var at, out var way) && at < fraction)
                (first, fraction, normal) = (other, at, way);
        }

        return first;
    }

    private void Bounce(Vector3 normal, RigidBody? other, float seconds)
    {
        var approach = MathF.Max(Vector3.Dot((other?.Velocity ?? Vector3.Zero) - Velocity, normal), 0);
        var isResting = approach < Physics.Gravity.Length * seconds * RestingSteps;
        var change = normal * approach * (isResting ? 1 : 1 + Bounciness);

        // What a body rests on does not give way, or piles would sag and shiver.
        var share = other is null || isResting ? 1 : other.Mass / (Mass + other.Mass);
        Velocity += change * share;
        other?.Velocity -= change * (1 - share);

        var grip = Maths.Clamp01(Friction * seconds);
        Velocity -= Vector3.ProjectOnPlane(Velocity, normal) * grip;
        AngularVelocity *= 1 - grip;
    }
}
