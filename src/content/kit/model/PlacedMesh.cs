using System.Runtime.InteropServices;

namespace Zentoro.Content;

/// <summary>One mesh of a model or of a live object, where it stands in the whole.</summary>
public sealed record PlacedMesh(Mesh Mesh, Material Material, Matrix Placement)
{
    public IEnumerable<Vector3> Points => Mesh.Indices.Select(i => Placement.TransformPoint(Mesh.Positions[i]));

    /// <summary>
    /// Widens a box to take in <see cref="Points"/>; <paramref name="any"/> says whether it holds a point yet.
    /// </summary>
    public void Widen(ref Vector3 min, ref Vector3 max, ref bool any)
    {
        var positions = CollectionsMarshal.AsSpan(Mesh.Positions);
        foreach (var index in Mesh.Indices)
        {
            var point = Placement.TransformPoint(positions[index]);
            (min, max) = any ? (Vector3.Min(min, point), Vector3.Max(max, point)) : (point, point);
            any = true;
        }
    }
}
