using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zentoro.Engine;

/// <summary>One of the system's fonts, with what shapes text in it.</summary>
internal sealed class Typeface(SKTypeface face)
{
    private static readonly string[] PreferredFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    /// <summary>
    /// For each language that writes Chinese characters in forms of its own, the faces that draw them so: Noto's
    /// where it is installed, else those that come with Windows and macOS.
    /// </summary>
    private static readonly Dictionary<string, string[]> HanFamilies = new()
    {
        ["ja"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Yu Gothic", "Hiragino Sans", "Hiragino Kaku Gothic ProN"],
        ["zh-Hans"] = ["Noto Sans CJK SC", "Microsoft YaHei UI", "Microsoft YaHei", "PingFang SC"],
        ["zh-Hant"] = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "Microsoft JhengHei", "PingFang TC"],
        ["ko"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    private static readonly Dictionary<(bool, string?), List<Typeface>> FoundByWeight = [];
    private static readonly Dictionary<(Rune, bool, string?), Typeface> ByCharacter = [];

    private readonly SKFont probe = new(face);
    private readonly SKShaper shaper = new(face);

    public string FamilyName => face.FamilyName;

    /// <summary>
    /// The preferred font if it has the character, else the face of the text's language that does, else any of the
    /// system's that does, asked for in that language.
    /// </summary>
    /// <param name="language">A language tag such as "ja", "zh-Hans", "zh-Hant" or "ko"; the rest write alike.</param>
    /// <remarks>Any thread may ask, as text is painted on another thread too.</remarks>
    public static Typeface For(Rune character, bool bold, string? language = null)
    {
        var forms = FormsOf(language);
        lock (ByCharacter)
        {
            if (!ByCharacter.TryGetValue((character, bold, forms), out var typeface))
                ByCharacter[(character, bold, forms)] = typeface = Find(character, bold, forms);

            return typeface;
        }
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

    /// <summary>The key of <see cref="HanFamilies"/> whose forms a language writes, if any.</summary>
    private static string? FormsOf(string? language) => language?.ToLowerInvariant() switch
    {
        null => null,
        var tag when tag.StartsWith("ja", StringComparison.Ordinal) => "ja",
        var tag when tag.StartsWith("ko", StringComparison.Ordinal) => "ko",
        "zht" or "zh-hant" or "zh-tw" or "zh-hk" or "zh-mo" => "zh-Hant",
        var tag when tag.StartsWith("zh-hant", StringComparison.Ordinal) => "zh-Hant",
        var tag when tag.StartsWith("zh", StringComparison.Ordinal) => "zh-Hans",
        _ => null,
    };

    private static Typeface Find(Rune character, bool bold, string? forms)
    {
        var fonts = SKFontManager.Default;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!FoundByWeight.TryGetValue((bold, forms), out var found))
        {
            var preferred = FirstInstalled(fonts, PreferredFamilies, style) ?? SKTypeface.Default;
            FoundByWeight[(bold, forms)] = found = [new(preferred)];
            if (forms is not null && FirstInstalled(fonts, HanFamilies[forms], style) is { } own)
                found.Add(new(own));
        }

        if (found.Find(typeface => typeface.Has(character)) is { } known)
            return known;

        string[]? tags = forms is null ? null : [forms];
        if (fonts.MatchCharacter(PreferredFamilies[0], style, tags, character.Value) is not { } fallback)
            return found[0];

        found.Add(new(fallback));
        return found[^1];
    }

    /// <summary>
    /// The face of the first of these families that is installed. The fonts' library may answer a family it lacks
    /// with a stand-in, which is not taken.
    /// </summary>
    private static SKTypeface? FirstInstalled(SKFontManager fonts, string[] families, SKFontStyle style)
    {
        foreach (var family in families)
        {
            if (fonts.MatchFamily(family, style) is { } face
                && face.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase))
                return face;
        }

        return null;
    }
}
