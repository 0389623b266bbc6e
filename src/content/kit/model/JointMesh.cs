namespace Zentoro.Content;

/// <summary>The shapes of one joint of a model, merged into one mesh, with the blend shapes that move them.</summary>
internal sealed class JointMesh
{
    /// <summary>How much darker the underside of every shape is painted.</summary>
    private const float UndersideShade = 0.15f;

    private readonly List<Morph> morphs = [];
    private Mesh geometry = new();
    private Func<Vector3, Vector3, Vector2>? uvAt;
    private Mesh? built;

    /// <summary>
    /// Whether the shapes so far are themselves a finished mesh, which instances may be showing. A model's meshes
    /// are most of a farm's memory, so the finished one is not a copy; the shapes are copied only if they change.
    /// </summary>
    private bool handedOver;

    public bool IsEmpty => geometry.Indices.Count == 0;

    public int VertexCount => geometry.Positions.Count;

    public Bounds Bounds => geometry.Bounds;

    /// <summary>Gives the mesh both UV sets, from each vertex's position and its face's normal.</summary>
    public Func<Vector3, Vector3, Vector2>? UvAt
    {
        get => uvAt;
        set => (uvAt, built) = (value, null);
    }

    /// <summary>The finished mesh, made once until the shapes change.</summary>
    /// <remarks>An icon may be drawn from the model on another thread while a scene shows the model itself.</remarks>
    public Mesh Build(string name)
    {
        lock (morphs)
            return BuildOnce(name);
    }

    private Mesh BuildOnce(string name)
    {
        if (built is not null)
            return built;

        if (uvAt is null)
        {
            TakeBack();
            (geometry.Name, handedOver) = (name, true);
            geometry.TrimExcess();
            morphs.ForEach(morph => morph.AddTo(geometry));
            return built = geometry;
        }

        var mesh = new Mesh(name);
        mesh.CopyFrom(geometry);
        morphs.ForEach(morph => morph.AddTo(mesh));
        geometry.TrimExcess();
        return built = Unwrapping.Apply(mesh, uvAt);
    }

    public void Paint(Shell shell, Coat coat)
    {
        TakeBack();
        var first = geometry.Positions.Count;
        geometry.Positions.EnsureCapacity(first + shell.Vertices.Count);
        geometry.Normals.EnsureCapacity(first + shell.Vertices.Count);
        geometry.Colors.EnsureCapacity(first + shell.Vertices.Count);
        foreach (var (position, normal, place) in shell.Vertices)
        {
            geometry.Positions.Add(position);
            geometry.Normals.Add(normal);
            geometry.Colors.Add(coat.ColorAt(place).Darker(UndersideShade * Maths.InverseLerp(0.2f, -1, normal.Y)));
        }

        geometry.Indices.EnsureCapacity(geometry.Indices.Count + shell.Indices.Count);
        foreach (var index in shell.Indices)
            geometry.Indices.Add(first + index);
        MarkChanged();
    }

    /// <summary>Adds another joint's shapes, with their blend shapes, placed so.</summary>
    public void Merge(JointMesh source, Matrix placement)
    {
        var offset = geometry.Positions.Count;
        morphs.AddRange(source.morphs.Select(morph => morph.Carried(placement, offset)));
        Append(source.geometry, placement);
    }

    public void Append(Mesh source, Matrix placement)
    {
        TakeBack();
        var (first, isMirrored) = (geometry.Positions.Count, placement.Determinant < 0);
        Matrix forNormals = System.Numerics.Matrix4x4.Transpose(placement.Inverse);
        geometry.Positions.EnsureCapacity(first + source.Positions.Count);
        foreach (var position in source.Positions)
            geometry.Positions.Add(placement.TransformPoint(position));
        geometry.Normals.EnsureCapacity(first + source.Normals.Count);
        foreach (var normal in source.Normals)
            geometry.Normals.Add(forNormals.TransformVector(normal).Normalized);
        geometry.Colors.AddRange(source.Colors);
        geometry.Indices.EnsureCapacity(geometry.Indices.Count + source.Indices.Count);
        for (var i = 0; i < source.Indices.Count; i++)
            geometry.Indices.Add(first + source.Indices[isMirrored ? i + 2 - 2 * (i % 3) : i]);
        MarkChanged();
    }

    /// <summary>A blend shape that moves the points from <paramref name="first"/> to the last.</summary>
    public void Blend(string name, int first, Func<Vector3, Vector3> move)
    {
        morphs.Add(new(name, first, geometry.Positions.Count - first, move));
        MarkChanged();
    }

    public void Bend(Func<Vector3, Vector3> move)
    {
        TakeBack();
        for (var i = 0; i < geometry.Positions.Count; i++)
        {
            geometry.Normals[i] = Morph.MovedNormal(move, geometry.Positions[i], geometry.Normals[i]);
            geometry.Positions[i] = move(geometry.Positions[i]);
        }

        MarkChanged();
    }

    private void MarkChanged()
    {
        if (!handedOver)
            geometry.MarkChanged();
        built = null;
    }

    /// <summary>Makes the shapes this joint's own again, leaving the finished mesh as it was.</summary>
    private void TakeBack()
    {
        if (!handedOver)
            return;

        var copy = new Mesh();
        copy.CopyFrom(geometry);
        (geometry, handedOver) = (copy, false);
    }
}
