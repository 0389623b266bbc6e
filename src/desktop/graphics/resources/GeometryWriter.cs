using System.Runtime.InteropServices;
using Numerics = System.Numerics;

namespace Zentoro.Desktop;

/// <summary>
/// Merges draw items into one run of world-space vertices, so that many can go in one draw call. Its room is taken from
/// the C library, which gives a large block back to the system as soon as it is freed: a merge of scenery needs it only
/// until the card holds a copy, and in the collector's heap each such block counted towards a full collection.
/// </summary>
internal sealed unsafe class GeometryWriter : IDisposable
{
    /// <summary>
    /// Beyond this, the room that a merge of scenery took above what the moving things' merges need is given back: the
    /// room of the largest merge, 8.5 MB at full quality, stayed from then on, in the town too.
    /// </summary>
    private const int MostSpareBytes = 1 << 20;

    private readonly Room<Vertex> vertices = new();
    private readonly Room<int> indices = new();

    /// <summary>The most that a merge that is not lasting has written, which it will need again.</summary>
    private (int Vertices, int Indices) needed;

    private bool writingLasting;

    ~GeometryWriter() => Free();

    public ReadOnlySpan<Vertex> Vertices => vertices.Written;

    public ReadOnlySpan<int> Indices => indices.Written;

    public void Clear()
    {
        vertices.Count = 0;
        indices.Count = 0;
    }

    /// <summary>
    /// Clears it for a merge that is drawn many times as it is, of so many vertices and corners in all: its room is
    /// taken at once rather than doubled, and counts for nothing that the writer will need again.
    /// </summary>
    public void StartLasting(int vertexCount, int indexCount)
    {
        Clear();
        writingLasting = true;
        vertices.Reserve(vertexCount);
        indices.Reserve(indexCount);
    }

    /// <summary>Ends what <see cref="StartLasting"/> began.</summary>
    public void EndLasting()
    {
        writingLasting = false;
        Clear();
    }

    /// <summary>
    /// Gives back the room beyond what merges that are not lasting have needed, where that is over a megabyte.
    /// </summary>
    public void GiveBackSpare()
    {
        if (writingLasting)
            return;

        var spare = ((long)(vertices.Capacity - needed.Vertices) * sizeof(Vertex))
            + ((long)(indices.Capacity - needed.Indices) * sizeof(int));
        if (spare <= MostSpareBytes)
            return;

        Clear();
        vertices.Resize(needed.Vertices);
        indices.Resize(needed.Indices);
    }

    /// <summary>Gives back the room that a much larger merge once needed, keeping what is written.</summary>
    /// <param name="slack">How many times what is written the room may be before it is given back.</param>
    public void Fit(int slack = 2)
    {
        if (vertices.Capacity > slack * vertices.Count)
            vertices.Resize(vertices.Count);
        if (indices.Capacity > slack * indices.Count)
            indices.Resize(indices.Count);
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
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
        Numerics.Vector3 min = all[Indices[firstIndex]].Position, max = min;
        foreach (var index in Indices.Slice(firstIndex, count))
        {
            Numerics.Vector3 point = all[index].Position;
            (min, max) = (Numerics.Vector3.Min(min, point), Numerics.Vector3.Max(max, point));
        }

        return Bounds.FromCorners(min, max);
    }

    private Span<T> Grow<T>(Room<T> room, int count)
        where T : unmanaged
    {
        var added = room.Add(count);
        if (!writingLasting)
            needed = (Math.Max(needed.Vertices, vertices.Count), Math.Max(needed.Indices, indices.Count));
        return added;
    }

    private void Free()
    {
        vertices.Resize(0);
        indices.Resize(0);
    }

    /// <summary>A run of values in the C library's memory, which grows by doubling.</summary>
    private sealed class Room<T>
        where T : unmanaged
    {
        private T* items;

        public int Count { get; set; }

        public int Capacity { get; private set; }

        public Span<T> Written => new(items, Count);

        /// <summary>Makes room for so many more at the end, and gives them to be written.</summary>
        public Span<T> Add(int count)
        {
            if (Count + count > Capacity)
                Resize(Math.Max(Count + count, 2 * Capacity));
            var added = new Span<T>(items + Count, count);
            Count += count;
            return added;
        }

        /// <summary>Makes room for so many at least, exactly.</summary>
        public void Reserve(int capacity)
        {
            if (capacity > Capacity)
                Resize(capacity);
        }

        /// <summary>Takes exactly so much room, keeping what is written up to it; at 0 it holds none.</summary>
        public void Resize(int capacity)
        {
            var bytes = (nuint)capacity * (nuint)sizeof(T);
            if (Count == 0 || capacity == 0)
            {
                // Nothing written is copied, and a large block goes back to the system at once.
                NativeMemory.Free(items);
                items = capacity == 0 ? null : (T*)NativeMemory.Alloc(bytes);
            }
            else
            {
                items = (T*)NativeMemory.Realloc(items, bytes);
            }

            (Capacity, Count) = (capacity, Math.Min(Count, capacity));
        }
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
