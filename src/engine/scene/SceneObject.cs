namespace Zentoro.Engine;

/// <summary>A named thing in a scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    public const string CopySuffix = "(Clone)";

    private readonly List<Component> components = [];

    /// <summary>Makes an empty object at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name = "", Transform? parent = null) : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object around a special kind of transform, such as a rectangle of the interface.</summary>
    public SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        components.Add(transform);
        IsDormant = Construction.Enlist(this);
        Layer = parent?.SceneObject.Layer ?? 0;
        transform.Attach(parent.OrNull());
        ActiveInHierarchy = ShouldBeActive;
        if (IsDormant)
            SceneCurtain.Breathe();
    }

    public Transform Transform { get; }

    /// <summary>From 0 to 31. Cameras, rays and triggers choose objects by layer.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>
    /// A promise that this object never moves or changes, so that it can be drawn merged with others.
    /// </summary>
    public bool IsStatic { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active. False while a builder is still making it.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Its components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    public Scene Scene => Transform.Root.SceneObject.RootScene ?? Scenes.Active;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal Scene? RootScene { get; set; }

    internal bool IsDormant { get; set; }

    internal bool IsDoomed => IsDying || Transform.Parent is { SceneObject.IsDoomed: true };

    private bool ShouldBeActive =>
        ActiveSelf && !IsDormant && !IsDying && Transform.Parent is not { SceneObject.ActiveInHierarchy: false };

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts this object and everything under it on a layer.</summary>
    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform)
            child.SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Lets the whole tree that this object belongs to outlive scene loads.</summary>
    public void KeepAcrossScenes() => Scenes.Kept.Adopt(Transform.Root.SceneObject);

    /// <summary>Adds a component. On an active object it has woken by the time this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already set up: <c>Add(new Gate { leaves = [left, right] })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (component.SceneObject is not null || component is Engine.Transform)
            throw new ArgumentException($"A {component.GetType().Name} cannot be added to \"{Path}\".");

        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Copies this object with its components and children. Public fields and settable properties are copied,
    /// and those that point inside the tree point inside the copy. The copy keeps the local pose.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Construction.Build(() =>
    {
        var copy = Copier.Copy(this, parent);
        copy.Name += CopySuffix;
        return copy;
    });

    /// <summary>
    /// Calls a method by name on each component that has it, with the argument if the method takes one.
    /// </summary>
    /// <returns>Whether any component had the method.</returns>
    public bool Send(string methodName, object? argument = null)
    {
        var received = false;
        foreach (var component in components.ToArray())
        {
            var bare = component.Kind.FindMethod(methodName, 0);
            var withArgument = component.Kind.FindMethod(methodName, 1);
            if ((argument is null ? bare ?? withArgument : withArgument ?? bare) is not { } method)
                continue;

            received = true;
            if (component.IsAlive)
                Log.Guard(() => ComponentKind.Call(method, component, method == bare ? [] : [argument]));
        }

        return received;
    }

    protected override void Release() => LifeCycle.Destroy(this);

    internal void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
            LifeCycle.RefreshActivity(this);
    }

    internal void UpdateActivity(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        for (var i = 1; i < components.Count; i++)
            changed.Add(components[i]);

        foreach (var child in Transform)
            child.SceneObject.UpdateActivity(changed);
    }

    internal void NotifyParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnParentChanged();

        foreach (var child in Transform)
            child.SceneObject.NotifyParentChanged();
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Takes the tree out of the world without a callback.</summary>
    internal void Bury()
    {
        Transform.Detach();
        MarkTreeDead();
    }

    private void MarkTreeDead()
    {
        MarkDead();
        ActiveInHierarchy = false;
        foreach (var component in components)
            component.MarkDead();

        foreach (var child in Transform)
            child.SceneObject.MarkTreeDead();
    }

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
