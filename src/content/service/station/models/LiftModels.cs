/*
 * Describes the lift and the tools of the tyre change as models, each built on first use and then
 * reused. Workshop instantiates the deck and the stage; TyreBay instantiates the rest and finds
 * the jack's moving parts by the names in Ram and Grip. Edge supplies the outlines of the deck's
 * stripes, and Stroke the jack's animation. The heights of the deck and the stage come from the
 * layout's constants, which also place the truck, so they move together.
 */
using static Zentoro.Content.WorkshopLayout;

namespace Zentoro.Content;

/// <summary>The lift, and the tools of a tyre change.</summary>
public static class LiftModels
{
    public const string Ram = "ram";
    /// <summary>
    /// TyreBay finds the ram as a child of the jack, but needs a deep search for this one, because
    /// it sits inside the handle's joint.
    /// </summary>
    public const string Grip = "grip";

    /// <summary>
    /// Sets both the length of the clip and the moment of its closing call, so the two cannot drift
    /// apart.
    /// </summary>
    private const float StrokeSeconds = 0.6f;
    /// <summary>
    /// Keep it even: the colours alternate by index, so with 32 the last stripe, 31, is navy and
    /// meets yellow stripe 0. An odd count would put two yellow ones side by side.
    /// </summary>
    private const int Stripes = 32;

    /// <summary>The striped ring in the floor.</summary>
    public static Model Deck => field ??= new Model().Group((0, Floor, 0), turn: (-90, 0, 0), build: paint => paint
        .Repeat(Stripes, (ring, i) => ring.Face(
            [.. Edge(StageRadius + 0.35f, i, i + 1), .. Edge(StageRadius - 0.05f, i + 1.6f, i + 0.6f)],
            i % 2 == 0 ? Palette.SunYellow : Palette.Navy, (0, 0, 0.014f))));

    /// <summary>
    /// The drum is 0.5 high around StageHeight - 0.26, so its top is at StageHeight - 0.01, where
    /// the group of faces starts. The turn lays the faces flat and makes their z a height. The
    /// steps of 0.004 keep them from flickering through one another and put the star 0.002 above
    /// StageHeight.
    /// </summary>
    public static Model Stage => field ??= new Model()
        .Cylinder(
            "drum", (2 * StageRadius, 0.5f), Palette.Blue, (0, ServiceLift.StageHeight - 0.26f, 0), round: 0.03f,
            sides: 48)
        .Ring(16, rim => rim.Ellipsoid("lamp", (0.16f, 0.11f, 0.06f), Palette.SunYellow, (0, 0.15f, StageRadius)))
        .Group((0, ServiceLift.StageHeight - 0.01f, 0), turn: (-90, 0, 0), build: top => top
            .Face(Outlines.Ellipse(4.6f, 4.6f, 48), Palette.White, (0, 0, 0.004f))
            .Face(Outlines.Ellipse(4.4f, 4.4f, 48), Palette.Sky, (0, 0, 0.008f))
            .Face(Outlines.Star(4.2f, 8, 0.6f), Palette.Sky.Lighter(0.55f), (0, 0, 0.012f)));

    /// <summary>What shows on the truck where a wheel is off.</summary>
    public static Model Axles => field ??= new Model().Each(DeliveryTruck.WheelPlaces, (truck, wheel) => truck.Group(
        wheel.At, turn: (0, 0, wheel.At.X > 0 ? -90 : 90), build: hub => hub
            .Cylinder("axle", (0.1f, 0.4f), Palette.Slate, (0, -0.12f, 0))
            .Cylinder("drum", (0.34f, 0.1f), Palette.Steel, (0, -0.01f, 0), sides: 16)
            .Ring(5, studs => studs.Cylinder("stud", (0.045f, 0.04f), Palette.Slate, (0.11f, 0.05f, 0), sides: 8))));

    /// <summary>Along x, alike from both ends.</summary>
    public static Model Screw => field ??= new Model().Finish(Finishes.Glossy)
        .Cylinder("head", (0.11f, 0.17f), Palette.Gold, turn: (0, 0, 90), round: 0.008f, sides: 6);

