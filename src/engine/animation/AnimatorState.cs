namespace Zentoro.Engine;

/// <summary>A state of a controller. It bears its clip's name.</summary>
/// <param name="Next">The state that follows when a clip that does not loop has ended.</param>
/// <param name="EaseIn">Seconds in which the joints glide from where they were, when no fade is asked for.</param>
public sealed record AnimatorState(AnimationClip Clip, string? Next, float EaseIn)
{
    public string Name => Clip.Name;

    /// <summary>For each track of the clip, its place among the controller's targets.</summary>
    internal int[] Slots { get; init; } = [];
}

/// <summary>A change of state that is taken as soon as a parameter has a value.</summary>
internal sealed record AnimatorTransition(string? From, string To, int Parameter, bool Value, bool IsTrigger);
