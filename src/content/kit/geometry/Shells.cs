/*
 * Builds each surface as a grid of points with outward normals that Shell.AddGrid joins into
 * triangles. Ball and Cylinder only work out a profile for Lathe, while Box and Extrusion close
 * their flat ends with further triangles. Corner order is free throughout, since Shell.AddTriangle
 * turns each triangle to its normals and drops those without area, so a row may shrink to a point.
 * Tube alone fills in Place; Spline yields bare points.
 */
namespace Zentoro.Content;

/// <summary>The surfaces of the kit's shapes, around the origin.</summary>
internal static class Shells
{
    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public static Shell Lathe(IReadOnlyList<(Vector2 Point, Vector2 Normal)> profile, int sides)
    {
        var shell = new Shell();
        // A row of radius 0 puts all its vertices on the axis; the triangles this flattens are
        // dropped, which closes the pole.
        shell.AddGrid(profile.Count, sides, (row, column) =>
        {
            // Starting in front keeps every count of sides symmetrical from left to right.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * column / sides);
            var (point, normal) = profile[row];
            return new((point.X * sine, point.Y, point.X * cosine), (normal.X * sine, normal.Y, normal.X * cosine));
        });
        return shell;
    }

    /// <summary>The part of a ball of radius 1 above a latitude.</summary>
    public static Shell Ball(int sides, int rings, float lowestLatitude = -90) =>
        Lathe([.. Outlines.Arc(2, 2, lowestLatitude, 90, rings + 1).Select(static point => (point, point))], sides);

    public static Shell Cylinder(float radius, float topRadius, float height, float bevel, int sides)
    {
        // The slant runs up the wall, and a quarter turn of it gives the outward normal: radius 1,
        // top 0 and height 1 give a wall normal of about (0.71, 0.71). With no bevel, cap and wall
        // rows coincide but keep their own normals, hence a hard edge.
        var (half, slant) = (height / 2, new Vector2(topRadius - radius, height).Normalized);
        Vector2 wall = (slant.Y, -slant.X);
        return Lathe(
        [
            ((0, -half), Vector2.Down), ((MathF.Max(radius - bevel, 0), -half), Vector2.Down),
            (new Vector2(radius, -half) + slant * bevel, wall), (new Vector2(topRadius, half) - slant * bevel, wall),
            ((MathF.Max(topRadius - bevel, 0), half), Vector2.Up), ((0, half), Vector2.Up),
        ], sides);
    }

    /// <summary>The eight octants of a ball, pushed apart into the corners of a box.</summary>
    public static Shell Box(Vector3 size, float radius, int steps)
    {
        // The radius may be at most half the shortest side, or the inner box turns inside out.
        // Steps must be at least 1, as the angles are divided by it.
        var (shell, inner, arc) = (new Shell(), size / 2 - Vector3.One * radius, steps + 1);
        shell.AddGrid(2 * arc, 4 * arc, (row, column) =>
        {
            // With 2 steps the rows lie at latitudes -90, -45, 0, 0, 45 and 90. The repeated angle
            // belongs to two different corners, and the gap between them becomes a flat side.
            var (isTop, quadrant) = (row >= arc, column / arc);
            var latitude = (isTop ? 0 : -90) + 90f * (row % arc) / steps;
            var longitude = 90 * quadrant + 90f * (column % arc) / steps;
            var normal = Quaternion.Euler(-latitude, longitude, 0) * Vector3.Forward;
            Vector3 corner = (quadrant < 2 ? 1 : -1, isTop ? 1 : -1, quadrant is 0 or 3 ? 1 : -1);
            return new(inner * corner + normal * radius, normal);
        });

        // In the first and last rows each octant shrinks to one point, so four points, an arc
        // apart, span the bottom or top face.
        foreach (var rowStart in (int[])[0, shell.Vertices.Count - 4 * arc])
        {
            shell.AddTriangle(rowStart, rowStart + arc, rowStart + 2 * arc);
            shell.AddTriangle(rowStart, rowStart + 2 * arc, rowStart + 3 * arc);
        }

        return shell;
    }

