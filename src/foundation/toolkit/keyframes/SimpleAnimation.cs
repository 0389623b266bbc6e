/*
 * Counts frames in CurrentFrameIndex and poses the SceneObject at each one. OnWake merges the
 * variables, reads the events out of them and requests the easing curves before it may call Begin,
 * because Begin shows a frame right away. The engine's callbacks then enter Advance, which heeds
 * just the phase in updateType and counts time down in untilNextFrame. A frame that is due goes
 * through ShowFrame, ApplyAnimation and ApplyTrack, which sets the value through the track's entry
 * in SimpleAnimationPropertyMapping. While curves is null, Advance holds still. The last frame
 * starts a new round or ends in Stop and OnComplete.
 */
namespace Zentoro.Olvo;

/// <summary>Plays one keyframe animation on its own object, frame by frame at the animation's rate.</summary>
public class SimpleAnimation : Component
{
    public SimpleAnimationData? _data;
    public PlayOnAwakeType playOnAwake;
    public bool loop;
    public UpdateType updateType;
    public bool ignoreTimeScale;
    /// <summary>
    /// Scales the time that is used up, not the data's frame rate: 2 halves the wait for a frame,
    /// and 0 holds the frame while IsPlaying stays true.
    /// </summary>
    public float speedOverride = 1;

    /// <summary>Add to the animation's own variables, or override them. Read once, on waking.</summary>
    public List<SimpleAnimationDataPair> customVars = [];

    private List<SimpleAnimationDataPair>? variables;
    /// <summary>
    /// Names without their '@'. The frames are fixed on waking, so a later write to the variable
    /// does not move its event.
    /// </summary>
    private List<Tuple<string, int>>? events;
    private SimpleAnimationCurves? curves;
    /// <summary>
    /// Belongs to one run: Play and ReversePlay replace it, even with null, so resuming after Pause
    /// needs the callback passed again.
    /// </summary>
    private Action? completeOnce;
    private float untilNextFrame;
    private bool isReversed;

    public event Action<SimpleAnimation>? Complete;

    /// <summary>Raised with the event's name and its frame.</summary>
    public event Action<SimpleAnimation, string, int>? FrameEvent;

    public enum PlayOnAwakeType { No, Yes, ReversePlay }

    public enum UpdateType { NormalUpdate, PhysicsUpdate, PostUpdate }

    public SimpleAnimationData? Data => _data;

    public bool IsPlaying { get; private set; }

    public string? AnimName => _data?.name;

    /// <summary>Frames advanced in this pass, whichever way it runs.</summary>
    public int CurrentFrameIndex { get; private set; }

    /// <summary>
    /// Divides as floats because length is one: frame 12 at length 1 and rate 24 gives 0.5. It
    /// grows in reverse play too.
    /// </summary>
    public float NormalizedTime => _data is null ? 0 : CurrentFrameIndex / _data.length / _data.frameRate;

    public static bool IsEmpty(SimpleAnimationData? data) => data is null;

    public static SimpleAnimation? Get(SceneObject go, string animationName) =>
        Get(go.GetAll<SimpleAnimation>(), animationName);

    public static SimpleAnimation? Get(IEnumerable<SimpleAnimation> anims, string animationName) =>
        anims.FirstOrDefault(animation => animation.AnimName == animationName);

    public static SimpleAnimation? Play(SceneObject go, string animationName, bool reversePlay = false) =>
        Play(go.GetAll<SimpleAnimation>(), animationName, reversePlay);

    /// <summary>Starts the animations of one name, and completes the others that are playing.</summary>
    public static SimpleAnimation? Play(
        IEnumerable<SimpleAnimation> anims, string animationName, bool reversePlay = false)
    {
        // If several share the name, they all start and the last one is returned; null means that
        // none matched.
        SimpleAnimation? started = null;
        foreach (var animation in anims.Where(animation => !IsEmpty(animation.Data)))
        {
            if (animation.AnimName == animationName)
                (started = animation).Begin(reversePlay);
            else if (animation.IsPlaying)
                animation.Stop(callCompleteEvent: true);
        }

        return started;
    }

