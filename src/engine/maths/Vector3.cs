/*
 * Provides the arithmetic for positions and directions in space as a small mutable value. Simple
 * operators are written out here, while cross product, minimum, maximum and absolute value go
 * through System.Numerics by way of the implicit conversions. Angles, projections and blends are
 * then composed from those pieces. Directions too short to normalise become zero, and the methods
 * built on Normalized inherit that result.
 */
using Numerics = System.Numerics;

namespace Zentoro.Engine;

/// <summary>A point or direction in left-handed space: x right, y up, z forward.</summary>
public record struct Vector3(float X, float Y, float Z)
{
    /// <summary>
    /// As hand-written fields these can be assigned one at a time, which the generated init-only or
    /// copied properties of a record would not allow on every use.
    /// </summary>
    public float X = X;
    public float Y = Y;
    public float Z = Z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    public readonly float LengthSquared => X * X + Y * Y + Z * Z;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public readonly Vector3 Normalized => Length is > Maths.Tiny and var length ? this / length : Zero;

    /// <summary>The place on the ground, seen from above.</summary>
    public readonly Vector2 XZ => new(X, Z);

    public float this[int axis]
    {
        // An index other than 0 or 1 means z, so a wrong axis raises no exception.
        readonly get => axis switch { 0 => X, 1 => Y, _ => Z };
        // Replaces the whole value with a copy that differs in one component, which works because
        // a struct may assign to this.
        set => this = axis switch { 0 => WithX(value), 1 => WithY(value), _ => WithZ(value) };
    }

    public readonly Vector3 WithX(float x) => new(x, Y, Z);

    public readonly Vector3 WithY(float y) => new(X, y, Z);

    public readonly Vector3 WithZ(float z) => new(X, Y, z);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static Vector3 Cross(Vector3 a, Vector3 b) => Numerics.Vector3.Cross(a, b);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    public static Vector3 Min(Vector3 a, Vector3 b) => Numerics.Vector3.Min(a, b);

    public static Vector3 Max(Vector3 a, Vector3 b) => Numerics.Vector3.Max(a, b);

    public static Vector3 Abs(Vector3 a) => Numerics.Vector3.Abs(a);

    /// <summary>Degrees between two directions; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Cross(from, to).Length, Dot(from, to) + 0f) * Maths.RadiansToDegrees;

    /// <summary>
    /// The axis only decides the sign; the size is the full angle between the directions, not the
    /// angle seen along the axis. A cross product at right angles to the axis, or a zero one,
    /// counts as positive.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Dot(axis, Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>
    /// The target's length has no influence, and a zero target gives a zero projection, so
    /// ProjectOnPlane with a zero normal returns its vector unchanged.
    /// </summary>
    public static Vector3 Project(Vector3 vector, Vector3 onto) => onto.Normalized * Dot(vector, onto.Normalized);

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>Turns one direction towards another while blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // A vector this short has no direction to turn from or to, so the blend runs straight
        // between the two points.
        if (from.Length < Maths.Tiny || to.Length < Maths.Tiny)
            return Lerp(from, to, t);

        // Direction and length are handled apart: this is the part of the full turn reached at t.
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        // The turn acts on the unit direction first, and the blended length is applied after.
        // Lengths 2 and 4 at t 0.5 give length 3, where a straight blend would cut the corner and
        // come out shorter.
        return turn * from.Normalized * Maths.Lerp(from.Length, to.Length, t);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Distance(from, to);
        // Landing exactly on the target avoids overshoot. With distance 10 and maxStep 4 the
        // factor is 0.4. The test for zero distance matters when maxStep is negative, since the
        // first test then fails and the division would be by zero.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vector3 operator *(Vector3 a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);
    public static Vector3 operator *(float factor, Vector3 a) => a * factor;
    public static Vector3 operator /(Vector3 a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public static implicit operator Vector3((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);
    public static implicit operator Vector3(Numerics.Vector3 v) => new(v.X, v.Y, v.Z);
    public static implicit operator Numerics.Vector3(Vector3 v) => new(v.X, v.Y, v.Z);

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
