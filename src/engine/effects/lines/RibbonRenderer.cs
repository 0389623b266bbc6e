namespace Zentoro.Engine;

/// <summary>A flat band through a row of points. Its texture's U runs along it, and V across.</summary>
public abstract class RibbonRenderer : Renderer
{
    // Keeps the outer corner of a hairpin from shooting far out.
    private const float LongestMitre = 2f;

    /// <summary>In units of the world, whatever the object's scale.</summary>
    public float Width = 0.2f;

    public Color Color = Color.White;

    /// <summary>The way the band faces, such as up for marks on the ground. Without one it faces the camera.</summary>
    public Vector3? Normal;

    /// <summary>The length that one repeat of the texture covers.</summary>
    public float TextureLength = 1f;

    private Mesh? mesh;

    private protected abstract int KnotCount { get; }

    /// <summary>How far along the texture the first point lies.</summary>
    private protected virtual float StartDistance => 0;

    public override void Collect(DrawList list, Camera camera)
    {
        if (KnotCount < 2)
            return;

        mesh ??= new Mesh("Ribbon");
        mesh.Clear();
        var normal = Normal ?? -camera.Transform.Forward;
        var origin = Transform.Position;
        var distance = StartDistance;
        var previous = KnotAt(0).Position;
        for (var i = 0; i < KnotCount; i++)
        {
            var (point, width, alpha) = KnotAt(i);
            var next = KnotAt(Math.Min(i + 1, KnotCount - 1)).Position;
            var side = Sideways(point - previous, next - point, normal) * (Width * width / 2);
            var color = Color.WithAlpha(Color.A * alpha);
            distance += Vector3.Distance(previous, point);
            mesh.Positions.AddRange(point - origin - side, point - origin + side);
            mesh.Colors.AddRange(color, color);
            mesh.Uv.AddRange((distance / TextureLength, 0), (distance / TextureLength, 1));
            if (i > 0)
                mesh.Indices.AddRange(2 * i - 2, 2 * i - 1, 2 * i + 1, 2 * i - 2, 2 * i + 1, 2 * i);

            previous = point;
        }

        list.Add(mesh, SharedMaterial, Matrix.Translate(origin));
    }

    /// <summary>A point in the world, with the shares of the full width and opacity that the band has there.</summary>
    private protected abstract (Vector3 Position, float Width, float Alpha) KnotAt(int index);

    private static Vector3 Sideways(Vector3 arriving, Vector3 leaving, Vector3 normal)
    {
        var before = Vector3.Cross(arriving, normal).Normalized;
        var after = Vector3.Cross(leaving, normal).Normalized;
        var mitre = (before + after).Normalized;
        var squareness = MathF.Max(Vector3.Dot(mitre, before), Vector3.Dot(mitre, after));
        return mitre / MathF.Max(squareness, 1 / LongestMitre);
    }
}
