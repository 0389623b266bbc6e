namespace Zentoro.Playtest;

/// <summary>
/// Kills a playing process at a random moment, again and again on one data folder. After each kill the game must start
/// from a copy of what is left, and play on without a fault.
/// </summary>
public sealed class KillCommand : ICommand
{
    /// <summary>Real seconds; the game runs many times faster.</summary>
    private const double EarliestKill = 1, LatestKill = 6;

    public string Usage => "kill [--rounds N] [--seed N] [--from DIR] [--playing JOURNEY] [--then JOURNEY]";

    public bool Run(Arguments arguments)
    {
        var rounds = arguments.Value<int>("--rounds") ?? 10;
        var random = new Random(arguments.Value<int>("--seed") ?? 1);
        var victim = Player(arguments.Text("--playing"), monkeyMinutes: 600);
        var survivor = Player(arguments.Text("--then"), monkeyMinutes: 1);
        using var folder = new ScratchFolder(arguments.Text("--from"));
        arguments.End();

        for (var round = 1; round <= rounds; round++)
        {
            var seed = $"{random.Next(1_000_000)}";
            var moment = TimeSpan.FromSeconds(double.Lerp(EarliestKill, LatestKill, random.NextDouble()));
            using var playing = new Subprocess([.. victim, "--seed", seed, "--data-dir", folder.Path]);
            var killed = playing.KillAfter(moment);
            Console.Error.WriteLine(
                $"round {round}: {(killed ? "killed after" : "ended within")} {moment.TotalSeconds:0.00} s");
            if (!killed && !playing.Succeeds().Result)
                return false;

            using var playingOn = new Subprocess([.. survivor, "--seed", seed, "--from", folder.Path]);
            if (!playingOn.Succeeds().Result)
                return KeepEvidence(folder);
        }

        return true;
    }

    private static string[] Player(string? journey, int monkeyMinutes) =>
        journey is null ? ["monkey", "--minutes", $"{monkeyMinutes}"] : ["journey", Journey.Named(journey).Name];

    private static bool KeepEvidence(ScratchFolder folder)
    {
        var kept = Directory.CreateTempSubdirectory("farmobile-killed-").FullName;
        folder.CopyTo(kept);
        Console.Error.WriteLine($"What the kill left is in {kept}");
        return false;
    }
}
