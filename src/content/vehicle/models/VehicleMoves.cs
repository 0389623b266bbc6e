/*
 * Builds one animation controller per vehicle type, once, when the class is first used. Build
 * joins the states, and each clip comes from small methods that add movements to joints by name.
 * Vehicles that are driven get Ticking and Working over Driving; the pole and the box, which are
 * carried, get Dangling and Carried. One controller serves all grades, so its clips name joints
 * that many models lack.
 */
using static Zentoro.Content.Motion;
using static Zentoro.Content.VehicleStates;

namespace Zentoro.Content;

/// <summary>
/// The controller of each type of vehicle, for all its grades. A tool says how it works by the name of its joint:
/// a "roller" turns over, a "whirl" turns flat, a "drill" bores ahead, a "tool" digs in and a "load" wobbles.
/// </summary>
internal static class VehicleMoves
{
    private const string Suffix = "_dj";

    public static IReadOnlyDictionary<string, AnimatorController> Controllers { get; } =
        Types.ToDictionary(static type => type, Build);

    private static AnimatorController Build(string type)
    {
        var idle = Named(Idle);
        // Without AllowsMissingJoints the shared clips could not name a "drillR" or "whirl" that
        // only some grades have.
        var controller = new AnimatorController(type + Suffix) { AllowsMissingJoints = true }
            .State(Appearing(Named(Appear)), then: idle, easeIn: 0)
            .State(IsCarried(type) ? Dangling(AnimationClip.Loop(idle, IdleSeconds), times: 2) : Ticking(idle))
            .State(IsCarried(type) ? Carried(Named(Move)) : Working(Driving(Named(Move))))
            .State(Vanishing(Named(PutAway)));
        // The cleaner's extra drive leaves out Working, so its tools rest while the wheels turn.
        // Finished goes after the suffix, so the name ends in "_dj_finish".
        return type switch
        {
            Tractor => controller.State(Braking(Named(Park)), then: idle),
            Cleaner => controller.State(Driving(Named(Move) + Finished).Hold("tool", (-14, 0, 0))),
            _ => controller,
        };

        string Named(string state) => Name(type, state) + Suffix;
    }

    private static AnimationClip Appearing(string name) => AnimationClip.Once(name, AppearSeconds).ScaleThrough(
        "rig", (0.05f, Vector3.One * 0.01f), (0.45f, Stretch(0.2f) * 1.08f), (0.78f, Stretch(-0.14f)),
        (1, Vector3.One));

    /// <summary>
    /// The rig is down to a hundredth of its size at key 0.7, before the station takes the vehicle
    /// away.
    /// </summary>
    private static AnimationClip Vanishing(string name) => AnimationClip.Once(name, PutAwaySeconds)
        .ScaleThrough("rig", (0, Vector3.One), (0.2f, Stretch(-0.14f) * 1.08f), (0.7f, Vector3.One * 0.01f));

    private static AnimationClip Ticking(string name) => AnimationClip.Loop(name, IdleSeconds)
        .Squash("chassis", 0.008f, times: 14)
        .Squash("stack", 0.1f, times: 7)
        .Squash("load", 0.02f, times: 2)
        .Sway("flag", (0, 18, 3), times: 3)
        .Blink(0.35f, Chassis.Lamps);

    /// <summary>
    /// Spins must be whole turns, or the wheels would jump where the loop restarts.
    /// </summary>
    private static AnimationClip Driving(string name) => AnimationClip.Loop(name, DriveSeconds)
        .Jolt("chassis")
        .Sway("chassis", (0, 0, 1.2f))
        .Spin("rearAxle", (360, 0, 0)).Spin("frontAxle", (720, 0, 0))
        .Squash("stack", 0.2f, times: 3)
        .Sway("flag", (6, 22, 0), times: 2);

    /// <summary>
    /// Adds the tools' movements to a drive clip, at that clip's length. Mirrored parts turn in
    /// opposite directions.
    /// </summary>
    private static AnimationClip Working(AnimationClip clip) => clip
        .Spin("roller", (360, 0, 0))
        .Spin("whirl", (0, 360, 0)).Spin("whirlR", (0, -720, 0)).Spin("whirlL", (0, 720, 0))
        .Spin("drillR", (0, 0, 720)).Spin("drillL", (0, 0, -720))
        .Sway("tool", (3.5f, 0, 0), times: 2)
        .Squash("load", 0.06f, times: 2, phase: -0.15f);

    /// <summary>
    /// The factor 1 - t fades the rocking to nothing, so the chassis is level when idle takes over.
    /// </summary>
    private static AnimationClip Braking(string name) => AnimationClip.Once(name, ParkSeconds)
        .Turn("chassis", t => (7 * Wave(t, 1.5f) * (1 - t), 0, 0));

    /// <summary>
    /// Lasts one stride of the walker and hops twice, once for each step, to stay in time with the
    /// legs.
    /// </summary>
    private static AnimationClip Carried(string name) => Dangling(
        AnimationClip.Loop(name, BipedMoves.Stride).Hop("rig", BipedMoves.StepHeight, times: 2).Sway("rig", (0, 0, 4)),
        times: 1);

    private static AnimationClip Dangling(AnimationClip clip, int times) =>
        clip.Sway("string", (9, 0, 14), times, phase: -0.2f).Squash("load", 0.02f, times: 2);
}
