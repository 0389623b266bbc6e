namespace Zentoro.Olvo;

/// <summary>Timeouts, intervals and loops on game time, each of which ends with its owner.</summary>
public sealed class TimerSystem : LazySceneSingleton<TimerSystem>
{
    private readonly List<Item> items = [];

    /// <summary>The entry that the pass in progress is visiting, or -1 between passes.</summary>
    private int cursor = -1;

    private readonly record struct Item(SimpleTimer Timer, object RefObject);

    public static SimpleTimer? Timeout(object? thisObj, float timeout, Action onComplete) =>
        Begin(thisObj, SimpleTimerMode.Timeout, timeout, _ => onComplete());

    /// <summary>Fires once a period, passing the number of periods so far.</summary>
    public static SimpleTimer? Interval(object? thisObj, float interval, Action<int> onTrigger) =>
        Begin(thisObj, SimpleTimerMode.Interval, interval, onTrigger);

    public static SimpleTimer? FrameLoop(object? thisObj, Action onFrameLoop) =>
        Begin(thisObj, SimpleTimerMode.FrameLoop, 0, _ => onFrameLoop());

    public static SimpleTimer? FixedFrameLoop(object? thisObj, Action onFrameLoop) =>
        Begin(thisObj, SimpleTimerMode.FixedFrameLoop, 0, _ => onFrameLoop());

    /// <summary>Stops advancing every timer of an owner.</summary>
    public static void RemoveTimer(object? thisObject)
    {
        if (Registered is not { } system)
            return;

        for (int i = system.items.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(system.items[i].RefObject, thisObject))
                system.RemoveAt(i);
        }
    }

    public static void RemoveTimer(SimpleTimer? timer)
    {
        if (Registered?.items.FindLastIndex(item => item.Timer == timer) is int index and >= 0)
            Registered.RemoveAt(index);
    }

    protected override void OnAwake()
    {
        SceneObject.Name = "[TimerSystem]";
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate() => Pass(static timer => timer.Update());

    protected override void OnPhysicsStep() => Pass(static timer => timer.FixedUpdate());

    private static SimpleTimer? Begin(object? owner, SimpleTimerMode mode, float time, Action<int> onTrigger)
    {
        if (Owner.IsRefused(owner))
            return null;

        var timer = new SimpleTimer(mode);
        Ins.items.Add(new Item(timer, owner!));
        timer.OnTrigger += onTrigger;
        timer.Start(time);
        return timer;
    }

    private void Pass(Action<SimpleTimer> advance)
    {
        for (cursor = items.Count - 1; cursor >= 0; cursor--)
        {
            var (timer, owner) = items[cursor];
            if (timer.Completed || IsGone(owner))
                items.RemoveAt(cursor);
            else
                advance(timer);
        }
    }

    // A callback may remove timers; moving the cursor along keeps the pass from advancing one twice.
    private void RemoveAt(int index)
    {
        items.RemoveAt(index);
        if (index < cursor)
            cursor--;
    }
}
