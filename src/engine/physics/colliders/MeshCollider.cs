namespace Zentoro.Engine;

/// <summary>
/// Rays hit a mesh's triangles, from either side, and learn its texture coordinates there. To triggers and
/// bodies it is the box around the mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    // Neighbours in the index list are neighbours in space, so a box around each run lets a ray skip most of them.
    private const int IndicesPerRun = 3 * 32;

    private Bounds[]? runs;

    /// <summary>Assign it again after changing its vertices.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            Reshape(ref field, value);
            runs = null;
        }
    }

    private protected override Solid Shape() => Solid.Box(Transform, Mesh?.Bounds ?? default);

    private protected override RaycastHit? Cast(Ray ray)
    {
        if (Mesh is not { } mesh)
            return null;

        var toLocal = Transform.WorldToLocal;
        var local = new Ray(toLocal.TransformPoint(ray.Origin), toLocal.TransformVector(ray.Direction));
        if (FindTriangle(mesh, local) is not var (first, localDistance, shares))
            return null;

        var point = Transform.TransformPoint(local.PointAt(localDistance));
        var a = Transform.TransformPoint(Corner(mesh, first));
        var area = Vector3.Cross(
            Transform.TransformPoint(Corner(mesh, first + 1)) - a,
            Transform.TransformPoint(Corner(mesh, first + 2)) - a);
        var normal = area / (Vector3.Dot(area, ray.Direction) > 0 ? -area.Length : area.Length);
        return new(this, point, normal, Vector3.Distance(ray.Origin, point))
        {
            Uv = Blend(mesh.Uv),
            Uv2 = Blend(mesh.Uv2),
        };

        Vector2 Blend(List<Vector2> uv) => uv.Count == 0
            ? Vector2.Zero
            : uv[mesh.Indices[first]] * shares.X
                + uv[mesh.Indices[first + 1]] * shares.Y
                + uv[mesh.Indices[first + 2]] * shares.Z;
    }

    private static Vector3 Corner(Mesh mesh, int index) => mesh.Positions[mesh.Indices[index]];

    private static Bounds[] BoxRuns(Mesh mesh)
    {
        var boxes = new Bounds[(mesh.Indices.Count + IndicesPerRun - 1) / IndicesPerRun];
        var corners = new Vector3[IndicesPerRun];
        for (var run = 0; run < boxes.Length; run++)
        {
            var (first, count) = (run * IndicesPerRun, Math.Min(IndicesPerRun, mesh.Indices.Count - run * IndicesPerRun));
            for (var i = 0; i < count; i++)
                corners[i] = mesh.Positions[mesh.Indices[first + i]];
            boxes[run] = Bounds.Around(corners.AsSpan(0, count));
        }

        return boxes;
    }

    // The library's own test misses a ray that runs exactly along the seam between two triangles.
    private static TriangleHit? Meet(Mesh mesh, int first, Ray ray)
    {
        const float Seam = -1e-4f;
        var a = Corner(mesh, first);
        var (toB, toC, toOrigin) = (Corner(mesh, first + 1) - a, Corner(mesh, first + 2) - a, ray.Origin - a);
        var (p, q) = (Vector3.Cross(ray.Direction, toC), Vector3.Cross(toOrigin, toB));
        var (b, c, distance) =
            new Vector3(Vector3.Dot(toOrigin, p), Vector3.Dot(ray.Direction, q), Vector3.Dot(toC, q))
                / Vector3.Dot(toB, p);
        return b >= Seam && c >= Seam && 1 - b - c >= Seam && distance >= 0
            ? new(first, distance, (1 - b - c, b, c))
            : null;
    }

    private TriangleHit? FindTriangle(Mesh mesh, Ray ray)
    {
        runs ??= BoxRuns(mesh);
        TriangleHit? found = null;
        var nearest = float.PositiveInfinity;
        for (var run = 0; run < runs.Length; run++)
        {
            if (!JitterMaths.RayReaches(runs[run], ray, nearest))
                continue;

            var end = Math.Min((run + 1) * IndicesPerRun, mesh.Indices.Count);
            for (var first = run * IndicesPerRun; first < end; first += 3)
            {
                if (Meet(mesh, first, ray) is { } hit && hit.Distance < nearest)
                    (found, nearest) = (hit, hit.Distance);
            }
        }

        return found;
    }

    /// <summary>A triangle by its first index, and the weights of its three corners at the point hit.</summary>
    private readonly record struct TriangleHit(int First, float Distance, Vector3 Shares);
}
