/*
 * Provides plane arithmetic for the engine as a small mutable value with its own operators.
 * Lengths, distances and angles are built from the dot and cross products, while component-wise
 * minimum and maximum are handed to System.Numerics. Implicit conversions let the type pass to and
 * from tuples, Numerics vectors and Vector3, and some methods here rely on them to borrow work
 * from those types.
 */
using Numerics = System.Numerics;

namespace Zentoro.Engine;

/// <summary>A point or size in a plane. On the screen the origin is bottom left.</summary>
public record struct Vector2(float X, float Y)
{
    /// <summary>
    /// Declaring the fields by hand replaces the properties a positional record would generate, so
    /// a single component can be assigned in place.
    /// </summary>
    public float X = X;
    public float Y = Y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Right => new(1, 0);
    public static Vector2 Left => new(-1, 0);

    public readonly float LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// A length at or below Maths.Tiny gives zero instead of a division that would blow up rounding
    /// noise, so callers can't count on length 1.
    /// </summary>
    public readonly Vector2 Normalized => Length is > Maths.Tiny and var length ? this / length : Zero;

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>Positive when <paramref name="b"/> lies counter-clockwise of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    /// <summary>
    /// Drops the turning sense: from (1, 0) to (0, -1) the cross product is -1 and the dot product
    /// 0, so the signed angle is -90 and this returns 90.
    /// </summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    /// <summary>Degrees from one direction to another, counter-clockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(Cross(from, to), Dot(from, to)) * Maths.RadiansToDegrees;

    public static Vector2 Min(Vector2 a, Vector2 b) => Numerics.Vector2.Min(a, b);

    public static Vector2 Max(Vector2 a, Vector2 b) => Numerics.Vector2.Max(a, b);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Both points widen to Vector3 with z 0, and the result narrows back, so the stepping rule
    /// lives in one place.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector3.MoveTowards(from, to, maxStep);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    /// <summary>
    /// Divides component by component; a zero divisor gives infinity or NaN, not an exception.
    /// </summary>
    public static Vector2 operator /(Vector2 a, Vector2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vector2 operator *(Vector2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vector2 operator *(float factor, Vector2 a) => a * factor;
    public static Vector2 operator /(Vector2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static implicit operator Vector2((float X, float Y) v) => new(v.X, v.Y);
    /// <summary>
    /// Drops z without a cast to show it. Ground positions need Vector3.XZ instead, which keeps x
    /// and z.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.X, v.Y);
    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0);
    public static implicit operator Vector2(Numerics.Vector2 v) => new(v.X, v.Y);
    public static implicit operator Numerics.Vector2(Vector2 v) => new(v.X, v.Y);

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###})";
}
