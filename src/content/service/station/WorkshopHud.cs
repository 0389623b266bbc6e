namespace Zentoro.Content;

/// <summary>What the HUD shows in the service station. All of it starts hidden.</summary>
internal static class WorkshopHud
{
    public static void Build(TownStage stage, GameController trip)
    {
        var rings = stage.Hud.Sheet("WheelUI");
        foreach (var wheel in WheelPlan.All)
            rings.Picture(wheel.Name, "guides/turn", size: 400).Inactive();

        trip.Wheel1UI = AddQuestion(rings, trip.Wheel1Truechose, trip.Wheel1FlaseChose);
        trip.Whee12UI = AddQuestion(rings, trip.Wheel2Truechose, trip.Wheel2FlaseChose);
        trip.Whee13UI = AddQuestion(rings, trip.Wheel3Truechose, trip.Wheel3FlaseChose);
        trip.Whee14UI = AddQuestion(rings, trip.Wheel4Truechose, trip.Wheel4FlaseChose);

        // The truck cannot go on without a tyre, so the tray has no close button.
        var picker = PickerBar.Build(stage.Hud);
        picker.Exit!.SetActive(false);
        picker.Exit = null;

        // Over the tools that it points at, and under the transition.
        var hints = InterfaceBuilder.OverlayCanvas("StationCoach", sortingOrder: -1, stage.Root);
        hints.Having(new StationCoach { Hand = hints.Hand("Hand", taps: false).Inactive(), Picker = picker });
        AddCheer(stage.Find<BaseUIView>());
    }

    private static SceneObject AddQuestion(RectTransform parent, Action keep, Action decline)
    {
        var question = parent.Node("KeepTyre", (0, 10)).Inactive().Having(new ScaleOnShow());
        question.RoundButton(WheelJack.ConfirmButton, "icons/tick", Hue.Green, (250, 0), 140)
            .Having(new PressSquash()).OnClick(keep);

        // Smaller than the tick, which is what a child who taps at random should choose, but as easy to hit.
        var no = question.RoundButton("Decline", "icons/cross", Hue.Red, (-250, 0), 116);
        no.TouchSize = HudBase.FingerTip;
        no.Having(new PressSquash()).OnClick(decline);
        return question.SceneObject;
    }

    private static void AddCheer(Component hud)
    {
        var cheer = hud.Node(MaintainController.OverEffectName).Inactive().Having(new AutoHide { _time = 3 });
        HudEffects.Confetti(cheer, "Left", (-560, -380), -25);
        HudEffects.Confetti(cheer, "Right", (560, -380), 25);
        var medal = cheer.Node("Medal", (0, 225))
            .Having(new ScaleOnShow { Keys = [(0, 0), (0.25f, 1.2f), (0.4f, 1), (1.9f, 1), (2.2f, 0)] });
        HudEffects.Rays(medal, 300);
        medal.Picture("Star", "icons/star-happy", size: 160);
    }
}