    /// <summary>Plays forward from the frame it is at.</summary>
    public void Play(Action? onComplete = null)
    {
        completeOnce = onComplete;
        Begin(reversed: false);
    }

    public void ReversePlay(Action? onComplete = null)
    {
        completeOnce = onComplete;
        Begin(reversed: true);
    }

    /// <summary>
    /// Keeps CurrentFrameIndex, so Play goes on from there, whereas Stop sets it to 0.
    /// </summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Stops and rewinds, but leaves the object as it is.</summary>
    public void Stop(bool callCompleteEvent = false)
    {
        // Callbacks run ahead of the reset, so they still find IsPlaying true and the frame that
        // was reached.
        if (callCompleteEvent)
            OnComplete();

        (IsPlaying, CurrentFrameIndex) = (false, 0);
    }

    public void ReStart(bool callCompleteEvent = false)
    {
        Stop(callCompleteEvent);
        // Runs forward even after a reverse play, and without a one-time callback.
        Play();
    }

    /// <summary>The frame of an event, or -1.</summary>
    public int GetEventFrameIndex(string eventName) => events?.Find(entry => entry.A == eventName)?.B ?? -1;

    /// <summary>The live entry of a variable: writing its value changes what is played from then on.</summary>
    public SimpleAnimationDataPair? GetVariable(string key, bool originOnly = false) =>
        (originOnly ? _data?.varList : variables)?.Find(variable => variable.key == key);

    protected virtual void OnComplete() => Log.Guard(this, static animation =>
    {
        animation.Complete?.Invoke(animation);
        animation.completeOnce?.Invoke();
        animation.completeOnce = null;
    });

    protected override void OnWake()
    {
        if (_data is null)
            return;

        variables = [.. _data.varList];
        foreach (var custom in customVars)
        {
            // Overriding a known key keeps it single in the list. Evaluate depends on that, as it
            // throws on a key that comes twice.
            if (GetVariable(custom.key) is { } known)
                known.value = custom.value;
            else
                variables.Add(custom);
        }

        events =
        [
            .. variables.Where(variable => variable.key is ['@', _, ..])
                .DistinctBy(variable => variable.key)
                .Select(variable => new Tuple<string, int>(variable.key[1..], (int)variable.value)),
        ];
        CalculateCurves();
        if (playOnAwake != PlayOnAwakeType.No)
            Begin(playOnAwake == PlayOnAwakeType.ReversePlay);
    }

    protected override void OnUpdate() => Advance(UpdateType.NormalUpdate, Time.UnscaledDelta);

    protected override void OnPhysicsStep() => Advance(UpdateType.PhysicsUpdate, Time.PhysicsStepSeconds);

    protected override void OnLateUpdate() => Advance(UpdateType.PostUpdate, Time.UnscaledDelta);

    private void CalculateCurves()
    {
        // Cleared first because the result may come in a later frame; until then Advance waits
        // rather than play with outdated curves.
        curves = null;
        SimpleAnimationCurveGen.Generate(_data!, generated => curves = generated);
    }

    private void Begin(bool reversed)
    {
        // CurrentFrameIndex is left alone, so a paused run resumes. The wait is one full frame
        // because ShowFrame poses the present frame at once.
        var data = _data ?? throw new MissingContentException("keyframe animation on", SceneObject.Path);
        (IsPlaying, isReversed, untilNextFrame) = (true, reversed, 1f / data.frameRate);
        ShowFrame(data);
    }

