namespace Zentoro.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object with a name, or at the end of a path such as "truck/wheels".</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        var name = slash < 0 ? nameOrPath : nameOrPath[..slash];
        return FindActive(candidate =>
        {
            var found = candidate.Name != name ? null
                : slash < 0 ? candidate
                : candidate.Transform.Find(nameOrPath.AsSpan(slash + 1))?.SceneObject;
            return found is { ActiveInHierarchy: true } ? found : null;
        });
    }

    public static SceneObject? FindWithTag(string tag) =>
        FindActive(candidate => candidate.Tag == tag ? candidate : null);

    /// <summary>The first component of a type on any active object.</summary>
    public static T? FindComponent<T>() where T : class => FindActive(static candidate => candidate.Get<T>());

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Scenes.EachRoot())
        {
            if (includeInactive || root.ActiveInHierarchy)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? Get(Type type) => components.Find(type.IsInstanceOfType);

    /// <summary>A component that the content must supply; its absence throws, naming the object.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new MissingContentException($"component {typeof(T).Name} on", Path);

    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in components)
        {
            if (component is T each)
                found.Add(each);
        }

        return found;
    }

    /// <summary>The first match on this object or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every match on this object and under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary><see cref="GetAllInChildren{T}"/> into a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.Collect(found, includeInactive);
        }
    }

    private static T? FindActive<T>(Func<SceneObject, T?> pick) where T : class
    {
        foreach (var root in Scenes.EachRoot())
        {
            if (root.Search(pick) is { } found)
                return found;
        }

        return null;
    }

    private T? Search<T>(Func<SceneObject, T?> pick) where T : class
    {
        if (!ActiveInHierarchy)
            return null;

        var found = pick(this);
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.Child(i).SceneObject.Search(pick);

        return found;
    }
}
