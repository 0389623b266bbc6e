/*
 * Paints the town from above as one sprite and tells where a place in town falls on it. Paint
 * turns the canvas so that later strokes are given in town units, then lays down grass, roads and
 * last the houses and trees, each over what came before. PlaceOf works from the same Land and
 * PixelsToAUnit as the painting, so the marks that TownMap puts over the sprite keep to the
 * painted roads.
 */
using SkiaSharp;
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The town as a page of a picture book, painted from its layout.</summary>
public static class TownMapPicture
{
    public const float PixelsToAUnit = 4;

    /// <summary>Pixels to a logical pixel on the largest screens.</summary>
    private const float MostFineness = 1.6f;

    private const float DoodleSpacing = 10.5f;

    /// <summary>The land (x, z) that it shows.</summary>
    private static readonly Rect Land = new(-125, -50, 250, 152);

    private static readonly Color[] Roofs =
        [Palette.BarnRed, Palette.Purple, Palette.Orange, Palette.Blue, Palette.Pink];

    /// <summary>
    /// In logical pixels: 250 by 152 units at 4 pixels each make 1000 by 608.
    /// </summary>
    public static Vector2 Size => Land.Size * PixelsToAUnit;

    // Painted on another thread, from the layout alone: on the main thread it held the map's first picture 18 ms.
    private static readonly ScreenSharpPicture Painted = new(MostFineness, static fineness =>
        new("TownMap", Texture.Paint(
            (int)(Size.X * fineness), (int)(Size.Y * fineness), canvas => Paint(canvas, fineness), isSlowToMake: true))
        {
            // The sprite keeps its logical size at each fineness, or places from PlaceOf would
            // miss it: at 1.6 a texture 1600 wide still counts as 1000.
            Size = Size,
        });

    public static Sprite Sprite => Painted.Sprite;

    /// <summary>Where a place in town is on the picture, from its middle.</summary>
    public static Vector2 PlaceOf(Vector3 place) => (place.XZ - Land.Center) * PixelsToAUnit;

    private static void Paint(SKCanvas canvas, float fineness)
    {
        // From here on the brush moves in the town's own x and z.
        canvas.Scale(PixelsToAUnit * fineness, -PixelsToAUnit * fineness);
        // A point is moved first and scaled after, so the far left corner (-125, 102) lands on
        // pixel (0, 0), and the negative scale makes larger z go up the page.
        canvas.Translate(-Land.Min.X, -Land.Max.Y);
        canvas.ClipRoundRect(new(SKRect.Create(Land.Min.X, Land.Min.Y, Land.Size.X, Land.Size.Y), 6), antialias: true);
        canvas.DrawColor(Mud.Ink(Palette.Grass.Lighter(0.22f)));
        // The meadows and then the doodles draw from this one dice, so a draw added or dropped
        // here changes the doodles too.
        var dice = new Dice(3);
        for (var meadow = 0; meadow < 26; meadow++)
        {
            Vector2 at = (dice.Between(Land.Min.X, Land.Max.X), dice.Between(Land.Min.Y, Land.Max.Y));
            var green = Palette.Grass.Lighter(meadow % 2 * 0.28f + 0.08f);
            Oval(canvas, at, (dice.Between(10, 24), dice.Between(6, 11)), green);
        }

        PaintRoads(canvas);
        PaintDoodles(canvas, dice);
    }

    private static void PaintRoads(SKCanvas canvas)
    {
        // Each layer covers the whole network before the next, so no cream edge cuts across a
        // junction. The asphalt is 2.6 narrower and leaves 1.3 of cream on each side.
        Stroke(RoadWidth + 1.6f, Palette.Cream);
        Stroke(RoadWidth - 1, TownGround.Asphalt.Lighter(0.1f));
        using (var dashes = SKPathEffect.CreateDash([2, 3.5f], 0))
            Stroke(0.6f, Palette.Cream, dashes);

        // Mud covers asphalt and dashes alike, but only where x is below MudLine. Without the
        // Restore, the houses and trees would be cut off there too.
        canvas.Save();
        canvas.ClipRect(new(Land.Min.X, Land.Min.Y, MudLine, Land.Max.Y));
        Stroke(RoadWidth - 1, TownGround.Mud);
        using (var puddles = SKPathEffect.CreateDash([1.5f, 10], 4))
            Stroke(2.6f, TownGround.Mud.Darker(), puddles);

        canvas.Restore();

        void Stroke(float width, Color color, SKPathEffect? effect = null)
        {
            using var brush = Brush(color);
            (brush.StrokeWidth, brush.StrokeCap, brush.PathEffect) = (width, SKStrokeCap.Round, effect);
            foreach (var lane in Lanes)
                canvas.DrawLine(lane.From.X, lane.From.Y, lane.To.X, lane.To.Y, brush);
        }
    }

