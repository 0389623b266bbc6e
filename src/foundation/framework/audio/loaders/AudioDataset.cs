namespace Zentoro.Olvo;

/// <summary>Clips that a scene brings along, under keys of their own.</summary>
public sealed class AudioDataset
{
    public string id = "";
    public bool isLocalizedDataset;

    /// <summary>One collection, or one for each language.</summary>
    public AudioDataDetailCollection[] dataset = [];

    public static SoundClip? GetClipFromAudioDataField(AudioDataDetailCollection? collection, string? key) =>
        collection?.clips.FirstOrDefault(detail => detail.key == key)?.val;

    public SoundClip? GetClip(string? key) => GetClipFromAudioDataField(dataset.FirstOrDefault(), key);
}

public sealed class AudioDataDetailCollection
{
    /// <summary>The language of a collection that has none.</summary>
    public const string KEY = "__GENERAL__";

    public string lang = KEY;
    public AudioDataDetail[] clips = [];
}

public sealed record AudioDataDetail(string key, SoundClip val);
