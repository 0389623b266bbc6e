/*
 * Plays several tracks at once and raises the volume of one while lowering the rest, so a switch
 * leaves the playback positions alone. SetData must come before OnStart, whose routine waits for
 * the clips, starts them silent and begins the first fade. Later calls set the play state, the
 * heard index and an action to follow the fade. StepFade, run from each update, moves the volumes
 * and triggers that action at the end.
 */
using System.Collections;

namespace Zentoro.Olvo;

/// <summary>
/// Keeps several tracks of one piece in step and lets one be heard, so that the music can change its arrangement
/// without losing its place. Until the tracks have loaded, steering it does nothing.
/// </summary>
public sealed class MultiTrackAudio : Behaviour
{
    private AudioChannel? channel;
    private List<AudioPlayOptions> playOptionsList = [];
    private MultiTrackAudioOptions options = new();
    private AudioData[] tracks = [];
    /// <summary>
    /// The pause or stop held back until a fade-out is through. Resuming clears it, or it would
    /// fire at the end of the fade-in.
    /// </summary>
    private Action<AudioData>? afterFade;
    /// <summary>
    /// Seconds into the running fade; null when none runs.
    /// </summary>
    private float? fadeTime;
    private int currentTrackIndex;
    private PlayState playState;

    public enum PlayState { NotPlaying, Playing, Stopping }

    public bool Disposed { get; private set; }

    /// <summary>That of the track that is heard; 0 when there is none.</summary>
    public float Volume
    {
        get => CurrentTrack?.Volume ?? 0;
        set
        {
            // This writes to the options object passed to SetData, so its other holders see the
            // change. A running fade takes up the new target at its next step.
            options.targetVolume = value;
            if (fadeTime is null)
                CurrentTrack?.Volume = value;
        }
    }

    public bool Mute
    {
        // The first track answers for the rest, as the setter writes to each; without tracks this
        // is false.
        get => tracks is [{ Mute: true }, ..];
        set => Array.ForEach(tracks, track => track.Mute = value);
    }

    private AudioData? CurrentTrack => tracks.ElementAtOrDefault(currentTrackIndex);

    /// <summary>Takes the fades out of the list's items, since they would fight the cross-fade.</summary>
    public MultiTrackAudio SetData(
        AudioChannel channel, List<AudioPlayOptions> playOptionsList, MultiTrackAudioOptions? options = null)
    {
        for (int i = 0; i < playOptionsList.Count; i++)
            playOptionsList[i] = playOptionsList[i] with { FadeOptions = null };

        (this.channel, this.playOptionsList, this.options) = (channel, playOptionsList, options ?? new());
        return this;
    }

    /// <summary>An index outside the tracks fades them all out.</summary>
    public void SwitchTrack(int trackIndex)
    {
        currentTrackIndex = trackIndex;
        // The state is passed on unchanged, so a switch during a fade-out remains a fade-out, with
        // its time starting again.
        BeginFade(playState);
    }

    public MultiTrackAudio SyncTracks()
    {
        if (CurrentTrack?.Source.OrNull() is { Position: var position })
        {
            Seek(position);
            Array.ForEach(tracks, track => track.Play());
        }

        return this;
    }

    public MultiTrackAudio Pause(bool immediate = false)
    {
        // During a fade-out this only replaces the ending: the fade runs on and then pauses the
        // tracks instead of stopping them.
        afterFade = track => track.Pause(immediate: true);
        return playState == PlayState.Playing ? Halt(immediate) : this;
    }

    public MultiTrackAudio Stop(bool force = false)
    {
        afterFade = track => track.Stop(force: true);
        return Halt(force);
    }

    public MultiTrackAudio UnPause() => Resume(track => track.UnPause());

    public MultiTrackAudio Play(float delay = 0) => Resume(track => track.Play(delay));

    public MultiTrackAudio Restart(float delay = 0)
    {
        afterFade = null;
        // Play returns early in the playing state, so running tracks must be restarted here;
        // otherwise they are rewound and Play starts them.
        if (playState == PlayState.Playing)
            Array.ForEach(tracks, track => track.ReStart(delay));
        else
            Seek(0);
        return Play(delay);
    }

