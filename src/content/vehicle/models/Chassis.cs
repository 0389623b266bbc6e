/*
 * Assembles the body that farm vehicles share and lets each model add its tools. Build puts the
 * running gear straight on the rig, and the rest on a chassis joint inside it, so moving that
 * joint leaves the wheels on the ground. Within the joint, Body comes first, then Fittings for the
 * grade, then the caller's equip. Grade also sets the wheels' size, the metal and the tool's
 * width, so one number changes the whole look.
 */
namespace Zentoro.Content;

/// <summary>
/// What every farm vehicle has: wheels, a bonnet with a face, and the driver's seat. Each grade, from 1 to 4, adds to
/// it: wooden and plain; mudguards and a pennant; big treads and a beacon; gold, wings and a crown.
/// </summary>
internal sealed record Chassis(Color Paint, Color Trim, int Grade)
{
    public const string Lamps = "lamps";

    /// <summary>Where the driver's hips are.</summary>
    public static readonly Vector3 Seat = (0, 0.86f, -0.22f);

    /// <summary>
    /// Replaces the wheels with tracks and also leaves off the mudguards, whatever the grade.
    /// </summary>
    public bool HasTracks { get; init; }

    /// <summary>
    /// The diameter: 0.69 at grade 1 and 0.9 at grade 4 unless it is set. It is worked out once at
    /// construction, so a copy made using "with" and another Grade keeps the old wheel.
    /// </summary>
    public float RearWheel { get; init; } = 0.62f + 0.07f * Grade;

    /// <summary>The colour of fittings, which tells the grade.</summary>
    public Color Metal => Grade switch { 1 => Palette.Wood, 4 => Palette.Gold, _ => Palette.Steel };

    /// <summary>How wide the vehicle's tool is.</summary>
    public float ToolWidth => 0.8f + 0.27f * Grade;

    private Color Hub => Grade == 4 ? Palette.Gold : Trim;

    /// <param name="equip">
    /// Adds the tools, with the ground at y = 0. The bonnet ends at z = 0.98, the seat at -0.6.
    /// </param>
    /// <remarks>
    /// The vehicle that the child drives is in every picture, near the camera: it has a lighter twin, which a computer
    /// without a graphics card draws instead.
    /// </remarks>
    public Model Build(string type, Action<Model> equip) => Model.Twins(1, vehicle => vehicle
        .Joint("rig", build: rig => rig
            .If(HasTracks, Tracks).If(!HasTracks, Axles)
            .Joint("chassis", build: chassis => equip(Fittings(Body(chassis))))))
        .Animated(VehicleMoves.Controllers[type]);

    /// <summary>
    /// Grade 1 gets wooden wheels front and rear; from grade 2 the rear ones have treads. The rear
    /// axle's z of -0.36 is repeated in Mudguard and has to stay equal to it.
    /// </summary>
    private void Axles(Model rig) => rig
        .Axle(
            "rearAxle", Grade == 1 ? Wooden(RearWheel, rig) : Wheels.Treaded(RearWheel, 0.3f, Hub, rig.Blank()), 0.58f,
            z: -0.36f)
        .Axle("frontAxle", Grade == 1 ? Wooden(0.5f, rig) : Wheels.Plain(0.54f, 0.22f, Hub, blank: rig.Blank()), 0.5f,
            z: 0.62f);

    private Model Wooden(float diameter, Model rig) =>
        Wheels.Plain(diameter, 0.2f, Trim, Palette.WoodDark, rig.Blank());

    /// <summary>
    /// The cleats run from z = -0.5 to 0.65 and are 0.6 high against the track's 0.54, so they
    /// stand out above and below. The sprockets' joints reuse the names of the axles, so a clip
    /// that turns "rearAxle" or "frontAxle" finds them on either kind of vehicle.
    /// </summary>
    private void Tracks(Model rig) => rig
        .Mirror(side => side
            .Box("track", (0.32f, 0.54f, 1.62f), Palette.Tyre, (0.57f, 0.29f, 0.08f), round: 0.13f)
            .Repeat(6, (track, i) => track.Box(
                "cleat", (0.3f, 0.6f, 0.1f), Palette.Tyre.Lighter(0.1f), (0.57f, 0.3f, -0.5f + 0.23f * i), round: 0)))
        .Each([("rearAxle", -0.38f), ("frontAxle", 0.54f)], (all, axle) => all.Joint(
            axle.Item1, (0, 0.29f, axle.Item2), pair => pair.Mirror(side => side
                .Extrusion("sprocket", Outlines.Star(0.44f, 7, 0.72f), 0.06f, Hub, (0.75f, 0, 0), turn: (0, 90, 0))
                .Dome("nut", (0.14f, 0.05f), Palette.Cream, (0.78f, 0, 0), Wheels.Outwards))));

