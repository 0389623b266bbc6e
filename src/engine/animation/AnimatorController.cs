namespace Zentoro.Engine;

/// <summary>
/// States and the ways between them, shared by any number of animators. The first state is the start.
/// </summary>
public sealed class AnimatorController : EngineObject
{
    public const float DefaultEaseIn = 0.15f;

    private readonly List<AnimatorState> states = [];
    private readonly List<AnimationClip> clips = [];
    private readonly HashSet<int> parameters = [];

    public AnimatorController(string name, params IEnumerable<AnimationClip> clips)
    {
        Name = name;
        foreach (var clip in clips)
            State(clip);
    }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Lets each animator show its loops at a phase of its own, so that a herd does not move as one.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>For a controller shared by bodies of which only some have a tail, say.</summary>
    public bool AllowsMissingJoints { get; init; }

    internal List<TrackTarget> Targets { get; } = [];

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <inheritdoc cref="AnimatorState"/>
    public AnimatorController State(AnimationClip clip, string? then = null, float easeIn = DefaultEaseIn)
    {
        if (Find(clip.Name) is not null)
            throw new ArgumentException($"The controller \"{Name}\" has the state \"{clip.Name}\" twice.");

        var slots = new int[clip.Tracks.Count];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = SlotOf(clip.Tracks[i].Target);
        states.Add(new(clip, then, easeIn) { Slots = slots });
        clips.Add(clip);
        return this;
    }

    /// <summary>Goes from one state (from any, if none is named) to another while a flag has this value.</summary>
    public AnimatorController When(string flag, bool value, string? from, string to) =>
        Connect(new(from, to, Declare(flag), value, IsTrigger: false));

    /// <summary>Goes to <paramref name="on"/> while a flag is set, and back when it is cleared.</summary>
    public AnimatorController Toggle(string flag, string off, string on) =>
        When(flag, true, off, on).When(flag, false, on, off);

    /// <summary>
    /// Goes from one state (from any, if none is named) to another, once for each setting of a trigger.
    /// </summary>
    public AnimatorController OnTrigger(string trigger, string? from, string to) =>
        Connect(new(from, to, Declare(trigger), Value: true, IsTrigger: true));

    /// <summary>Declares a parameter that the game sets although no change of state depends on it.</summary>
    public AnimatorController Parameter(string name)
    {
        Declare(name);
        return this;
    }

    public AnimatorState? Find(string name) => Find(Animator.IdOf(name));

    public AnimatorState? Find(int id)
    {
        foreach (var state in states)
        {
            if (Animator.IdOf(state.Name) == id)
                return state;
        }

        return null;
    }

    internal bool HasParameter(int id) => parameters.Contains(id);

    private AnimatorController Connect(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    private int Declare(string parameter)
    {
        parameters.Add(Animator.IdOf(parameter));
        return Animator.IdOf(parameter);
    }

    private int SlotOf(TrackTarget target)
    {
        if (!Targets.Contains(target))
            Targets.Add(target);
        return Targets.IndexOf(target);
    }
}
