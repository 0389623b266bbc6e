using System.Runtime.InteropServices;
using Numerics = System.Numerics;

namespace Zentoro.Desktop;

/// <summary>Merges draw items into one run of world-space vertices, so that many can go in one draw call.</summary>
internal sealed class GeometryWriter
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Gives back the room that a much larger merge once needed, keeping what is written.</summary>
    /// <param name="slack">How many times what is written the room may be before it is given back.</param>
    public void Fit(int slack = 2)
    {
        if (vertices.Capacity > slack * vertices.Count)
            vertices.Capacity = vertices.Count;
        if (indices.Capacity > slack * indices.Count)
            indices.Capacity = indices.Count;
    }

    public void Append(in DrawItem item)
    {
        var mirrored = item.Matrix.Determinant < 0;
        var corners = item.Mesh.Indices;
        if (corners.IsNarrow)
            AppendIndices(corners.Narrow, mirrored);
        else
            AppendIndices(corners.Wide, mirrored);
        WriteVertices(Grow(vertices, item.Mesh.Positions.Count), item, mirrored);
    }

    /// <summary>Writes only the vertices of an item, one whose triangles are already on the graphics card.</summary>
    public void AppendVertices(in DrawItem item) =>
        WriteVertices(Grow(vertices, item.Mesh.Positions.Count), item, item.Matrix.Determinant < 0);

    /// <summary>The box around a run of the triangles written so far.</summary>
    public Bounds Measure(int firstIndex, int count)
    {
        var all = Vertices;
        Numerics.Vector3 min = all[indices[firstIndex]].Position, max = min;
        foreach (var index in Indices.Slice(firstIndex, count))
        {
            Numerics.Vector3 point = all[index].Position;
            (min, max) = (Numerics.Vector3.Min(min, point), Numerics.Vector3.Max(max, point));
        }

        return Bounds.FromCorners(min, max);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void AppendIndices<T>(ReadOnlySpan<T> source, bool mirrored)
        where T : unmanaged, Numerics.IBinaryInteger<T>
    {
        var first = vertices.Count;
        var target = Grow(indices, source.Length);
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < source.Length; i += 3)
        {
            target[i] = first + int.CreateTruncating(source[i]);
            target[i + 1] = first + int.CreateTruncating(source[i + second]);
            target[i + 2] = first + int.CreateTruncating(source[i + third]);
        }
    }

    private static void WriteVertices(Span<Vertex> target, in DrawItem item, bool mirrored)
    {
        var positions = CollectionsMarshal.AsSpan(item.Mesh.Positions);
        var normals = CollectionsMarshal.AsSpan(item.Mesh.Normals);
        var colors = CollectionsMarshal.AsSpan(item.Mesh.Colors);
        var uv = CollectionsMarshal.AsSpan(item.Mesh.Uv);
        var uv2 = item.Mesh.Uv2.Count > 0 ? CollectionsMarshal.AsSpan(item.Mesh.Uv2) : uv;
        var (matrix, tint) = (item.Matrix, item.Tint);

        // Crossing the axes gives the matrix for normals without an inverse, so it holds for a squashed mesh too.
        var sign = mirrored ? -1 : 1;
        Vector3 x = matrix.TransformVector(Vector3.Right), y = matrix.TransformVector(Vector3.Up);
        var z = matrix.TransformVector(Vector3.Forward);
        (x, y, z) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
        var scale = 1 / MathF.Max(MathF.Max(x.Length, y.Length), MathF.Max(z.Length, 1e-20f));
        (x, y, z) = (x * scale, y * scale, z * scale);

        // The same sums in the processor's wide registers: a moving batch writes tens of thousands of these a picture.
        var world = matrix.Value;
        var turn = new Numerics.Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        var points = MemoryMarshal.Cast<Vector3, Numerics.Vector3>(positions);
        var sides = MemoryMarshal.Cast<Vector3, Numerics.Vector3>(normals);
        var plain = tint == Color.White;
        var tintOnly = tint.Packed;
        for (var i = 0; i < target.Length; i++)
        {
            var normal = Numerics.Vector3.TransformNormal(i < sides.Length ? sides[i] : Vector3.Back, turn);
            var length = normal.Length();
            var color = i >= colors.Length ? tintOnly : plain ? colors[i].Value : ((Color)colors[i] * tint).Packed;
            target[i] = new Vertex(
                Numerics.Vector3.Transform(points[i], world),
                length > Maths.Tiny ? normal / length : Numerics.Vector3.Zero,
                color,
                i < uv.Length ? uv[i] : default,
                i < uv2.Length ? uv2[i] : default);
        }
    }
}
