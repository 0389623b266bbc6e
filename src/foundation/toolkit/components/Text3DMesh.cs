namespace Zentoro.HarlTools;

/// <summary>Where a glyph lies about the pen, and where its picture lies on the font's texture.</summary>
public readonly record struct DigitGlyph(Rect Bounds, Rect Uv);

/// <summary>Builds a flat mesh of digits for the mesh renderer on its object.</summary>
public sealed class Text3DMesh : Behaviour
{
    /// <summary>The glyphs of 0 to 9.</summary>
    public List<DigitGlyph> font = [];

    public string Text = "";
    public float Interval;
    public float FontSize = 1f;

    /// <summary>Where the pen stands for the next mesh.</summary>
    public float XAdd;

    public void CreateTextMesh()
    {
        var mesh = new Mesh(Text);
        foreach (var character in Text)
            AddGlyph(mesh, font[char.IsAsciiDigit(character) ? character - '0' : 0]);

        Require<MeshRenderer>().Mesh = mesh;
        XAdd = 0;
    }

    private void AddGlyph(Mesh mesh, DigitGlyph glyph)
    {
        var (min, max, uv) = (glyph.Bounds.Min * FontSize, glyph.Bounds.Max * FontSize, glyph.Uv);
        var (left, right, low, first) = (min.X + XAdd, max.X + XAdd, MathF.Abs(min.Y), mesh.Positions.Count);
        mesh.Positions.AddRange([(left, max.Y, 0), (right, max.Y, 0), (left, low, 0), (right, low, 0)]);
        mesh.Uv.AddRange([uv.Min, (uv.Max.X, uv.Min.Y), (uv.Min.X, uv.Max.Y), uv.Max]);
        mesh.Normals.AddRange([Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up]);
        mesh.Indices.AddRange([first, first + 2, first + 1, first + 1, first + 2, first + 3]);
        XAdd += max.X + Interval;
    }
}
