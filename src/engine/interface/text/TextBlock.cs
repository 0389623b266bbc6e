using SkiaSharp;

namespace Zentoro.Engine;

/// <summary>All that decides how a piece of text is laid out and painted.</summary>
internal readonly record struct TextLook(string Text, float Size)
{
    public bool Bold { get; init; }

    /// <summary>A language tag, which picks the forms of Chinese characters.</summary>
    public string? Language { get; init; }

    /// <summary>Where short lines sit: 0 at the start of the line, 1 at its end.</summary>
    public float Alignment { get; init; }

    public float WrapWidth { get; init; } = float.PositiveInfinity;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }
}

/// <summary>Text that is laid out, and painted in white when its texture is first needed.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;

    /// <summary>From a line's top, in font sizes. It puts the middle of a digit at the middle of the line.</summary>
    private const float Baseline = 1.01f;

    /// <summary>Room for the accents and tails that reach out of a line, in font sizes.</summary>
    private const float Overhang = 0.25f;

    private const int MaxTextureSize = 4096;
    private const int CacheLimit = 512;

    private static readonly Dictionary<(TextLook, float Density), TextBlock> Cache = [];

    private readonly TextLook look;
    private readonly List<string> lines;
    private readonly float margin;

    private TextBlock(TextLook look, float density)
    {
        this.look = look;
        lines = TextLayout.BreakLines(look.Text, look.Size, look.Bold, look.WrapWidth, look.Language);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, TextLayout.Write(line, look.Size, look.Bold, look.Language));
        Size = (widest, lines.Count * look.Size * LineHeight);
        margin = MathF.Ceiling(look.OutlineWidth + look.Size * Overhang + 1);
        Padded = (MathF.Ceiling(Size.X) + 2 * margin, MathF.Ceiling(Size.Y) + 2 * margin);
        density = MathF.Min(density, MaxTextureSize / MathF.Max(Padded.X, Padded.Y));
        var (width, height) = ((int)(Padded.X * density), (int)(Padded.Y * density));

        // What the painting reads stays put, so a large block may be painted on another thread. A small one is painted
        // where it is first shown, so that a number that changes, as a counter's does, never shows nothing between,
        // but for a scene readied unseen.
        Texture = Texture.Paint(
            width, height, canvas => Paint(canvas, density), width * height >= Texture.ManyPixels, mayBeMadeAside: true);
    }

    /// <summary>Texture pixels to a logical one. At least two, since text is often shown enlarged.</summary>
    public static float Density => MathF.Max(2, MathF.Ceiling(Screen.PixelScale));

    public Vector2 Size { get; }

    public Texture Texture { get; }

    private Vector2 Padded { get; }

    public static TextBlock Of(TextLook look)
    {
        if (Cache.TryGetValue((look, Density), out var block))
            return block;

        // Whatever is on screen keeps its own block, so emptying the cache costs little.
        if (Cache.Count >= CacheLimit)
            Cache.Clear();

        return Cache[(look, Density)] = new(look, Density);
    }

    /// <summary>Refills a mesh with the quad that shows this text, aligned in an area.</summary>
    public void Place(Mesh mesh, Rect area, Vector2 alignment, float scale = 1)
    {
        mesh.Clear();
        if (look.Text.Length == 0)
            return;

        var corner = area.Min + (area.Size - Size * scale) * alignment;
        var offset = new Vector2(-margin, Size.Y + margin - Padded.Y) * scale;
        mesh.AddQuad(new(corner + offset, Padded * scale), new(0, 0, 1, 1), Color.White);
    }

    private void Paint(SKCanvas canvas, float density)
    {
        var rightToLeft = ReadingOrder.IsRightToLeft(look.Text);
        var alignment = rightToLeft ? 1 - look.Alignment : look.Alignment;
        using var block = new SKPathBuilder();
        for (var i = 0; i < lines.Count; i++)
        {
            using var glyphs = new SKPathBuilder();
            var width = TextLayout.Write(lines[i], look.Size, look.Bold, look.Language, rightToLeft, glyphs);
            using var line = glyphs.Detach();
            var baseline = (i * LineHeight + Baseline) * look.Size;
            block.AddPath(line, margin + (Size.X - width) * alignment, margin + baseline);
        }

        using var path = block.Detach();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(density);
        if (look.OutlineWidth > 0)
        {
            var (r, g, b, a) = look.OutlineColor;
            (paint.ColorF, paint.IsStroke, paint.StrokeWidth) = (new(r, g, b, a), true, 2 * look.OutlineWidth);
            canvas.DrawPath(path, paint);
        }

        (paint.Color, paint.IsStroke) = (SKColors.White, false);
        canvas.DrawPath(path, paint);
    }
}
