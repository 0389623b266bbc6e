namespace Zentoro.Engine;

/// <summary>A number chosen anew for each particle. Write <c>2</c> for a fixed one, or <c>(1, 3)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => Maths.LerpUnclamped(Min, Max, Scatter.Value);
}
