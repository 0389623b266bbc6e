/*
 * Turns a three-part text into a vector, blends two vectors and writes the result to the
 * transform. The subclasses add nothing but the pair of delegates that read and write one local
 * member, so parsing and blending are shared.
 */
using static Zentoro.Olvo.SimpleAnimationPropertyUtil;

namespace Zentoro.Olvo;

/// <summary>A property of the transform, written "x|y|z".</summary>
public abstract class SimpleAnimationPropertyVector3(Func<Transform, Vector3> read, Action<Transform, Vector3> write)
    : ISimpleAnimationProperty
{
    private const char Separator = '|';

    public SimpleAnimationPropValType ValueType => SimpleAnimationPropValType.Vector3;

    public static object[] GetRawObjects(Vector3 vec) => [vec.X, vec.Y, vec.Z];

    public string GetRawValue(object[] values)
    {
        ExpectCount(values, 3);
        // An int is refused here, while the floats that GetRawObjects boxes are accepted.
        return values.All(value => value is string or float)
            ? string.Join(Separator, values)
            : throw new ArgumentException("Each component must be a text or a float.", nameof(values));
    }

    /// <summary>
    /// The parts stay unevaluated, so expressions survive being split and joined again.
    /// </summary>
    public string[] ExtractRawValues(string? rawValue) =>
        string.IsNullOrEmpty(rawValue) ? ["", "", ""] : InThreeParts(rawValue).Split(Separator);

    public object GetValue(string? rawValue, List<SimpleAnimationDataPair>? vars)
    {
        var value = Vector3.Zero;
        if (string.IsNullOrEmpty(rawValue))
            return value;

        var axis = 0;
        var text = InThreeParts(rawValue).AsSpan();
        // Each part is evaluated by itself, so "w*0.5|h+1|-90" with w = 4 and h = 2 gives (2, 3,
        // -90). InThreeParts has made sure of three parts, which keeps axis within the vector.
        foreach (var part in text.Split(Separator))
            value[axis++] = Evaluate(text[part], vars);

        return value;
    }

    public void ApplyTo(SceneObject go, object val) => write(go.Transform, Expect<Vector3>(val));

    /// <summary>
    /// Not clamped, so a curve that overshoots carries the vector past its end value.
    /// </summary>
    public void ApplyTo(SceneObject go, object val0, object val1, float t) =>
        write(go.Transform, Vector3.LerpUnclamped(Expect<Vector3>(val0), Expect<Vector3>(val1), t));

    public object[] ReadFrom(SceneObject go) => GetRawObjects(read(go.Transform));

    /// <summary>
    /// Exactly two separators are required: "1|2" throws rather than leave an axis at 0.
    /// </summary>
    private static string InThreeParts(string rawValue) => rawValue.AsSpan().Count(Separator) == 2
        ? rawValue
        : throw new ArgumentOutOfRangeException(nameof(rawValue), rawValue, "A vector is written \"x|y|z\".");
}

/// <summary>
/// Relative to the parent, as are the rotation and the scale.
/// </summary>
public sealed class SimpleAnimationPropertyPosition()
    : SimpleAnimationPropertyVector3(pose => pose.LocalPosition, (pose, value) => pose.LocalPosition = value);

/// <summary>Blends angle by angle, so from 350 to 10 it goes the long way round.</summary>
public sealed class SimpleAnimationPropertyRotation()
    : SimpleAnimationPropertyVector3(pose => pose.LocalEulerAngles, (pose, value) => pose.LocalEulerAngles = value);

public sealed class SimpleAnimationPropertyScale()
    : SimpleAnimationPropertyVector3(pose => pose.LocalScale, (pose, value) => pose.LocalScale = value);
