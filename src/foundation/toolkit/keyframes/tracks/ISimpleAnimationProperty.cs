namespace Zentoro.Olvo;

public enum SimpleAnimationPropValType { Vector3, Float, Int, String }

/// <summary>One property of an object that keyframes can drive.</summary>
public interface ISimpleAnimationProperty
{
    SimpleAnimationPropValType ValueType { get; }

    /// <summary>Joins components into a keyframe's text.</summary>
    string GetRawValue(object[] values);

    /// <summary>Splits a keyframe's text into its components.</summary>
    string[] ExtractRawValues(string? rawValue);

    object GetValue(string? rawValue, List<SimpleAnimationDataPair>? vars);

    void ApplyTo(SceneObject go, object val);

    /// <summary>Sets a value between two others, or beyond them when <paramref name="t"/> is outside 0 to 1.</summary>
    void ApplyTo(SceneObject go, object val0, object val1, float t);

    /// <summary>The components of the object's present value.</summary>
    object[] ReadFrom(SceneObject go);
}
