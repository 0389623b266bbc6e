using static Zentoro.Content.Motion;

namespace Zentoro.Content;

/// <summary>The controllers that all townsfolk share.</summary>
public static class TownsfolkMoves
{
    private const float HandOverSeconds = 5f;

    /// <summary>Idles; waves while "IsMissionPeople", reaches out while "IsCargo" and walks while "IsMove".</summary>
    public static AnimatorController Street { get; } = BipedMoves.Controller(
            "Street",
            AnimationClip.Loop("idle", 3.4f).Idle(),
            AnimationClip.Loop("walk", 1.2f * BipedMoves.Stride).Walk(),
            AnimationClip.Loop("wave", 3.4f).Idle().Greet(0, 0.6f).Jump(0.16f, times: 2, from: 0.66f, to: 0.94f),
            AnimationClip.Loop("take", 3.4f).Idle().Reach(),
            AnimationClip.Loop("talk", 2.4f).Idle().Talk(),
            AnimationClip.Loop("cheer", 2.4f).Cheer(jumps: 4))
        .When("IsMove", true, from: null, "walk").When("IsMove", false, "walk", "idle")
        .Toggle("IsMissionPeople", "idle", "wave")
        .When("IsCargo", true, "wave", "take").Toggle("IsCargo", "idle", "take");

    /// <summary>
    /// Waves, catches the parcel, says thank you and jumps for joy, calling "Talk", "Speak", "HideUI" and "TakeMoney"
    /// once each. The pauses between them leave room for the voices.
    /// </summary>
    public static AnimatorController HandOver { get; } = BipedMoves.Controller("HandOver")
        .State(Receive(), then: "glad")
        .State(AnimationClip.Loop("glad", 3.4f).Idle().Reach().Show(Townsfolk.ParcelJoint, _ => true)
            .Jump(0.14f, times: 2, from: 0.1f, to: 0.4f));

    private static AnimationClip Receive() => AnimationClip.Once("receive", HandOverSeconds).Idle()
        .Greet(0, 0.2f)
        .Reach(t => Ramp(t, 0.18f, 0.26f))
        .Show(Townsfolk.ParcelJoint, t => t > 0.18f)
        .Move(Townsfolk.ParcelJoint, t => new Vector3(1.6f, 0, 0.8f) * (1 - Maths.InverseLerp(0.18f, 0.3f, t))
            + Vector3.Up * (0.8f * Pulse(t, 0.18f, 0.3f)))
        .Scale(Townsfolk.ParcelJoint, t => Vector3.One * Maths.Lerp(0.1f, 1, Ramp(t, 0.18f, 0.23f)))
        .Scale("torso", t => Stretch(-0.13f * Pulse(t, 0.3f, 0.37f)))
        .Talk(0.34f, 0.74f)
        .Jump(0.3f, times: 2, from: 0.76f)
        .Calls("Talk", 1.5f).Calls("Speak", 2.6f).Calls("HideUI", 4.2f).Calls("TakeMoney", HandOverSeconds);
}
