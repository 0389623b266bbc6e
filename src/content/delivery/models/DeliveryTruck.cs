using SkiaSharp;

namespace Zentoro.Content;

/// <summary>
/// The delivery truck, 1.7 wide, 1.9 tall and 3.1 long. The game finds its parts by their order: 0 the driver's seat,
/// 1 the body, 2 to 5 the wheels (left front, left rear, right rear, right front), 6 the windscreen,
/// 7 to 11 the crates.
/// </summary>
public static class DeliveryTruck
{
    public const string Seat = "Pipo出生点";
    public const string Body = "Farmobile-货车";
    public const float WheelRadius = 0.323f;

    private const float HalfWidth = 0.72f;
    private const float BedHeight = 0.74f;
    /// <summary>
    /// A third of the mud's width. Soft blots need few pixels: at 384 the mud took 4.6 MB, beside the barn's inside that
    /// the parked truck stands in.
    /// </summary>
    private const int TextureSize = 256;

    private static readonly Color Paint = Palette.BarnRed;

    /// <summary>Each wheel's joint, its place, and the blend shape that lets its air out at weight 60.</summary>
    public static readonly (string Name, Vector3 At, string Flat)[] WheelPlaces =
    [
        ("wheelLF", (-0.731f, WheelRadius, 0.575f), "bld01"), ("wheelLR", (-0.731f, WheelRadius, -1.137f), "bld02"),
        ("wheelRR", (0.731f, WheelRadius, -1.137f), "bld04"), ("wheelRF", (0.731f, WheelRadius, 0.556f), "bld03"),
    ];

    /// <summary>The filler on the left side; the right side has one too.</summary>
    public static readonly Vector3 Filler = (-HalfWidth - 0.03f, 0.6f, -0.55f);

    /// <summary>Lets the paint show as it is.</summary>
    public static Texture Clean { get; } = Texture.Solid(Palette.Soil.WithAlpha(0));

    /// <summary>
    /// Splashes of mud, to lie over the paint. Painted on another thread, as painting them held the warehouse's first
    /// picture 21 ms: until then the truck is clean.
    /// </summary>
    public static Texture Dirty { get; } = Texture.Paint(
        3 * TextureSize, 2 * TextureSize,
        canvas => Mud.Splash(canvas, SKRect.Create(3 * TextureSize, 2 * TextureSize), blots: 120, size: TextureSize / 16f),
        isSlowToMake: true);

    /// <summary>It starts with <see cref="TruckMoves.Rolling"/>.</summary>
    public static Model Model => field ??= new Model()
        .Joint(Seat, (0, 0.84f, 0.06f))
        .Part(Body, Mud.Material(Clean, Dirty), body => Doors(Bed(Cab(Nose(body)))).Unwrapped())
        .Each(WheelPlaces, (truck, wheel) => truck.Joint(wheel.Name, wheel.At, Tyres.Fitted(wheel.Flat)))
        .Part("windscreen", Finishes.Glass, glass => glass.Box(
            "pane", (1.22f, 0.64f, 0.02f), Palette.Sky.WithAlpha(0.22f), (0, 1.42f, 0.55f), turn: (-10, 0, 0),
            round: 0))
        .Joint("crate1", (-0.3f, BedHeight, -0.72f), Crate(Palette.Berry))
        .Joint("crate2", (0.3f, BedHeight, -0.72f), Crate(Palette.SunYellow))
        .Joint("crate3", (-0.3f, BedHeight, -1.34f), Crate(Palette.Grass))
        .Joint("crate4", (0.3f, BedHeight, -1.34f), Crate(Palette.Orange))
        .Joint("crate5", (0, BedHeight + 0.6f, -1), Townsfolk.Parcel, turn: (0, 20, 0))
        .Animated(TruckMoves.Rolling);

    /// <summary>The flap over a filler, facing -x. The blend shape "gaizi" has it wide open at 60.</summary>
    public static Model FuelLid => field ??= new Model()
        .Cylinder("lid", (0.25f, 0.04f), Palette.SunYellow, (-0.02f, 0, 0), turn: (0, 0, 90))
        .Blend("gaizi", point => Vector3.LerpUnclamped(point, Swing(point, (0, 0.125f, 0), (0, 0, -120)), 100 / 60f));

    public static IReadOnlyList<Sprite> Icons { get; } =
        [ModelIcons.Draw("货车", () => Manned, Viewpoint.Side, pixels: 320)];

    private static Model Manned => new Model().Add(Model).Add(DriverModel.Trucker, (0, 0.65f, 0.06f));

