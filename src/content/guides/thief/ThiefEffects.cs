namespace Zentoro.Content;

/// <summary>What gives a thief away: footprints, marks on the robbed plots, an alarm and puffs of dust.</summary>
public static class ThiefEffects
{
    public static void Register() => PlotContent.Add(StealLand.MarkTemplate, Mark);

    /// <param name="side">-1 for the left paw, 1 for the right.</param>
    internal static SceneObject Footprint(int side)
    {
        var footprint = new SceneObject("Footprint");
        footprint.Transform.SignPicture("Paw", "guides/paw", (side * 0.2f, 0.2f, 0)).ScaledBy(0.6f)
            .Transform.LocalEulerAngles = (90, side * 12, 0);
        return footprint;
    }

    internal static SceneObject Puff() => new SceneObject("ThiefPuff").Add(new AutoDestroy()).SceneObject
        .Emitting("Low", 0.3f, DrivingEffects.Puff(14))
        .Emitting("High", 1, DrivingEffects.Puff(9));

    internal static SceneObject SackBurst() => new SceneObject("SackBurst")
        .Emitting("Stars", 0, DrivingEffects.Stars(18, speed: 6));

    /// <summary>The hand that taps the first thief. Its root is put below his feet.</summary>
    internal static SceneObject Hand(Transform parent)
    {
        var root = new SceneObject("ClickGuide", parent);
        root.Transform.SignCanvas("Sign", (0, 1.3f, 0), 0.012f).FacingCamera().Hand("Hand");
        root.SetLayer(FarmLayers.Demands);
        return root.Transform.Inactive().SceneObject;
    }

    /// <summary>
    /// A warning over the vehicle while he is about. Only he himself shows his face, lest it be tapped.
    /// </summary>
    internal static Transform Alarm(Transform vehicle)
    {
        var mast = VehicleObjects.Point("ThiefAlarm", vehicle, (0, 0.5f, 0));
        var rest = new Vector3(0, ThiefManager.TipTop - 0.25f, 0);
        var tip = VehicleObjects.Point("ThiefTip", mast, rest).WithLocalPositionPreset(InformationBase.Initial, rest);
        tip.SignCanvas("Sign").FacingCamera().Bubble("Bubble", VectorArt.Load("guides/paw")).Touchable(false)
            .Picture("Warning", "icons/warning", (46, 50), 52);
        tip.SceneObject.SetLayer(FarmLayers.Demands);
        return tip.Inactive();
    }

    // The game tips it far back, so the picture stands off towards the camera to clear the ground.
    private static SceneObject Mark()
    {
        var mark = new SceneObject("ThiefMark");
        var sign = mark.Transform.SignCanvas("Sign", (0, 0, -0.35f));
        sign.Picture("Disc", "effects/disc", size: 110).Tinted(Palette.BarnRed);
        sign.Picture("Paw", "guides/paw", size: 70);
        return mark;
    }
}
