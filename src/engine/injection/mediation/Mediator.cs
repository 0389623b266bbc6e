namespace Zentoro.Engine.Injection;

/// <summary>The component beside a view that connects it to the game's signals and models.</summary>
public abstract class Mediator : Behaviour
{
    private InjectionBinder? injector;
    private bool isRegistered;
    private bool isShown;

    private protected Mediator()
    {
    }

    /// <summary>Runs once, when the mediator has its view, its injections and its marked listeners.</summary>
    protected virtual void OnRegister()
    {
    }

    /// <summary>Runs after registration, and whenever the object is shown again.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs whenever the object is hidden, also when its scene ends.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs when the mediator is destroyed, after its marked listeners have been detached.</summary>
    protected virtual void OnRemove()
    {
    }

    // The plain steps are sealed because the first of them comes before the mediator is injected.
    protected sealed override void OnEnable()
    {
        if (!isRegistered || isShown)
            return;
        isShown = true;
        OnEnabled();
    }

    protected sealed override void OnDisable()
    {
        if (!isShown)
            return;
        isShown = false;
        OnDisabled();
    }

    protected sealed override void OnDestroy()
    {
        injector?.Release(this);
        if (isRegistered)
            OnRemove();
    }

    internal void Register(View view, InjectionBinder binder)
    {
        injector = binder;
        Take(view);
        binder.Inject(this);
        OnRegister();
        isRegistered = true;
        if (IsRunning)
            OnEnable();
    }

    private protected abstract void Take(View view);
}

/// <summary>
/// A mediator of <typeparamref name="TView"/>. The scan binds it to views of exactly that class, or of the class
/// named by <see cref="MediatesAttribute{TView}"/>.
/// </summary>
public abstract class Mediator<TView> : Mediator where TView : View
{
    public TView View { get; private set; } = null!;

    private protected sealed override void Take(View view) => View = (TView)view;
}
