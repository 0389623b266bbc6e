namespace Zentoro.Olvo;

/// <summary>Holds the related sounds at one volume while the triggering sound plays: music under a voice.</summary>
public sealed class AudioRelationHanderDucking : IAudioRelationHandler
{
    /// <summary>A volume, not a factor: a quieter sound is raised to it.</summary>
    public float duckingVolume = 0.4f;

    public float fadeDuration = 0.5f;

    private readonly Dictionary<AudioData, (float Usual, float FadeFrom)> ducked = [];
    private readonly List<AudioData> triggers = [];
    private bool isFadingOut;
    private float fadeTimeLeft;

    public void Handle(AudioRelationship relationship, AudioData src, List<AudioData> targets)
    {
        // A sound that is ducked already keeps the volume it had before, or it would never return to it.
        foreach (var sound in ducked.Keys.Union(targets).ToList())
            ducked[sound] = (ducked.TryGetValue(sound, out var known) ? known.Usual : sound.Volume, sound.Volume);

        if (triggers is [])
            TimerSystem.FrameLoop(triggers, WatchTriggers);

        triggers.Add(src);
        src.Complete += () => Release(src);
        BeginFade(fadesOut: true);
    }

    public void OnVolumeUpdate()
    {
        fadeTimeLeft -= Time.Delta;
        float progress = fadeTimeLeft > 0 ? 1 - fadeTimeLeft / fadeDuration : 1;
        foreach (var (sound, (usual, from)) in ducked)
        {
            sound.Volume =
                isFadingOut ? Maths.Lerp(from, duckingVolume, progress) : Maths.Lerp(duckingVolume, usual, progress);
        }

        if (progress < 1)
            return;

        TimerSystem.RemoveTimer(this);
        if (!isFadingOut)
            ducked.Clear();
    }

    /// <summary>Brings the related sounds back to their usual volumes.</summary>
    public void OnAudioComplete()
    {
        triggers.Clear();
        TimerSystem.RemoveTimer(triggers);
        BeginFade(fadesOut: false);
    }

    // A trigger that is replaced, disposed or stopped quietly raises no completion.
    private void WatchTriggers()
    {
        if (triggers.Find(static sound => sound is not ({ IsPlaying: true } or { Source.Position: > 0 })) is { } ended)
            Release(ended);
    }

    private void Release(AudioData trigger)
    {
        if (triggers.Remove(trigger) && triggers is [])
            OnAudioComplete();
    }

    private void BeginFade(bool fadesOut)
    {
        (isFadingOut, fadeTimeLeft) = (fadesOut, fadeDuration);
        TimerSystem.FrameLoop(this, OnVolumeUpdate);
    }
}
