namespace Zentoro.Playtest;

/// <summary>
/// Runs one <see cref="Benchmark"/>, or all of them, each in a fresh process of its own, and fails when a figure is
/// over its budget.
/// </summary>
public abstract class BenchmarkCommand : ICommand
{
    public string Usage => $"{Name} [NAME] {PlayOptions.Usage}";

    protected abstract string Name { get; }

    /// <inheritdoc cref="Benchmark.OnlySteadyFigures"/>
    protected abstract bool OnlySteadyFigures { get; }

    public bool Run(Arguments arguments)
    {
        var options = PlayOptions.Read(arguments);
        var name = arguments.OptionalWord();
        arguments.End();

        var all = Discovery.All<Benchmark>().FindAll(each => each.HasSteadyFigures || !OnlySteadyFigures);
        if (name is null)
        {
            // Timings are taken one at a time, so that no benchmark shares the computer with another.
            var jobs = OnlySteadyFigures ? all.Count : 1;
            var names = all.ConvertAll(each => each.Name);
            return Batch.Run("benchmarks", names, jobs, each => Subprocess.Passes([Name, each]));
        }

        var benchmark = all.Find(each => each.Name == name)
            ?? throw arguments.Mistake($"The benchmarks are {string.Join(", ", all.Select(each => each.Name))}");
        benchmark.OnlySteadyFigures = OnlySteadyFigures;
        using var playthrough = new Playthrough(benchmark, options);
        if (!playthrough.Play())
            return false;

        if (benchmark.OverBudget.Count == 0)
            return true;

        Console.Error.WriteLine($"{benchmark.Name} is over budget: {string.Join(", ", benchmark.OverBudget)}");
        return false;
    }
}
