/*
 * Looks up one journey by its name and plays it in this process under the given options; the
 * command succeeds when the playthrough does.
 */
namespace Zentoro.Playtest;

/// <summary>Plays one journey.</summary>
public sealed class JourneyCommand : ICommand
{
    public string Usage => $"journey NAME {PlayOptions.Usage}";

    public bool Run(Arguments arguments)
    {
        var options = PlayOptions.Read(arguments);
        var journey = Journey.Named(arguments.Word("The journey's name"));
        arguments.End();
        using var playthrough = new Playthrough(journey, options);
        return playthrough.Play();
    }
}
