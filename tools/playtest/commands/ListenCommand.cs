namespace Zentoro.Playtest;

/// <summary>Records what the mixer gives out during a journey, and prints when each clip was heard.</summary>
public sealed class ListenCommand : ICommand
{
    public string Usage => $"listen JOURNEY FILE.wav {PlayOptions.Usage}";

    public bool Run(Arguments arguments)
    {
        var options = PlayOptions.Read(arguments);
        var journey = Journey.Named(arguments.Word("The journey's name"));
        var path = arguments.Word("The file to write");
        arguments.End();

        var recording = new Recording();
        using var playthrough = new Playthrough(journey, options);
        playthrough.StepWorld = recording.Step;
        var passed = playthrough.Play();
        recording.Save(path);
        recording.Describe(Console.Out);
        return passed;
    }
}
