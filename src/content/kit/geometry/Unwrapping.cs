namespace Zentoro.Content;

/// <summary>Gives a mesh texture coordinates.</summary>
internal static class Unwrapping
{
    /// <summary>
    /// A copy in which no vertex is shared, with both UV sets taken from its position and its face's normal.
    /// </summary>
    public static Mesh Apply(Mesh source, Func<Vector3, Vector3, Vector2> uvAt)
    {
        var (mesh, corners) = (new Mesh(source.Name), source.Indices);
        mesh.Positions.EnsureCapacity(corners.Count);
        mesh.Normals.EnsureCapacity(corners.Count);
        mesh.Colors.EnsureCapacity(corners.Count);
        mesh.Uv.EnsureCapacity(corners.Count);
        mesh.Indices.EnsureCapacity(corners.Count);
        for (var i = 0; i < corners.Count; i++)
        {
            var triangle = i - i % 3;
            var origin = source.Positions[corners[triangle]];
            var facing = Vector3.Cross(
                source.Positions[corners[triangle + 1]] - origin, source.Positions[corners[triangle + 2]] - origin);
            mesh.Positions.Add(source.Positions[corners[i]]);
            mesh.Normals.Add(source.Normals[corners[i]]);
            mesh.Colors.Add(source.Colors[corners[i]]);
            mesh.Uv.Add(uvAt(mesh.Positions[i], facing / facing.Length));
            mesh.Indices.Add(i);
        }

        mesh.Uv2.AddRange(mesh.Uv);
        mesh.BlendShapes.AddRange(source.BlendShapes.Select(shape => new BlendShape(
            shape.Name, [.. corners.Select(i => shape.Offsets[i])],
            [.. corners.Select(i => shape.NormalOffsets![i])])));
        return mesh;
    }

    /// <summary>
    /// Six views of a box. Columns: the x, y and z sides. Upper row: those that face the positive way.
    /// </summary>
    public static Vector2 BoxAtlas(Bounds box, Vector3 position, Vector3 facing)
    {
        const float Margin = 0.02f;
        var strength = Vector3.Abs(facing);
        var axis = strength.X >= strength.Y && strength.X >= strength.Z ? 0 : strength.Y >= strength.Z ? 1 : 2;
        var (across, up) = (axis == 0 ? 2 : 0, axis == 1 ? 2 : 1);
        return ((axis + Share(across)) / 3, ((facing[axis] > 0 ? 1 : 0) + Share(up)) / 2);

        float Share(int along) =>
            Maths.Lerp(Margin, 1 - Margin, Maths.InverseLerp(box.Min[along], box.Max[along], position[along]));
    }
}
