namespace Zentoro.Product;

/// <summary>A handler of the back key: an action, or a function that consumes the press by answering true.</summary>
public sealed record ZentoEscapeExtraObject(object? Ref, Delegate OnEscape);

/// <summary>Watches the back key. Extra handlers hear it first, newest to oldest, and then the module reacts.</summary>
public abstract class ZentoEscapeModuleBase : Behaviour
{
    private const float CleanUpSeconds = 10;

    private readonly List<ZentoEscapeExtraObject> extraObjs = [];

    public bool IsActive { get; set; }

    public void InitEscape() => IsActive = true;

    /// <summary>Adds a handler that lets the press go on.</summary>
    public void AddExtraEscape(object? thisObj, Action action) => extraObjs.Add(new(thisObj, action));

    /// <summary>Adds a handler that stops the press by answering true.</summary>
    public void AddExtraEscapeWithInterupt(object? thisObj, Func<bool> interuptFn) =>
        extraObjs.Add(new(thisObj, interuptFn));

    /// <summary>Removes one handler of an owner, or all of them.</summary>
    public void RemoveExtraEscape(object thisObj, object? fn = null) =>
        extraObjs.RemoveAll(extra => ReferenceEquals(extra.Ref, thisObj) && (fn == null || fn.Equals(extra.OnEscape)));

    /// <summary>Runs when the module starts.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>The module's own reaction to a press that no handler consumed.</summary>
    protected abstract void OnEscapeClick();

    protected override void OnStart()
    {
        Init();
        TimerSystem.Interval(this, CleanUpSeconds, _ => DropOrphans());
    }

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Escape))
            return;

        Log.Info("Android Escape Handling!!!");
        if (IsActive && !IsConsumedByHandler())
            OnEscapeClick();
    }

    protected override void OnDestroy() => Log.Info("Android Escape Destroying!!!");

    private void DropOrphans() => extraObjs.RemoveAll(static extra => IsGone(extra.Ref));

    private bool IsConsumedByHandler()
    {
        DropOrphans();

        // A copy, because a handler that closes its window removes itself.
        foreach (var extra in Enumerable.Reverse(extraObjs.ToArray()))
        {
            if (extra.OnEscape is Action action)
                Log.Guard(action);
            else if (Attempt.OrDefault((Func<bool>)extra.OnEscape))
                return true;
        }

        return false;
    }
}
