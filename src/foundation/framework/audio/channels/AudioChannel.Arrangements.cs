namespace Zentoro.Olvo;

// Each arrangement lives on an object of its own in the active scene, and ends with that scene.
public sealed partial class AudioChannel
{
    public AudioSequence PlaySequence(params string[] keys) =>
        PlaySequence([.. keys.Select(key => new AudioPlayOptions { Key = key })]);

    /// <summary>Plays sounds one after another, from the next step on.</summary>
    public AudioSequence PlaySequence(List<AudioPlayOptions> optionsList) => new SceneObject(nameof(AudioSequence))
        .Add(new AudioSequence { AutoDispose = true }.SetData(this, optionsList));

    public AudioTempo PlayWithTempo(
        string key, float bpm, Action<int>? onTempo, int meterType = AudioTempo.CommonTime,
        AudioTempo.TriggerMode triggerMode = AudioTempo.TriggerMode.EveryBar) =>
        PlayWithTempo(Request(key, DefaultPlayMode, loop: false), bpm, onTempo, meterType, triggerMode);

    /// <summary>Plays a sound, and calls back with the index of each of its beats or bars.</summary>
    public AudioTempo PlayWithTempo(
        AudioPlayOptions options, float bpm, Action<int>? onTempo, int meterType = AudioTempo.CommonTime,
        AudioTempo.TriggerMode triggerMode = AudioTempo.TriggerMode.EveryBar)
    {
        var sound = Play(options);
        var tempo = new SceneObject(nameof(AudioTempo)).Add<AudioTempo>();
        tempo.SetData(sound, bpm, meterType, triggerMode);
        tempo.OnTempo += onTempo;
        return tempo;
    }

    public MultiTrackAudio StartMultiTrack(string[] keys, MultiTrackAudioOptions? options = null) =>
        StartMultiTrack([.. keys.Select(key => new AudioPlayOptions { Key = key, Loop = true })], options);

    /// <summary>Plays several tracks in step from the next step on, one of them audibly.</summary>
    public MultiTrackAudio StartMultiTrack(
        List<AudioPlayOptions> optionsList, MultiTrackAudioOptions? options = null) =>
        new SceneObject(nameof(MultiTrackAudio)).Add(new MultiTrackAudio().SetData(this, optionsList, options));
}