    /// <summary>
    /// The steering wheel is centred on the column's upper end, so move both together. The three
    /// vents lie at z = 0.42, 0.53 and 0.64. It returns the chassis so that Fittings and equip can
    /// go on from it.
    /// </summary>
    private Model Body(Model chassis) => chassis
        .Box("frame", (0.84f, 0.2f, 1.7f), Palette.Slate, (0, 0.36f, 0.08f))
        .Box("tub", (0.88f, 0.42f, 0.92f), Paint, (0, 0.6f, -0.28f), round: 0.1f)
        .Box("backrest", (0.6f, 0.46f, 0.14f), Trim, (0, 0.98f, -0.58f), turn: (-8, 0, 0), round: 0.06f)
        .Capsule("column", (0, 0.85f, 0.36f), (0, 1.1f, 0.17f), 0.06f, Palette.Slate)
        .Torus("steering wheel", 0.34f, 0.06f, Palette.Tyre, (0, 1.1f, 0.17f), turn: (-42, 0, 0))
        .Box("bonnet", (0.8f, 0.6f, 0.84f), Coat.Gradient(Paint, Paint.Lighter(0.12f)), (0, 0.72f, 0.56f), round: 0.2f)
        .Stamp("stripe", Outlines.Rectangle(0.2f, 0.56f, 0.09f), Trim, (0, 1, 0.54f), Vector3.Up)
        .Mirror(side => side.Repeat(3, (bonnet, i) => bonnet.Stamp(
            "vent", Outlines.Rectangle(0.045f, 0.2f), Paint.Darker(0.5f), (0, 0.76f, 0.42f + 0.11f * i),
            Vector3.Right)))
        .Laugh(width: 0.26f, height: 0.68f)
        .Joint(Lamps, (0, 0.83f, 0.96f), lamps => lamps.Mirror(side => side
            .Add(Faces.Eye(0.175f, Palette.White), (0.19f, 0.02f, 0.008f), turn: (-12, 10, 0))))
        .Joint("stack", (0.3f, 0.9f, 0.42f), Stack);

    /// <summary>
    /// The outline climbs the outside, flares, and turns in at the rim to a radius of 0.055. The
    /// soot is 0.12 wide and so covers that opening. The exhaust joint is 0.04 above the rim, clear
    /// of the pipe.
    /// </summary>
    private void Stack(Model stack) => stack
        .Lathe(
            "pipe", [(0.05f, 0), (0.05f, 0.26f), (0.09f, 0.34f), (0.09f, 0.42f), (0.055f, 0.42f)],
            Grade == 4 ? Palette.Gold : Palette.Slate, sides: 8)
        .Cone("soot", (0.12f, 0.01f), Palette.Ink, (0, 0.42f, 0), sides: 8)
        .Joint(FarmVehicles.Exhaust, (0, 0.46f, 0));

    /// <summary>
    /// Only the mudguards carry over to higher grades. The pennant belongs to grade 2 alone, the
    /// beacons to 3, the wings and crown to 4, and grade 1 gets nothing. The crown's height of 1.01
    /// sets it just into the bonnet, whose top is at 1.02.
    /// </summary>
    private Model Fittings(Model chassis) => chassis
        .If(Grade >= 2 && !HasTracks, guarded => guarded.Mirror(Mudguard))
        .If(Grade == 2, flagged => flagged.Joint("flag", (-0.42f, 0.8f, -0.66f), flag => flag
            .Capsule("staff", default, (0, 0.95f, 0), 0.04f, Palette.Cream)
            .Extrusion("pennant", [(0, 0.65f), (0.42f, 0.8f), (0, 0.95f)], 0.025f, Paint.Lighter(), turn: (0, 90, 0))))
        .If(Grade == 3, lit => lit.Mirror(side => side
            .Capsule("post", (0.48f, 0.8f, -0.62f), (0.52f, 1.5f, -0.66f), 0.07f, Palette.Steel)
            .Cylinder("socket", (0.2f, 0.06f), Palette.Slate, (0.52f, 1.5f, -0.66f), round: 0)
            .Dome("beacon", (0.18f, 0.2f), Coat.Gradient(Palette.BarnRed, Palette.SunYellow), (0.52f, 1.53f, -0.66f))))
        .If(Grade == 4, regal => regal.Mirror(Wing).Add(Crown(), (-0.04f, 1.01f, 0.68f), turn: (4, 0, 6)));

    /// <summary>
    /// The outer arc runs from 25 to 165 degrees and the inner one back again, so together they
    /// form one closed band; in the same direction the outline would cross itself. Both follow
    /// RearWheel, as does the height of half a wheel, so the guard fits any size.
    /// </summary>
    private void Mudguard(Model side) => side.Extrusion(
        "mudguard",
        [
            .. Outlines.Arc(RearWheel + 0.26f, RearWheel + 0.26f, 25, 165, 7),
            .. Outlines.Arc(RearWheel + 0.1f, RearWheel + 0.1f, 165, 25, 7),
        ],
        0.36f, Paint, (0.58f, RearWheel / 2, -0.36f), turn: (0, 90, 0), bevel: 0.025f);

    /// <summary>
    /// The three feathers share one root. Each is 0.13 shorter and 26 degrees further round: 0.74,
    /// 0.61 and 0.48 long, at -32, -58 and -84 degrees.
    /// </summary>
    private static void Wing(Model side) => side.Repeat(3, (wing, i) => wing.Extrusion(
        "feather", Outlines.Leaf(0.22f, 0.74f - 0.13f * i), 0.05f, Coat.Gradient(Palette.SunYellow, Palette.White),
        (0.44f, 0.92f, -0.5f), turn: (0, 20, -32 - 26 * i)));

    /// <summary>
    /// The origin is the underside of the circlet, since its centre is at half its height of 0.09.
    /// </summary>
    private static Model Crown() => new Model()
        .Cylinder("circlet", (0.26f, 0.09f), Palette.Gold, (0, 0.045f, 0), top: 1.15f, round: 0, sides: 10)
        .Ring(5, point => point.Cone(
            "point", (0.12f, 0.14f), Palette.SunYellow, (0, 0.15f, 0.11f), (14, 0, 0), sides: 4));
}
