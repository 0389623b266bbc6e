namespace Zentoro.Engine.Injection;

/// <summary>
/// The bindings of one scene, or of one part of it, and the singletons made from them. It lives as long as its root.
/// </summary>
public abstract class SceneContext
{
    private static SceneContext? first;

    static SceneContext() => World.OnReset(() => first = null);

    /// <param name="root">The component to which the context belongs.</param>
    /// <param name="autoStart">Whether the whole start sequence runs inside the constructor.</param>
    protected SceneContext(ContextRoot root, bool autoStart = true)
    {
        Root = root;
        root.Context = this;
        injectionBinder = new InjectionBinder(First?.injectionBinder);
        commandBinder = new CommandBinder(injectionBinder);
        mediationBinder = new MediationBinder(injectionBinder);
        first = First ?? this;

        addCoreComponents();
        if (autoStart)
            Start();
    }

    /// <summary>The oldest context whose root is alive. It serves the views that lie under no root.</summary>
    public static SceneContext? First => first?.Root != null ? first : null;

    public ContextRoot Root { get; }

    public InjectionBinder injectionBinder { get; }

    public CommandBinder commandBinder { get; }

    public MediationBinder mediationBinder { get; }

    /// <summary>Whether the bindings are complete, so that views can register.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The context of the nearest root at or above a transform, or else the first context.</summary>
    public static SceneContext? Of(Transform transform) =>
        transform.GetInParent<ContextRoot>() is { } root ? root.Context : First;

    public virtual void Start()
    {
        instantiateCoreComponents();
        mapBindings();
        postBindings();
        Launch();
    }

    /// <summary>Makes the binders and the root object injectable.</summary>
    protected virtual void addCoreComponents()
    {
        injectionBinder.BindValue(commandBinder);
        injectionBinder.BindValue(mediationBinder);
        injectionBinder.BindValue(Root.SceneObject, ContextKey.Root);
    }

    /// <summary>Fetches what the binding steps need.</summary>
    protected virtual void instantiateCoreComponents()
    {
    }

    protected virtual void mapBindings()
    {
    }

    /// <summary>
    /// Registers the active views at once, woken or not: by execution order, and then in the order of the hierarchy.
    /// </summary>
    protected virtual void postBindings()
    {
        IsReady = true;
        foreach (var view in ByKind(SceneObject.FindComponents<View>()))
        {
            // An earlier mediator may have hidden or destroyed it.
            if (view != null && view.SceneObject.ActiveInHierarchy)
                Log.Guard(view.Register);
            SceneCurtain.Breathe();
        }
    }

    protected virtual void Launch()
    {
    }

    /// <summary>Binds the mediators, and the classes marked as singletons, of the given namespaces.</summary>
    protected void Scan(params string[] namespaces) => NamespaceScan.Run(this, namespaces);

    /// <summary>By execution order; views of one order keep the order of the hierarchy.</summary>
    private static List<View> ByKind(List<View> views)
    {
        for (var i = 1; i < views.Count; i++)
        {
            var (view, at) = (views[i], i);
            for (; at > 0 && views[at - 1].Kind.Order > view.Kind.Order; at--)
                views[at] = views[at - 1];
            views[at] = view;
        }

        return views;
    }
}
