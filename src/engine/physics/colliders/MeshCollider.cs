using Jitter2.LinearMath;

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
        if (!FindTriangle(mesh, local, out var first, out var localDistance))
            return null;

        var point = Transform.TransformPoint(local.PointAt(localDistance));
        var a = Transform.TransformPoint(Corner(mesh, first));
        var toB = Transform.TransformPoint(Corner(mesh, first + 1)) - a;
        var toC = Transform.TransformPoint(Corner(mesh, first + 2)) - a;
        var area = Vector3.Cross(toB, toC);
        var shareOfB = Vector3.Dot(Vector3.Cross(point - a, toC), area) / area.LengthSquared;
        var shareOfC = Vector3.Dot(Vector3.Cross(toB, point - a), area) / area.LengthSquared;
        var normal = area / (Vector3.Dot(area, ray.Direction) > 0 ? -area.Length : area.Length);
        return new(this, point, normal, Vector3.Distance(ray.Origin, point))
        {
            Uv = Blend(mesh.Uv),
            Uv2 = Blend(mesh.Uv2),
        };

        Vector2 Blend(List<Vector2> uv) => uv.Count == 0
            ? Vector2.Zero
            : uv[mesh.Indices[first]] * (1 - shareOfB - shareOfC)
                + uv[mesh.Indices[first + 1]] * shareOfB
                + uv[mesh.Indices[first + 2]] * shareOfC;
    }

    private static Vector3 Corner(Mesh mesh, int index) => mesh.Positions[mesh.Indices[index]];

    private static Bounds[] BoxRuns(Mesh mesh) =>
    [
        .. mesh.Indices.Chunk(IndicesPerRun).Select(run => Bounds.Around(Array.ConvertAll(run, i => mesh.Positions[i]))),
    ];

    private bool FindTriangle(Mesh mesh, Ray ray, out int first, out float nearest)
    {
        runs ??= BoxRuns(mesh);
        (first, nearest) = (-1, float.PositiveInfinity);
        var (origin, direction) = (ray.Origin.ToJitter(), ray.Direction.ToJitter());
        for (var run = 0; run < runs.Length; run++)
        {
            if (!JitterMaths.RayReaches(runs[run], ray, nearest))
                continue;

            var end = Math.Min((run + 1) * IndicesPerRun, mesh.Indices.Count);
            for (var i = run * IndicesPerRun; i < end; i += 3)
            {
                var triangle = new JTriangle(
                    Corner(mesh, i).ToJitter(), Corner(mesh, i + 1).ToJitter(), Corner(mesh, i + 2).ToJitter());
                if (triangle.RayIntersect(origin, direction, JTriangle.CullMode.None, out _, out var distance)
                    && distance < nearest)
                    (first, nearest) = (i, distance);
            }
        }

        return first >= 0;
    }
}
