namespace Zentoro.Olvo;

/// <summary>None, no network, downloading, not enough space.</summary>
public enum DownSoundType { NULL, 无网络, 正在下载, 空间不足 }

/// <summary>Speaks the prompts about downloads, one at a time.</summary>
public sealed class DownloadSoundManager : LazySceneSingleton<DownloadSoundManager>
{
    public const string NoNetworkClip = "nowifi-zh";
    public const string DownloadingClip = "downing-zh";
    public const string NoSpaceClip = "unenough-zh";

    private static readonly Dictionary<DownSoundType, string> Clips = new()
    {
        [DownSoundType.无网络] = NoNetworkClip,
        [DownSoundType.正在下载] = DownloadingClip,
        [DownSoundType.空间不足] = NoSpaceClip,
    };

    private SoundSource source = null!;
    private DownSoundType lastStarted;

    /// <summary>The prompt that is being spoken is not begun again; any other replaces it.</summary>
    public void PlaySound(DownSoundType downSoundType)
    {
        if (downSoundType == lastStarted && IsPlaying())
            return;

        if (Clips.TryGetValue(downSoundType, out var path))
            source.Clip = Resources.Load<SoundClip>(path);
        lastStarted = downSoundType;
        source.Play();
    }

    public bool IsPlaying() => source.IsPlaying;

    public void StopPlay() => source.Stop();

    protected override void OnAwake() => source = SceneObject.Add<SoundSource>();
}
