namespace Zentoro.Olvo;

/// <summary>
/// Takes clips from the datasets of the scene's <see cref="AudioMasterConfigLoader"/>, by "dataset/clip".
/// </summary>
public sealed class PreConfigAudioLoader : ZentoAudioLoaderBase
{
    private static AudioDataset[] Datasets => AudioMasterConfigLoader.Ins?.Datasets ?? [];

    /// <summary>The number of parts in the key; 0 when it is of no use. A lone dataset need not be named.</summary>
    public static int GetKeyParams(string key, out string? a, out string? b)
    {
        var parts = key.Split('/', StringSplitOptions.RemoveEmptyEntries);
        (a, b) = (parts, Datasets) switch
        {
            ([var dataset, var clip, ..], _) => (dataset, clip),
            ([var clip], [var only]) => (only.id, clip),
            _ => default((string?, string?)),
        };
        return b is null ? 0 : parts.Length;
    }

    public static AudioDataset? GetAudioDataset(string? id) => Array.Find(Datasets, dataset => dataset.id == id);

    public static AudioDataDetailCollection? GetLocalizedDataField(AudioDataDetailCollection[] fields, string lang) =>
        Array.Find(fields, collection => collection.lang == lang);

    protected override SoundClip? LoadAudio(string key, string lang)
    {
        if (GetKeyParams(key, out var id, out var clip) == 0 || GetAudioDataset(id) is not { } found)
            return null;

        return found.isLocalizedDataset
            ? AudioDataset.GetClipFromAudioDataField(GetLocalizedDataField(found.dataset, lang), clip)
            : found.GetClip(clip);
    }

    protected override bool CheckIsLocalizedAudio(string key) =>
        GetKeyParams(key, out var id, out _) > 0 && GetAudioDataset(id) is { isLocalizedDataset: true };

    protected override void RefuseCallback() => throw new NotSupportedException("this is not a async loader.");
}
