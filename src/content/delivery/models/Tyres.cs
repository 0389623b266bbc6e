using SkiaSharp;

namespace Zentoro.Content;

/// <summary>The truck's six tyres. They share one shape, and their textures tell them apart.</summary>
public static class Tyres
{
    private const int TextureSize = 256;
    private const float Diameter = 2 * DeliveryTruck.WheelRadius;
    private const float Width = 0.24f;

    /// <summary>Each emblem fits a circle of diameter 1.</summary>
    private static readonly (Color Rubber, Color Hub, Color Mark, Vector2[] Emblem)[] Designs =
    [
        (Palette.Tyre, Palette.Cream, Palette.BarnRed, Outlines.Ellipse(0.5f, 0.5f, 24)),
        (Palette.Navy, Palette.Blue, Palette.SunYellow, Outlines.Star(1)),
        (Palette.Berry, Palette.White, Palette.Berry, Outlines.Rounded(Outlines.Heart(0.85f))),
        (Palette.LeafDark, Palette.Grass, Palette.White, Outlines.Flower(1, pointsPerPetal: 16)),
        (Palette.Purple, Palette.Lilac, Palette.SunYellow,
            [(0.18f, 0.5f), (-0.32f, -0.08f), (-0.04f, -0.08f), (-0.18f, -0.5f), (0.32f, 0.1f), (0.04f, 0.1f)]),
        (Palette.Orange, Palette.White, Palette.Gold, Outlines.Star(1, 10, 0.66f)),
    ];

    /// <summary>By tyre number.</summary>
    public static IReadOnlyList<Texture> Clean { get; } = [.. Designs.Select((_, i) => Print(i, isDirty: false))];

    public static IReadOnlyList<Texture> Dirty { get; } = [.. Designs.Select((_, i) => Print(i, isDirty: true))];

    /// <summary>"轮胎0" to "轮胎5", around the origin with the axle along x, as on the truck.</summary>
    public static ModelSet Models { get; } = new(Designs.Select((_, i) => $"轮胎{i}"), name => Wheel(name[^1] - '0'));

    public static IReadOnlyList<Sprite> Icons { get; } = Models.Icons(new Viewpoint(66, 10));

    /// <summary>A wheel with a blend shape of this name, which has it quite flat at 60.</summary>
    public static Model Fitted(string flatShape) => Wheel(0).Blend(flatShape, point =>
    {
        // The rubber slumps into a puddle. The hub stays where it is, on its screw.
        var rubber = Motion.Ramp(new Vector2(point.Y, point.Z).Length, 0.19f, 0.3f);
        var sag = rubber * Motion.Ramp(-point.Y, -0.05f, 0.25f);
        var sink = MathF.Min(0.16f * rubber, (point.Y + Diameter / 2) * 1.6f);
        return (point.X * (1 + 1.2f * sag), point.Y - sink, point.Z * (1 + 1.3f * sag));
    });

    private static Model Wheel(int design) => new Model()
        .Mirror(side => side.Lathe(
            "tyre", [(0.31f, 0), (0.31f, 0.07f), (0.27f, Width / 2), (0.21f, Width / 2), (0.185f, 0.09f), (0, 0.125f)],
            Palette.White, turn: Wheels.Outwards, sides: 16))
        .Ring(12, axis: Vector3.Right, build: lug => lug.Box(
            "lug", (Width * 0.8f, 0.04f, 0.085f), Palette.White, (0, Diameter / 2 - 0.02f, 0), round: 0,
            top: (0.8f, 0.8f)))
        .Mapped((position, _) => (0.5f + position.Z / Diameter * 0.96f, 0.5f + position.Y / Diameter * 0.96f))
        .Finish(Mud.Material(Clean[design], Dirty[design]));

    private static Texture Print(int design, bool isDirty) => Texture.Paint(TextureSize, TextureSize, canvas =>
    {
        const float Centre = TextureSize / 2f;
        const float HubRadius = TextureSize * 0.29f;
        var (rubber, hub, mark, emblem) = Designs[design];
        using var paint = new SKPaint { IsAntialias = true, Color = Mud.Ink(hub) };
        canvas.Clear(Mud.Ink(rubber));
        canvas.DrawCircle(Centre, Centre, HubRadius, paint);

        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(emblem, point =>
            new SKPoint(Centre + point.X * HubRadius * 1.7f, Centre - point.Y * HubRadius * 1.7f)));
        using var path = builder.Detach();
        paint.Color = Mud.Ink(mark);
        canvas.DrawPath(path, paint);
        if (isDirty)
            Mud.Splash(canvas, SKRect.Create(TextureSize, TextureSize), blots: 13, size: 21);
    });
}
