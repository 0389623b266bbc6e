namespace Zentoro.Content;

/// <summary>A blend shape in the making: a run of a mesh's vertices, and where each of them goes.</summary>
internal sealed record Morph(string Name, int First, int Count, Func<Vector3, Vector3> Move)
{
    /// <summary>The same morph, for vertices that were placed by a matrix and appended to another mesh.</summary>
    public Morph Carried(Matrix placement, int offset)
    {
        var back = placement.Inverse;
        return new(Name, First + offset, Count, point => placement.TransformPoint(Move(back.TransformPoint(point))));
    }

    /// <summary>The normal of a surface after its points have been moved.</summary>
    public static Vector3 MovedNormal(Func<Vector3, Vector3> move, Vector3 point, Vector3 normal)
    {
        const float Step = 0.01f;
        var (frame, moved) = (Quaternion.LookRotation(normal), move(point));
        var across = (move(point + frame * Vector3.Right * Step) - moved) / Step;
        var along = (move(point + frame * Vector3.Up * Step) - moved) / Step;
        return Vector3.Cross(across, along).Normalized is var turned && turned != Vector3.Zero ? turned : normal;
    }

    public void AddTo(Mesh mesh)
    {
        if (mesh.GetBlendShapeIndex(Name) < 0)
            mesh.BlendShapes.Add(new(Name, new Vector3[mesh.Positions.Count], new Vector3[mesh.Positions.Count]));

        var shape = mesh.BlendShapes[mesh.GetBlendShapeIndex(Name)];
        for (var i = First; i < First + Count; i++)
        {
            shape.Offsets[i] = Move(mesh.Positions[i]) - mesh.Positions[i];
            shape.NormalOffsets![i] = MovedNormal(Move, mesh.Positions[i], mesh.Normals[i]) - mesh.Normals[i];
        }
    }
}
