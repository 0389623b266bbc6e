namespace Zentoro.Content;

/// <summary>One mesh of a model or of a live object, where it stands in the whole.</summary>
public sealed record PlacedMesh(Mesh Mesh, Material Material, Matrix Placement)
{
    public IEnumerable<Vector3> Points => Mesh.Indices.Select(i => Placement.TransformPoint(Mesh.Positions[i]));
}
