/*
 * Tries the language asked for, then "zh" if that was "zht", and finally "en". Each fallback needs
 * a localized key, so "zht" on an international channel can take three lookups.
 */
namespace Zentoro.Olvo;

/// <summary>The default loader. On an international store channel its last resort is English.</summary>
public sealed class ZentoAssetBundleAudioLoader(string? codeName = null) : ZentoAudioLoaderBase
{
    public AssetBundleManagerAudioLoader InnerLoader { get; } = new(codeName);

    public override SoundClip? Load(string key, string lang) => LoadClipByKey(key, lang)
        ?? (CheckIsLocalizedAudio(key) && BasicEntry.Ins.IsChannelInternational() ? LoadAudio(key, "en") : null);

    protected override SoundClip? LoadAudio(string key, string lang) => InnerLoader.Load(key, lang);

    protected override bool CheckIsLocalizedAudio(string key) =>
        AMProtocolUtil.HasScheme(key) && InnerLoader.IsLocalizedKey(key);
}
