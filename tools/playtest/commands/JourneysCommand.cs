namespace Zentoro.Playtest;

/// <summary>Plays all routine journeys side by side, each in a process of its own.</summary>
public sealed class JourneysCommand : ICommand
{
    public string Usage => $"journeys [--seed N] [--shots DIR] {Batch.Usage}";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Value<int>("--seed") ?? 1;
        string[] shots = arguments.Text("--shots") is { } folder ? ["--shots", folder] : [];
        var jobs = Batch.Jobs(arguments);
        arguments.End();

        var names = Journey.All.Where(journey => journey.IsRoutine).Select(journey => journey.Name).ToList();
        return Batch.Run(
            "journeys", names, jobs, name => Subprocess.Passes(["journey", name, "--seed", $"{seed}", .. shots]));
    }
}
