namespace Zentoro.Farmobile;

/// <summary>Keeps a channel of sound effects apart from those of the <see cref="SoundManager"/>.</summary>
public sealed class AudioPlayer : Component
{
    private const string ChannelId = "myproj.sfx";

    static AudioPlayer() => World.OnReset(() => instance = null);

    public static AudioPlayer? instance { get; private set; }

    public AudioChannel? sfx { get; private set; }

    protected override void OnWake()
    {
        instance = this;
        sfx = AudioMaster.Get(ChannelId) ?? AudioMaster.Create(ChannelId, null, AudioPlayMode.Multiple);
    }
}
