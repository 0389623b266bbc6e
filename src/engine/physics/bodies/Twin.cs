using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Zentoro.Engine;

/// <summary>A collider's stand-in in the <see cref="Tumbling"/> simulation.</summary>
internal sealed class Twin
{
    private const float Thinnest = 0.01f;

    /// <summary>
    /// How thick a solid collider is at least, in the solver's units. A pile pressed onto a thinner floor sinks
    /// past its middle now and then, and is then pushed out through the far side.
    /// </summary>
    private const float Sturdiest = 0.5f;

    private readonly Collider collider;
    private readonly RigidBody? mover;
    private readonly Solid builtAs;
    private readonly float unit;

    /// <summary>Where the stand-in's centre lies from the collider's, in the collider's own axes.</summary>
    private readonly Vector3 backing;
    private Solid? leftAs;

    /// <param name="seenFrom">Where the body is that first meets it: a thin collider grows away from there.</param>
    public Twin(Collider collider, JitterBody body, float unit, Vector3 seenFrom)
    {
        (this.collider, this.unit, Body) = (collider, unit, body);
        (builtAs, mover) = (collider.Solid, MoverOf(collider));
        body.Tag = collider;
        var extents = builtAs.Extents / unit;
        if (mover is null && builtAs.Radius <= 0)
            (extents, backing) = Backed(extents, collider.Transform.Rotation.Inverse * (seenFrom - builtAs.Center));

        body.AddShape(ShapeOf(extents, builtAs.Radius / unit));
        if (mover is null)
        {
            body.MotionType = MotionType.Static;
            return;
        }

        body.SetMassInertia(mover.Mass);

        // Tilting is taken out in Write. Locked here too, it would leave friction across the plane nothing to move,
        // and now and then the solver divides by that nothing.
        body.AllowedMotion = mover.KeepsDepth ? MotionAxes.All & ~MotionAxes.LinearZ : MotionAxes.All;
        (body.Restitution, body.Friction, body.EnableCcd) = (mover.Bounciness, mover.Friction, true);
    }

    public JitterBody Body { get; }

    public bool IsUpToDate => (collider.Solid.Extents, collider.Solid.Radius) == (builtAs.Extents, builtAs.Radius)
        && ReferenceEquals(mover, MoverOf(collider));

    /// <summary>Takes over what the game has done to the object since the last step.</summary>
    public void Read()
    {
        // Placing a body makes the solver forget its contacts, and a pile needs them to stand.
        if (collider.Solid != leftAs)
        {
            Body.Position = ((collider.Solid.Center + collider.Transform.Rotation * backing) / unit).ToJitter();
            Body.Orientation = collider.Transform.Rotation.ToJitter();
            leftAs = collider.Solid;
        }

        if (mover is null)
            return;

        Body.AffectedByGravity = mover.UseGravity;
        Body.Velocity = (mover.Velocity / unit).ToJitter();
        Body.AngularVelocity = (mover.AngularVelocity * Maths.DegreesToRadians).ToJitter();
    }

    public void Write()
    {
        var (rotation, spin) = (Body.Orientation.ToEngine(), Body.AngularVelocity.ToEngine());
        if (mover!.KeepsDepth)
            (rotation, spin) = (new Quaternion(0, 0, rotation.Z, rotation.W).Normalized, (0, 0, spin.Z));

        collider.Transform.Rotation = rotation;
        collider.Transform.Position += Body.Position.ToEngine() * unit - collider.Solid.Center;
        leftAs = collider.Solid;
        mover.Velocity = Body.Velocity.ToEngine() * unit;
        mover.AngularVelocity = spin * Maths.RadiansToDegrees;
    }

    /// <summary>Thickens a thin box on its far side, so that its near face stays where it is.</summary>
    private (Vector3 Extents, Vector3 Backing) Backed(Vector3 extents, Vector3 seenFrom)
    {
        var thinnest = extents.X <= extents.Y && extents.X <= extents.Z ? 0 : extents.Y <= extents.Z ? 1 : 2;
        var growth = Sturdiest / 2 - extents[thinnest];
        if (growth <= 0)
            return (extents, Vector3.Zero);

        var (grown, backing) = (extents, Vector3.Zero);
        grown[thinnest] = Sturdiest / 2;
        backing[thinnest] = (seenFrom[thinnest] < 0 ? 1 : -1) * growth * unit;
        return (grown, backing);
    }

    private static RigidBody? MoverOf(Collider collider) =>
        collider.Get<RigidBody>() is { } body && ReferenceEquals(body.Bumper, collider) ? body : null;

    private static RigidBodyShape ShapeOf(Vector3 extents, float radius)
    {
        if (radius <= 0)
            return new BoxShape(Vector3.Max(extents * 2, Vector3.One * Thinnest).ToJitter());

        return extents.Y > 0 ? new CapsuleShape(radius, extents.Y * 2) : new SphereShape(radius);
    }
}
