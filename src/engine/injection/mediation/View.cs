namespace Zentoro.Engine.Injection;

/// <summary>
/// A component that its context injects and gives its mediator, once: when the context starts or, for a view that
/// is hidden then or made later, when it wakes. Overrides of the life-cycle steps call the base step first.
/// </summary>
public abstract class View : Behaviour
{
    private SceneContext? owner;
    private Mediator? mediator;
    private List<object>? waitingHelpers;

    public bool IsRegistered => owner is not null;

    /// <summary>
    /// A helper that takes its own injected members from the view's context: at once if the view is registered, and
    /// otherwise when it is, so that a helper made before then is the same one afterwards, and complete.
    /// </summary>
    protected T Injected<T>(T helper) where T : class
    {
        if (owner is not null)
            owner.injectionBinder.Inject(helper);
        else
            (waitingHelpers ??= []).Add(helper);
        return helper;
    }

    protected override void OnWake() => Register();

    protected override void OnEnable() => Register();

    protected override void OnStart() => Register();

    protected override void OnDestroy()
    {
        owner?.injectionBinder.Release(this);
        if (mediator != null)
            mediator.Destroy();
    }

    /// <summary>Does nothing while the view's context is not ready; that context then registers it itself.</summary>
    internal void Register()
    {
        if (IsRegistered || SceneContext.Of(Transform) is not { IsReady: true } context)
            return;

        owner = context;
        context.injectionBinder.Inject(this);
        foreach (var helper in waitingHelpers ?? [])
            context.injectionBinder.Inject(helper);
        waitingHelpers = null;
        mediator = context.mediationBinder.Mediate(this);
    }
}
