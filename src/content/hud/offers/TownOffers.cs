/*
 * Builds the town's two offers and the coin shower on the HUD, and makes experience tokens on
 * request. Build puts a veil under each offer through Backdrop, then AddPayment and AddRepair fill
 * it with a dialog and attach the component that runs it, ShowADmanager or ShowMaintainAD. Dialog
 * and animation nodes take their names from constants of those components.
 */
namespace Zentoro.Content;

/// <summary>The town's panels for being paid and for mending the truck, and its coin shower.</summary>
public static class TownOffers
{
    /// <summary>Call it after all else on the HUD.</summary>
    public static void Build(TownStage stage)
    {
        var hud = stage.Find<BaseUIView>();
        AddPayment(Backdrop(hud, "PaymentOffer"));
        AddRepair(Backdrop(hud, "RepairOffer"), stage, hud);
        RewardShowers.Coins(stage.Hud, hud);
    }

    /// <summary>A token of experience for a customer to hand over. Its child 0 is what flies.</summary>
    public static SceneObject CreateExpToken()
    {
        // The star is the token's first child and carries the collider and the flight. Anything
        // added to the token before it would take its place as child 0.
        var token = new SceneObject("Exp");
        var star = new Model()
            .Extrusion("star", Outlines.Star(1.3f), 0.3f, Coat.Gradient(Palette.Gold, Palette.SunYellow), bevel: 0.08f)
            .Instantiate(token.Transform, "Star");
        star.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        star.Add<ExpFlyToUI>();
        return token;
    }

    // Just under the counters, so that the child sees what there is to pay with.
    private static Image Backdrop(BaseUIView hud, string name)
    {
        var veil = hud.Veil(name);
        // The new veil takes the place right after the back button and pushes later siblings up by
        // one. As the repair veil comes second, it ends up under the payment veil.
        veil.Transform.SiblingIndex = hud._backButton.Transform.SiblingIndex + 1;
        return veil;
    }

    private static void AddPayment(Image veil)
    {
        var dialog = veil.Dialog(ShowADmanager.DialogName, "icons/coin", 2);
        var twice = dialog.Card("Twice", 0.5f, Hue.Yellow).Shining()
            .Showing("icons/coins", 130, (-50, 22)).Showing("icons/coins", 130, (52, -24)).ForVideo();
        veil.Having(new ShowADmanager
        {
            normalBtn = dialog.Card("Once", -0.5f, Hue.Green).Showing("icons/coins", 140).ForFree().SceneObject,
            ADBtn = twice.SceneObject,
            animation = twice.Require<SimpleAnimation>(),
            CloseBtn = dialog.CloseButton(),
        });
    }

    private static void AddRepair(Image veil, TownStage stage, BaseUIView hud)
    {
        // Three cards at places -1, 0 and 1 lie at x = -345, 0 and 345, in a panel 3 * 345 + 90 =
        // 1125 wide.
        var dialog = veil.Dialog(ShowMaintainAD.DialogName, "icons/spanner", 3);
        var byHand = dialog.Card("ByHand", -1, Hue.Green)
            .Showing("icons/wash", 84, (-68, 56)).Showing("icons/tyre", 76, (70, 58))
            .Showing("icons/spanner", 150, (0, -22)).ForFree("icons/play");
        var forCoins = Mended(dialog.Card("ForCoins", 0, Hue.Blue)).For(ShowMaintainAD.Price, "icons/coin");
        var forVideo = Mended(dialog.Card("ForVideo", 1, Hue.Yellow)).ForVideo();
        // Still the dialog's close button, but with a warehouse on cream in place of the red
        // cross, since leaving the repair means going home.
        var home = dialog.CloseButton();
        home.Transform.Child("Icon").Require<Image>().Sprite = VectorArt.Load("icons/warehouse");
        home.Require<Image>().Sprite = VectorArt.Load("buttons/round-cream");
        stage.Find<DriveCar>().buttonsColor = [forVideo.SceneObject];
        AddRepairShow(veil);
        // The check keeps a camera that already has the effect from getting a second one. It is
        // added disabled, so the picture stays sharp until something enables it.
        if (stage.Camera.Get<MaskBlurEffect>() is null)
            stage.Camera.Having(new MaskBlurEffect { Enabled = false });
        veil.Having(new ShowMaintainAD
        {
            spannerBtn = byHand.SceneObject,
            normalBtn = forCoins.SceneObject,
            ADBtn = forVideo.SceneObject,
            animation = forVideo.Require<SimpleAnimation>(),
            CloseBtn = home,
            newCar = DeliveryTruck.Clean,
            mainCamera = stage.Camera,
            carUICamera = stage.CabCamera,
            BaseUIView = hud,
        });

        // Shared by the two cards that end in a mended truck. The tick is added after the truck,
        // to be drawn over it, and the caller adds the foot.
        static Image Mended(Image card) =>
            card.Shining().Showing("icons/truck", 170, (-6, -12)).Showing("icons/tick-green", 76, (70, 58));
    }

    /// <summary>
    /// The rays come first, to lie behind the truck and tools. The periods differ, from 0.45 to
    /// 1.3, so that the parts don't move in step.
    /// </summary>
    private static void AddRepairShow(Image veil)
    {
        var show = veil.Node(ShowMaintainAD.AnimationName).Inactive().Having(new ScaleOnShow());
        HudEffects.Rays(show, 820);
        show.Picture("Truck", "icons/truck", (0, -30), 340)
            .Having(new IdleMotion { Period = 0.5f, Bob = (0, 9, 0), Rock = (0, 0, 2) });
        show.Picture("Spanner", "icons/spanner", (190, 80), 150)
            .Having(new IdleMotion { Period = 0.45f, Rock = (0, 0, 28) });
        show.Picture("Sponge", "icons/wash", (-40, 120), 130)
            .Having(new IdleMotion { Period = 0.8f, Bob = (70, 0, 0) });
        show.Picture("Can", "icons/can", (-220, 10), 120).Tilted(-25)
            .Having(new IdleMotion { Period = 1.3f, Rock = (0, 0, 14) });
        HudEffects.Twinkle(show, "Sparkles", (460, 320), rate: 20);
    }
}
