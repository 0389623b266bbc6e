/*
 * Models the order's box and the three clips that pose it. The clips share Pose and differ in how
 * far they say the closing has got: held at 0, held at 1, or following the clip's progress. Pose
 * turns that one number into the angles of four flaps and the showing of the ribbon, so the still
 * poses match the two ends of the moving one.
 */
namespace Zentoro.Content;

/// <summary>The cardboard box that an order is packed in: 1.5 x 1.2 and 1 high. It starts open.</summary>
public static class OrderBox
{
    private const float Width = 1.5f;
    private const float Height = 1;
    private const float Depth = 1.2f;
    private const float Card = 0.05f;
    /// <summary>
    /// Measured from a flap lying shut: 180 would lay it flat outwards, and 215 lets it hang 35
    /// degrees below that.
    /// </summary>
    private const float OpenAngle = 215;

    private static readonly Color Cardboard = Color.Hex(0xE8B572);

    /// <summary>
    /// The end flaps hinge one card's thickness below the long ones, so that they fold in beneath
    /// them. The long flaps are each 0.59 deep and leave a slit of 0.01 where they meet. The
    /// mirrored and ringed joints are the endL, endR, flap0 and flap1 that Pose turns.
    /// </summary>
    public static Model Model => field ??= new Model()
        .Joint("box", default, box => box
            .Box("floor", (Width, Card, Depth), Cardboard.Darker(0.6f), (0, Card, 0))
            .Mirror(side => side
                .Box("end", (Card, Height, Depth), Cardboard.Darker(0.12f), (Width / 2, Height / 2, 0))
                .Joint("end", (Width / 2, Height - Card, 0), flap =>
                    flap.Box("flap", (0.42f, Card, Depth - 0.1f), Cardboard, (-0.21f, 0, 0))))
            .Ring(2, side => side
                .Box("side", (Width, Height, Card), Cardboard, (0, Height / 2, Depth / 2))
                .Spot("label", 0.56f, Palette.Cream, (0, 0.42f, 0), Vector3.Forward)
                .Stamp("heart", Outlines.Heart(0.34f), Palette.BarnRed, (0, 0.41f, 0), Vector3.Forward)
                .Joint("flap", (0, Height, Depth / 2), flap =>
                    flap.Box(
                        "flap", (Width, Card, Depth / 2 - 0.01f), Cardboard.Lighter(0.15f), (0, 0, -Depth / 4))))
            .Joint("ribbon", (0, Height + Card / 2, 0), ribbon => ribbon
                .Box("band", (Width + 0.08f, 0.03f, 0.24f), Palette.BarnRed)
                .Mirror(
                    side => side.Box(
                        "drop", (0.03f, Height, 0.24f), Palette.BarnRed, (Width / 2 + 0.03f, -Height / 2, 0)))
                .Add(Treasures.Bow(Palette.BarnRed))))
        .Animated(
            Pose(AnimationClip.Once("打开", 0.1f), static _ => 0),
            Pose(AnimationClip.Once("纸箱关闭", 0.1f), static _ => 1),
            Pose(AnimationClip.Once("纸箱合上", 0.7f), static t => t)
                .Scale("box", static t => Motion.Stretch(-0.14f * Motion.Pulse(t, 0.6f, 1))));

    /// <param name="closing">How far the closing has got, from the clip's progress.</param>
    private static AnimationClip Pose(AnimationClip clip, Func<float, float> closing)
    {
        // The order keeps the flaps from crossing: the ends are down at 0.35, the long flaps at
        // 0.65, and the ribbon shows after 0.7. In the 0.7 second clip that is 0.245, 0.455 and
        // 0.49 seconds. The factors open the flaps unevenly, to about 140, 215 and 129 degrees.
        return clip
            .Turn("endR", t => (0, 0, -Open(t, 0, 0.35f) * 0.65f))
            .Turn("endL", t => (0, 0, Open(t, 0, 0.35f) * 0.65f))
            .Turn("flap0", t => (Open(t, 0.2f, 0.65f), 0, 0))
            .Turn("flap1", t => (Open(t, 0.2f, 0.65f) * 0.6f, 0, 0))
            .Show("ribbon", t => closing(t) > 0.7f);

        float Open(float t, float from, float to) => OpenAngle * (1 - Motion.Ramp(closing(t), from, to));
    }
}
