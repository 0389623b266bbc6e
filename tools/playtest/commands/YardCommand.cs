namespace Zentoro.Playtest;

/// <summary>Opens the <see cref="Yard"/> in the game's real window, for tests/window.sh or a curious person.</summary>
public sealed class YardCommand : ICommand
{
    public string Usage => "yard [the options of play.sh]";

    public bool Run(Arguments arguments) => DesktopGame.Run(arguments.Rest(), Yard.Register) == 0;
}
