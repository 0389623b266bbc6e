/*
 * Routes each log call through Write, which outputs directly on the main thread and otherwise
 * queues the output function with its arguments. Drain, registered as a frame loop, empties that
 * queue on later frames. A line from another thread can therefore appear after main-thread lines
 * that were written later.
 */
using System.Collections.Concurrent;

namespace Zentoro.Olvo;

/// <summary>Writes at once on the main thread, and holds the lines of other threads until the next frame.</summary>
public sealed class DefaultULogger : IULog
{
    private readonly ConcurrentQueue<DelayLogData> delayLogDataList = [];
    private bool inited;

    public DefaultULogger() => RegisterDrain();

    /// <summary>
    /// Keeps the arguments themselves, not finished text: they are joined only in Drain, so an
    /// object changed in the meantime is logged in its newer state.
    /// </summary>
    private readonly record struct DelayLogData(Action<object?[]> Fn, object?[] Objs);

    public void Info(params object?[] args) => Debug(args);

    public void Debug(params object?[] args) => Write(static objs => Log.Info(CombineObjs(objs)), args);

    public void Warning(params object?[] args) => Write(static objs => Log.Warning(CombineObjs(objs)), args);

    public void Error(params object?[] args) => Write(static objs => Log.Error(CombineObjs(objs)), args);

    public void Exception(params object?[] args) => Write(WriteExceptions, args);

    // A lone null argument arrives as a null array.
    private static string CombineObjs(object?[]? objs) => string.Join(' ', (objs ?? [null]).Select(o => o ?? "null"));

    private static void WriteExceptions(object?[]? objs)
    {
        foreach (var error in (objs ?? []).OfType<Exception>())
            Log.Exception(error);
    }

    private void Write(Action<object?[]> output, object?[] args)
    {
        // Tried on every write because a logger constructed on another thread could not register
        // then; the first write from the main thread makes up for it.
        RegisterDrain();
        if (ThreadHelper.IsMainThread())
            output(args);
        else
            delayLogDataList.Enqueue(new DelayLogData(output, args));
    }

    private void RegisterDrain()
    {
        if (inited || !ThreadHelper.IsMainThread())
            return;

        // Set only on the main thread, so the loop is registered no more than once.
        inited = true;
        TimerSystem.FrameLoop(this, Drain);
    }

    private void Drain()
    {
        while (delayLogDataList.TryDequeue(out var line))
            line.Fn(line.Objs);
    }
}
