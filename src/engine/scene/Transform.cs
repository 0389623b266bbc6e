using System.Collections;

namespace Zentoro.Engine;

/// <summary>An object's place, turn and size, relative to its parent and in the world.</summary>
public class Transform : Component, IEnumerable<Transform>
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

    private readonly List<Transform> children = [];
    private Transform? parent;

    /// <summary>Setting it keeps the pose in the world.</summary>
    [NotCopied]
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;

    public int ChildCount => children.Count;

    /// <summary>Its place among its parent's children. The interface draws in this order.</summary>
    [NotCopied]
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? SceneObject.Scene.RootList.IndexOf(SceneObject);
        set
        {
            if (parent is not null)
                Reorder(parent.children, this, value);
            else
                Reorder(SceneObject.Scene.RootList, SceneObject, value);
        }
    }

    /// <summary>A child by index, active or not.</summary>
    public Transform Child(int index) => (uint)index < children.Count
        ? children[index]
        : throw new MissingContentException($"child {index} of", SceneObject.Path);

    /// <summary>A child that the content must supply, by name or path; its absence throws.</summary>
    public Transform Child(string path) =>
        Find(path) ?? throw new MissingContentException("child", $"{SceneObject.Path}/{path}");

    /// <summary>A child by name or by a path such as "panel/icon", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first object of a name at any depth below, active or not.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="other"/> or lies anywhere under it.</summary>
    public bool IsWithin(Transform other) => this == other || (parent is not null && parent.IsWithin(other));

    /// <summary>Becomes the last child of another transform, or a root of its scene.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        newParent = newParent.OrNull();
        if (!IsAlive || ReferenceEquals(newParent, parent))
            return;

        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{SceneObject.Path}\" cannot become a child of itself.");

        var (position, worldRotation, scale) = (Position, Rotation, WorldScale);
        var scene = SceneObject.Scene;
        Detach();
        Attach(newParent, scene);
        Invalidate();
        SceneObject.NotifyParentChanged();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = worldRotation;
            LocalScale = Divide(scale, newParent?.WorldScale ?? Vector3.One, localScale);
        }

        SceneObject.RefreshActivity();
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public Enumerator GetEnumerator() => new(children);

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => new List<Transform>(children).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => new List<Transform>(children).GetEnumerator();

    internal void Attach(Transform? newParent, Scene? scene = null)
    {
        parent = newParent;
        if (newParent is null)
            (scene ?? Scenes.Receiving).Adopt(SceneObject);
        else
            newParent.children.Add(this);
    }

    internal void Detach()
    {
        parent?.children.Remove(this);
        parent = null;
        SceneObject.RootScene?.RootList.Remove(SceneObject);
        SceneObject.RootScene = null;
    }

    private static void Reorder<T>(List<T> siblings, T item, int index)
    {
        if (siblings.Remove(item))
            siblings.Insert(Maths.Clamp(index, 0, siblings.Count), item);
    }

    /// <summary>Walks the children by index, so that changing them meanwhile does not throw.</summary>
    public struct Enumerator(List<Transform> children)
    {
        private int index = -1;

        public readonly Transform Current => children[index];

        public bool MoveNext() => ++index < children.Count;
    }
}
