namespace Zentoro.Content;

/// <summary>Sums on flat outlines.</summary>
internal static class Polygons
{
    /// <summary>An outline that bends by more than this many degrees keeps a hard edge there.</summary>
    private const float CreaseAngle = 62;

    public static Vector2[] CounterClockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    public static bool IsConvex(Vector2[] outline) => Enumerable.Range(0, outline.Length).All(i =>
        Side(outline[i], outline[(i + 1) % outline.Length], outline[(i + 2) % outline.Length]) >= -1e-7f);

    /// <summary>Cuts a counter-clockwise outline into triangles, one ear at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, tip, after) = CornerAt(i);
            var (a, b, c) = (outline[before], outline[tip], outline[after]);
            return Side(a, b, c) > 0 && !left.Exists(other =>
                other != before && other != tip && other != after
                && Side(a, b, outline[other]) >= 0 && Side(b, c, outline[other]) >= 0
                && Side(c, a, outline[other]) >= 0);
        }
    }

    /// <summary>
    /// The points of a line with the normals on its right. A sharp corner comes twice, once for each side. The mitre
    /// is the step that moves a point one unit out from both of its edges.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal, Vector2 Mitre)> WithNormals(Vector2[] line, bool isClosed)
    {
        var points = new List<(Vector2, Vector2, Vector2)>();
        for (var i = 0; i < line.Length; i++)
        {
            var before = isClosed || i > 0 ? Normal(line[(i + line.Length - 1) % line.Length], line[i]) : default;
            var after = isClosed || i < line.Length - 1 ? Normal(line[i], line[(i + 1) % line.Length]) : before;
            before = before == default ? after : before;
            var mean = (before + after).Normalized;
            var mitre = mean / MathF.Max(Vector2.Dot(mean, after), 0.5f);
            if (Vector2.Angle(before, after) > CreaseAngle)
                points.AddRange((line[i], before, mitre), (line[i], after, mitre));
            else
                points.Add((line[i], mean, mitre));
        }

        return points;
    }

    private static Vector2 Normal(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a);
}
