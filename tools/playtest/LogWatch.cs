namespace Zentoro.Playtest;

/// <summary>Listens to the log for the length of a run: remembers its faults and its last lines.</summary>
public sealed class LogWatch : IDisposable
{
    private const int TailLength = 25;

    private readonly Lock gate = new();
    private readonly Queue<string> tail = [];
    private readonly List<LogEntry> faults = [];
    private readonly List<string> tolerated = [];

    public LogWatch() => Log.Written += Record;

    /// <summary>Prints every line as it is logged.</summary>
    public bool Echoes { get; init; }

    /// <summary>The errors, exceptions and gaps in the content so far.</summary>
    public IReadOnlyList<LogEntry> Faults
    {
        get
        {
            lock (gate)
                return faults.Count == 0 ? [] : [.. faults];
        }
    }

    public string Tail
    {
        get
        {
            lock (gate)
                return string.Join('\n', tail);
        }
    }

    /// <summary>From now on, an error that holds this text is no fault. Exceptions and gaps always are.</summary>
    public void Tolerate(string text)
    {
        lock (gate)
            tolerated.Add(text);
    }

    /// <summary>Prints each distinct fault, and says whether there was none.</summary>
    public bool Report()
    {
        foreach (var fault in Faults.DistinctBy(fault => fault.Message))
            Console.Error.WriteLine(fault);
        return Faults.Count == 0;
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogEntry entry)
    {
        var line = $"{Time.UnscaledNow,8:0.00} [{entry.Kind}] {entry.Message}";
        lock (gate)
        {
            if (entry.IsFault && !(entry.Kind == LogKind.Error && tolerated.Exists(entry.Message.Contains)))
                faults.Add(entry);
            tail.Enqueue(line);
            if (tail.Count > TailLength)
                tail.Dequeue();
        }

        if (Echoes)
            Console.WriteLine(line);
    }
}
