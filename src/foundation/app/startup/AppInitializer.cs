using System.Collections;
using System.Diagnostics;

namespace Zentoro.Olvo;

/// <summary>Finds the start-up steps and runs them in order. A step that fails does not stop the others.</summary>
public static class AppInitializer
{
    private const int LastWarningSeconds = 15;
    private const float ReminderPeriod = 1;

    static AppInitializer() => World.OnReset(() => CurrentState = State.NotInitialized);

    public enum State { NotInitialized, Initalizing, Initialized }

    public static State CurrentState { get; set; }

    public static bool Initialized => CurrentState == State.Initialized;

    /// <summary>Runs start-up; later calls do nothing.</summary>
    public static void Initialize() => Initialize(Discover<IAppInitializer>(), Discover<IAppAsyncInitializer>());

    internal static void Initialize(IEnumerable<IAppInitializer> steps, IEnumerable<IAppAsyncInitializer> asyncSteps)
    {
        if (CurrentState != State.NotInitialized)
            return;

        CurrentState = State.Initalizing;
        var total = Now;
        foreach (var step in OlvoExecutionOrderUtil.SortItemsByExecutionOrder(steps))
        {
            string name = step.GetType().Name;
            ULog.Info("项目初始化Initializer:", name);
            var own = Now;
            if (Attempt.Succeeds(step.Initialize))
                ULog.Info("项目初始化Initializer:", name, "，消耗：", Milliseconds(own));
        }

        ULog.Info("项目初始化Initialzing总花费：", Milliseconds(total));
        var runningAsyncInitializers = OlvoExecutionOrderUtil.SortItemsByExecutionOrder(asyncSteps);
        if (runningAsyncInitializers.Count == 0)
            Finish();
        else
            EasyRoutine.Ins.StartRoutine(runningAsyncInitializers, Poll(runningAsyncInitializers));
    }

    // Lazy, so that each kind of step is created only when its phase begins.
    private static IEnumerable<T> Discover<T>()
    {
        foreach (var step in ReflectionUtil.FindSubClassesInAllAssemblies<T>())
            yield return step;
    }

    private static IEnumerator Poll(List<IAppAsyncInitializer> running)
    {
        running.ForEach(step => Log.Guard(step.Initialize));
        var elapsed = Now;
        var began = Time.UtcDate;
        var thresholds = new Queue<int>([5, 10, LastWarningSeconds]);
        float untilReminder = ReminderPeriod;
        while (running.Count > 0)
        {
            int? overdue = null;
            if (thresholds.TryPeek(out int threshold))
            {
                if ((Time.UtcDate - began).TotalSeconds > threshold)
                    overdue = thresholds.Dequeue();
            }
            else if ((untilReminder -= Time.Delta) <= 0)
            {
                untilReminder = ReminderPeriod;
                overdue = LastWarningSeconds;
            }

            Visit(running, elapsed, overdue);
            yield return null;
        }

        ULog.Info("项目初始化Async Initialzing总花费：", Milliseconds(elapsed));
        Finish();
    }

    private static void Visit(List<IAppAsyncInitializer> running, long elapsed, int? overdue)
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var step = running[i];
            var type = step.GetType();
            if (Attempt.OrDefault(() => step.Done))
            {
                running.RemoveAt(i);
                ULog.Info("项目初始化AysncInit：", type.Name, "花费：", Milliseconds(elapsed));
            }
            else if (overdue != null)
            {
                ULog.Error("AppAysncIntializer:", type.FullName, "took over ", overdue, "and didn't finished yet!");
            }
        }
    }

    private static void Finish()
    {
        CurrentState = State.Initialized;
        ULog.Info("━━━━━━━━━━━━━━━项目初始化完毕━━━━━━━━━━━━━━━");
    }

    // How long each step took is for the log alone and changes nothing that the game does, so these read the computer's
    // clock, which is banned everywhere else.
#pragma warning disable RS0030
    private static long Now => Stopwatch.GetTimestamp();

    private static string Milliseconds(long since) => $"{Stopwatch.GetElapsedTime(since).TotalMilliseconds}ms";
#pragma warning restore RS0030
}
