// There is one world per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zentoro.Tests;

/// <summary>
/// Gives each test a fresh world, and fails it on any logged fault that it did not expect. Make scene objects in
/// the constructor: field initialisers run before the world is reset.
/// </summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<LogEntry> logged = [];

    protected WorldTest()
    {
        World.Reset();
        Time.Calendar = new SteppedCalendar(new DateTime(2025, 6, 2, 9, 0, 0));
        Log.Written += Record;
    }

    protected IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (logged)
                return [.. logged];
        }
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        var faults = Logged.Where(entry => entry.IsFault).ToList();
        Assert.True(faults.Count == 0, "Unexpected in the log:\n" + string.Join('\n', faults));
    }

    protected static void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
    }

    protected static void Run(float seconds) => Step(Maths.RoundToInt(seconds * Time.StepsPerSecond));

    /// <summary>Asserts that a message holding this text was logged, and takes all such off the record.</summary>
    protected void ExpectLogged(string text)
    {
        lock (logged)
        {
            var found = logged.RemoveAll(entry => entry.Message.Contains(text));
            Assert.True(found > 0, $"\"{text}\" is not in the log:\n{string.Join('\n', logged)}");
        }
    }

    private void Record(LogEntry entry)
    {
        lock (logged)
            logged.Add(entry);
    }
}
