namespace Zentoro.Olvo;

/// <summary>
/// Whether a channel admits a new sound. In the first four modes that sound replaces the current one.
/// </summary>
public enum AudioPlayMode
{
    /// <summary>Refused while there is a current sound.</summary>
    IgnoreFromAny,

    /// <summary>Refused while the current sound has the same key.</summary>
    IgnoreFromSameKey,

    /// <summary>Never refused.</summary>
    Interrupt,

    /// <summary>Admitted with a lower priority number than the current sound's.</summary>
    Priority,

    /// <summary>Plays beside the others, up to a limit per key.</summary>
    Multiple,

    /// <summary>Plays beside the others, unless one of them has the same key.</summary>
    MultipleIgnoreSameKey,
}

/// <summary>What happens when a key is already playing as often as it may.</summary>
public enum AudioMaxNumPlayStrategy
{
    StopOldest,
    PreventNewest,
}
