/*
 * Makes the driver's animation controllers, one for walking and one for each vehicle type, and
 * another for the truck. Build adds the states of one type, and each state's clip comes from a
 * small method that starts with a base motion and layers his pose on it. Using places his whole
 * body for the type, while Seated only sits him down and leaves his arms free. Clip functions take
 * a time t that runs from 0 to 1 over the clip. Controllers are built when the class is first used
 * and then shared.
 */
using static Zentoro.Content.Motion;
using static Zentoro.Content.VehicleStates;

namespace Zentoro.Content;

/// <summary>The driver's controllers: on foot, with each vehicle, and in the delivery truck.</summary>
public static class DriverMoves
{
    /// <summary>The name of the controller that he uses on foot.</summary>
    public const string Walking = "Pipo";

    /// <summary>
    /// DriverModel shrinks the trucker by this, and the "sit" clip moves his seat by the remaining
    /// 0.32 of the hip height, so both must use the same value.
    /// </summary>
    internal const float CabScale = 0.68f;

    /// <summary>
    /// This state and the next have the same name in every controller, unlike those named through
    /// Name(type, ...), so they can be played without knowing the vehicle.
    /// </summary>
    private const string Celebrate = "Pipo_农场_升级庆祝";
    private const string CastNet = "抛渔网";

    /// <summary>By name: <see cref="Walking"/> and the eight vehicle types.</summary>
    public static IReadOnlyDictionary<string, AnimatorController> Controllers { get; } =
        Types.Append(Walking).ToDictionary(static type => type, Build);

    public static AnimatorController OnFoot => Controllers[Walking];

    /// <summary>Seated and waving, with the flags "IsTalk", "IsGive", "IsTake" and "IsWalk".</summary>
    public static AnimatorController InTruck { get; } = BipedMoves.Controller(
            "InTruck",
            AnimationClip.Loop("sit", IdleSeconds).Idle().Sit(Vector3.Up * (Biped.HipHeight * (1 - CabScale)))
                .Reach(t => 1 - BipedMoves.During(t, 0.4f, 0.95f)).Greet(0.4f, 0.95f),
            AnimationClip.Loop("talk", 2).Idle().Talk(),
            AnimationClip.Loop("give", 2).Idle().Reach().Hold("torso", (12, 0, 0)),
            AnimationClip.Loop("take", 2).Idle().Reach(),
            AnimationClip.Loop("walk", BipedMoves.Stride).Tread().Reach())
        .Toggle("IsTalk", "sit", "talk").Toggle("IsGive", "sit", "give")
        .Toggle("IsTake", "sit", "take").Toggle("IsWalk", "sit", "walk");

    /// <summary>
    /// Mounting, moving, dismounting, celebrating and casting exist for every type, walking
    /// included; parking is only for the tractor.
    /// </summary>
    private static AnimatorController Build(string type)
    {
        var idle = Name(type, Idle);
        var controller = BipedMoves.Controller(type);
        // This test and its opposite below add the idle state exactly once: before mounting when
        // he is on foot, after it with a vehicle.
        if (type == Walking)
            controller.State(Resting(type));
        // The next state is given by name, and with a vehicle it is added only afterwards, so the
        // two names must agree. With easeIn at 0 the leap starts without blending from the pose
        // before.
        controller.State(Mounting(type), then: idle, easeIn: 0);
        if (type != Walking)
            controller.State(Resting(type));
        if (type == Tractor)
            controller.State(Parking(), then: idle);
        // The cleaner has its moving clip twice, the second under a name that ends in Finished, so
        // that both states look the same.
        if (type == Cleaner)
            controller.State(Moving(type, Name(type, Move) + Finished));

        return controller.State(Moving(type, Name(type, Move))).State(Dismounting(type))
            .State(Celebrating(type), then: idle).State(Casting(type), then: idle);
    }

    /// <summary>
    /// False on foot and for what he carries, so only types with a seat make him sit, jolt and jump
    /// higher.
    /// </summary>
    private static bool Drives(string type) => type != Walking && !IsCarried(type);

    /// <summary>Puts him in his place, with his paws on the wheel, the pole or the box.</summary>
    private static AnimationClip Using(this AnimationClip clip, string type, Func<float, float>? share = null)
    {
        // The share says how far he is in place, from 0 to 1; without one he is there throughout.
        // Mounting raises it over the first half of its clip, and Dismounting lowers it again.
        share ??= static _ => 1;
        return type switch
        {
            Walking => clip,
            Pole => clip.Turn("armR", t => new Vector3(-70, 40, 10) * share(t)),
            Box => clip.Reach(share),
            _ => clip.Sit(Chassis.Seat, share).Reach(share),
        };
    }

