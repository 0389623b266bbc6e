using System.Numerics;
using Numerics = System.Numerics;

namespace Zentoro.Engine;

/// <summary>
/// A transformation of space. <c>parent * child</c> applies the child first, as rotations do.
/// <see cref="Value"/> is in the row-vector layout of <see cref="Matrix4x4"/>.
/// </summary>
public readonly record struct Matrix(Matrix4x4 Value)
{
    public readonly Matrix4x4 Value = Value;

    public static Matrix Identity => Matrix4x4.Identity;

    public Vector3 Translation => Value.Translation;

    /// <summary>Negative when the matrix mirrors, which turns triangles inside out.</summary>
    public float Determinant => Value.GetDeterminant();

    /// <summary>The reverse transformation. A flattened space has none, and maps everything to its origin.</summary>
    public Matrix Inverse => Matrix4x4.Invert(Value, out var inverse) ? inverse : Matrix4x4.CreateScale(0f);

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Matrix Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.X *= scale.X;
        m.Y *= scale.Y;
        m.Z *= scale.Z;
        m.Translation = position;
        return m;
    }

    public static Matrix Translate(Vector3 offset) => Matrix4x4.CreateTranslation(offset);

    public static Matrix Rotate(Quaternion rotation) => Matrix4x4.CreateFromQuaternion(rotation);

    public static Matrix Scale(Vector3 scale) => Matrix4x4.CreateScale(scale);

    public Vector3 TransformPoint(Vector3 point) => Numerics.Vector3.Transform(point, Value);

    /// <summary>Rotates and scales, but does not move.</summary>
    public Vector3 TransformVector(Vector3 vector) => Numerics.Vector3.TransformNormal(vector, Value);

    /// <summary>Transforms a point through a perspective matrix.</summary>
    public Vector3 Project(Vector3 point)
    {
        var p = Numerics.Vector4.Transform((Numerics.Vector3)point, Value);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }

    public static Matrix operator *(in Matrix parent, in Matrix child) => child.Value * parent.Value;

    // The record's own text would print Inverse, whose text prints its Inverse, until the stack runs out.
    public override string ToString() => Value.ToString();

    public static implicit operator Matrix(Matrix4x4 value) => new(value);
    public static implicit operator Matrix4x4(Matrix matrix) => matrix.Value;
}
