using System.Collections;

namespace Zentoro.Olvo;

/// <summary>Loads sounds ahead and plays them one after another. A looping one holds it until stopped.</summary>
public sealed class AudioSequence : Behaviour
{
    private readonly List<AudioPreWarmData> preWarmList = [];
    private List<AudioPlayOptions> playOptions = [];
    private AudioChannel? channel;
    private int nextIndex;
    private bool isLoaded;

    public enum StopStrategy
    {
        /// <summary>The current sound fades out, and none follows.</summary>
        Normal,
        StopImmeditate,

        /// <summary>Skips to the last step.</summary>
        PlayLastSound,
    }

    public AudioData? CurrentAudio { get; private set; }

    /// <summary>Clear it to keep the sequence, ready to be restarted, after its last step.</summary>
    public bool AutoDispose { get; set; }

    public bool Disposed { get; private set; }

    public AudioSequence SetData(AudioChannel channel, List<AudioPlayOptions> playOptions)
    {
        if (!Disposed)
            (this.channel, this.playOptions) = (channel, playOptions);
        return this;
    }

    public AudioSequence PauseCurrent(bool immediate = false) => Steer(sound => sound.Pause(immediate));

    public AudioSequence UnPauseCurrent() => Steer(sound => sound.UnPause());

    public AudioSequence RestartCurrent(float delay = 0) => Steer(sound => sound.ReStart(delay));

    public AudioSequence PlayCurrent(float delay = 0) => Steer(sound => sound.Play(delay));

    /// <summary>Ends this step, so that the next follows.</summary>
    public AudioSequence StopCurrent(bool force) => Steer(sound => sound.Stop(force));

    public AudioSequence RestartSequence()
    {
        if (!isLoaded)
            return this;

        CurrentAudio?.DisposeAudio();
        nextIndex = 0;
        PlayNext();
        return this;
    }

    public AudioSequence StopSequence(StopStrategy strategy)
    {
        bool jumps = strategy == StopStrategy.PlayLastSound && nextIndex < playOptions.Count;
        nextIndex = playOptions.Count - (jumps ? 1 : 0);
        return StopCurrent(force: jumps || strategy == StopStrategy.StopImmeditate);
    }

    public void Dispose()
    {
        Disposed = true;
        CurrentAudio?.DisposeAudio();
        preWarmList.ForEach(step => step.Unload());
        SceneObject.Destroy();
    }

    protected override void OnStart() => StartRoutine(LoadAndPlay());

    private IEnumerator LoadAndPlay()
    {
        if (Disposed || channel is null)
            yield break;

        preWarmList.AddRange(playOptions.Select(step => AudioMaster.LoadAudio(step.Key ?? "", channel.AudioLoader)));
        yield return Wait.While(() => preWarmList.Exists(static step => step.IsLoading));
        isLoaded = true;
        PlayNext();
    }

    private void PlayNext()
    {
        if (Disposed)
            return;

        while (nextIndex < preWarmList.Count)
        {
            if (TryPlay(nextIndex++))
                return;
        }

        if (AutoDispose)
            Dispose();
    }

    private bool TryPlay(int index)
    {
        var step = preWarmList[index];
        if (step.IsEmpty)
        {
            ULog.Error("无法加载及播放:", step.Key);
            return false;
        }

        CurrentAudio = channel!.Play(step, playOptions[index] with { PlayMode = AudioPlayMode.Multiple });

        // The prepared object now belongs to the sound and goes with it; a restart needs a new one.
        step.SetData(null, step.Clip);
        CurrentAudio.Complete += PlayNext;

        // A refused step would never complete.
        return !CurrentAudio.IsEmpty;
    }

    private AudioSequence Steer(Action<AudioData> action)
    {
        if (!Disposed && CurrentAudio is { } sound)
            action(sound);
        return this;
    }
}
