namespace Zentoro.Olvo;

/// <summary>A loader that falls back from traditional to simplified Chinese, which sound the same.</summary>
public abstract class ZentoAudioLoaderBase : SynchronousAudioLoader
{
    public override SoundClip? Load(string key, string lang) => LoadClipByKey(key, lang);

    public SoundClip? LoadClipByKey(string? key, string lang)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        return LoadAudio(key, lang) ?? (lang == "zht" && CheckIsLocalizedAudio(key) ? LoadAudio(key, "zh") : null);
    }

    protected abstract SoundClip? LoadAudio(string key, string lang);

    protected abstract bool CheckIsLocalizedAudio(string key);
}
