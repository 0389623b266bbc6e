/*
 * Builds the choice between driving and hiring, and the SendProductByAD that is given its parts.
 * Build makes the veil and its two cards, then HiredTruck adds the truck that crosses the screen,
 * and ExpStars adds the stars and their paths to the HUD. The cards' parts are found again by the
 * child names that OfferKit gives them, so those names must agree.
 */
namespace Zentoro.Content;

/// <summary>The warehouse's question: take the wheel yourself, or let a quick truck bring the coins at once.</summary>
internal static class SendOffer
{
    /// <summary>
    /// Keep it odd: ExpStars spreads the paths about the middle with the whole-number half, so 5
    /// gives -2 to 2, but 4 would give -2 to 1.
    /// </summary>
    private const int Stars = 5;
    private const float DriveSeconds = 1.8f;

    private static Sprite Driver => field ??= DriverModel.Portrait.Icon("Driver", Viewpoint.Front, 320);

    public static void Build(FarmStage stage, BaseUIView hud)
    {
        // Under the counters that it fills, and under the back button, which is the way out.
        var sheet = stage.FarmUI.Sheet("SendProductByAD");
        sheet.SiblingIndex = hud.Transform.SiblingIndex;
        var veil = sheet.Veil("SendProductPanel").Inactive();
        var dialog = veil.Dialog("Dialog", "icons/box", 2);
        var drive = dialog.Card("Drive", -0.5f, Hue.Green)
            .Showing(Driver, 150, (0, 28)).Showing("icons/steering-wheel", 112, (0, -48)).ForFree("icons/play");
        // This card gets two feet, the video badge and the price, at almost the same spot. Both
        // are handed over below, as adImage and countText.
        var hire = dialog.Card("Hire", 0.5f, Hue.Yellow).Shining()
            .Showing("icons/lightning", 70, (-84, 0)).Showing("icons/truck", 160, (14, -18))
            .Showing("icons/coins", 76, (62, 62)).ForVideo().For(1, "icons/gift");
        sheet.Having(new SendProductByAD
        {
            _sendProductPanel = veil.SceneObject,
            _sendNormalBtn = drive.SceneObject,
            _sendADViewBtn = hire.SceneObject,
            animation = hire.Require<SimpleAnimation>(),
            countText = hire.Transform.Child("Price/Text").Require<Text>(),
            adImage = hire.Transform.Child("Video").SceneObject,
            carMoveAnim = HiredTruck(veil),
            warehouseView = stage.Find<WarehouseView>(),
            farmExpFlyEffect = ExpStars(hud),
            BaseUIView = hud,
        });
    }

    /// <summary>
    /// The ease runs from 0 to 1 with a speed of 1 + 0.82 cos(2πt), which is 1.82 at the ends and
    /// 0.18 in the middle. A factor above about 0.159 instead of 0.13 would make the truck roll
    /// backwards there.
    /// </summary>
    private static TweenPlayer HiredTruck(Component veil)
    {
        // The last puff of dust reaches 345 behind the truck's middle, so 400 beyond the edge
        // hides the whole train at both ends.
        var offScreen = Screen.Width / 2f + 400;
        var truck = veil.Node("Truck", (-offScreen, -60));
        foreach (var i in Enumerable.Range(0, 3))
        {
            truck.Picture("Dust", "scenery/cloud", (-200 - 55 * i, -95 + 22 * i), 130 - 30 * i)
                .Having(new IdleMotion { Period = 0.3f, Phase = i / 3f, Pulse = 0.2f });
        }

        truck.Picture("Body", "icons/truck", size: 300).Having(new IdleMotion { Period = 0.25f, Bob = (0, 5, 0) });

        // It slows down in the middle, to be seen.
        return truck.SceneObject.Add(new TweenPlayer
        {
            Motion = moved => moved.TweenLocalMoveX(offScreen, DriveSeconds)
                .WithEase(static t => t + 0.13f * MathF.Sin(t * MathF.Tau)),
        });
    }

    private static FarmExpFlyEffect ExpStars(BaseUIView hud)
    {
        var effect = hud.Node("FarmExpFlyEffect", (0, -140)).Inactive();
        return effect.SceneObject.Add(new FarmExpFlyEffect
        {
            hearts = [.. Enumerable.Range(0, Stars).Select(Star)],
            pathParents = [.. Enumerable.Range(0, Stars).Select(i => Arc(130 * (i - Stars / 2)))],
            flyTarget = hud._exp.Transform.Child("EffectPos"),
        });

        // Each at another angle, or the spinning stars would all be seen edge-on at once.
        Transform Star(int index)
        {
            var star = effect.Picture("Star", "icons/star", size: 44).Transform;
            star.LocalEulerAngles = (0, index * 180f / Stars, 0);
            return star;
        }

        // Top is the bend and End the finish, lower for the outer paths: x = 0 ends at a height of
        // 170, x = 260 at 105.
        Transform Arc(float x)
        {
            var path = effect.Node("Path");
            path.Node("Top", (x / 2, 270));
            path.Node("End", (x, 170 - MathF.Abs(x) / 4));
            return path;
        }
    }
}
