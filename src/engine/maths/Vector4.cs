/*
 * Carries four components as a mutable value and leaves addition, subtraction and scaling to
 * System.Numerics through the implicit conversions below.
 */
using Numerics = System.Numerics;

namespace Zentoro.Engine;

/// <summary>Four numbers that travel together: borders, shader values, tweened values.</summary>
public record struct Vector4(float X, float Y, float Z, float W)
{
    public float X = X;
    public float Y = Y;
    public float Z = Z;
    public float W = W;

    public static Vector4 Zero => default;
    public static Vector4 One => new(1, 1, 1, 1);

    /// <summary>
    /// Doesn't clamp t, so values outside 0 to 1 run past the ends: from 0 to 10 at t 1.2 gives 12.
    /// </summary>
    public static Vector4 LerpUnclamped(Vector4 from, Vector4 to, float t) => from + (to - from) * t;

    public static Vector4 operator +(Vector4 a, Vector4 b) => Numerics.Vector4.Add(a, b);
    public static Vector4 operator -(Vector4 a, Vector4 b) => Numerics.Vector4.Subtract(a, b);
    /// <summary>
    /// The cast picks the Numerics operator; without it this operator would call itself without
    /// end.
    /// </summary>
    public static Vector4 operator *(Vector4 a, float factor) => (Numerics.Vector4)a * factor;

    public static implicit operator Vector4((float X, float Y, float Z, float W) v) => new(v.X, v.Y, v.Z, v.W);
    public static implicit operator Vector4(Numerics.Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    public static implicit operator Numerics.Vector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###}, {W:0.###})";
}
