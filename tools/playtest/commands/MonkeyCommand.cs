/*
 * Builds a monkey from the command line and plays it in this process, for five minutes from the
 * save "new" unless told otherwise.
 */
namespace Zentoro.Playtest;

/// <summary>Lets the <see cref="Monkey"/> loose for some minutes of game time.</summary>
public sealed class MonkeyCommand : ICommand
{
    public string Usage => $"monkey [--minutes M] [--save NAME] [--then JOURNEY] [--progress MINUTES] {PlayOptions.Usage}";

    public bool Run(Arguments arguments)
    {
        var options = PlayOptions.Read(arguments);
        var minutes = arguments.Value<float>("--minutes") ?? 5;
        var then = arguments.Text("--then") is { } name ? Journey.Named(name) : null;
        var progress = arguments.Value<float>("--progress");
        // The play options must be read before this, because their seed also goes into the
        // starting save.
        var save = StartingSaves.Writer(arguments.Text("--save") ?? "new", options.Seed);
        arguments.End();
        using var playthrough = new Playthrough(new Monkey(minutes, save, then, progress), options);
        return playthrough.Play();
    }
}
