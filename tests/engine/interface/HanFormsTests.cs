using System.Text;
using SkiaSharp;

namespace Zentoro.Tests;

/// <summary>
/// A Chinese character is drawn in the forms of the text's language: a Japanese reader would not write 直 as a
/// Chinese one does, and simplified and traditional Chinese differ in 骨 though not in 直.
/// </summary>
public sealed class HanFormsTests : WorldTest
{
    private const int Size = 96;

    /// <summary>The share of the picture that must change for two forms to count as different.</summary>
    private const float Differ = 0.01f;

    public static TheoryData<string, string, string, bool> Pairs => new()
    {
        { "直", "ja", "zh-Hans", true },
        { "直", "ja", "zh-Hant", true },
        { "直", "zh-Hans", "zh-Hant", false },
        { "骨", "ja", "zh-Hans", true },
        { "骨", "zh-Hans", "zh-Hant", true },
        { "写", "ja", "zh-Hans", true },
        { "写", "ja", "zh-Hant", true },
        { "骨", "ja", "zh-Hant", true },
        { "骨", "ja", "ja", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void ACharacterTakesTheFormsOfItsLanguage(string character, string one, string other, bool differs)
    {
        var changed = Changed(Draw(character, one), Draw(character, other));

        Assert.True(changed > Differ == differs, $"{character} in {one} and {other}: {changed:P1} of it differs");
    }

    [Theory]
    [InlineData("ja", "Noto Sans CJK JP")]
    [InlineData("zh-Hans", "Noto Sans CJK SC")]
    [InlineData("zht", "Noto Sans CJK TC")]
    [InlineData("ko", "Noto Sans CJK KR")]
    public void TheFaceIsThatOfTheLanguage(string language, string family)
    {
        foreach (var character in "直骨写".EnumerateRunes())
            Assert.Equal(family, Typeface.For(character, bold: false, language).FamilyName);

        // Latin letters keep the game's own face in every language.
        Assert.Equal(Typeface.For(new Rune('A'), bold: false).FamilyName,
            Typeface.For(new Rune('A'), bold: false, language).FamilyName);
    }

    private static bool[] Draw(string character, string language)
    {
        using var outlines = new SKPathBuilder();
        TextLayout.Write(character, Size * 0.8f, bold: false, language, outlines: outlines);
        using var path = outlines.Detach();
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Gray8, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate(Size * 0.1f, Size * 0.85f);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = false };
            canvas.DrawPath(path, paint);
        }

        var inked = new bool[Size * Size];
        for (var i = 0; i < inked.Length; i++)
            inked[i] = bitmap.GetPixel(i % Size, i / Size).Red > 127;

        Assert.Contains(true, inked);
        return inked;
    }

    private static float Changed(bool[] one, bool[] other) =>
        (float)one.Zip(other).Count(pair => pair.First != pair.Second) / one.Length;
}
