namespace Zentoro.Playtest;

/// <summary>
/// The monkey's long play drawn in a hidden window at one tier, with the process's memory sampled as it goes; it
/// fails when memory goes over its budget or still grows after the first third.
/// </summary>
public sealed class SoakCommand : ICommand
{
    public string Usage =>
        $"soak [--tier software|full] [--minutes M] [--save NAME] [--sample SECONDS] {PlayOptions.Usage}";

    public bool Run(Arguments arguments)
    {
        var options = PlayOptions.Read(arguments);
        var tier = arguments.Text("--tier") ?? "software";
        var quality = tier switch
        {
            "software" => Quality.Software,
            "full" => Quality.Full,
            _ => throw arguments.Mistake($"There is no tier {tier}"),
        };
        var minutes = arguments.Value<float>("--minutes") ?? 30;
        var sample = arguments.Value<float>("--sample") ?? 10;
        var save = StartingSaves.Writer(arguments.Text("--save") ?? "level-19", options.Seed);
        arguments.End();
        return new Soak(quality, tier, minutes, sample).Run(options, save);
    }
}
