namespace Zentoro.Olvo;

public static class AudioChannelHelper
{
    /// <summary>Creates the channel "code name.id", whose two-part keys are looked up under that code name.</summary>
    public static AudioChannel CreateAssetBundleChannel(
        string id, AudioPlayMode mode = AudioPlayMode.IgnoreFromSameKey, string? codeName = null,
        IAudioLoader? audioLoader = null)
    {
        if (string.IsNullOrEmpty(codeName))
            codeName = OlvoCfg.App.CodeName();

        audioLoader ??= OlvoCfg.App.DisableAudioMasterV2()
            ? new ZentoAssetBundleAudioLoaderOld(codeName)
            : new ZentoAssetBundleAudioLoader(codeName);
        return AudioMaster.Create($"{codeName}.{id}", audioLoader, mode);
    }
}
