namespace Zentoro.Olvo;

/// <summary>
/// Holds the datasets that <see cref="PreConfigAudioLoader"/> searches. A newer one replaces an older.
/// </summary>
public sealed class AudioMasterConfigLoader : SceneSingleton<AudioMasterConfigLoader>
{
    public bool keepAcrossScenes;
    public AudioDataset[] datasets = [];

    public AudioDataset[] Datasets => datasets;

    protected override bool OverrideWhenMultiple => true;

    protected override void OnAwake()
    {
        if (keepAcrossScenes)
            SceneObject.KeepAcrossScenes();
    }
}