    /// <summary>Does now what was to follow the running fade.</summary>
    public MultiTrackAudio OnFadeComplete()
    {
        (var action, afterFade) = (afterFade, null);
        if (action is not null)
            Array.ForEach(tracks, action);
        return this;
    }

    public void Dispose()
    {
        (afterFade, Disposed) = (null, true);
        if (tracks is [])
            return;

        Array.ForEach(tracks, track => track.DisposeAudio());
        tracks = [];
        SceneObject.Destroy();
    }

    protected override void OnStart() => StartRoutine(LoadAndRoll());

    protected override void OnUpdate() => StepFade();

    private IEnumerator LoadAndRoll()
    {
        var loaded = playOptionsList.ConvertAll(item => AudioMaster.LoadAudio(item.Key ?? "", channel!.AudioLoader));
        yield return Wait.While(() => loaded.Exists(static track => track.IsLoading));
        // Dispose may have come during the wait, when there were no tracks for it to end, so the
        // loaded clips are released here.
        if (Disposed)
        {
            loaded.ForEach(track => track.Unload());
            yield break;
        }

        // A clip that failed still fills its place with an empty sound, which keeps track indexes
        // equal to list indexes.
        tracks = [.. loaded.Zip(playOptionsList, Roll)];
        (playState, afterFade) = (PlayState.Playing, null);
        SwitchTrack(options.initTrackIndex);
    }

    private AudioData Roll(AudioPreWarmData loaded, AudioPlayOptions item)
    {
        // Multiple keeps the tracks from replacing one another as the channel's current sound.
        var track = channel!.Play(loaded, item with { PlayMode = AudioPlayMode.Multiple });
        if (!track.IsEmpty)
            (track.Volume, track.AutoDispose) = (0, false);
        return track;
    }

    private void Seek(float position) => Array.ForEach(tracks, track => track.Source.OrNull()?.Position = position);

    private MultiTrackAudio Halt(bool atOnce)
    {
        if (!atOnce)
            return BeginFade(PlayState.Stopping);

        // Were it still to count as playing, nothing could start it again.
        playState = PlayState.NotPlaying;
        return OnFadeComplete();
    }

    private MultiTrackAudio Resume(Action<AudioData> start)
    {
        if (playState == PlayState.Playing)
            return this;

        afterFade = null;
        Array.ForEach(tracks, start);
        BeginFade(PlayState.Playing).StepFade();
        return this;
    }

    private MultiTrackAudio BeginFade(PlayState state)
    {
        if (tracks is [])
            return this;

        (playState, fadeTime) = (state, 0);
        // A cut takes effect within the call, not at the next update.
        if (options.fadeDuration <= 0)
            StepFade();
        return this;
    }

    private void StepFade()
    {
        if (fadeTime is not { } elapsed)
            return;

        elapsed += Time.Delta;
        float progress = elapsed < options.fadeDuration ? elapsed / options.fadeDuration : 1;
        fadeTime = progress < 1 ? elapsed : null;
        // With a target of 0.8, a duration of 2 and a linear fade, 0.5 seconds give progress 0.25
        // and rising 0.2: the heard track gets at least 0.2, the others at most 0.6.
        float rising = options.targetVolume * (options.fadeOption?.At(progress) ?? progress);

        // No track is ever pushed the wrong way, so a fade may begin in the middle of another.
        for (int i = 0; i < tracks.Length && playState != PlayState.NotPlaying; i++)
        {
            tracks[i].Volume = playState == PlayState.Playing && i == currentTrackIndex
                ? MathF.Max(tracks[i].Volume, rising)
                : MathF.Min(tracks[i].Volume, options.targetVolume - rising);
        }

        // Last, so that the tracks have reached their final volume before they are paused or
        // stopped.
        if (progress >= 1)
            OnFadeComplete();
    }
}
