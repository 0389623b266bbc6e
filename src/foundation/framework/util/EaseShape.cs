namespace Zentoro.Olvo;

/// <summary>The course of a fade or a transition: an ease, or any curve from 0 to 1.</summary>
public sealed record EaseShape(Func<float, float> At)
{
    public static implicit operator EaseShape(Ease ease) => new(progress => ease.Evaluate(progress));
}
