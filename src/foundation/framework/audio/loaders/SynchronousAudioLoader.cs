namespace Zentoro.Olvo;

/// <summary>What all loaders share that answer at once.</summary>
public abstract class SynchronousAudioLoader : IAudioLoader
{
    public bool IsAsyncLoader => false;

    public SoundClip? Load(string key) => Load(key, AudioMaster.Language);

    public abstract SoundClip? Load(string key, string lang);

    public void Load(string key, Action<SoundClip?> onComplete) => RefuseCallback();

    public void Load(string key, string lang, Action<SoundClip?> onComplete) => RefuseCallback();

    protected virtual void RefuseCallback() => throw new NotSupportedException("This is not a async loader!");

    /// <summary>Logs why there is no answer, and gives none.</summary>
    protected static T? Fail<T>(string reason) where T : class
    {
        Log.Error(reason);
        return null;
    }
}
