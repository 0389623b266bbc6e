namespace Zentoro.Olvo;

/// <summary>Takes a key as the path of a built-in resource, in which "$" stands for the language.</summary>
public sealed class ResourceAudioLoader : ZentoAudioLoaderBase
{
    private const string LanguageMark = "$";

    protected override SoundClip? LoadAudio(string key, string lang) =>
        Resources.TryLoad<SoundClip>(key.Replace(LanguageMark, lang));

    protected override bool CheckIsLocalizedAudio(string key) => key.Contains(LanguageMark);

    protected override void RefuseCallback() => throw new NotSupportedException();
}
