/*
 * Wraps rotation arithmetic from System.Numerics, reached through the implicit conversions at the
 * end, and takes and returns angles in degrees. Rotations can be built from angles, an axis or
 * directions; FromTo ends in AroundAxis, and LookRotation falls back on FromTo when its up
 * direction is of no use. The blending methods clamp their share and pass it on, except
 * SlerpUnclamped.
 */
using Numerics = System.Numerics;

namespace Zentoro.Engine;

/// <summary>A rotation. <c>a * b</c> turns by b first, then by a.</summary>
public readonly record struct Quaternion(float X, float Y, float Z, float W)
{
    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>
    /// Only flips the axis, which is the true inverse only while the quaternion has length 1.
    /// </summary>
    public Quaternion Inverse => new(-X, -Y, -Z, W);

    public Quaternion Normalized => Numerics.Quaternion.Normalize(this);

    /// <summary>Pitch, yaw and roll, each from 0 up to but not including 360. Yaw is outermost.</summary>
    public Vector3 EulerAngles
    {
        get
        {
            // Doubles, so that whole degrees read back as whole degrees.
            double x = X, y = Y, z = Z, w = W;
            // Dividing by the squared length, or scaling the cosine terms by it, gives right
            // angles even for a quaternion that is not normalised.
            var norm = x * x + y * y + z * z + w * w;
            var sinPitch = 2 * (w * x - y * z) / norm;
            // Facing straight up or down, yaw and roll turn about the same line and cannot be told
            // apart, so yaw takes both: Euler(90, 50, 20) reads back as (90, 30, 0).
            if (Math.Abs(sinPitch) > 0.9999999)
                return new(sinPitch > 0 ? 90 : 270, Wrap(2 * Math.Atan2(y, w)), 0);

            return new(
                Wrap(Math.Asin(sinPitch)),
                Wrap(Math.Atan2(2 * (x * z + w * y), norm - 2 * (x * x + y * y))),
                Wrap(Math.Atan2(2 * (x * y + w * z), norm - 2 * (x * x + z * z))));
        }
    }

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Numerics.Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
        ? Identity
        : Numerics.Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    /// <summary>Points z along <paramref name="forward"/>. A zero direction gives no rotation.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Identity;

        var x = Vector3.Cross(up, z).Normalized;
        // With up along forward, or zero, there is no sideways axis, so the shortest turn from
        // forward is used and up has no say.
        if (x == Vector3.Zero)
            return FromTo(Vector3.Forward, z);

        // Needs no normalising, as z and x are already of length 1 and at right angles.
        var y = Vector3.Cross(z, x);
        return Numerics.Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var axis = Vector3.Cross(from, to);
        // Equal or opposite directions have no cross product. Opposite ones need a half turn about
        // any perpendicular axis, so one is made from a base axis that does not lie close to the
        // direction.
        if (axis.Length <= Maths.Tiny)
            axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up);

        return AroundAxis(axis, Vector3.Angle(from, to));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse * b;
        var sine = new Vector3(turn.X, turn.Y, turn.Z).Length;
        // A quaternion and its negative are the same rotation, so the sign of W is dropped and the
        // result stays within 0 to 180: a turn of 350 degrees measures as 10.
        return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Numerics.Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        SlerpUnclamped(from, to, Maths.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion from, Quaternion to, float t) =>
        Numerics.Quaternion.Normalize(Numerics.Quaternion.Slerp(from, to, t));

    /// <summary>
    /// Returning the target early also keeps a zero angle from being divided by. For 90 degrees
    /// apart and a step of 30, the share is a third.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);

    public static Quaternion operator *(Quaternion a, Quaternion b) => Numerics.Quaternion.Multiply(a, b);
    public static Vector3 operator *(Quaternion rotation, Vector3 v) => Numerics.Vector3.Transform(v, rotation);

    public static implicit operator Quaternion(Numerics.Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static implicit operator Numerics.Quaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public override string ToString() => EulerAngles.ToString();

    private static float Wrap(double radians)
    {
        // Rounding keeps a hair below zero from reading back as a whole turn.
        var degrees = Math.Round(radians * 180 / Math.PI, 4);
        // The remainder keeps its sign, so a turn is added and taken off again: -90 becomes 270,
        // and 360 becomes 0.
        return (float)((degrees % 360 + 360) % 360);
    }
}
