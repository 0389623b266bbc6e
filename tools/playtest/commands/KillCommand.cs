namespace Zentoro.Playtest;

/// <summary>
/// Kills the playing monkey at a random moment, several times on each data folder. After each kill the game must start
/// from a copy of what is left, with all that the <see cref="Ledger"/> noted, and play on to the next level.
/// </summary>
public sealed class KillCommand : ICommand
{
    private const int RoundsPerFolder = 5;

    /// <summary>Real seconds from the monkey's arrival on the farm; the game runs many times faster.</summary>
    private const double LatestKill = 4;

    public string Usage => $"kill [--rounds N] [--seed N] [--from DIR] [--then JOURNEY] {Batch.Usage}";

    public bool Run(Arguments arguments)
    {
        var rounds = Enumerable.Range(arguments.Value<int>("--seed") ?? 1, arguments.Value<int>("--rounds") ?? 10);
        var (from, jobs) = (arguments.Text("--from"), Batch.Jobs(arguments));
        var then = Journey.Named(arguments.Text("--then") ?? "next-level").Name;
        arguments.End();

        var series = rounds.Chunk(RoundsPerFolder).ToDictionary(seeds => $"rounds {seeds[0]} to {seeds[^1]}");
        return Batch.Run("series of kills", [.. series.Keys], jobs, name => Survives(series[name], from, then));
    }

    private static async Task<bool> Survives(int[] seeds, string? from, string then)
    {
        using var folder = new ScratchFolder(from);
        var save = StartingSaves.Names[Math.Abs(seeds[0] / RoundsPerFolder) % StartingSaves.Names.Count];
        foreach (var seed in seeds)
        {
            string[] monkey = ["monkey", "--seed", $"{seed}"];
            string[] start = from is null && seed == seeds[0] ? ["--save", save] : [];
            var (launch, moment) = (DateTime.UtcNow, LatestKill * new Random(seed).NextDouble());
            using var playing = new Subprocess([.. monkey, .. start, "--minutes", "600", "--data-dir", folder.Path]);
            if (!await playing.Kill(() => Ledger.LastNoted(folder.Path) > launch, TimeSpan.FromSeconds(moment)))
            {
                await playing.Succeeds();
                return false;
            }

            Console.Error.WriteLine($"round {seed}: killed with {Ledger.Read(folder.Path)}");
            if (!await Subprocess.Passes([.. monkey, "--minutes", "0", "--then", then, "--from", folder.Path]))
                return KeepEvidence(folder, seed);
        }

        return true;
    }

    private static bool KeepEvidence(ScratchFolder folder, int seed)
    {
        var kept = Directory.CreateTempSubdirectory("farmobile-killed-").FullName;
        folder.CopyTo(kept);
        Console.Error.WriteLine($"What the kill of round {seed} left is in {kept}");
        return false;
    }
}
