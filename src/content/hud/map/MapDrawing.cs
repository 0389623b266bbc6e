using SkiaSharp;

namespace Zentoro.Content;

/// <summary>The farm's ground as a flat picture, turned the way the camera sees it.</summary>
internal static class MapDrawing
{
    public static readonly Vector2 Size = (1170, 650);

    /// <summary>Pixels to a logical pixel on the largest screens.</summary>
    private const float MostDensity = 1.5f;
    private const float CornerRadius = 34;

    /// <summary>Pixels across and down for one unit along the world's z axis.</summary>
    private static readonly Vector2 Step = (8.8f, 5f);

    private static readonly SKColor Meadow = new(0xFF6FBB47);
    private static readonly SKColor Grass = new(0xFF9BDA5C);
    private static readonly SKColor Hedge = new(0xFF459638);
    private static readonly SKColor Sand = new(0xFFF6E2AE);
    private static readonly SKColor Soil = new(0xFFB57C47);
    private static readonly SKColor Wood = new(0xFF8A5A33);
    private static readonly SKColor Straw = new(0xFFE9D57E);

    // Painted on another thread, from the layout alone: on the main thread it held the map's first picture 18-22 ms.
    private static readonly ScreenSharpPicture Painted = new(MostDensity, static density =>
        new("Ground", Texture.Paint(
            (int)(Size.X * density), (int)(Size.Y * density), canvas => Paint(canvas, density), isSlowToMake: true))
        {
            Size = Size,
        });

    public static Sprite Picture => Painted.Sprite;

    /// <summary>Where a point of the farm lies, from the picture's centre.</summary>
    public static Vector2 Project(Vector3 point)
    {
        var offset = point - FarmLayout.Grounds.Center;
        return ((offset.Z - offset.X) * Step.X, -(offset.X + offset.Z) * Step.Y);
    }

    /// <summary>The (x, z) of the farm at a point of the picture.</summary>
    public static Vector2 Unproject(Vector2 at)
    {
        var (across, down) = (at.X / Step.X, -at.Y / Step.Y);
        return FarmLayout.Grounds.Center.XZ + new Vector2(down - across, down + across) / 2;
    }

    private static void Paint(SKCanvas canvas, float density)
    {
        canvas.Scale(density);
        canvas.ClipRoundRect(new(SKRect.Create(Size.X, Size.Y), CornerRadius), antialias: true);
        canvas.DrawColor(Meadow);

        // From here on the canvas takes the world's (x, z).
        var origin = Size / 2 + Project(Vector3.Zero) * new Vector2(1, -1);
        canvas.Concat(new SKMatrix(-Step.X, Step.X, origin.X, Step.Y, Step.Y, origin.Y, 0, 0, 1));
        Fill(canvas, FarmLayout.Grounds, Grass, Hedge, rim: 1.1f, radius: 4);
        Fill(canvas, FarmLayout.Terrace, new(0xFFB4E772), new(0xFF80C54C), rim: 0.7f, radius: 2);
        Fill(canvas, FarmLayout.Lawn, new(0xFFB4E772), SKColors.White);
        using var path = new SKPaint { IsAntialias = true, Color = Sand, StrokeCap = SKStrokeCap.Round };
        foreach (var lane in FarmLayout.Lanes)
        {
            path.StrokeWidth = lane.Width;
            canvas.DrawLine(lane.From.X, lane.From.Y, lane.To.X, lane.To.Y, path);
        }

        Fill(canvas, FarmLayout.Yard, new(0xFFE3DACB), new(0xFFBDB09C));
        Fill(canvas, FarmLayout.GroundOf("升级站"), new(0xFFCFE0EC), new(0xFF93AFC6), radius: 6);
        Fill(canvas, FarmLayout.Pond.Water.Grown(1.6f), new(0xFF58C7EE), Sand, rim: 0.9f, radius: 5);
        foreach (var pen in FarmLayout.Pens)
            Fill(canvas, pen.Fence, Straw, Wood);
        foreach (var plot in FarmLayout.Fields.SelectMany(field => field.Plots))
            Fill(canvas, new(plot, Vector2.One * FieldLayout.PlotPitch), Soil, Wood, rim: 0.15f, radius: 0.3f);
    }

    private static void Fill(
        SKCanvas canvas, Patch patch, SKColor color, SKColor edge, float rim = 0.45f, float radius = 1)
    {
        var area = SKRect.Create(patch.Rect.Min.X, patch.Rect.Min.Y, patch.Size.X, patch.Size.Y);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawRoundRect(area, radius, radius, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (edge, true, rim);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