    /// <summary>Small houses by the streets and trees further out, from the back of the picture to its front.</summary>
    private static void PaintDoodles(SKCanvas canvas, Dice dice)
    {
        Vector2[] taken =
            [.. Stops.Concat(Stations).Select(static place => place.Lot.Position.XZ), TownHall.Position.XZ];
        for (var z = Land.Max.Y - 7; z > Land.Min.Y + 4; z -= DoodleSpacing)
        {
            for (var x = Land.Min.X + 7; x < Land.Max.X - 4; x += DoodleSpacing)
            {
                Vector2 at = (x + dice.Between(-2, 2), z + dice.Between(-2, 2));
                var (fromKerb, luck) = (DistanceToKerb(at), dice.Between(0, 1));
                // Keeps doodles off the roads and clear of the places where TownMap sets its
                // icons.
                if (fromKerb < 4.6f || taken.Any(place => Vector2.Distance(place, at) < 13))
                    continue;

                // At 8 from the kerb and well beyond the gate, a luck of 0.3 gives a house and
                // 0.95 a pink tree; at 20 from the kerb, 0.3 leaves bare grass.
                if (fromKerb < 11 && at.Y > Gate.Position.Z + 10 && luck < 0.6f)
                    House(canvas, at, dice.Pick(Roofs));
                else if (luck > 0.6f)
                    Tree(canvas, at, luck > 0.93f ? Palette.Pink : Palette.Leaf);
            }
        }
    }

    /// <summary>
    /// Later shapes cover earlier ones: the roof goes over the wall, and the door and window lie on
    /// it.
    /// </summary>
    private static void House(SKCanvas canvas, Vector2 at, Color roof)
    {
        Oval(canvas, at + (0, -3), (3.8f, 0.9f), Palette.GrassDark);
        Shape(canvas, at + (0, -1.1f), Outlines.Rectangle(5.2f, 3.8f, 0.4f), Palette.Cream);
        Shape(canvas, at, Outlines.Rounded([(-4.2f, 0.4f), (4.2f, 0.4f), (0, 4.2f)], cut: 0.08f), roof.Lighter(0.15f));
        Shape(canvas, at + (-1, -1.9f), Outlines.Rectangle(1.3f, 2.2f, 0.3f), Palette.WoodDark);
        Shape(canvas, at + (1.2f, -1.1f), Outlines.Rectangle(1.3f, 1.3f, 0.2f), Palette.Water);
    }

    private static void Tree(SKCanvas canvas, Vector2 at, Color leaves)
    {
        Oval(canvas, at + (0, -3.2f), (2.4f, 0.7f), Palette.GrassDark);
        Shape(canvas, at + (0, -2), Outlines.Rectangle(1, 2.6f), Palette.WoodDark);
        Oval(canvas, at + (0, 0.8f), (2.9f, 2.7f), leaves);
        Oval(canvas, at + (-0.7f, 1.6f), (1.4f, 1.2f), leaves.Lighter(0.25f));
    }

    private static void Oval(SKCanvas canvas, Vector2 at, Vector2 radii, Color color)
    {
        using var brush = Brush(color);
        canvas.DrawOval(at.X, at.Y, radii.X, radii.Y, brush);
    }

    private static void Shape(SKCanvas canvas, Vector2 at, Vector2[] outline, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(outline, point => new SKPoint(at.X + point.X, at.Y + point.Y)));
        using var path = builder.Detach();
        using var brush = Brush(color);
        canvas.DrawPath(path, brush);
    }

    /// <summary>
    /// The caller disposes of it. It fills by default, yet DrawLine strokes with it all the same.
    /// </summary>
    private static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = Mud.Ink(color) };
}
