/*
 * Builds the tow truck from the delivery truck's nose, cab and doors, and animates its crane. The
 * body hangs from "chassis" and the axles stand beside it, so the body can hop while the wheels
 * stay on the road. Clips find joints by name, so a joint and its clips must be renamed together.
 */
using static Zentoro.Content.Motion;

namespace Zentoro.Content;

/// <summary>
/// The tow truck, with its crane at the back. "IsStretch" lowers the hook to <see cref="HookReach"/>, and that clip
/// then calls "UpCar", "SetCanMoveTrue" and "DriveAway". "CanMove" turns the wheels again.
/// </summary>
public static class TowTruck
{
    /// <summary>
    /// How far behind its origin the hook comes down: the place for the front bumper of what it tows.
    /// </summary>
    public const float HookReach = 2.3f;

    /// <summary>
    /// The last two calls follow this length, but "UpCar" has its own time and must be moved by
    /// hand.
    /// </summary>
    private const float StretchSeconds = 4.5f;

    /// <summary>
    /// Handed to each borrowed part, which would otherwise come out in the delivery truck's red.
    /// </summary>
    private static readonly Color Paint = Palette.Orange;

    /// <summary>
    /// Built on first use, then kept. The axles' z values match the mudguards in
    /// DeliveryTruck.Nose. "tow" holds the boom at -12, where "stretch" leaves it, so it does not
    /// jump.
    /// </summary>
    public static Model Model => field ??= new Model()
        .Joint("chassis", build: chassis => DeliveryTruck.Cab(DeliveryTruck.Nose(chassis, Paint), Paint)
            .Mirror(side => DeliveryTruck.Door(side, 1, Paint))
            .Add(PassersBy.Loris.Build().Merged(), (0, 0.62f, 0.06f), scale: 0.66f)
            .Box("deck", (1.44f, 0.46f, 1.3f), Palette.SunYellow, (0, 0.63f, -1.05f), round: 0.08f)
            .Repeat(4, (deck, i) => deck.Stamp(
                "chevron", Outlines.Rectangle(0.13f, 0.4f), Palette.Ink, (0.32f * i - 0.48f, 0.66f, 0), Vector3.Back,
                roll: 30))
            .Cylinder("winch", (0.46f, 0.7f), Palette.Slate, (0, 1, -0.8f), Wheels.Outwards)
            .Joint("beacon", (0, 1.9f, 0.06f), beacon => beacon.Finish(Finishes.Glowing)
                .Dome("lamp", (0.36f, 0.3f), Palette.Blue).Band("beam", 0, 1, Palette.Sky, along: Vector3.Right))
            .Joint("boom", (0, 1, -0.8f), Boom))
        .Axle("frontAxle", Wheel, halfTrack: 0.72f, z: 0.565f)
        .Axle("rearAxle", Wheel, halfTrack: 0.72f, z: -1.137f)
        .Animated(new AnimatorController("TowTruck", Drive("arrive"), Stretch(), Drive("tow").Hold("boom", (-12, 0, 0)))
            .When("IsStretch", true, "arrive", "stretch").When("CanMove", true, "stretch", "tow"));

    /// <summary>
    /// Its diameter of 0.66 must stay under the mudguards' inner 0.74.
    /// </summary>
    private static Model Wheel => Wheels.Treaded(0.66f, 0.26f, Palette.Cream);

    /// <summary>
    /// The origin is the pivot at the winch. The cable is a joint of its own so that it can turn
    /// against the boom.
    /// </summary>
    private static void Boom(Model boom) => boom
        .Capsule("jib", default, (0, 1.05f, -1.2f), 0.26f, Palette.BarnRed, 0.18f)
        .Repeat(3, (jib, i) => jib.Band(
            "stripe", 0.35f + 0.4f * i, 0.53f + 0.4f * i, Palette.White, along: (0, 1.05f, -1.2f)))
        .Cylinder("pulley", (0.34f, 0.22f), Palette.Slate, (0, 1.05f, -1.2f), Wheels.Outwards)
        .Joint("cable", (0, 1.05f, -1.3f), cable => cable
            .Capsule("rope", default, (0, -0.6f, 0), 0.05f, Palette.Tyre)
            .Ellipsoid("weight", 0.2f, Palette.SunYellow, (0, -0.6f, 0))
            .Tube(
                "hook", [(0, -0.66f, 0), (0, -0.82f, 0.1f), (0, -1, 0.02f), (0, -0.98f, -0.15f), (0, -0.85f, -0.2f)],
                0.1f, Palette.Steel, 0.05f));

    /// <summary>
    /// Whole turns make the end of each loop meet its start.
    /// </summary>
    private static AnimationClip Drive(string name) => AnimationClip.Loop(name, 0.6f)
        .Spin("frontAxle", (360, 0, 0)).Spin("rearAxle", (360, 0, 0)).Spin("beacon", (0, 360, 0))
        .Hop("chassis", 0.03f, times: 2).Sway("cable", (6, 0, 0));

    /// <summary>
    /// The cable turns back by as much as the boom dips, so the hook hangs upright apart from a
    /// sway that fades to nothing.
    /// </summary>
    private static AnimationClip Stretch()
    {
        // Degrees by fraction of the clip: down by 2.16 s, held until 2.52 s, just past "UpCar",
        // then up to 12. At 26 the hook's lowest point is near 0.37, about bumper height.
        var dip = Keyframes.Through((0.1f, 0f), (0.48f, 26f), (0.56f, 26f), (0.76f, 12f));
        return AnimationClip.Once("stretch", StretchSeconds)
            .Turn("boom", t => (-dip(t), 0, 0)).Turn("cable", t => (dip(t) + 7 * Wave(t, 4) * (1 - t), 0, 0))
            .Spin("beacon", (0, 7 * 360, 0))
            .Calls("UpCar", 2.5f).Calls("DriveAway", StretchSeconds).Calls("SetCanMoveTrue", StretchSeconds);
    }
}
