namespace Zentoro.Content;

/// <summary>What the child drags out of the picker while decorating, and the colours of the grid's cells.</summary>
public static class DecorationTemplates
{
    private const string Resource = "Assets/Resources/";

    /// <summary>A dragged ornament is a little larger, but not so much that its points miss their cells.</summary>
    private const float Lifted = 1.04f;
    private const int CellPixels = 64;

    internal static Texture White => field ??= Cell(Color.White, fill: 0.22f);

    public static void Register()
    {
        foreach (var name in Ornaments.Models)
            PlotContent.Add(DecorateView.ModelFolder + name, () => Ornament(name));
        foreach (var name in FenceStyles.Models.Skip(1))
            PlotContent.Add(DecorateView.ModelFolder + name, () => FenceStyles.Models[name].Instantiate(name: name));

        AddTexture("white", () => White);
        AddTexture("green", () => Cell(Color.Hex(0x14E06A), fill: 0.9f));
        AddTexture("red", () => Cell(Color.Hex(0xFF4A3A), fill: 0.85f));
        AddTexture("blue", () => Cell(Color.Hex(0x3FA9FF), fill: 0.85f));
    }

    private static void AddTexture(string colour, Func<Texture> make) =>
        Resources.Add(DecorateCheck.TextureFolder[Resource.Length..] + colour, make);

    private static SceneObject Ornament(string name)
    {
        var ornament = Ornaments.Models[name].Instantiate(name: name);
        var cells = Ornaments.Footprint(name);
        var points = new SceneObject(DecorateCheck.Footprint, ornament.Transform).Transform;
        for (var i = 0; i < cells * cells; i++)
        {
            // Divided by the enlargement, since they are only used while the ornament is dragged.
            var offset = new Vector3(i % cells, 0, i / cells) - new Vector3(1, 0, 1) * ((cells - 1) / 2f);
            VehicleObjects.Point($"{i}", points, offset * (Ornaments.Cell / Lifted));
        }

        var (side, height) = (cells * Ornaments.Cell, MathF.Max(Ornaments.Models[name].Bounds.Max.Y, 1));
        ornament.Add(new BoxCollider { Center = (0, height / 2, 0), Size = (side, height, side) });
        ornament.Transform
            .WithScalePreset(InformationBase.Initial, Vector3.One)
            .WithScalePreset(DecorateCheck.DraggedScale, Vector3.One * Lifted);
        return ornament;
    }

    /// <summary>A rounded square with a bright rim.</summary>
    private static Texture Cell(Color color, float fill) => Texture.Generate(CellPixels, CellPixels, (u, v) =>
    {
        const float Corner = 0.12f;
        const float Rim = 0.04f;
        var beyond = Vector2.Max(new Vector2(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) - Vector2.One * 0.34f, default);
        var inside = (Corner - beyond.Length) * CellPixels;
        var rim = Maths.Clamp01(Rim * CellPixels - inside + 0.5f);
        var alpha = Maths.Clamp01(inside + 0.5f) * Maths.Lerp(fill, 0.85f, rim);
        return Color.Lerp(color, Color.White, rim).WithAlpha(alpha);
    });
}