    private void Advance(UpdateType phase, float unscaledSeconds)
    {
        if (phase != updateType || !IsPlaying || _data is not { } data || curves is null)
            return;

        untilNextFrame -= speedOverride * (ignoreTimeScale ? unscaledSeconds : Time.Delta);
        // A slow tick catches up frame by frame, so no frame's events are skipped. At rate 24 a
        // frame lasts about 0.042 s, so 0.1 s from a fresh start shows two frames and leaves 0.025
        // s to wait.
        while (IsPlaying && untilNextFrame <= 0)
        {
            untilNextFrame += 1f / data.frameRate;
            CurrentFrameIndex++;
            ShowFrame(data);
            // Frames count from 0, so the last of 24 is 23.
            if (CurrentFrameIndex < data.FramesTotal() - 1)
                continue;

            // Going back to 0 shows nothing by itself, so in forward play frame 23 of 24 is
            // followed by frame 1.
            if (loop)
                CurrentFrameIndex = 0;
            else
                Stop(callCompleteEvent: true);
        }
    }

    /// <summary>
    /// Reverse play mirrors the count: of 24 frames, count 0 shows frame 23 and count 23 shows
    /// frame 0. Events are matched against the frame shown, not the count.
    /// </summary>
    private void ShowFrame(SimpleAnimationData data) => ApplyAnimation(
        isReversed ? data.FramesTotal() - CurrentFrameIndex - 1 : CurrentFrameIndex, data, variables, curves, events);

    /// <summary>Poses the object at a frame and raises that frame's events, without playing.</summary>
    /// <param name="curveCache">Without it, values change evenly between keyframes.</param>
    public void ApplyAnimation(
        int frameIndex,
        SimpleAnimationData data,
        List<SimpleAnimationDataPair>? varList = null,
        SimpleAnimationCurves? curveCache = null,
        List<Tuple<string, int>>? events = null)
    {
        foreach (var track in data.frames)
            ApplyTrack(frameIndex, track, varList ?? data.varList, curveCache);

        for (var i = 0; i < events?.Count; i++)
        {
            if (events[i].B == frameIndex)
                FrameEvent?.Invoke(this, events[i].A, frameIndex);
        }
    }

    // A curve has two points a frame, so the nearest one is close enough and no cubic needs solving.
    private static float Eased(float share, Vector2[] curve)
    {
        // If no point lies nearer than 1, as with an empty curve, the share itself is returned.
        var (eased, nearest) = (share, 1f);
        foreach (var point in curve)
        {
            if (MathF.Abs(point.X - share) < nearest)
                (eased, nearest) = (point.Y, MathF.Abs(point.X - share));
        }

        return eased;
    }

    private void ApplyTrack(
        int frame, SimpleAnimationFrameList track, List<SimpleAnimationDataPair> vars, SimpleAnimationCurves? cache)
    {
        var keys = track.Items;
        if (keys.Count == 0)
            return;

        var next = 0;
        // Stops at the first key on or after the frame, or at the last key if the frame lies
        // beyond it.
        while (next < keys.Count - 1 && keys[next].frameIndex < frame)
            next++;

        var property = SimpleAnimationPropertyMapping.Mappings[track.propName];
        var to = keys[next];
        // Outside the keys, or right on one, a single value holds. With keys at 0 and 12, frame 20
        // keeps the value of 12, while frame 6 goes on to the blend.
        if (next == 0 || to.frameIndex <= frame)
        {
            property.ApplyTo(SceneObject, property.GetValue(to.rawValue, vars));
            return;
        }

        var from = keys[next - 1];
        // Here from lies before the frame and to after it, so the span is never zero. Keys 0 and
        // 12 at frame 6 give 0.5.
        var share = Maths.InverseLerp(from.frameIndex, to.frameIndex, frame);
        // A cache with no curve for this segment no longer fits the keyframes: this frame blends
        // evenly, and new curves are requested.
        if (cache?[track.propName].GetValueOrDefault(from.frameIndex) is { } curve)
            share = Eased(share, curve);
        else if (cache is not null)
            CalculateCurves();

        property.ApplyTo(
            SceneObject, property.GetValue(from.rawValue, vars), property.GetValue(to.rawValue, vars), share);
    }
}
