using System.Runtime.InteropServices;

namespace Zentoro.Engine;

/// <summary>
/// Triangles with their vertex data. A triangle's front is the side from which its corners run clockwise, so its
/// normal is cross(b - a, c - a). Every list but the positions and indices may stay empty.
/// </summary>
/// <remarks>Call <see cref="MarkChanged"/> after editing the lists of a mesh that is already in use.</remarks>
public sealed class Mesh : EngineObject
{
    private Bounds bounds;
    private int boundsVersion = -1;

    public Mesh(string name = "") => Name = name;

    /// <summary>A white unit square around the origin in the XY plane, facing a camera that looks along +Z.</summary>
    public static Mesh Quad { get; } = Rectangle(new Rect(-0.5f, -0.5f, 1, 1), new Rect(0, 0, 1, 1));

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>Kept in four bytes each: a farm's meshes hold millions of vertices.</summary>
    public List<PackedColor> Colors { get; } = [];

    public List<Vector2> Uv { get; } = [];

    public List<Vector2> Uv2 { get; } = [];

    public MeshIndices Indices { get; } = new();

    public List<BlendShape> BlendShapes { get; } = [];

    /// <summary>
    /// The same thing with fewer triangles, which a renderer that spends little on each picture draws instead: fewer
    /// leaves, fewer sides. It is drawn as it is, never bent by this mesh's blend shapes.
    /// </summary>
    public Mesh? Lighter { get; set; }

    /// <summary>Grows with every change, so that whoever keeps a copy knows when to refresh it.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Count / 3;

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
            {
                bounds = Bounds.Around(CollectionsMarshal.AsSpan(Positions));
                boundsVersion = Version;
            }

            return bounds;
        }
    }

    /// <summary>
    /// A flat white rectangle in the XY plane that shows the part <paramref name="uv"/> of a texture.
    /// </summary>
    public static Mesh Rectangle(Rect area, Rect uv)
    {
        var mesh = new Mesh("Rectangle");
        mesh.AddQuad(area, uv, Color.White);
        return mesh;
    }

    public void MarkChanged() => Version++;

    /// <summary>Empties the mesh but keeps its memory, so that refilling it every frame makes no garbage.</summary>
    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Colors.Clear();
        Uv.Clear();
        Uv2.Clear();
        Indices.Clear();
        BlendShapes.Clear();
        MarkChanged();
    }

    /// <summary>Adds a rectangle in the XY plane.</summary>
    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(
        (area.X, area.Y, 0), (area.X, area.Max.Y, 0), (area.Max.X, area.Max.Y, 0), (area.Max.X, area.Y, 0),
        uv, color);

    /// <summary>
    /// Adds a quad without normals. Its corners are lower left, upper left, upper right, lower right.
    /// </summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv, Color color)
    {
        int first = Positions.Count;
        Positions.AddRange(a, b, c, d);
        Colors.AddRange(color, color, color, color);
        Uv.AddRange((uv.X, uv.Y), (uv.X, uv.Max.Y), (uv.Max.X, uv.Max.Y), (uv.Max.X, uv.Y));
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        MarkChanged();
    }

    /// <summary>Gives back the room that the lists keep for growing, for a mesh that is finished.</summary>
    public void TrimExcess()
    {
        Positions.TrimExcess();
        Normals.TrimExcess();
        Colors.TrimExcess();
        Uv.TrimExcess();
        Uv2.TrimExcess();
        Indices.TrimExcess();
    }

    /// <summary>Gives every vertex the mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        Normals.Clear();
        Normals.AddRange(new Vector3[Positions.Count]);
        for (int i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        for (int i = 0; i < Normals.Count; i++)
            Normals[i] = Normals[i].Normalized;
        MarkChanged();
    }

    /// <summary>The index of the blend shape with this name, or -1.</summary>
    public int GetBlendShapeIndex(string name)
    {
        for (int i = 0; i < BlendShapes.Count; i++)
        {
            if (BlendShapes[i].Name == name)
                return i;
        }

        return -1;
    }

    /// <summary>Replaces this mesh's vertices and triangles, but not its blend shapes, with another's.</summary>
    public void CopyFrom(Mesh source)
    {
        Clear();
        Positions.AddRange(source.Positions);
        Normals.AddRange(source.Normals);
        Colors.AddRange(source.Colors);
        Uv.AddRange(source.Uv);
        Uv2.AddRange(source.Uv2);
        Indices.AddRange(source.Indices);
    }
}