    /// <summary>It turns about x, by the ring in its middle.</summary>
    public static Model Spanner => field ??= new Model(1.6f).Finish(Finishes.Glossy).Group(
        default, turn: (35, 0, 0), build: tool => tool
            .Group(default, turn: (0, 90, 0), scale: (0.74f, 0.8f, 1), build: steel => steel
                .Extrusion("steel", GarageModel.SpannerOutline, 0.045f, Palette.Steel, bevel: 0.008f))
            .Box("grip", (0.06f, 0.36f, 0.1f), Palette.Blue, round: 0.025f)
            .Torus("ring", 0.15f, 0.075f, Palette.Blue, turn: (0, 0, 90)));

    /// <summary>A trolley jack with its pad over the origin and its handle towards +z.</summary>
    public static Model Jack => field ??= new Model(1.4f)
        .Box("trolley", (0.3f, 0.13f, 0.76f), Palette.Teal, (0, 0.1f, 0.19f), round: 0.05f)
        .Box("pump", (0.26f, 0.2f, 0.3f), Palette.Teal, (0, 0.2f, 0.4f), round: 0.07f)
        .Mirror(side => side.Each([-0.08f, 0.44f], (axle, z) => axle
            .Cylinder("wheel", (0.17f, 0.06f), Palette.Tyre, (0.17f, 0.085f, z), (0, 0, 90))
            .Cylinder("hub", (0.08f, 0.075f), Palette.SunYellow, (0.17f, 0.085f, z), (0, 0, 90))))
        .Joint(Ram, default, ram => ram
            .Cylinder("rod", (0.09f, 0.1f), Palette.Steel, (0, 0.16f, 0))
            .Cylinder("pad", (0.22f, 0.05f), Palette.SunYellow, (0, 0.215f, 0))
            .Blend(WheelJack.LiftShape, static point => point + Vector3.Up * (point.Y > 0.16f ? 0.14f : 0)))
        .Joint("handle", (0, 0.24f, 0.44f), handle => handle
            .Ellipsoid("hinge", 0.15f, Palette.SunYellow)
            .Capsule("bar", default, (0, 0.5f, 0.36f), 0.06f, Palette.Steel)
            .Capsule("sleeve", (0, 0.42f, 0.3f), (0, 0.62f, 0.45f), 0.11f, Palette.Orange)
            .Ellipsoid("knob", 0.18f, Palette.Orange, (0, 0.64f, 0.46f))
            .Joint(Grip, (0, 0.64f, 0.46f)))
        .Animated(new AnimatorController("Jack", AnimationClip.Once("rest", 1), Stroke)
            .Toggle("IsPlay", "rest", "stroke").Parameter("IsOut"));

    /// <summary>
    /// The call goes out by method name at the very end of the stroke, and nameof keeps it in step
    /// if WheelJack's method is renamed. TyreBay puts the WheelJack on the same object that holds
    /// the instantiated jack.
    /// </summary>
    private static AnimationClip Stroke => AnimationClip.Once("stroke", StrokeSeconds)
        .Turn("handle", static t => (48 * Motion.Pulse(t, 0, 1), 0, 0))
        .Calls(nameof(WheelJack.SetFlase), StrokeSeconds);

    /// <summary>
    /// Positions count in stripes of 11.25 degrees, and the radius is doubled because Arc takes
    /// diameters. Deck joins an outer arc to an inner one that runs backwards, so the outline
    /// closes without crossing itself, and shifts the inner one by 0.6 to slant the stripe. Stripe
    /// 0 runs from 0 to 11.25 degrees outside and from 18 back to 6.75 inside.
    /// </summary>
    private static Vector2[] Edge(float radius, float fromStripe, float toStripe) =>
        Outlines.Arc(2 * radius, 2 * radius, 360 * fromStripe / Stripes, 360 * toStripe / Stripes, 2);
}
