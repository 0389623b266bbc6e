/*
 * Describes the puppy once, as a Biped, and derives from it the farmer and the trucker, each with
 * its controller from DriverMoves. The portrait skips the body and calls Head directly, so a
 * change to the face or hat reaches all three. Each model is made on first use and then shared.
 */
namespace Zentoro.Content;

/// <summary>The driver: a puppy in dungarees and a straw hat. <see cref="DriverMoves"/> has his controllers.</summary>
public static class DriverModel
{
    /// <summary>
    /// Names the part that Farmer adds after the figure, which is what makes it child 1.
    /// </summary>
    public const string Shadow = "影子";

    private static readonly Color Fur = Color.Hex(0xF7BE78);
    private static readonly Color EarBrown = Color.Hex(0xA9622F);

    /// <summary>
    /// Static fields are set in the order they are written, so Fur has to stay above this one;
    /// otherwise the puppy would take an unset colour. Head and Dungarees are passed as methods and
    /// run only when a body is built.
    /// </summary>
    private static readonly Biped Puppy = new(Fur, Shirt: Palette.White, Head)
    {
        Legs = Palette.Blue,
        Shoes = Palette.BarnRed,
        Clothes = Dungarees,
        Tail = tail => tail.Tube(
            "tail", [(0, 0, 0), (0, 0.07f, -0.13f), (0, 0.22f, -0.17f)], 0.12f, Coat.Gradient(Fur, Palette.Cream),
            0.07f),
    };

    /// <summary>On the farm. Child 0 is his figure, child 1 the soft spot under his feet.</summary>
    public static Model Farmer => field ??= (Puppy with { ChinUp = 13 }).BuildWithLighter()
        .Part(Shadow, Material.Transparent, shadow => shadow.Lathe(
            "spot", [(0.5f, 0), (0.3f, 0), (0, 0)],
            new Coat(place => Palette.Outline.WithAlpha(place.Length > 0.9f ? 0 : 0.18f)), (0, 0.07f, 0), sides: 16))
        .Animated(DriverMoves.OnFoot);

    /// <summary>In the delivery truck: sized for its cab, and seated on his own origin.</summary>
    public static Model Trucker => field ??= new Model().Add(Puppy.Build(), scale: DriverMoves.CabScale)
        .Animated(DriverMoves.InTruck);

    /// <summary>The head alone, around its centre.</summary>
    public static Model Portrait => field ??= new Model().Group(default, Head);

    /// <summary>
    /// Facet counts go through head.Sides, so the model being built has a say in them. DriverMoves
    /// holds "earR" and "earL", so the mirrored joint must keep the name "ear". Brim, crown and
    /// ribbon share a group so that the hat tilts as one. The patch is 45% of the way from the fur
    /// to the ears' brown.
    /// </summary>
    private static void Head(Model head) => Biped.Skull(head, Fur)
        .Spot("blaze", (0.15f, 0.5f), Palette.Cream, (0, 0.1f, 0), Vector3.Forward)
        .Spot("patch", (0.27f, 0.3f), Color.Lerp(Fur, EarBrown, 0.45f), (-0.2f, 0.05f, 0.31f), roll: 15)
        .Eyes(spacing: 0.35f, height: 0.03f, size: 0.15f)
        .Cheeks(spacing: 0.56f, height: -0.12f, size: 0.14f)
        .Ellipsoid("muzzle", (0.38f, 0.27f, 0.26f), Palette.Cream, (0, -0.14f, 0.27f), sides: head.Sides(12))
        .Laugh(width: 0.16f, height: -0.14f)
        .Ellipsoid("nose", (0.125f, 0.085f, 0.085f), Palette.Ink, (0, -0.055f, 0.385f), sides: head.Sides(8))
        .Mirror(side => side.Joint("ear", (0.33f, 0.2f, -0.02f), ear => ear
            .Ellipsoid("flap", (0.16f, 0.46f, 0.28f), EarBrown, (0.1f, -0.17f, 0), turn: (0, 0, 20))))
        .Group((0, 0.27f, -0.07f), turn: (-12, 0, -5), build: hat => hat
            .Lathe(
                "brim", [(0, 0), (0.36f, 0), (0.44f, 0.05f), (0.42f, 0.07f), (0.24f, 0.05f)], Palette.Straw,
                sides: hat.Sides(16))
            .Dome("crown", (0.52f, 0.27f), Palette.Straw, (0, 0.03f, 0), sides: hat.Sides(14))
            .Band("ribbon", 0.05f, 0.13f, Palette.Leaf));

    /// <summary>
    /// The measures fit each other: the bib reaches x = 0.15, the strap's outer edge, and the
    /// button at 0.11 lies near the middle of the strap, which runs from 0.08 to 0.15, and below
    /// the bib's top at 0.36.
    /// </summary>
    private static void Dungarees(Model trunk) => trunk
        .Band("trousers", -0.1f, 0.2f, Palette.Blue)
        .Stamp("bib", Outlines.Rectangle(0.3f, 0.22f), Palette.Blue, (0, 0.25f, 0), Vector3.Forward)
        .Mirror(side => side
            .Band("strap", 0.08f, 0.15f, Palette.Blue, along: Vector3.Right)
            .Spot("button", 0.06f, Palette.SunYellow, (0.11f, 0.31f, 0), Vector3.Forward))
        .Torus("neckerchief", 0.38f, 0.1f, Palette.BarnRed, (0, 0.47f, 0.01f), turn: (8, 0, 0));
}
