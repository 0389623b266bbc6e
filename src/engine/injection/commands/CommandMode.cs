namespace Zentoro.Engine.Injection;

/// <summary>How the commands of a binding are made.</summary>
public enum CommandMode
{
    /// <summary>A new command for every dispatch.</summary>
    Fresh,

    /// <summary>One command for the first dispatch, and none after it.</summary>
    Once,

    /// <summary>Commands are injected once and used again, so a frequent signal makes no garbage.</summary>
    Pooled,
}
