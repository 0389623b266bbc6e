using System.Collections.Concurrent;

namespace Zentoro.Playtest;

/// <summary>Many runs, side by side.</summary>
public static class Batch
{
    public const string Usage = "[--jobs N]";

    /// <summary>How many runs go on at a time.</summary>
    public static int Jobs(Arguments arguments) =>
        Math.Max(1, arguments.Value<int>("--jobs") ?? Environment.ProcessorCount);

    /// <summary>Does every run, whatever becomes of the others, and then names those that failed.</summary>
    /// <param name="kind">What the runs are, in the plural.</param>
    public static bool Run<T>(string kind, IReadOnlyList<T> runs, int jobs, Func<T, Task<bool>> passes)
    {
        var failed = new ConcurrentBag<string>();
        Parallel.ForEachAsync(runs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, async (run, _) =>
        {
            if (!await passes(run))
                failed.Add($"{run}");
        }).GetAwaiter().GetResult();

        Console.Error.WriteLine(failed.IsEmpty
            ? $"All {runs.Count} {kind} passed."
            : $"{failed.Count} of {runs.Count} {kind} failed: {string.Join(", ", failed.Order())}");
        return failed.IsEmpty;
    }
}
