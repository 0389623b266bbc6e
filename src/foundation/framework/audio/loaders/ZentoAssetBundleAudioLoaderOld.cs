/*
 * Hands loading and unloading to an inner LocalAudioAssetBundleLoader, which holds the open
 * bundles, and tells the base class which keys are worth a second try in "zh".
 */
namespace Zentoro.Olvo;

/// <summary>The loader for the version 1 manifest. It does not fall back to English.</summary>
public sealed class ZentoAssetBundleAudioLoaderOld(string? codeName = null) : ZentoAudioLoaderBase, IAudioUnload
{
    public LocalAudioAssetBundleLoader InnerLoader { get; } = new(codeName);

    public void Unload(string name) => InnerLoader.Unload(name);

    public void Unload(string[] names) => InnerLoader.Unload(names);

    public void UnloadAll() => InnerLoader.UnloadAllAssetBundles();

    protected override SoundClip? LoadAudio(string key, string lang) => InnerLoader.Load(key, lang);

    protected override bool CheckIsLocalizedAudio(string key)
    {
        if (!AMProtocolUtil.HasScheme(key))
            return key.Contains('$');

        // Only the flag is used, and it does not depend on the language passed. An unknown group
        // leaves it false and logs an error.
        InnerLoader.GetConfigSubDataByProtocol(key, AudioMaster.Language, out _, out _, out _, out var isLocalized);
        return isLocalized;
    }
}
