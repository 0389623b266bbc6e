using System.Runtime.ExceptionServices;

namespace Zentoro.Product;

/// <summary>Keeps the latest exceptions that nobody handled, until they are passed on to the host one by one.</summary>
public static class ZTCrashReport
{
    private const int QueueLimit = 11;

    private static readonly Queue<Exception> exceptions = [];
    private static bool initialized;
    private static volatile bool isListening;

    static ZTCrashReport()
    {
        World.OnReset(() =>
        {
            initialized = isListening = false;
            lock (exceptions)
                exceptions.Clear();
        });

        // Left to itself, an exception on a worker thread would end the process before it could be reported.
        Log.Guard(() => ExceptionHandling.SetUnhandledExceptionHandler(Catch));
    }

    public static void Initialize()
    {
        if (initialized)
            return;

        initialized = isListening = true;
        ULog.Info("ZTCrashReport Initialized.");
    }

    public static void UnInitialize() => isListening = false;

    /// <summary>Queues an exception, pushing out the oldest if need be. Any thread may call it.</summary>
    public static void OnUnHandledException(object? sender, UnhandledExceptionEventArgs? e)
    {
        if (!initialized || e?.ExceptionObject is not Exception exception)
            return;

        int count;
        lock (exceptions)
        {
            if (exceptions.Count == QueueLimit)
                exceptions.Dequeue();
            exceptions.Enqueue(exception);
            count = exceptions.Count;
        }

        ULog.Error($"UnhandledException added:{count}");
    }

    /// <summary>Logs the oldest queued exception and hands it to the host.</summary>
    public static void Report()
    {
        Exception? exception;
        lock (exceptions)
        {
            if (!exceptions.TryDequeue(out exception))
                return;
        }

        try
        {
            string error = $"{exception.Message}\n{exception.StackTrace}";
            ULog.Error(error);
            OpenProtocol.Invoke("analysis/caughte3dError", new { error });
        }
        catch (Exception failure)
        {
            ULog.Error("ZTCrashReport: unable to send data");
            ULog.Exception(failure);
        }
    }

    private static bool Catch(Exception exception)
    {
        if (!isListening)
            return false;

        OnUnHandledException(null, new(exception, isTerminating: false));
        return true;
    }
}
