namespace Zentoro.Olvo;

/// <summary>
/// Never ends for a sound that is empty, or is disposed before it completes: bound the wait yourself.
/// </summary>
public sealed class WaitForAudioComplete : IWait
{
    public WaitForAudioComplete(AudioData data) => data.Complete += () => IsDone = true;

    public bool IsDone { get; private set; }
}

public sealed class WaitForAudioLoaded(AudioData data) : IWait
{
    public bool IsDone => data.IsLoaded;
}

public sealed class WaitForAudioPreWarmDataLoaded(AudioPreWarmData data) : IWait
{
    public bool IsDone => !data.IsLoading;
}
