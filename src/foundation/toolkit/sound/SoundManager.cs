namespace Zentoro.HarlTools;

/// <summary>
/// The game's one way to sound. Its three channels last for the process, but it belongs to the scene and silences
/// them when that ends, so each scene starts its own music.
/// </summary>
public sealed class SoundManager : Component
{
    private static SoundManager? _instance;
    private static bool _isInit;

    static SoundManager() => World.OnReset(() =>
    {
        (_instance, _isInit) = (null, false);
        (AudioChannelPlayVoice, AudioChannelPlayMusic, AudioChannelPlaySound) = (null!, null!, null!);
    });

    public static SoundManager Instance
    {
        get
        {
            if (_instance == null)
                _instance = new SceneObject(nameof(SoundManager)).Add<SoundManager>();

            if (!_isInit)
                CreateChannels();

            return _instance;
        }
    }

    public static AudioChannel AudioChannelPlayVoice { get; private set; } = null!;

    public static AudioChannel AudioChannelPlayMusic { get; private set; } = null!;

    public static AudioChannel AudioChannelPlaySound { get; private set; } = null!;

    /// <summary>Whether there is a manager now. Unlike <see cref="Instance"/>, it creates none.</summary>
    public static bool HasInstance() => _instance != null;

    /// <summary>
    /// Plays an effect at full volume. Unless it may repeat, one that is still playing is left at that.
    /// </summary>
    public AudioData PlaySound(string path, bool isRepeatSame = false)
    {
        var mode = isRepeatSame ? AudioPlayMode.Multiple : AudioPlayMode.MultipleIgnoreSameKey;
        var sound = AudioChannelPlaySound.Play(path, mode);
        sound.Volume = 1f;
        return sound;
    }

    public AudioData PlayMusic(
        string path, AudioPlayMode audioPlayMode = AudioPlayMode.IgnoreFromAny, bool loop = true) =>
        AudioChannelPlayMusic.Play(path, audioPlayMode, loop);

    public AudioData PlayVoice(string path, AudioPlayMode audioPlayMode = AudioPlayMode.Interrupt) =>
        AudioChannelPlayVoice.Play(path, audioPlayMode);

    public bool IsPlaying(string soundName) =>
        AudioChannelPlayVoice.GetAudio(soundName) is { IsPlaying: true }
        || AudioChannelPlayMusic.GetAudio(soundName) is { IsPlaying: true }
        || AudioChannelPlaySound.GetAudio(soundName) is { IsPlaying: true };

    /// <summary>Whether the channel holds any sound, even one that is paused or has yet to start.</summary>
    public bool IsPlaying(SoundID soundId) => ChannelOf(soundId)?.AudioDataList.Count > 0;

    /// <summary>Ends the oldest copy of a sound on each channel.</summary>
    public void DestroySound(string soundName)
    {
        AudioChannelPlayMusic.GetAudio(soundName)?.DisposeAudio();
        AudioChannelPlayVoice.GetAudio(soundName)?.DisposeAudio();
        AudioChannelPlaySound.GetAudio(soundName)?.DisposeAudio();
    }

    public void SetVolume(SoundID soundID, float volume) => ChannelOf(soundID)?.Volume = volume;

    /// <summary>Ends all sounds of a channel; with <see cref="SoundID.Null"/>, of all three.</summary>
    public void DestroyAllSound(SoundID soundID = SoundID.Null)
    {
        if (soundID != SoundID.Null)
        {
            ChannelOf(soundID)?.Purge();
            return;
        }

        AudioChannelPlayMusic.Purge();
        AudioChannelPlayVoice.Purge();
        AudioChannelPlaySound.Purge();
    }

    protected override void OnDestroy()
    {
        DestroyAllSound(SoundID.Null);
        _instance = null;
    }

    private static void CreateChannels()
    {
        _isInit = true;
        AudioChannelPlayVoice = AudioMaster.Create("fmb.AudioChannelPlayVoice", null, AudioPlayMode.Multiple);
        AudioChannelPlayMusic = AudioMaster.Create("fmb.AudioChannelPlayMusic", null, AudioPlayMode.Multiple);
        AudioChannelPlaySound = AudioMaster.Create("fmb.AudioChannelPlaySound", null, AudioPlayMode.Multiple);
    }

    private static AudioChannel? ChannelOf(SoundID id) => id switch
    {
        SoundID.背景音乐 => AudioChannelPlayMusic,
        SoundID.人声 => AudioChannelPlayVoice,
        SoundID.音效 => AudioChannelPlaySound,
        _ => null,
    };
}
