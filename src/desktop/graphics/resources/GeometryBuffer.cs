using System.Buffers;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>Vertices and triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly GL gl;
    private readonly FrameStats stats;

    internal FrameStats Stats => stats;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    /// <summary>Whether the triangles are in 16 bits a corner.</summary>
    private bool isShort;

    /// <summary>The room that its vertices and triangles take on the card.</summary>
    public long Bytes { get; private set; }

    public GeometryBuffer(GL gl, GlNames names, FrameStats stats)
    {
        (this.gl, this.stats) = (gl, stats);
        (layout, vertices, indices) = (names.VertexArray(), names.Buffer(), names.Buffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        uint location = 0;
        var offset = 0;
        Describe(3, VertexAttribPointerType.Float);
        Describe(3, VertexAttribPointerType.Float);
        Describe(4, VertexAttribPointerType.UnsignedByte);
        Describe(2, VertexAttribPointerType.Float);
        Describe(2, VertexAttribPointerType.Float);

        void Describe(int count, VertexAttribPointerType type)
        {
            var isBytes = type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, normalized: isBytes, (uint)sizeof(Vertex), (void*)offset);
            offset += isBytes ? count : count * sizeof(float);
        }
    }

    public void Upload(GeometryWriter geometry, bool lasting) => Upload(geometry.Vertices, geometry.Indices, lasting);

    /// <param name="lasting">
    /// Whether it is drawn many times as it is; if not, its vertices may yet be changed in place, a few at a time.
    /// </param>
    public void Upload(ReadOnlySpan<Vertex> vertexData, ReadOnlySpan<int> indexData, bool lasting)
    {
        var usage = lasting ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        stats.CornersMerged += vertexData.Length;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Pieces.Send(gl, BufferTargetARB.ArrayBuffer, vertexData, usage);

        // Most batches have few enough vertices for their triangles to take half the room.
        isShort = vertexData.Length <= ushort.MaxValue + 1;
        var indexSize = isShort ? sizeof(ushort) : sizeof(int);
        Bytes = ((long)vertexData.Length * sizeof(Vertex)) + ((long)indexData.Length * indexSize);
        if (!isShort)
        {
            Pieces.Send(gl, BufferTargetARB.ElementArrayBuffer, indexData, usage);
            return;
        }

        var rented = ArrayPool<ushort>.Shared.Rent(indexData.Length);
        try
        {
            var shorter = rented.AsSpan(0, indexData.Length);
            for (var i = 0; i < indexData.Length; i++)
                shorter[i] = (ushort)indexData[i];
            Pieces.Send(gl, BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<ushort>)shorter, usage);
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(rented);
        }
    }

    /// <summary>Overwrites a run of the vertices, from the given one on, keeping the triangles.</summary>
    public void UploadVertices(int firstVertex, ReadOnlySpan<Vertex> vertexData)
    {
        stats.CornersMerged += vertexData.Length;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Pieces.Overwrite(gl, BufferTargetARB.ArrayBuffer, firstVertex * sizeof(Vertex), vertexData);
    }

    public void Draw(IndexRun run) => Draw([run]);

    /// <summary>Draws any number of runs in one call.</summary>
    public void Draw(ReadOnlySpan<IndexRun> runs)
    {
        var counts = stackalloc uint[runs.Length];
        var offsets = stackalloc void*[runs.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)runs[i].Count;
            offsets[i] = (void*)(runs[i].First * (isShort ? sizeof(ushort) : sizeof(int)));
            stats.CountTriangles(runs[i].Count / 3);
        }

        stats.DrawCalls++;
        gl.BindVertexArray(layout);
        var type = isShort ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        var start = stats.TimesPasses ? Stopwatch.GetTimestamp() : 0;
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, type, offsets, (uint)runs.Length);
        if (stats.TimesPasses)
            stats.DrawCallMilliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}

/// <summary>A stretch of an index buffer.</summary>
internal readonly record struct IndexRun(int First, int Count)
{
    public int End => First + Count;
}
