/*
 * Builds the barn on first read and hands out that same model afterwards. Barn sets floor, gables,
 * ridge and cupola round the origin, but describes only the long side at +x; Mirror repeats it at
 * -x, with its roof slopes and door leaf. The layout's footprint reaches the walls, gables and
 * roof through HalfWidth and HalfDepth. The same building code serves the detailed and the lighter
 * twin, which part ways at IsLighterTwin and Sides.
 */
namespace Zentoro.Content;

/// <summary>The red barn, hollow so that the tractor can drive out of it and the truck in. Its doors face +z.</summary>
public static class BarnModel
{
    /// <summary>
    /// Mirror adds R or L to the name of a joint made inside it, so these two must follow the joint
    /// that Barn calls "door".
    /// </summary>
    public const string RightDoor = "doorR";
    public const string LeftDoor = "doorL";

    private const float DoorHalf = 1.4f;
    private const float DoorHeight = 2.45f;
    private const float Eaves = 2.4f;
    private const float Wall = 0.16f;

    /// <summary>
    /// The layout's Y becomes the model's width along x and its X the depth along z. Static fields
    /// are set in textual order, so both must stay above Gambrel, which reads HalfWidth.
    /// </summary>
    private static readonly float HalfWidth = FarmLayout.Barn.Size.Y / 2;
    private static readonly float HalfDepth = FarmLayout.Barn.Size.X / 2;
    private static readonly Color Red = Palette.BarnRed;
    private static readonly Color Shingle = Color.Hex(0x5A7FB8);

    /// <summary>The right half of the roof, from the eaves over its knee to the ridge.</summary>
    private static readonly Vector2[] Gambrel = [(HalfWidth, Eaves), (HalfWidth - 0.95f, 3.75f), (0, 4.45f)];

    /// <summary>With a lighter twin: the barn stands in most pictures of the yard.</summary>
    public static Model Barn => field ??= Model.Twins(0.7f, barn => barn
        .Box("floor", (2 * HalfWidth - Wall, 0.02f, 2 * HalfDepth - Wall), Palette.Straw.Darker(0.3f), round: 0)
        .Extrusion("back", Gable([]), Wall, Red, (0, 0, Wall / 2 - HalfDepth))
        .Group((0, 0, HalfDepth - Wall / 2), Front)
        .Mirror(side => Roof(SideWall(side)).Joint("door", (DoorHalf, 0, HalfDepth + 0.08f), Door))
        .Capsule("ridge", (0, 4.6f, -HalfDepth - 0.3f), (0, 4.6f, HalfDepth + 0.3f), 0.24f, Palette.Cream)
        .Group((0, 4.6f, 0), Cupola));

    /// <summary>
    /// One closed outline, counter-clockwise from the bottom right corner over the ridge to the
    /// bottom left. The doorway's points follow from left to right, so that the opening is a notch
    /// in the bottom edge and not a hole; an empty array leaves the wall solid.
    /// </summary>
    private static Vector2[] Gable(Vector2[] doorway) =>
    [
        (HalfWidth, 0), .. Gambrel, (-Gambrel[1].X, Gambrel[1].Y), (-HalfWidth, Eaves), (-HalfWidth, 0), .. doorway,
    ];

    /// <summary>
    /// Its origin lies half a Wall inside HalfDepth, which brings the wall's outer face level with
    /// HalfDepth. The jambs, 0.18 wide, are centred 0.09 beyond DoorHalf and so leave the opening
    /// its full width.
    /// </summary>
    private static void Front(Model front) => front
        .Extrusion(
            "front", Gable([(-DoorHalf, 0), (-DoorHalf, DoorHeight), (DoorHalf, DoorHeight), (DoorHalf, 0)]), Wall, Red)
        .Box("lintel", (2 * DoorHalf + 0.5f, 0.2f, 0.3f), Palette.Cream, (0, DoorHeight + 0.1f, 0))
        .Torus("loft", 0.95f, 0.16f, Palette.Cream, (0, 3.4f, 0.1f), (90, 0, 0), sides: front.Sides(16))
        .Cylinder("dark", (0.95f, 0.04f), Palette.Outline, (0, 3.4f, 0.09f), (90, 0, 0), round: 0)
        .Ellipsoid("hay", (0.74f, 0.42f, 0.3f), Palette.Straw, (0, 3.18f, 0.14f))
        .Mirror(side => side
            .Box("jamb", (0.18f, DoorHeight, 0.24f), Palette.Cream, (DoorHalf + 0.09f, DoorHeight / 2, 0))
            .Box("plank", (0.04f, Eaves, 0.18f), Red.Darker(), (2.1f, Eaves / 2, 0), round: 0)
            .Ellipsoid("lamp", (0.26f, 0.32f), Palette.SunYellow, (2.1f, 1.85f, 0.24f))
            .Cone("shade", (0.44f, 0.2f), Shingle, (2.1f, 2.05f, 0.24f)));