    /// <summary>A bonnet with lamps for eyes and a smile, which the tow truck shares.</summary>
    internal static Model Nose(Model body, Color? paint = null) => body
        .Box("frame", (1.1f, 0.2f, 2.8f), Palette.Slate, (0, 0.36f, -0.25f))
        .Capsule("bumper", (-0.6f, 0.36f, 1.26f), (0.6f, 0.36f, 1.26f), 0.19f, Palette.Steel)
        .Capsule("bumper", (-0.6f, 0.36f, -1.7f), (0.6f, 0.36f, -1.7f), 0.16f, Palette.Steel)
        .Box("bonnet", (1.24f, 0.7f, 0.9f), paint ?? Paint, (0, 0.75f, 0.8f), round: 0.25f)
        .Stamp("stripe", Outlines.Rectangle(0.3f, 0.6f, 0.1f), Palette.Cream, (0, 1, 0.8f), Vector3.Up)
        .Laugh(width: 0.38f, height: 0.7f)
        .Cheeks(spacing: 0.8f, height: 0.64f, size: 0.16f)
        .Mirror(side => side
            .Add(Faces.Eye(0.19f, Palette.White), (0.3f, 0.87f, 1.245f), turn: (-8, 6, 0))
            .Each([0.565f, -1.137f], (flank, z) => flank.Extrusion(
                "mudguard", [.. Outlines.Arc(0.9f, 0.9f, 8, 172, 9), .. Outlines.Arc(0.74f, 0.74f, 172, 8, 9)], 0.32f,
                Palette.SunYellow, (0.69f, WheelRadius, z), turn: (0, 90, 0), bevel: 0.025f)));

    /// <summary>Open at the sides, so that the driver shows.</summary>
    internal static Model Cab(Model body, Color? paint = null) => body
        .Box("floor", (2 * HalfWidth, 0.26f, 0.95f), paint ?? Paint, (0, 0.52f, 0.02f))
        .Box("back", (2 * HalfWidth, 1.25f, 0.12f), paint ?? Paint, (0, 1.17f, -0.36f))
        .Each([Vector3.Forward, Vector3.Back], (wall, facing) =>
            wall.Stamp("window", Outlines.Rectangle(0.9f, 0.36f, 0.1f), Palette.Sky, (0, 1.48f, 0), facing))
        .Box("seat", (1, 0.55f, 0.12f), Palette.Cream, (0, 0.92f, -0.25f))
        .Box("dashboard", (2 * HalfWidth - 0.04f, 0.5f, 0.22f), paint ?? Paint, (0, 0.87f, 0.53f), round: 0.08f)
        .Torus("steering wheel", 0.3f, 0.05f, Palette.Tyre, (0, 1.08f, 0.36f), turn: (-55, 0, 0))
        .Box(
            "roof", (2 * HalfWidth + 0.08f, 0.18f, 1.08f), Palette.Cream, (0, 1.82f, 0.06f), round: 0.09f,
            top: (0.9f, 0.9f))
        .Mirror(side => side
            .Capsule("pillar", (0.64f, 1.05f, 0.58f), (0.63f, 1.76f, 0.47f), 0.11f, paint ?? Paint)
            .Ellipsoid("mirror", (0.17f, 0.2f, 0.08f), Palette.Steel, (0.78f, 1.22f, 0.55f)));

    internal static void Door(Model body, int side, Color paint) => body
        .Box("door", (0.08f, 0.48f, 0.74f), paint, (side * (HalfWidth - 0.035f), 0.87f, 0.07f), round: 0.03f)
        .Band("stripe", 0.98f, 1.12f, Palette.Cream)
        .Capsule(
            "handle", (side * (HalfWidth + 0.02f), 0.9f, -0.2f), (side * (HalfWidth + 0.02f), 0.9f, -0.08f), 0.05f,
            Palette.Steel);

    private static Model Doors(Model body) => body.Each([("door_L", -1), ("door_R", 1)], (cab, door) =>
    {
        var (shape, side) = door;
        cab.Blend(
            shape, point => Swing(point, (side * HalfWidth, 0, 0.44f), (0, side * -65, 0)),
            leaf => Door(leaf, side, Paint));
    });

    private static Model Bed(Model body) => body
        .Box("bed", (2 * HalfWidth, 0.34f, 1.3f), Paint, (0, BedHeight - 0.17f, -1.05f), round: 0.06f)
        .Each([0.9f, 1.1f], (bed, height) => bed
            .Box("tailboard", (2 * HalfWidth, 0.15f, 0.06f), Palette.Wood, (0, height, -1.67f))
            .Mirror(side => side.Box(
                "board", (0.06f, 0.15f, 1.28f), Palette.Wood, (HalfWidth - 0.04f, height, -1.05f))))
        .Mirror(side => side
            .Each([-0.5f, -1.65f], (rail, z) => rail.Box(
                "stake", (0.11f, 0.52f, 0.11f), Palette.WoodDark, (HalfWidth - 0.04f, 0.97f, z)))
            .Dome("tail lamp", (0.18f, 0.06f), Palette.SunYellow, (0.5f, 0.58f, -1.69f), turn: (-90, 0, 0))
            .Cylinder("filler", (0.21f, 0.05f), Palette.Steel, Filler.WithX(HalfWidth), Wheels.Outwards, round: 0)
            .Spot("opening", 0.14f, Palette.Ink, Filler, Vector3.Right));

    private static Model Crate(Color fruit) => new Model()
        .Box("crate", (0.54f, 0.48f, 0.54f), Palette.Straw, (0, 0.24f, 0), round: 0)
        .Ring(4, pile => pile.Dome("fruit", (0.27f, 0.2f), fruit, (0.125f, 0.48f, 0.125f), sides: 8));

    private static Vector3 Swing(Vector3 point, Vector3 hinge, Vector3 degrees) =>
        hinge + Quaternion.Euler(degrees) * (point - hinge);
}
