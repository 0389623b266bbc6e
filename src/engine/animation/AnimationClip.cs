namespace Zentoro.Engine;

/// <summary>
/// A movement of named joints. Each track is a function of the clip's progress, from 0 to 1, and says how far the
/// joint departs from the pose it was built in. Tracks on one joint add up.
/// </summary>
/// <remarks>A joint is a path below the animator, or the name of a descendant; "" is the animated object.</remarks>
public sealed class AnimationClip : EngineObject
{
    private static readonly HashSet<AnimationClip> Edited = [];

    private AnimationEvent[] authored = [];
    private AnimationEvent[] events = [];

    static AnimationClip() => World.OnReset(() =>
    {
        foreach (var clip in Edited)
            clip.events = clip.authored;
        Edited.Clear();
    });

    public AnimationClip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In order of time. Every animator that plays the clip raises them.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal List<AnimationTrack> Tracks { get; } = [];

    public static AnimationClip Loop(string name, float length) => new(name, length, loops: true);

    public static AnimationClip Once(string name, float length) => new(name, length);

    public AnimationClip Move(string joint, Func<float, Vector3> offset) =>
        Track(new(joint, JointChannel.Position), offset);

    public AnimationClip Turn(string joint, Func<float, Vector3> degrees) =>
        Track(new(joint, JointChannel.Rotation), degrees);

    public AnimationClip Scale(string joint, Func<float, Vector3> factor) =>
        Track(new(joint, JointChannel.Scale), factor);

    public AnimationClip Show(string joint, Func<float, bool> isShown) =>
        Track(new(joint, JointChannel.Active), t => isShown(t) ? Vector3.Right : Vector3.Left);

    /// <summary>Drives a blend shape's weight, from 0 to 100.</summary>
    public AnimationClip Blend(string joint, string blendShape, Func<float, float> weight) =>
        Track(new(joint, JointChannel.BlendShape, blendShape), t => Vector3.Right * weight(t));

    /// <summary>Plays another clip's tracks within this one, stretched to its length or repeated to fill it.</summary>
    public AnimationClip With(AnimationClip other, int times = 1)
    {
        foreach (var (target, valueAt) in other.Tracks)
            Track(target, times == 1 ? valueAt : t => valueAt(t * times % 1));
        return this;
    }

    /// <summary>Authors an event: the animated object must have a component with that method.</summary>
    public AnimationClip Calls(string method, float atSeconds, string? argument = null)
    {
        events = authored = Including(authored, new(atSeconds, method, argument) { IsAuthored = true });
        return this;
    }

    /// <summary>Adds an event while the game runs. One that the clip already has is not added again.</summary>
    public void AddEvent(AnimationEvent added)
    {
        Edited.Add(this);
        events = Including(events, added);
    }

    public void RemoveEvents()
    {
        Edited.Add(this);
        events = [];
    }

    // A new array each time, because an event's handler may add or remove events.
    private AnimationEvent[] Including(AnimationEvent[] present, AnimationEvent added)
    {
        added = added with { Time = Maths.Clamp(added.Time, 0, Length) };
        if (Array.IndexOf(present, added) >= 0)
            return present;

        // After the last event at the same time or earlier, so that events keep the order in which they were added.
        var at = present.Length;
        while (at > 0 && present[at - 1].Time > added.Time)
            at--;
        return [.. present.AsSpan(0, at), added, .. present.AsSpan(at)];
    }

    private AnimationClip Track(TrackTarget target, Func<float, Vector3> valueAt)
    {
        Tracks.Add(new(target, valueAt));
        return this;
    }
}
