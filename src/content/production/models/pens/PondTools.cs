/*
 * Builds the net and the bait spoon once each and shares them. The net's dome is woven from Cord,
 * seven one way and seven across. Both clips move only the "mesh" joint, so "Hit" and the fish
 * places stay put while it is cast or drawn in. The cast ends at full size and no turn, just where
 * the catch begins, so the two play on without a jump.
 */
namespace Zentoro.Content;

/// <summary>What the farmer takes to the pond.</summary>
public static class PondTools
{
    /// <summary>
    /// Also sets how many numbered "bait" joints the spoon has.
    /// </summary>
    public const int BaitPortions = 3;

    /// <summary>
    /// Rope, floats and cords follow this. The outermost cords lie at a fixed 0.78, so it must not
    /// fall below that.
    /// </summary>
    private const float NetRadius = 1;
    /// <summary>
    /// The places lie a quarter turn apart, 0.35 from the middle.
    /// </summary>
    private const int CatchPlaces = 4;

    /// <summary>A round casting net, 2 across. "FishPoint" holds the places of the fish that it catches.</summary>
    public static Model Net => field ??= new Model(0.7f)
        .Joint("mesh", default, net => net
            .Torus("rope", 2 * NetRadius, 0.09f, Palette.Wood)
            .Ring(8, rim => rim.Ellipsoid("float", (0.26f, 0.2f, 0.2f), Palette.BarnRed, (0, 0, NetRadius)))
            .Each([0, 90], (weave, yaw) => weave.Repeat(
                7, (cords, i) => cords.Add(Cord(0.26f * (i - 3)), turn: (0, yaw, 0))))
            .Torus("loop", 0.22f, 0.06f, Palette.Wood, (0, 0.64f, 0), (90, 45, 0)))
        .Joint("Hit")
        .Joint("FishPoint", default, points => points.Ring(CatchPlaces, point => point.Joint("fish", (0, 0.1f, 0.35f))))
        .Animated(
            AnimationClip.Once("抛渔网", 0.5f)
                .ScaleThrough("mesh", (0, (0.2f, 1.6f, 0.2f)), (0.6f, (1.12f, 0.7f, 1.12f)), (1, Vector3.One))
                .TurnThrough("mesh", (0, (0, -180, 0)), (1, default)),
            AnimationClip.Once("捕鱼", 1.2f)
                .MoveThrough("mesh", (0, default), (0.4f, (0, -0.2f, 0)), (1, default))
                .ScaleThrough("mesh", (0, Vector3.One), (0.4f, (1.1f, 0.5f, 1.1f)), (1, (0.7f, 1.5f, 0.7f))));

    /// <summary>Its bowl is at the origin and its handle runs along -z. It holds "bait0" to "bait2".</summary>
    public static Model Spoon => field ??= new Model()
        .Lathe(
            "bowl", [(0, -0.22f), (0.26f, -0.17f), (0.42f, 0.02f), (0.37f, 0.03f), (0.24f, -0.1f), (0, -0.13f)],
            Coat.Gradient(Palette.Gold, Palette.SunYellow), scale: (1, 1, 1.15f))
        .Capsule("handle", (0, 0, -0.42f), (0, 0.2f, -1.15f), 0.15f, Palette.BarnRed, 0.2f)
        .Ring(BaitPortions, bowl => bowl.Joint(
            "bait", (0, 0.04f, 0.18f), bait => bait.Repeat(4, (heap, i) => heap.Ellipsoid(
            "pellet", 0.17f, i % 2 == 0 ? Palette.WoodDark : Palette.BarnRed, Foliage.Strewn(i, 4, 0.13f)
                .WithY(i == 0 ? 0.13f : 0)))));

    private static Model Cord(float x)
    {
        // Half the length of the cord over the ground, by Pythagoras: at x = 0.78 it is about
        // 0.63. An x beyond the radius would give NaN.
        var reach = MathF.Sqrt(NetRadius * NetRadius - x * x);
        // Five points from rim to rim, at -1, -0.5, 0, 0.5 and 1 times the reach. The product is a
        // float before it is halved, so odd i keep their half.
        Vector3[] path = [.. Enumerable.Range(-2, 5).Select(i => OnNet(x, reach * i / 2))];
        return new Model().Tube("cord", path, 0.045f, Palette.Cream, steps: 1);

        // The height is 0.55 in the middle and 0 on the rim, so the cords end on the rope.
        static Vector3 OnNet(float x, float z) => (x, 0.55f * (1 - (x * x + z * z) / (NetRadius * NetRadius)), z);
    }
}
