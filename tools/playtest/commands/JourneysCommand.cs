namespace Zentoro.Playtest;

/// <summary>Plays all routine journeys side by side, each in a process of its own.</summary>
public sealed class JourneysCommand : ICommand
{
    public string Usage => "journeys [--seed N] [--shots DIR]";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Value<int>("--seed") ?? 1;
        string[] shots = arguments.Text("--shots") is { } folder ? ["--shots", folder] : [];
        arguments.End();

        var names = Journey.All.Where(journey => journey.IsRoutine).Select(journey => journey.Name).ToList();
        var failed = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEachAsync(names, async (name, _) =>
        {
            using var run = new Subprocess(["journey", name, "--seed", $"{seed}", .. shots]);
            if (!await run.Succeeds())
                failed.Add(name);
        }).Wait();

        Console.Error.WriteLine(failed.IsEmpty
            ? $"All {names.Count} journeys passed."
            : $"{failed.Count} of {names.Count} journeys failed: {string.Join(", ", failed.Order())}");
        return failed.IsEmpty;
    }
}
