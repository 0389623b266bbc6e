namespace Zentoro.Olvo;

/// <summary>Turns a sound key into a clip, or into null when there is none.</summary>
public interface IAudioLoader
{
    /// <summary>Whether to use the forms with a callback, which is then called on the main thread.</summary>
    bool IsAsyncLoader { get; }

    /// <summary>In the language of <see cref="AudioMaster.LocalizedKey"/>.</summary>
    SoundClip? Load(string key);

    SoundClip? Load(string key, string lang);

    void Load(string key, Action<SoundClip?> onComplete);

    void Load(string key, string lang, Action<SoundClip?> onComplete);
}

/// <summary>A loader that can let go of what it has opened.</summary>
public interface IAudioUnload
{
    void Unload(string name);

    void Unload(string[] names);

    void UnloadAll();
}

public interface IAudioLocalizedKey
{
    /// <summary>The code of the language to load sounds in.</summary>
    string GetKey();
}
