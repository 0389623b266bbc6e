namespace Zentoro.Playtest;

/// <summary>One thing that playtest.sh can do.</summary>
public interface ICommand
{
    /// <summary>The command's name, followed by its arguments.</summary>
    string Usage { get; }

    /// <summary>Does the work and says whether it succeeded.</summary>
    bool Run(Arguments arguments);
}
