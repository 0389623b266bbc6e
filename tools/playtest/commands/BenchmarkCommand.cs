namespace Zentoro.Playtest;

/// <summary>
/// Runs one <see cref="Benchmark"/>, or all of them, each in a fresh process of its own, and fails when a figure is
/// over its budget.
/// </summary>
public abstract class BenchmarkCommand : ICommand
{
    /// <summary>A family's computer without a graphics card: the budgets of its pictures are for this many.</summary>
    private const int FewCores = 4;

    public string Usage => $"{Name} [NAME] [--cores N] {PlayOptions.Usage}";

    protected abstract string Name { get; }

    /// <inheritdoc cref="Benchmark.OnlySteadyFigures"/>
    protected abstract bool OnlySteadyFigures { get; }

    public bool Run(Arguments arguments)
    {
        var options = PlayOptions.Read(arguments);
        var cores = arguments.Value<int>("--cores");
        var name = arguments.OptionalWord();
        arguments.End();

        var all = Discovery.All<Benchmark>().FindAll(each => each.HasSteadyFigures || !OnlySteadyFigures);
        if (name is null)
        {
            // Timings are taken one at a time, so that no benchmark shares the computer with another.
            var jobs = OnlySteadyFigures ? all.Count : 1;
            var names = all.ConvertAll(each => each.Name);
            if (!OnlySteadyFigures && Subprocess.FirstCores(FewCores) is { } few)
            {
                // The same again on a few cores alone, as a family's computer has, with the others left busy.
                names.AddRange(all.FindAll(each => each.IsPlayedOnFewCores).Select(each => $"{each.Name}@{few}"));
            }

            return Batch.Run("benchmarks", names, jobs, each => each.Split('@') is [var one, var pinned]
                ? Subprocess.Passes([Name, one, "--cores", $"{FewCores}"], pinned)
                : Subprocess.Passes([Name, each]));
        }

        var benchmark = all.Find(each => each.Name == name)
            ?? throw arguments.Mistake($"The benchmarks are {string.Join(", ", all.Select(each => each.Name))}");
        benchmark.OnlySteadyFigures = OnlySteadyFigures;
        if (cores is not null && cores != Environment.ProcessorCount)
            throw arguments.Mistake($"--cores {cores} is for a run pinned to that many, as by taskset -c");
        benchmark.Cores = cores;
        using var playthrough = new Playthrough(benchmark, options);
        if (!playthrough.Play())
            return false;

        if (benchmark.OverBudget.Count == 0)
            return true;

        Console.Error.WriteLine($"{benchmark.Name} is over budget: {string.Join(", ", benchmark.OverBudget)}");
        return false;
    }
}