    /// <summary>
    /// Describes the +x side and returns it for Roof to build on. The wall stops half a Wall short
    /// of HalfDepth at both ends, inside the thickness of the gables. The nine planks run from z =
    /// -2.4 to 2.4 and stand out by 0.01. Windows are built facing +z, hence their quarter turn
    /// towards +x.
    /// </summary>
    private static Model SideWall(Model side) => side
        .Box("wall", (Wall, Eaves, 2 * HalfDepth - Wall), Red, (HalfWidth - Wall / 2, Eaves / 2, 0), round: 0)
        .Box("footing", (0.26f, 0.3f, 2 * HalfDepth), Palette.Stone, (HalfWidth, 0.14f, 0))
        .Repeat(9, (wall, i) => wall.Box(
            "plank", (0.02f, Eaves, 0.04f), Red.Darker(), (HalfWidth, Eaves / 2, (i - 4) * 0.6f), round: 0))
        .Each([-1, 1], (wall, end) => wall
            .Box(
                "post", (0.26f, Eaves, 0.26f), Palette.Cream, (HalfWidth - 0.05f, Eaves / 2, end * (HalfDepth - 0.05f)))
            .Add(wall.IsLighterTwin ? LighterWindow : Window, (HalfWidth, 1.42f, end * 1.3f), (0, 90, 0)));

    private static Model Window => field ??= WindowIn(new Model(0.6f));

    /// <summary>Its flowers, which are most of its triangles, as round as a few pixels need.</summary>
    private static Model LighterWindow => field ??= WindowIn(new Model(0.3f) { IsLighterTwin = true });

    /// <summary>
    /// Panes 0.34 by 0.3, set 0.42 and 0.38 apart, leave bars of the frame 0.08 wide showing
    /// between them both ways.
    /// </summary>
    private static Model WindowIn(Model window) => window
        .Box("frame", (1, 0.9f, 0.14f), Palette.Cream)
        .Each([(-1, -1), (-1, 1), (1, -1), (1, 1)], (window, pane) => window.Box(
            "pane", (0.34f, 0.3f, 0.02f), Palette.Sky, (pane.Item1 * 0.21f, pane.Item2 * 0.19f, 0.07f), round: 0))
        .Box("trough", (1.1f, 0.24f, 0.3f), Palette.Wood, (0, -0.56f, 0.16f))
        .Repeat(4, (window, i) => window
            .Ellipsoid("leaves", (0.32f, 0.22f), Palette.Leaf, ((i - 1.5f) * 0.26f, -0.42f, 0.18f))
            .Ellipsoid(
                "bloom", 0.17f, i % 2 == 0 ? Palette.Pink : Palette.SunYellow, ((i - 1.5f) * 0.26f, -0.32f, 0.25f)));

    /// <summary>Two slopes of three overlapping courses each, edged with white boards.</summary>
    private static Model Roof(Model side) => side.Repeat(2, (roof, slope) =>
    {
        const int courses = 3;
        var (low, high) = (Gambrel[slope], Gambrel[slope + 1]);
        // Measured from high to low, so that the plane's x axis runs downhill. The lower slope
        // falls 1.35 over 0.95, which gives about -55 degrees and a length of 1.65.
        var tilt = float.RadiansToDegrees(MathF.Atan2(low.Y - high.Y, low.X - high.X));
        var length = Vector2.Distance(low, high);
        // Courses follow each other at a third of the length but are 0.22 longer than that, which
        // is their overlap. Turning each by 7 degrees lifts its downhill end over the top of the
        // next one.
        roof.Group(Vector2.Lerp(low, high, 0.5f), turn: (0, 0, tilt), build: plane => plane
            .Repeat(courses, (_, i) => plane.Box(
                "course", (length / courses + 0.22f, 0.14f, 2 * HalfDepth + 0.4f), Shingle.Lighter(i % 2 * 0.12f),
                ((i - 1) * length / courses + 0.08f, 0.1f, 0), (0, 0, 7)))
            .Each([-1, 1], (_, end) => plane.Box(
                "board", (length + 0.3f, 0.28f, 0.16f), Palette.Cream, (0.07f, 0.08f, end * (HalfDepth + 0.22f)))));
    });

    /// <summary>
    /// The origin is the hinge at the doorway's edge; the leaf hangs from there towards the middle,
    /// so turning the joint swings it. The two crossing braces differ by 0.01 in depth, which keeps
    /// their faces from flickering in one plane.
    /// </summary>
    private static void Door(Model door) => door.Group((-DoorHalf / 2, DoorHeight / 2, 0), leaf => leaf
        .Box("leaf", (DoorHalf - 0.1f, DoorHeight - 0.14f, 0.08f), Red.Darker(0.12f), round: 0)
        .Each([-1, 1], (_, side) => leaf
            .Box("stile", (0.14f, DoorHeight - 0.04f, 0.15f), Palette.Cream, (side * (DoorHalf / 2 - 0.08f), 0, 0))
            .Box("rail", (DoorHalf - 0.04f, 0.14f, 0.14f), Palette.Cream, (0, side * (DoorHeight / 2 - 0.1f), 0))
            .Box("brace", (0.13f, 2.45f, 0.12f + side * 0.005f), Palette.Cream, turn: (0, 0, side * 27), round: 0)));

    /// <summary>
    /// The tower's foot is at 0.25 - 0.4 = -0.15, which from the group's height of 4.6 is 4.45, the
    /// peak of Gambrel.
    /// </summary>
    private static void Cupola(Model cupola) => cupola
        .Box("tower", 0.8f, Palette.Cream, (0, 0.25f, 0))
        .Cone("cap", (1.5f, 0.55f), Red, (0, 0.9f, 0), (0, 45, 0), sides: 4)
        .Capsule("rod", (0, 1, 0), (0, 1.6f, 0), 0.06f, Palette.Outline)
        .Extrusion("star", Outlines.Star(0.55f), 0.1f, Palette.SunYellow, (0, 1.7f, 0), (0, -45, 0), bevel: 0.03f);
}