    /// <summary>
    /// Used where the paws have other work, in cheering and casting. On foot or with a carried tool
    /// the clip is left as it is.
    /// </summary>
    private static AnimationClip Seated(this AnimationClip clip, string type) =>
        Drives(type) ? clip.Sit(Chassis.Seat) : clip;

    private static AnimationClip Resting(string type) =>
        AnimationClip.Loop(Name(type, Idle), IdleSeconds).Idle().Using(type);

    private static AnimationClip Moving(string type, string name)
    {
        if (Drives(type))
        {
            // The ears are held back on both sides, with opposite signs on the last angle because
            // the right and left mirror each other.
            return AnimationClip.Loop(name, DriveSeconds).Using(type).Jolt("body")
                .Sway("torso", (0, 0, 3)).Sway("head", (3, 0, 0), times: 2, phase: 0.3f)
                .Flap(14, times: 2).Hold("earR", (28, 0, 16)).Hold("earL", (28, 0, -16));
        }

        // The clip lasts one stride, so that steps match with or without a load. With the pole or
        // box he treads, and Using then sets his arms.
        var clip = AnimationClip.Loop(name, BipedMoves.Stride);
        return type == Walking ? clip.Walk() : clip.Tread().Using(type);
    }

    /// <summary>He leaps, the vehicle pops up beneath him, and he lands in its seat.</summary>
    private static AnimationClip Mounting(string type) => AnimationClip.Once(Name(type, Appear), AppearSeconds)
        .Using(type, t => Ramp(t, 0, 0.5f))
        .Jump(Drives(type) ? 0.75f : 0.3f, times: 1, to: 0.72f)
        .Scale("torso", t => Stretch(-0.16f * Pulse(t, 0.7f, 1)));

    /// <summary>
    /// He holds his place until 0.35 of the clip and has let go at 0.78, the moment the jump lands.
    /// Build gives this state no successor.
    /// </summary>
    private static AnimationClip Dismounting(string type) => AnimationClip.Once(Name(type, PutAway), PutAwaySeconds)
        .Using(type, t => 1 - Ramp(t, 0.35f, 0.78f))
        .Jump(Drives(type) ? 0.6f : 0.2f, times: 1, to: 0.78f);

    /// <summary>
    /// The factor 1 - t lets the torso's rocking die away to nothing, so idle can take over without
    /// a jerk. The head swings less and is shifted by 0.1.
    /// </summary>
    private static AnimationClip Parking() => AnimationClip.Once(Name(Tractor, Park), ParkSeconds).Using(Tractor)
        .Turn("torso", t => (16 * Wave(t, 1.5f) * (1 - t), 0, 0))
        .Turn("head", t => (12 * Wave(t, 1.5f, -0.1f) * Pulse(t, 0, 1), 0, 0));

    /// <summary>
    /// Without a seat he also spins once between 0.5 and 0.67 of the clip, about 1.9 to 2.5 seconds
    /// in. A full 360 degrees leaves him facing as before; in a seat the turn stays 0, or he would
    /// twist out of it.
    /// </summary>
    private static AnimationClip Celebrating(string type) =>
        AnimationClip.Once(Celebrate, 3.8f).Seated(type).Cheer(jumps: 6)
            .Turn("body", t => (0, Drives(type) ? 0 : 360 * Ramp(t, 0.5f, 0.67f), 0));

    /// <summary>A wind-up, and the throw just as the net leaves his paws.</summary>
    private static AnimationClip Casting(string type) => AnimationClip.Once(CastNet, 1.8f).Seated(type)
        .TurnThrough(
            "torso", (0, default), (0.42f, (-14, 55, 0)), (0.6f, (20, -22, 0)), (0.8f, (12, -10, 0)), (1, default))
        .Arms(Keyframes.Through(
            (0, Vector3.Zero), (0.2f, (-50, 0, -20)), (0.42f, (-40, 0, -20)), (0.6f, (-125, 0, 0)), (1, Vector3.Zero)))
        .Jump(0.14f, times: 1, from: 0.48f, to: 0.72f);
}
