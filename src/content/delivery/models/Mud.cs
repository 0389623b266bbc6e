using SkiaSharp;

namespace Zentoro.Content;

/// <summary>The dirt that the truck and its tyres pick up.</summary>
internal static class Mud
{
    /// <summary>Clean, until "_Transitions" is raised.</summary>
    public static Material Material(Texture clean, Texture dirty) =>
        new Material(Shaders.Painted) { MainTexture = clean }.SetTexture("_MainTex2", dirty);

    public static void Splash(SKCanvas canvas, SKRect area, int blots, float size)
    {
        // Its own dice: the same mud every time, and the game's random numbers undisturbed.
        var chance = new Dice(blots);
        using var paint = new SKPaint { IsAntialias = true };
        for (var blot = 0; blot < blots; blot++)
        {
            var centre = new SKPoint(area.Width * chance.Between(0, 1), area.Height * chance.Between(0, 1));
            paint.Color = Ink(blot % 2 == 0 ? Palette.WetSoil : Palette.Soil.Darker());
            for (var drop = 0; drop < 8; drop++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * chance.Between(0, 1));
                var reach = size * drop / 4.5f;
                canvas.DrawCircle(centre + new SKPoint(cosine * reach, sine * reach), size * (1 - drop / 8.5f), paint);
            }
        }
    }

    public static SKColor Ink(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
