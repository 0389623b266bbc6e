namespace Zentoro.Playtest;

/// <summary>Runs one <see cref="Benchmark"/>, or all of them, each alone in a fresh process.</summary>
public sealed class BenchCommand : ICommand
{
    public string Usage => $"bench [NAME] {PlayOptions.Usage}";

    public bool Run(Arguments arguments)
    {
        var options = PlayOptions.Read(arguments);
        var name = arguments.OptionalWord();
        arguments.End();

        var all = Discovery.All<Benchmark>();
        if (name is null)
            return all.ConvertAll(RunApart).TrueForAll(passed => passed);

        var benchmark = all.Find(each => each.Name == name)
            ?? throw arguments.Mistake($"The benchmarks are {string.Join(", ", all.Select(each => each.Name))}");
        using var playthrough = new Playthrough(benchmark, options);
        return playthrough.Play();
    }

    private static bool RunApart(Benchmark benchmark)
    {
        using var run = new Subprocess(["bench", benchmark.Name]);
        return run.Succeeds().Result;
    }
}
