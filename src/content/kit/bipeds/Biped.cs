namespace Zentoro.Content;

/// <summary>
/// The jointed body that all who walk upright share, about 1.4 tall. A character says what differs, and
/// <see cref="BipedMoves"/> moves them all.
/// </summary>
/// <param name="Head">Builds the head around its centre. Ears that should flap are joints named "ear".</param>
public sealed record Biped(Color Fur, Color Shirt, Action<Model> Head)
{
    /// <summary>The point before the chest where things are carried.</summary>
    public const string Hands = "hands";

    public const float HipHeight = 0.28f;

    /// <summary>The centre of the paw, from the shoulder's joint of the right arm.</summary>
    public static readonly Vector3 Paw = (0.16f, -0.255f, 0);

    private static readonly Vector2[] TrunkProfile =
        [(0, -0.08f), (0.18f, -0.05f), (0.28f, 0.04f), (0.31f, 0.17f), (0.28f, 0.33f), (0.2f, 0.48f), (0, 0.56f)];

    public float Girth { get; init; } = 1;

    /// <summary>From the shoulders to the centre of the head.</summary>
    public float Neck { get; init; } = 0.27f;

    /// <summary>Degrees by which the face is raised, for those whom the camera sees from above.</summary>
    public float ChinUp { get; init; }

    public Color Sleeves { get; init; } = Shirt;

    public Color Paws { get; init; } = Fur;

    public Color Legs { get; init; } = Fur;

    public Color Shoes { get; init; } = Palette.WoodDark;

    /// <summary>Dresses the shape "trunk", which runs from just below y = 0 up to 0.56.</summary>
    public Action<Model>? Clothes { get; init; }

    /// <summary>Builds the tail from its root.</summary>
    public Action<Model>? Tail { get; init; }

    /// <summary>The usual head: a wide ball named "skull".</summary>
    public static Model Skull(Model head, Coat fur, Extent? size = null) =>
        head.Ellipsoid("skull", size ?? (0.84f, 0.72f, 0.72f), fur, sides: head.Sides(20));

    /// <summary>Child 0, "figure", is left for the game to move; clips move the "body" inside it.</summary>
    public Model Build(float detail = 1) => Body(new Model(detail));

    /// <summary>
    /// The same with a lighter twin, for one who is in every picture, as the driver is: a head that the camera sees
    /// from a few metres away loses nothing by having fewer sides.
    /// </summary>
    public Model BuildWithLighter() => Model.Twins(1, Body);

    private Model Body(Model model) => model.Joint("figure", build: figure => figure
        .Joint("body", build: body => body
            .Mirror(side => side.Joint("leg", (0.13f * Girth, HipHeight, 0), Leg))
            .Joint("torso", (0, HipHeight, 0), Torso)));

    private void Leg(Model leg) => leg
        .Cylinder("shin", (0.18f, 0.24f), Legs, (0, -0.08f, 0), top: 1.15f, round: 0)
        .Dome("shoe", (0.23f, 0.16f, 0.33f), Shoes, (0, 0.03f - HipHeight, 0.045f), sides: leg.Sides(10))
        .Cylinder(
            "sole", (0.24f, 0.035f, 0.34f), Shoes.Darker(0.4f), (0, 0.018f - HipHeight, 0.045f), round: 0,
            sides: leg.Sides(10));

    private void Torso(Model torso) => torso
        .Lathe("trunk", TrunkProfile, Shirt, sides: torso.Sides(14), scale: (Girth, 1, Girth * 0.88f))
        .If(Clothes is not null, Clothes!)
        .Mirror(side => side.Joint("arm", (0.22f * Girth, 0.41f, 0), Arm))
        .Joint("head", (0, 0.5f, 0), head => head.Group((0, Neck, 0.02f), Head, turn: (-ChinUp, 0, 0)))
        .If(Tail is not null, back => back.Joint("tail", (0, 0.08f, -0.24f * Girth), Tail))
        .Joint(Hands, (0, 0.26f, 0.2f + 0.26f * Girth));

    private void Arm(Model arm) => arm
        .Capsule("sleeve", default, (0.11f, -0.17f, 0), 0.16f, Sleeves, sides: arm.Sides(8))
        .Ellipsoid("paw", 0.185f, Paws, Paw, sides: arm.Sides(8));
}
