using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

/// <summary>Opens the bundle files of the version 1 manifest by itself, and keeps them open until told.</summary>
public sealed class LocalAudioAssetBundleLoader(string? codeName = null) : SynchronousAudioLoader, IAudioUnload
{
    private readonly string? _codeName = codeName;
    private readonly List<CachedAudioAssetBundle> _cachedAssetBundles = [];

    public override SoundClip? Load(string key, string lang)
    {
        if (!AMProtocolUtil.Accepts(key))
            return null;

        var record = GetConfigSubDataByProtocol(
            key, lang, out var baseUrl, out var name, out var file, out var localized);
        if (record is null)
            return null;

        if (GetAssetBundleBySubData(baseUrl, record) is not { } bundle)
            return Fail<SoundClip>($"没有对应的AssetBundle被找到: {record.assetBundleUrl}");

        // A record exists only for a key that was resolved, so file is not null here.
        return bundle.Load<SoundClip>(file!)
            ?? Fail<SoundClip>($"AssetBundle: {name}中并没有找到{(localized ? lang + "语言的" : "")}名为: {file}的音频资源");
    }

    public AudioABConfigSubData? GetConfigSubDataByProtocol(
        string protocol, string lang,
        out string? baseUrl, out string? bundleName, out string? fileName, out bool isLocalizedData)
    {
        (baseUrl, isLocalizedData) = (null, false);
        if (!TryGetMatchesByProtocol(protocol, out var code, out bundleName, out fileName))
            return Fail<AudioABConfigSubData>("检测到不合法的key");

        var group = AudioMaster.ManifestManager?.GetConfigData(bundleName, code, out baseUrl, ignoreCase: true);
        if (group is null)
            return Fail<AudioABConfigSubData>($"找不到名为:{bundleName}的音频配置组");

        // Set before the record is sought, so a caller learns that the group is localized even
        // when the language has no record. In a group that is not localized, lang is ignored and
        // the first record serves, or null without a log if there is none.
        isLocalizedData = group.isLocalizedData;
        if (!isLocalizedData)
            return group.subDataList.FirstOrDefault();

        return group.GetSubDataByKey(lang) ?? Fail<AudioABConfigSubData>($"找不到音频配置组:{bundleName}下名为:{lang}的subData");
    }

    public bool TryGetMatchesByProtocol(
        string protocol, out string? codeName,
        [NotNullWhen(true)] out string? bundleName, [NotNullWhen(true)] out string? fileName)
    {
        if (!AMProtocolUtil.TryResolveProtocol(protocol, out codeName, out bundleName, out fileName))
            return false;

        codeName ??= _codeName;
        return true;
    }

    /// <summary>
    /// Matches on assetBundleUrl alone, so baseUrl counts only when the file is not yet open.
    /// </summary>
    public Bundle? GetAssetBundleBySubData(string? baseUrl, AudioABConfigSubData subData) =>
        _cachedAssetBundles.Find(cached => cached.subData.assetBundleUrl == subData.assetBundleUrl)?.assetBundle
        ?? LoadAndCacheAssetBundle(baseUrl, subData);

    public Bundle? LoadAndCacheAssetBundle(string? baseUrl, AudioABConfigSubData subData)
    {
        var bundle = LoadAssetBundle(baseUrl, subData.assetBundleUrl);
        // A failed open is not cached, so the next request tries the file again.
        if (bundle is not null)
            _cachedAssetBundles.Add(new(subData, bundle));

        return bundle;
    }

    public Bundle? LoadAssetBundle(string? baseUrl, string path)
    {
        var file = AudioAssetBundleUtil.GetABPath(baseUrl, path);
        return Bundle.Open(file) ?? Fail<Bundle>($"无法加载路径为: {file}的AssetBundle");
    }

    public void Unload(string name) => Unload([name]);

    public void Unload(string[] names) => TryUnloadAssetBundle(force: false, names);

    public void UnloadAll() => UnloadAllAssetBundles();

    /// <summary>
    /// Closes the bundles of the named groups; by force, it also destroys the clips loaded from them.
    /// </summary>
    public void TryUnloadAssetBundle(bool force, params string[] names)
    {
        // Runs backwards because RemoveAt shifts later entries down: removing index 1 of 3 moves
        // entry 2, already checked, to 1.
        for (var i = _cachedAssetBundles.Count - 1; i >= 0; i--)
        {
            var (record, bundle) = _cachedAssetBundles[i];
            // The cache does not store the group's name, so the manifest must still know the
            // record; otherwise the name is null and the bundle stays open.
            var name = AudioMaster.ManifestManager?.GetConfigDataBySubData(record)?.name;
            if (!names.Contains(name, StringComparer.OrdinalIgnoreCase))
                continue;

            bundle.Unload(force);
            _cachedAssetBundles.RemoveAt(i);
            Log.Info($"已卸载AssetBundle:{name}");
        }
    }

    public void UnloadAllAssetBundles()
    {
        // Clips already loaded from these bundles are not destroyed.
        foreach (var cached in _cachedAssetBundles)
            cached.assetBundle.Unload(destroyLoaded: false);

        _cachedAssetBundles.Clear();
    }

    private sealed record CachedAudioAssetBundle(AudioABConfigSubData subData, Bundle assetBundle);
}
