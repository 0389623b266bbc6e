namespace Zentoro.Olvo;

/// <summary>Hands work from other threads to the main thread.</summary>
public sealed class ThreadHelper : Behaviour
{
    private static readonly List<Action> actions = [];
    private static Thread? mainThread;

    static ThreadHelper() => World.OnReset(() =>
    {
        mainThread = null;
        TakePending();
    });

    /// <summary>True on the main thread, and on every thread until the dispatcher exists.</summary>
    public static bool IsMainThread() => mainThread == null || mainThread == Thread.CurrentThread;

    /// <summary>Runs the action at once on the main thread; from any other, in the next frame.</summary>
    public static void QueueOnMainThread(Action? action)
    {
        if (action == null)
            return;

        if (IsMainThread())
        {
            action();
            return;
        }

        lock (actions)
            actions.Add(action);
    }

    public static void QueueOnThreadPool(WaitCallback? callBack, object? state = null)
    {
        if (callBack != null)
            ThreadPool.QueueUserWorkItem(callBack, state);
    }

    protected override void OnWake()
    {
        if (mainThread != null)
        {
            Destroy();
            return;
        }

        mainThread = Thread.CurrentThread;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        foreach (var action in TakePending())
            action();
    }

    private static Action[] TakePending()
    {
        lock (actions)
        {
            var batch = actions.ToArray();
            actions.Clear();
            return batch;
        }
    }
}
