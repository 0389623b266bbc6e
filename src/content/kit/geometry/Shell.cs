namespace Zentoro.Content;

/// <summary>A corner of a shape. <paramref name="Place"/> is where its coat is asked for a colour.</summary>
internal readonly record struct ShellVertex(Vector3 Position, Vector3 Normal, Vector3 Place = default)
{
    public static ShellVertex Lerp(ShellVertex a, ShellVertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
        Vector3.Lerp(a.Place, b.Place, t));
}

/// <summary>The bare surface of one shape, before it is painted and merged into a mesh.</summary>
internal sealed class Shell
{
    private const float SmallestArea = 1e-14f;

    /// <summary>A print would smear along a surface that faces it less than this.</summary>
    private const float Grazing = 0.02f;

    public List<ShellVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Bounds Bounds => Bounds.Around([.. Vertices.Select(static vertex => vertex.Position)]);

    /// <summary>Adds a triangle that faces the way its normals point. One without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared < SmallestArea)
            return;

        var isReversed = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0;
        Indices.AddRange(a, isReversed ? c : b, isReversed ? b : c);
    }

    public void AddGrid(int rows, int columns, Func<int, int, ShellVertex> vertexAt, bool wraps = true)
    {
        var first = Vertices.Count;
        Vertices.EnsureCapacity(first + rows * columns);
        Indices.EnsureCapacity(Indices.Count + 6 * rows * columns);
        for (var i = 0; i < rows * columns; i++)
            Vertices.Add(vertexAt(i / columns, i % columns));

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var (here, beside) = (first + row * columns + column, first + row * columns + (column + 1) % columns);
                AddTriangle(here, here + columns, beside + columns);
                AddTriangle(here, beside + columns, beside);
            }
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    public void AddFan(IReadOnlyList<ShellVertex> corners)
    {
        var first = Vertices.Count;
        Vertices.AddRange(corners);
        for (var i = 2; i < corners.Count; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    public Shell Change(Func<ShellVertex, ShellVertex> change)
    {
        for (var i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    /// <summary>Gives every vertex its place in the box around the shell, from -1 to 1.</summary>
    public Shell Measured()
    {
        var bounds = Bounds;
        var half = Vector3.Max(bounds.Extents, Vector3.One * Maths.Tiny);
        Vector3 scale = (1 / half.X, 1 / half.Y, 1 / half.Z);
        return Change(vertex => vertex with { Place = (vertex.Position - bounds.Center) * scale });
    }

    public Shell Scaled(Vector3 scale) => Change(vertex => vertex with
    {
        Position = vertex.Position * scale,
        Normal = (vertex.Normal * (1 / scale.X, 1 / scale.Y, 1 / scale.Z)).Normalized,
    });

    public Shell Placed(Vector3 at, Quaternion turn) =>
        Change(vertex => vertex with { Position = at + turn * vertex.Position, Normal = turn * vertex.Normal });

    /// <summary>The outermost point of the surface on the line through a point, coming in from a direction.</summary>
    public ShellVertex? Probe(Vector3 through, Vector3 from)
    {
        var (found, farthest) = ((ShellVertex?)null, float.MinValue);
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            var (ab, ac, offset) = (b.Position - a.Position, c.Position - a.Position, through - a.Position);
            var area = Vector3.Dot(Vector3.Cross(ab, ac), from);
            if (area <= 0)
                continue;

            var u = Vector3.Dot(Vector3.Cross(offset, ac), from) / area;
            var v = Vector3.Dot(Vector3.Cross(ab, offset), from) / area;
            var point = a.Position + ab * u + ac * v;
            if (MathF.Min(MathF.Min(u, v), 1 - u - v) < -1e-3f || Vector3.Dot(point, from) <= farthest)
                continue;

            farthest = Vector3.Dot(point, from);
            found = new(point, (a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v).Normalized);
        }

        return found;
    }

    /// <summary>Adds to another shell what lies on the inner side of all the given planes.</summary>
    /// <param name="facing">Leaves out the triangles that look away from this direction, unless it is zero.</param>
    public void CopyClipped(Shell into, IReadOnlyList<(Vector3 Point, Vector3 Inward)> planes, Vector3 facing)
    {
        // A stamp clips every triangle of its shape, so one pair of lists serves them all.
        var (polygon, kept) = (new List<ShellVertex>(8), new List<ShellVertex>(8));
        for (var i = 0; i < Indices.Count; i += 3)
        {
            polygon.Clear();
            polygon.AddRange(Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            var normal = (polygon[0].Normal + polygon[1].Normal + polygon[2].Normal).Normalized;
            if (facing != Vector3.Zero && Vector3.Dot(normal, facing) < Grazing)
                continue;

            for (var plane = 0; plane < planes.Count && polygon.Count > 0; plane++)
            {
                Clip(polygon, planes[plane].Point, planes[plane].Inward, kept);
                (polygon, kept) = (kept, polygon);
            }

            into.AddFan(polygon);
        }
    }

    private static void Clip(List<ShellVertex> polygon, Vector3 point, Vector3 inward, List<ShellVertex> kept)
    {
        kept.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (depthA, depthB) = (Vector3.Dot(a.Position - point, inward), Vector3.Dot(b.Position - point, inward));
            if (depthA >= 0)
                kept.Add(a);
            if (depthA >= 0 != depthB >= 0)
                kept.Add(ShellVertex.Lerp(a, b, depthA / (depthA - depthB)));
        }
    }
}
