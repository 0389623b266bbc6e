namespace Zentoro.Engine;

/// <summary>
/// Makes the colliders of its own object (not of its children) set off triggers, however the object is moved.
/// Unless kinematic, it also moves by its velocity, falls, and bounces off solid colliders without ever passing
/// through one. A body whose collider is a trigger is stopped by nothing.
/// </summary>
public sealed class RigidBody : Component
{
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

    public float Friction { get; set; } = 0.5f;

    /// <summary>
    /// Moves and turns only in the XY plane, so that things falling over the interface pile up in it.
    /// </summary>
    public bool KeepsDepth { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about an axis in the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The collider with which it bumps into things, if it moves by itself and has a solid one.</summary>
    internal Collider? Bumper =>
        IsRunning && !IsKinematic && Get<Collider>() is { IsRunning: true, IsTrigger: false } solid ? solid : null;

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Bodies.Remove(this);

    internal void FlyFreely(float seconds)
    {
        if (UseGravity)
            Velocity += Physics.Gravity * seconds;

        if (AngularVelocity != Vector3.Zero)
            Transform.RotateInWorld(AngularVelocity, AngularVelocity.Length * seconds);

        Transform.Position += Velocity * seconds;
    }
}
