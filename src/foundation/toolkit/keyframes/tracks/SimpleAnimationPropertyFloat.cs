/*
 * Evaluates a keyframe's text to one boxed float and blends two of them, leaving it to the
 * subclass to put the result on the object.
 */
using static Zentoro.Olvo.SimpleAnimationPropertyUtil;

namespace Zentoro.Olvo;

/// <summary>A property that is one number.</summary>
public abstract class SimpleAnimationPropertyFloat : ISimpleAnimationProperty
{
    public SimpleAnimationPropValType ValueType => SimpleAnimationPropValType.Float;

    public string GetRawValue(object[] values)
    {
        ExpectCount(values, 1);
        return $"{values[0]}";
    }

    public string[] ExtractRawValues(string? rawValue) => [string.IsNullOrEmpty(rawValue) ? "0" : rawValue];

    public object GetValue(string? rawValue, List<SimpleAnimationDataPair>? vars) => Evaluate(rawValue, vars);

    /// <summary>
    /// Not clamped, so that an easing curve can overshoot: from 2 to 4 at 1.25 gives 4.5.
    /// </summary>
    public void ApplyTo(SceneObject go, object val0, object val1, float t) =>
        ApplyTo(go, Maths.LerpUnclamped(Expect<float>(val0), Expect<float>(val1), t));

    public abstract void ApplyTo(SceneObject go, object val);

    public abstract object[] ReadFrom(SceneObject go);
}
