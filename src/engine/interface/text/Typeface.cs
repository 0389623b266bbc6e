using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zentoro.Engine;

/// <summary>One of the system's fonts, with what shapes text in it.</summary>
internal sealed class Typeface(SKTypeface face)
{
    private static readonly string[] PreferredFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    private static readonly Dictionary<bool, List<Typeface>> FoundByWeight = [];
    private static readonly Dictionary<(Rune, bool), Typeface> ByCharacter = [];

    private readonly SKFont probe = new(face);
    private readonly SKShaper shaper = new(face);

    /// <summary>The preferred font if it has the character, else any of the system's that does.</summary>
    public static Typeface For(Rune character, bool bold)
    {
        if (!ByCharacter.TryGetValue((character, bold), out var typeface))
            ByCharacter[(character, bold)] = typeface = Find(character, bold);

        return typeface;
    }

    public bool Has(Rune character) => probe.ContainsGlyph(character.Value);

    /// <summary>Shapes text of one script and direction, and appends its outlines with the baseline at y 0.</summary>
    /// <returns>The pen's position afterwards.</returns>
    public float Write(string run, bool rightToLeft, float size, float pen, SKPathBuilder? outlines)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var text = new HarfBuzzSharp.Buffer();
        text.AddUtf16(run);
        text.GuessSegmentProperties();
        text.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        var shaped = shaper.Shape(text, pen, 0, font);
        for (var i = 0; outlines is not null && i < shaped.Codepoints.Length; i++)
        {
            using var glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph is not null)
                outlines.AddPath(glyph, shaped.Points[i].X, shaped.Points[i].Y);
        }

        return pen + shaped.Width;
    }

    private static Typeface Find(Rune character, bool bold)
    {
        var fonts = SKFontManager.Default;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!FoundByWeight.TryGetValue(bold, out var found))
        {
            SKTypeface? preferred = null;
            foreach (var family in PreferredFamilies)
            {
                if ((preferred = fonts.MatchFamily(family, style)) is not null)
                    break;
            }

            FoundByWeight[bold] = found = [new(preferred ?? SKTypeface.Default)];
        }

        if (found.Find(typeface => typeface.Has(character)) is { } known)
            return known;

        if (fonts.MatchCharacter(PreferredFamilies[0], style, null, character.Value) is not { } fallback)
            return found[0];

        found.Add(new(fallback));
        return found[^1];
    }
}
