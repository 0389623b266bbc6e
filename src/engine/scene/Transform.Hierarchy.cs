using System.Collections;

namespace Zentoro.Engine;

public partial class Transform : IEnumerable<Transform>
{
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
