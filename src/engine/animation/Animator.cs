namespace Zentoro.Engine;

/// <summary>
/// Plays a controller's states on its object's joints. Disabling it freezes the pose; hiding the object starts the
/// controller afresh, with its parameters cleared.
/// </summary>
public sealed class Animator : Component
{
    private static readonly ActiveList<Animator> Running = new();

    private Skeleton? skeleton;
    private AnimatorState? state;
    private float time;
    private float fadeLength;
    private float fadeTime;
    private float phase;
    private bool isStateNew = true;
    private bool isPosed;
    private bool isSettled;

    // Grows with every change of state, which is how a step notices that an event's handler has taken over.
    private int epoch;

    static Animator() => World.OnReset(Running.Clear);

    /// <summary>Assigning a controller puts the joints at rest and begins its first state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            skeleton?.Pose(null, 0, fade: 1);
            (field, skeleton) = (value, null);
            Restart();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Public so that the copy of a figure in mid-stride still knows how it stands at rest.</summary>
    public List<RestPose> RestPoses { get; } = [];

    public AnimatorState? State => state;

    public AnimationClip? CurrentClip => state?.Clip;

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float Progress => state is null ? 0 : time / state.Clip.Length;

    /// <summary>The number by which a state or parameter can be named. It is the same in every run.</summary>
    public static int IdOf(string name)
    {
        const int Prime = 16777619;
        var hash = unchecked((int)2166136261);
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * Prime);
        return hash;
    }

    public bool IsIn(string stateName) => state?.Name == stateName;

    /// <summary>
    /// Goes to a state. The state that is playing carries on, unless a progress to start from is given.
    /// </summary>
    public void Play(string stateName, float? progress = null) => Enter(Resolve(stateName), null, progress);

    public void Play(int stateId, float? progress = null) => Enter(Resolve(stateId), null, progress);

    /// <summary>
    /// Like <see cref="Play(string, float?)"/>, gliding there from the present pose in the time given.
    /// </summary>
    public void CrossFade(string stateName, float seconds, float? progress = null) =>
        Enter(Resolve(stateName), seconds, progress);

    public void CrossFade(int stateId, float seconds, float? progress = null) =>
        Enter(Resolve(stateId), seconds, progress);

    /// <summary>Shows a moment of a state at once, raising no event.</summary>
    public void Sample(string stateName, float progress)
    {
        Enter(Resolve(stateName), fade: 0, progress);
        Pose();
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
            Log.Guard(animator, static each => each.Step(Time.Delta * each.Speed));
    }

    /// <summary>Steps the animators of one scene alone, as of the one in front of an opening.</summary>
    internal static void StepAll(Scene scene)
    {
        foreach (var animator in Running)
        {
            if (animator.SceneObject.Scene == scene)
                Log.Guard(animator, static each => each.Step(Time.Delta * each.Speed));
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal override void Deactivated() => Restart();

    private void Restart()
    {
        parameters.Clear();
        isPosed = false;
        Begin(Controller is { States.Count: > 0 } ? Controller.States[0] : null, fade: 0, progress: 0);
    }

    private AnimatorState? Resolve(string name) => Controller?.Find(name) ?? ReportMissing(name);

    private AnimatorState? Resolve(int id) => Controller?.Find(id) ?? ReportMissing($"#{id}");

    private AnimatorState? ReportMissing(string name)
    {
        Log.Missing("animation state", $"{SceneObject.Path}: {name}");
        return null;
    }

    private void Enter(AnimatorState? next, float? fade, float? progress)
    {
        if (next is not null && (!ReferenceEquals(next, state) || progress is not null))
            Begin(next, fade ?? next.EaseIn, Maths.Clamp01(progress ?? 0));
    }

    private void Begin(AnimatorState? next, float fade, float progress)
    {
        epoch++;
        (state, time) = (next, progress * (next?.Clip.Length ?? 0));
        (isStateNew, isSettled) = (true, false);
        (fadeLength, fadeTime) = (isPosed ? fade : 0, 0);
        if (fadeLength > 0)
            skeleton!.BeginFade();
    }

    private void Step(float seconds)
    {
        if (state is null)
            return;

        TakeTransition();
        Advance(MathF.Max(seconds, 0));
        if (IsRunning && !isSettled)
            Pose();
    }

    /// <summary>
    /// Moves time on, through as many loops and follow-on states as it takes, raising every event passed.
    /// </summary>
    private void Advance(float seconds)
    {
        while (state is { Clip: var clip } current)
        {
            var (from, includesStart) = (time, isStateNew);
            var left = from + seconds - clip.Length;
            (time, isStateNew) = (MathF.Min(from + seconds, clip.Length), false);
            fadeTime += seconds;
            if (!RaiseEvents(clip, from, includesStart) || left < 0)
                return;

            if (clip.Loops)
                (time, isStateNew) = (0, true);
            else if (current.Next is not null && Resolve(current.Next) is { } next)
                Begin(next, next.EaseIn, progress: 0);
            else
                return;

            seconds = left;
        }
    }

    /// <returns>False when a handler has changed the state or stopped the animator.</returns>
    private bool RaiseEvents(AnimationClip clip, float from, bool includesStart)
    {
        var (events, before) = (clip.Events, epoch);
        for (var i = 0; i < events.Count && events[i].Time <= time; i++)
        {
            var raised = events[i];
            if (raised.Time < from || (raised.Time == from && !includesStart))
                continue;

            if (!SceneObject.Send(raised.Method, raised.Argument) && raised.IsAuthored)
                Log.Missing("animation event receiver", $"{SceneObject.Path}: {raised.Method}");
            if (epoch != before || !IsRunning)
                return false;
        }

        return true;
    }

    private void Pose()
    {
        if (state is null || Controller is null)
            return;

        if (skeleton is null)
        {
            skeleton = new Skeleton(Transform, Controller, RestPoses);
            phase = Controller.IsStaggered ? PhaseAt(Transform.Position) : 0;
        }

        var fade = fadeTime >= fadeLength ? 1 : Maths.SmoothStep(0, 1, fadeTime / fadeLength);
        isPosed = true;
        isSettled = fade == 1 && !state.Clip.Loops && time >= state.Clip.Length;
        skeleton.Pose(state, state.Clip.Loops ? (Progress + phase) % 1 : Progress, fade);
    }

    // Taken from the place and not from chance, so that looks never disturb the game's random numbers.
    private static float PhaseAt(Vector3 place) => Maths.Repeat(place.X * 0.37f + place.Z * 0.23f, 1);

    // Flags and triggers are held as 0 or 1.
    private readonly Dictionary<int, float> parameters = [];

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(IdOf(name));

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    /// <summary>A trigger stays set until a change of state uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetTrigger(int id) => SetBool(id, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void ResetTrigger(int id) => SetBool(id, false);

    public void SetFloat(string name, float value) => Set(IdOf(name), name, value);

    public void SetFloat(int id, float value) => Set(id, null, value);

    private void Set(int id, string? name, float value)
    {
        if (Controller?.HasParameter(id) == true)
            parameters[id] = value;
        else
            Log.Missing("animation parameter", $"{SceneObject.Path}: {name ?? $"#{id}"}");
    }

    private void TakeTransition()
    {
        foreach (var transition in Controller!.Transitions)
        {
            var applies = transition.From is null
                ? transition.IsTrigger || !IsIn(transition.To)
                : IsIn(transition.From);
            var isSet = parameters.GetValueOrDefault(transition.Parameter) != 0;
            if (!applies || isSet != transition.Value)
                continue;

            if (transition.IsTrigger)
                parameters[transition.Parameter] = 0;
            Play(transition.To, progress: 0);
            return;
        }
    }
}
