namespace Zentoro.Playtest;

/// <summary>Runs the monkey from every starting save on many seeds. An order must be delivered after each run.</summary>
public sealed class MonkeysCommand : ICommand
{
    public string Usage => $"monkeys [--seeds N] [--seed FIRST] [--minutes M] {Batch.Usage}";

    public bool Run(Arguments arguments)
    {
        var seeds = Enumerable.Range(arguments.Value<int>("--seed") ?? 1, arguments.Value<int>("--seeds") ?? 20);
        var (minutes, jobs) = (arguments.Value<float>("--minutes") ?? 30, Batch.Jobs(arguments));
        arguments.End();

        var runs = from seed in seeds from save in StartingSaves.Names select $"--save {save} --seed {seed}";
        return Batch.Run("monkeys", runs.ToList(), jobs, run =>
            Subprocess.Passes(["monkey", .. run.Split(' '), "--minutes", $"{minutes}", "--then", "carry-on"]));
    }
}
