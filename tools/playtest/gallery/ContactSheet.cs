/*
 * Paints the pictures row by row, each scaled into a square with its label beneath, then has
 * Photographer write the sheet and prints the path.
 */
using SkiaSharp;

namespace Zentoro.Playtest;

/// <summary>A grid of labelled pictures in one file.</summary>
public static class ContactSheet
{
    private const int LabelHeight = 24;
    private const int LabelSize = 14;

    private static readonly SKColor Paper = new(0xD5, 0xEB, 0xB8);
    private static readonly SKColor Ink = new(0x35, 0x24, 0x1F);

    /// <param name="side">The width and height of each picture on the sheet.</param>
    public static void Save(string path, IReadOnlyList<(string Label, Texture Picture)> cells, int columns, int side)
    {
        columns = Math.Min(columns, cells.Count);
        // Rounds up: 5 pictures in 3 columns give (5 + 3 - 1) / 3 = 2 rows. The list must not be
        // empty, or the divisor is zero.
        var rows = (cells.Count + columns - 1) / columns;
        Photographer.Save(Texture.Paint(columns * side, rows * (side + LabelHeight), canvas =>
        {
            // Asks for a font that has a Chinese character, since labels may be Chinese.
            using var font = new SKFont(SKFontManager.Default.MatchCharacter('农') ?? SKTypeface.Default, LabelSize);
            using var ink = new SKPaint { Color = Ink, IsAntialias = true };
            canvas.Clear(Paper);
            foreach (var (i, (label, picture)) in cells.Index())
            {
                // With 3 columns and a side of 100, picture 4 lands at x 100, y 124.
                var area = SKRect.Create(i % columns * side, i / columns * (side + LabelHeight), side, side);
                using var image = picture.ToImage();
                var fitted = area.AspectFit(new SKSize(picture.Width, picture.Height));
                canvas.DrawImage(image, fitted, new SKSamplingOptions(SKFilterMode.Linear));
                canvas.DrawText(label, area.MidX, area.Bottom + LabelSize, SKTextAlign.Center, font, ink);
            }
        }), path);
        Console.WriteLine(path);
    }
}
