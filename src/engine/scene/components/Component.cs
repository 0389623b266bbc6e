namespace Zentoro.Engine;

/// <summary>
/// One aspect of a <see cref="Engine.SceneObject"/>. Its life runs wake, enable, start, steps, disable, destroy.
/// What a callback throws is logged, and the game goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of its object.</summary>
    [NotCopied]
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component still wakes, but neither starts nor steps until it is enabled.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>
    /// Enabled, on an object that is active: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.
    /// </summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    internal ComponentKind Kind { get; }

    private bool HasStarted { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <inheritdoc cref="SceneObject.GetAll{T}"/>
    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParent{T}"/>
    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    /// <summary>Shows or hides the whole object. To switch only this component, set <see cref="Enabled"/>.</summary>
    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Once, as soon as its object is active, enabled or not.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step, after everything made with it has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>
    /// A collider of its object has begun to overlap another. One of the two must be a trigger, and one must have
    /// a <see cref="RigidBody"/>. Disabled components hear of triggers too.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later physics step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. Switching either collider off ends the overlap without this call.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines, tweens and animation have moved things.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The place to draw the immediate-mode overlay.</summary>
    protected virtual void OnOverlay() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Its object, or one above it, has a new parent.</summary>
    protected internal virtual void OnParentChanged() { }

    protected sealed override void Release()
    {
        Refresh();
        SendDestroy();
        SceneObject.Detach(this);
    }

    /// <summary>Raises whichever of wake, enable and disable the present state calls for.</summary>
    internal void Refresh()
    {
        if (!IsAwake && SceneObject.ActiveInHierarchy && !IsDying)
        {
            IsAwake = true;
            Log.Guard(this, static component => component.OnWake());
            SceneCurtain.Breathe();
        }

        var shouldRun = enabled && SceneObject.ActiveInHierarchy && !IsDying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (HasStarted)
                LifeCycle.Join(this);
            else
                LifeCycle.AwaitStart(this);

            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            LifeCycle.Leave(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (!IsRunning || HasStarted)
            return;

        HasStarted = true;
        LifeCycle.Join(this);
        Log.Guard(this, static component => component.OnStart());
        SceneCurtain.Breathe();
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.PhysicsStep:
                OnPhysicsStep();
                break;
            case Phase.Update:
                OnUpdate();
                break;
            case Phase.LateUpdate:
                OnLateUpdate();
                break;
            case Phase.Overlay:
                OnOverlay();
                break;
        }
    }

    internal void Trigger(TriggerEvent kind, Collider other)
    {
        if (kind == TriggerEvent.Enter)
            OnTriggerEnter(other);
        else if (kind == TriggerEvent.Stay)
            OnTriggerStay(other);
        else
            OnTriggerExit(other);
    }

    internal void SendDestroy()
    {
        IsDying = true;
        if (IsAwake)
            Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Its object has gone inactive, whether or not this component was enabled.</summary>
    internal virtual void Deactivated()
    {
    }

    internal void Pause(bool paused) => OnApplicationPause(paused);

    internal void Focus(bool focused) => OnApplicationFocus(focused);

    internal void Quit() => OnApplicationQuit();
}
