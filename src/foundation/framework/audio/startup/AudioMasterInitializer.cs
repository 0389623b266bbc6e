namespace Zentoro.Olvo;

/// <summary>Chooses the default loader by the configuration, before the game makes any channel.</summary>
[OlvoExecutionOrder(-10)]
public sealed class AudioMasterInitializer : IAppInitializer
{
    public void Initialize()
    {
        AudioMaster.DefaultAudioLoader = ChooseLoader();
        AudioMaster.LocalizedKey = new ZentoAudioLocalizedKey();
    }

    private static IAudioLoader ChooseLoader()
    {
        if (OlvoCfg.App.AudioMasterResourcesModeEnabled())
            return new ResourceAudioLoader();

        if (!OlvoCfg.App.DisableAudioMasterV2())
            return new ZentoAssetBundleAudioLoader();

        AudioMaster.ManifestManager = new AudioManifestManagerOld();
        return new ZentoAssetBundleAudioLoaderOld();
    }
}

/// <summary>Sounds follow the application's language.</summary>
public sealed class ZentoAudioLocalizedKey : IAudioLocalizedKey
{
    public string GetKey() => BasicEntry.Ins.GetLanguage();
}
