namespace Zentoro.HarlTools;

/// <summary>Builds a piece of ground by hand, from points and triangles that show from both sides.</summary>
public sealed class NavMeshObject : Component
{
    // What an editing tool draws with.
    public Color normalColor = Color.Black;
    public Color selectedColor = Color.White;
    public Color outlineColor = Color.Black;

    public bool Editable { get; set; }

    /// <summary>In the object's own space.</summary>
    public List<Vector3> Vertices { get; } = [];

    public List<int> Triangles { get; } = [];

    public List<int> Selecteds { get; } = [];

    [NotCopied]
    public Mesh? NavMesh { get; set; }

    /// <summary>Adds a vertex at a point in the world.</summary>
    public void AddPoint(Vector3 point)
    {
        Vertices.Add(Transform.InverseTransformPoint(point));
        UpdateMesh();
    }

    public void PositionHandleAt(int index, Vector3 delta)
    {
        Vertices[index] += delta;
        UpdateMesh();
    }

    /// <summary>Removes a vertex and every triangle that uses it.</summary>
    public void RemovePointAt(int index)
    {
        Vertices.RemoveAt(index);
        var kept = Triangles.Chunk(3).Where(corners => !corners.Contains(index))
            .SelectMany(corners => corners).ToList();
        Triangles.Clear();
        Triangles.AddRange(kept.Select(corner => corner > index ? corner - 1 : corner));
        UpdateMesh();
    }

    public void AddTriangle(int[] indices)
    {
        if (Triangles.Chunk(3).Any(corners => corners.SequenceEqual(indices)))
            return;

        Triangles.AddRange(indices[0], indices[1], indices[2], indices[1], indices[0], indices[2]);
        UpdateMesh();
    }

    public List<Vector3> TransformPoints() => Vertices.ConvertAll(Transform.TransformPoint);

    public void UpdateMesh()
    {
        NavMesh?.Clear();
        NavMesh?.Positions.AddRange(Vertices);
        NavMesh?.Indices.AddRange(Triangles);
    }

    protected override void OnWake()
    {
        SceneObject.GetOrAdd<MeshRenderer>().Mesh = NavMesh ??= new Mesh("NavMeshObject Mesh");
        UpdateMesh();
    }

    protected override void OnDestroy() => Get<MeshRenderer>()?.Mesh = null;
}