    /// <summary>Gives an outline in the xy plane a depth along z.</summary>
    public static Shell Extrusion(Vector2[] outline, float depth, float bevel)
    {
        // WithNormals puts normals on the right of the line, which is outside only when it runs
        // counter-clockwise; Triangulate needs that order too.
        outline = Polygons.CounterClockwise(outline);
        var (shell, rim, half) = (new Shell(), Polygons.WithNormals(outline, isClosed: true), depth / 2);
        // Depth 0.2 with bevel 0.02 gives layers at -0.1, -0.08, 0.08 and 0.1, the outer two drawn
        // in along the mitre.
        float[] layers = bevel > 0 ? [-half, bevel - half, half - bevel, half] : [-half, half];
        shell.AddGrid(layers.Length, rim.Count, (row, column) =>
        {
            var (point, normal, mitre) = rim[column];
            return bevel > 0 && row is 0 or 3
                ? new(((Vector3)(point - mitre * bevel)).WithZ(layers[row]), (0, 0, MathF.Sign(layers[row])))
                : new(((Vector3)point).WithZ(layers[row]), normal);
        });

        // Sharp corners come twice in the rim, and the ear cutter needs each point once.
        Vector2[] face = [.. rim.Select(corner => corner.Point - corner.Mitre * bevel).Distinct()];
        var triangles = Polygons.Triangulate(face).ToList();
        foreach (var side in (int[])[-1, 1])
        {
            var first = shell.Vertices.Count;
            shell.Vertices.AddRange(
                face.Select(point => new ShellVertex((point.X, point.Y, side * half), (0, 0, side))));
            triangles.ForEach(triangle => shell.AddTriangle(
                first + triangle.A, first + triangle.B, first + triangle.C));
        }

        return shell;
    }

    /// <summary>A ring that lies flat. Less than a whole turn is centred on +z.</summary>
    public static Shell Torus(float radius, float tubeRadius, float degrees, int sides, int tubeSides)
    {
        var (shell, isWhole) = (new Shell(), degrees >= 360);
        // Rows do not wrap, so a whole ring repeats its first row at the end. A part ring keeps
        // open ends: 180 degrees runs from -90 to 90.
        shell.AddGrid(sides + 1, tubeSides, (row, column) =>
        {
            var around = Quaternion.Euler(0, degrees * ((float)row / sides - (isWhole ? 0 : 0.5f)), 0);
            var normal = around * Quaternion.Euler(360f * column / tubeSides, 0, 0) * Vector3.Forward;
            return new(around * (0, 0, radius) + normal * tubeRadius, normal);
        });
        return shell;
    }

    /// <summary>A tube through points, closed at each end by a dome of so many rings.</summary>
    public static Shell Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides, int domeRings)
    {
        var rings = new List<(Vector3 Centre, Quaternion Frame, float Along, float Latitude)>();
        var frame = Quaternion.LookRotation(path[1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            var heading = (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            // Turning the previous frame just enough to meet the new heading keeps the tube from
            // twisting about its own path.
            frame = Quaternion.FromTo(frame * Vector3.Forward, heading) * frame;
            // End points get a quarter circle of rings, the others one: 3 points with 2 dome rings
            // make 3 + 1 + 3 rows. Zero dome rings would divide by zero.
            for (var ring = i == 0 ? -domeRings : 0; ring <= (i == path.Count - 1 ? domeRings : 0); ring++)
                rings.Add((path[i], frame, i / (path.Count - 1f), 90f * ring / domeRings));
        }

        var shell = new Shell();
        shell.AddGrid(rings.Count, sides, (row, column) =>
        {
            var (centre, turn, along, latitude) = rings[row];
            var (sine, cosine) = MathF.SinCos(MathF.Tau * column / sides);
            var normal = turn * (new Vector3(sine, cosine, 0) * Maths.CosDegrees(latitude))
                .WithZ(Maths.SinDegrees(latitude));
            return new(centre + normal * radiusAt(along), normal, (sine, 2 * along - 1, cosine));
        });
        return shell;
    }

    /// <summary>A smooth curve through points, with so many steps from each to the next.</summary>
    public static List<Vector3> Spline(IReadOnlyList<Vector3> points, int steps)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < (points.Count - 1) * steps; i++)
        {
            var (span, t) = (i / steps, (float)(i % steps) / steps);
            var (b, c) = (points[span], points[span + 1]);
            // A missing neighbour at either end is mirrored from the span itself, so two points
            // give an even, straight line. The curve passes through every given point.
            var (a, d) =
                (span > 0 ? points[span - 1] : 2 * b - c, span + 2 < points.Count ? points[span + 2] : 2 * c - b);
            curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
        }

        return [.. curve, points[^1]];
    }
}
