namespace Zentoro.Engine;

/// <summary>An object's place, turn and size, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix localToWorld;
    private Quaternion rotation;
    private bool isStale = true;
    private int version;

    /// <summary>Virtual, so that a rectangle can keep its anchored position in step.</summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    [NotCopied]
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    [NotCopied]
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    [NotCopied]
    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return rotation;
        }
        set => LocalRotation = (parent is null ? value : parent.Rotation.Inverse * value).Normalized;
    }

    [NotCopied]
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    [NotCopied]
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    [NotCopied]
    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    [NotCopied]
    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    /// <summary>The size in the world. Only approximate under a parent that is both turned and stretched.</summary>
    public Vector3 WorldScale => parent is null ? localScale : parent.WorldScale * localScale;

    public ref readonly Matrix LocalToWorld
    {
        get
        {
            Recompute();
            return ref localToWorld;
        }
    }

    public Matrix WorldToLocal => LocalToWorld.Inverse;

    /// <summary>Changes whenever the pose in the world may have, so that what derives from it can be cached.</summary>
    public int Version
    {
        get
        {
            Recompute();
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => LocalToWorld.TransformPoint(local);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undone level by level, so that a flattened axis spoils only itself.
        var inParent = parent is null ? world : parent.InverseTransformPoint(world);
        return Divide(localRotation.Inverse * (inParent - LocalPosition), localScale, Vector3.Zero);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverse * world;

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = (localRotation * Quaternion.Euler(degrees)).Normalized;

    /// <summary>Turns about an axis given in the world.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) =>
        Rotation = Quaternion.AroundAxis(axis, degrees) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Position = point + Quaternion.AroundAxis(axis, degrees) * (Position - point);
        RotateInWorld(axis, degrees);
    }

    /// <summary>Points z at a place in the world. Its own place leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        if (Vector3.Distance(target, Position) > Maths.Tiny)
            Forward = target - Position;
    }

    /// <summary>Drops the cached world pose here and below.</summary>
    protected void Invalidate()
    {
        // A child is only ever recomputed after its parent, so under a stale parent all are stale already.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whenFlat) => new(
        scale.X == 0 ? whenFlat.X : value.X / scale.X,
        scale.Y == 0 ? whenFlat.Y : value.Y / scale.Y,
        scale.Z == 0 ? whenFlat.Z : value.Z / scale.Z);

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Recompute()
    {
        if (!isStale)
            return;

        var local = Matrix.Compose(LocalPosition, localRotation, localScale);
        localToWorld = parent is null ? local : parent.LocalToWorld * local;
        rotation = parent is null ? localRotation : parent.rotation * localRotation;
        isStale = false;
        version++;
    }
}
