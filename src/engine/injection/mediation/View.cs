namespace Zentoro.Engine.Injection;

/// <summary>
/// A component that its context injects and gives its mediator, once: when the context starts or, for a view that
/// is hidden then or made later, when it wakes. Overrides of the life-cycle steps call the base step first.
/// </summary>
public abstract class View : Behaviour
{
    private SceneContext? owner;
    private Mediator? mediator;

    public bool IsRegistered => owner is not null;

    /// <summary>
    /// Keeps a helper that holds what the view was given. Until the view is registered its injected members are
    /// empty, so a helper asked for before then is made for that call alone, and the one that is kept has them all.
    /// </summary>
    protected static T Kept<TView, T>(TView view, ref T? helper, Func<TView, T> make)
        where TView : View
        where T : class => view.IsRegistered ? helper ??= make(view) : make(view);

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
        mediator = context.mediationBinder.Mediate(this);
    }
}
