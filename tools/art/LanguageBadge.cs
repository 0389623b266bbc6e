using System.Globalization;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zentoro.Art;

/// <summary>
/// A speech bubble with a language's own short name in it, such as "한" or "ไทย", which a parent knows at a glance and
/// a child takes for "talking". Its letters are written as outlines, so that no font is needed to show it.
/// </summary>
/// <param name="Code">The game's code of the language, and the name of the file.</param>
/// <param name="Family">A font family of this computer that has the letters, drawn bold.</param>
internal sealed record LanguageBadge(string Code, string Letters, string Family, string Paint)
{
    /// <summary>The game's languages, in the order in which the game lists them.</summary>
    public static IReadOnlyList<LanguageBadge> All { get; } =
    [
        new("ar", "عربي", "Noto Kufi Arabic", "#2FBFB0"),
        new("zh", "简", "Noto Sans CJK SC", "#E8553F"),
        new("zht", "繁", "Noto Sans CJK TC", "#D93A56"),
        new("en", "EN", "Noto Sans", "#3E8FE6"),
        new("ja", "あ", "Noto Sans CJK JP", "#FF6F96"),
        new("ko", "한", "Noto Sans CJK KR", "#3A5596"),
        new("ru", "Рус", "Noto Sans", "#9766D6"),
        new("fr", "FR", "Noto Sans", "#2E6FD0"),
        new("es", "ES", "Noto Sans", "#FF9430"),
        new("vi", "VI", "Noto Sans", "#E0A000"),
        new("pt", "PT", "Noto Sans", "#2F9447"),
        new("th", "ไทย", "Noto Looped Thai", "#C94FB8"),
        new("in", "ID", "Noto Sans", "#E8553F"),
    ];

    private const float Side = 100;
    private const float Outline = 6;

    // The letters grow until the corners of their box touch this circle on the bubble's face, so that a wide word
    // such as "ไทย" may be wider than a square sign, but no taller than this.
    private const float LettersReach = 32;
    private const float LettersHeight = 38;
    private static readonly SKPoint LettersCentre = new(50, 44);

    /// <summary>The badge as an SVG file.</summary>
    public string Draw() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}" viewBox="0 0 {Side} {Side}"
             stroke-linejoin="round" stroke-linecap="round">
          <filter id="soft" x="-20%" y="-20%" width="140%" height="140%">
            <feGaussianBlur stdDeviation="2"/>
          </filter>
          <linearGradient id="face" x2="0" y2="1">
            <stop stop-color="#FFFDF4"/>
            <stop offset="1" stop-color="#FFF0CC"/>
          </linearGradient>
          <g fill="#3B2210" opacity=".28" filter="url(#soft)" transform="translate(0 3)">
            <circle cx="50" cy="46" r="42"/>
            <path d="M26 62L12 92 44 78Z" stroke="#3B2210" stroke-width="10"/>
          </g>
          <g fill="#6B4226" stroke="#6B4226" stroke-width="11">
            <circle cx="50" cy="46" r="38"/>
            <path d="M26 62L12 92 44 78Z"/>
          </g>
          <g fill="#E6C68C">
            <circle cx="50" cy="46" r="38"/>
            <path d="M26 62L12 92 44 78Z"/>
          </g>
          <ellipse cx="50" cy="42.5" rx="34" ry="33" fill="url(#face)"/>
          <path d="M22 30A30 30 0 0 1 41 14" fill="none" stroke="#FFF" stroke-width="5" opacity="0.65"/>
          <path d="{Letterforms()}" fill="none" stroke="#6B4226" stroke-width="{Outline}"/>
          <path d="{Letterforms()}" fill="{Paint}"/>
        </svg>

        """;

    /// <summary>The shaped letters as path data, fitted into their box.</summary>
    private string Letterforms()
    {
        using var typeface = SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold);
        if (typeface is null || typeface.FamilyName != Family)
            throw new MissingFontException($"{Code}: this computer has no font \"{Family}\"; install it and try again.");

        using var font = new SKFont(typeface, 100) { Hinting = SKFontHinting.None };
        using var shaper = new SKShaper(typeface);
        using var text = new HarfBuzzSharp.Buffer();
        text.AddUtf16(Letters);
        text.GuessSegmentProperties();
        var shaped = shaper.Shape(text, 0, 0, font);
        if (Array.IndexOf(shaped.Codepoints, 0u) >= 0)
            throw new MissingFontException($"{Code}: \"{Family}\" cannot draw \"{Letters}\".");

        using var glyphs = new SKPathBuilder();
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            using var glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph is not null)
                glyphs.AddPath(glyph, shaped.Points[i].X, shaped.Points[i].Y);
        }

        using var natural = glyphs.Detach();
        var ink = natural.TightBounds;
        var scale = MathF.Min(2 * LettersReach / MathF.Sqrt(ink.Width * ink.Width + ink.Height * ink.Height),
            LettersHeight / ink.Height);
        var fit = SKMatrix.CreateTranslation(-ink.MidX, -ink.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(LettersCentre.X, LettersCentre.Y));
        using var fitted = new SKPathBuilder();
        fitted.AddPath(natural, fit);
        using var path = fitted.Detach();
        return Rounded(path.ToSvgPathData());
    }

    /// <summary>Two decimals are a hundredth of a logical pixel, far finer than the badge is ever drawn.</summary>
    private static string Rounded(string data) => System.Text.RegularExpressions.Regex.Replace(
        data, @"-?\d+\.\d+(e-?\d+)?",
        number => double.Parse(number.Value, CultureInfo.InvariantCulture).ToString("0.##", CultureInfo.InvariantCulture));
}

/// <summary>This computer lacks a font that a badge is drawn in.</summary>
internal sealed class MissingFontException(string message) : Exception(message);
