/*
 * Splits a key into code name, bundle and file, asks the version 2 manifest for the asset path in
 * the given language, and has ResourcesManager load it. IsLocalizedKey answers from the same
 * manifest whether a key has versions by language.
 */
namespace Zentoro.Olvo;

/// <summary>Loads through the version 2 manifest and the bundle manager, in exactly the language asked for.</summary>
public sealed class AssetBundleManagerAudioLoader(string? codeName = null) : SynchronousAudioLoader
{
    /// <summary>For keys that name none.</summary>
    public string? CodeName { get; set; } = codeName;

    public override SoundClip? Load(string key, string lang) =>
        AMProtocolUtil.Accepts(key) ? GetAudioClipByAmProtocol(key, lang) : null;

    public SoundClip? GetAudioClipByAmProtocol(string key, string lang)
    {
        if (!AMProtocolUtil.TryResolveProtocol(key, out var code, out var bundle, out var file))
            return Fail<SoundClip>($"检测到不合法的key:{key}");

        // The key's own code name wins over CodeName. A missing path gives null without a log
        // here, so a caller can go on to another language; a path that yields no clip is logged.
        if (AudioManifestManagerV2.Ins.GetFilePath(code ?? CodeName, bundle, file, lang) is not { Length: > 0 } path)
            return null;

        return ResourcesManager.Load<SoundClip>(path)
            ?? Fail<SoundClip>($"无法从ResourcesManager中加载正确的AudioClip,路径：{path}");
    }

    public bool IsLocalizedKey(string key) =>
        AMProtocolUtil.TryResolveProtocol(key, out var code, out var bundle, out _)
        && AudioManifestManagerV2.Ins.Mainfest
            ?.GetManifestByCodeName((code ?? CodeName)?.ToLowerInvariant())
            ?.GetAssetBundleByName(bundle.ToLowerInvariant()) is { IsLocalized: true };

    protected override void RefuseCallback() => throw new NotSupportedException();
}
