namespace Zentoro.Content;

/// <summary>The people of the town, 1.2 to 2.2 tall. Each starts with <see cref="TownsfolkMoves.Street"/>.</summary>
public static class Townsfolk
{
    /// <summary>Hidden in their hands until a hand-over shows it.</summary>
    public const string ParcelJoint = "parcel";

    /// <summary>The young hedgehog holds it in her right paw.</summary>
    public const string BalloonJoint = "balloon";

    private const float ChildScale = 0.72f;

    /// <summary>The six customers, by the names that orders give them, and then the four passers-by.</summary>
    public static ModelSet Models { get; } = new()
    {
        { "Tobbin", () => Stand(Customers.Hippo) },
        { "Nubi", () => Stand(Customers.Panda) },
        { "狐狸", () => Stand(Customers.Fox) },
        { "老鼠", () => Stand(Customers.Mouse, scale: 0.88f) },
        { "Pemmi", () => Stand(Customers.Giraffe) },
        { "兔子", () => Stand(Customers.Rabbit) },
        { "刺猬", () => Stand(PassersBy.Hedgehog) },
        { "刺猬宝宝", () => Stand(PassersBy.YoungHedgehog, ChildScale, (BalloonJoint, PassersBy.Balloon)) },
        { "羊老师", () => Stand(PassersBy.Teacher) },
        { "蜂猴", () => Stand(PassersBy.Loris, scale: 0.92f) },
    };

    /// <summary>The customers' faces, in the order of <see cref="Models"/>.</summary>
    public static IReadOnlyList<Sprite> Heads { get; } =
    [
        Head("Tobbin", Customers.Hippo), Head("Nubi", Customers.Panda), Head("狐狸", Customers.Fox),
        Head("老鼠", Customers.Mouse), Head("Pemmi", Customers.Giraffe), Head("兔子", Customers.Rabbit),
    ];

    /// <summary>A box tied with a ribbon, standing on the origin.</summary>
    public static Model Parcel => field ??= new Model()
        .Box("box", (0.46f, 0.32f, 0.38f), Palette.Wood.Lighter(0.2f), (0, 0.16f, 0), round: 0.03f)
        .Band("ribbon", -0.045f, 0.045f, Palette.BarnRed, along: Vector3.Right)
        .Band("ribbon", -0.045f, 0.045f, Palette.BarnRed, along: Vector3.Forward)
        .Mirror(side => side.Ellipsoid("bow", (0.17f, 0.08f, 0.1f), Palette.BarnRed, (0.08f, 0.36f, 0), (0, 0, 25)));

    /// <param name="inRightPaw">A joint that the right paw carries, with its origin in the paw.</param>
    private static Model Stand(Biped person, float scale = 1, (string Name, Model Model)? inRightPaw = null)
    {
        var figure = person.Build(detail: 1.35f);
        figure.JointNamed(Biped.Hands).Joint(ParcelJoint, (0, -0.14f, 0.04f), parcel => parcel.Add(Parcel).Hidden());
        if (inRightPaw is var (name, carried))
            figure.JointNamed("armR").Joint(name, Biped.Paw, carried);

        return new Model().Add(figure, scale: scale).Animated(TownsfolkMoves.Street);
    }

    private static Sprite Head(string name, Biped person) =>
        ModelIcons.Draw(name, () => new Model(detail: 1.5f).Group(default, person.Head), Viewpoint.Front, pixels: 256);
}
