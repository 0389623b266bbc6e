/*
 * Lays out the farm's HUD in a single pass. Build makes a FarmUIView, lets the helpers create the
 * nodes and store references to them in its fields, and attaches the view to the UI only when
 * those are filled. Parts that move carry their resting and displaced positions as named presets,
 * which the helpers record but do not play. The order of the calls matters, both because some
 * steps read what earlier ones stored and because later nodes are drawn over earlier ones.
 */
namespace Zentoro.Content;

/// <summary>The farm's HUD: the warehouse at the lower left, decorating and the map at the lower right.</summary>
public static class FarmHud
{
    /// <summary>
    /// Names of the two ends of a slide. Whatever plays one must ask for the same strings.
    /// </summary>
    private const string Shown = "初始";
    private const string Hidden = "外";
    private const float SlideDistance = 320;

    /// <summary>
    /// The counter takes presses beyond its picture, down from the screen's top edge, since the row along the top
    /// is drawn scaled down.
    /// </summary>
    private const float LightningReach = 146;

    public static void Build(FarmStage stage)
    {
        var ui = stage.FarmUI;
        var view = new FarmUIView { UICamera = stage.Hud.Camera! };
        AddWarehouseButton(ui, view);
        AddDecorateButton(ui, view);
        AddMapButton(ui, view);
        AddUnlockTip(ui, view);
        view._bankruptButton = ReliefBag.Build(ui).SceneObject;
        PondObjects.BuildSpoon(view, ui.Sheet("Bait"));
        view.GuideMask = ui.Sheet("GuideMask");
        // AddLightningCounter and AddUnlockCoins read the counters made here, so they must come
        // later.
        view.BaseUIView = HudBase.Build(ui);
        view.BackButton = view.BaseUIView._backButton.Transform;
        AddLightningCounter(view);
        AddUnlockCoins(ui, view);
        Confirmations.Build(stage);
        // After the buttons and counters, so that the windows' veils cover them.
        RewardWindows.Build(ui, view);
        // Only now does the view join the scene, with the fields above already set. FarmMap.Build
        // is handed the finished view.
        ui.SceneObject.Add(view);
        FarmMap.Build(stage, view);
        stage.Group("NewEffectCreator").Add(new NewEffectCreator { baseUIView = view.BaseUIView.Transform });
    }

    private static void AddWarehouseButton(RectTransform ui, FarmUIView view)
    {
        var button = ui.Node("WarehouseButton", (FarmUIView.WarehouseButtonX, 92), (144, 144))
            .Pinned(Anchor.BottomLeft);
        // First among the button's children, so that the rays lie behind the face.
        view.AllOrderMeetEffect = HudEffects.Rays(button, 290).Inactive().SceneObject;
        button.RoundButton("Face", "icons/warehouse", Hue.Yellow, size: 144);
        view.NewOrderTip = button.Picture("NewOrderTip", "icons/box", (50, 50), 54).Touchable()
            .Having(new IdleMotion { Rock = (0, 0, 7) }).SceneObject;
        view.EnlargeWarehouse = button.Picture("EnlargeWarehouse", "guides/circle", size: 164).Inactive()
            .Having(new IdleMotion { Period = 1, Pulse = 0.04f, Spin = (0, 0, -30) }).SceneObject;
        view._warehouseButton = SlidingDown(button);
        // A static lambda can capture nothing, so the template keeps no hold on this HUD. The root
        // carries AutoDestroy because its sparkles are a single burst, spent in under a second.
        view.WarehouseHarvestEffect = new("WarehouseHarvestEffect", static () =>
        {
            var root = HudEffects.Root("WarehouseHarvestEffect").Having(new AutoDestroy());
            HudEffects.Sparkles(root, "Sparkles", 90, 8);
            return root.SceneObject;
        });

        view._pushOrderView = OrderCard.Build(ui);
    }

    /// <summary>Far enough from the map button that a finger meant for one does not land on the other.</summary>
    private static void AddDecorateButton(RectTransform ui, FarmUIView view)
    {
        // The two buttons' places are 182 apart. Their half-widths take 60 and 72 of that, which
        // leaves 50 between the faces.
        var button = ui.RoundButton("DecorateButton", "icons/decorate", Hue.Purple, (-278, 80), 120);
        button.TouchSize = HudBase.FingerTip;
        view._decorateButton = SlidingDown(button.Pinned(Anchor.BottomRight));
    }

    private static void AddMapButton(RectTransform ui, FarmUIView view)
    {
        Vector2 place = (-96, 92);
        var button = ui.RoundButton("MapButton", "icons/map", Hue.Blue, place, 144).Pinned(Anchor.BottomRight);
        // Counted from the pinned corner: hidden, the button is at (-96, -228), wholly below the
        // screen's edge.
        button.RectTransform
            .WithAnchoredPositionPreset(Shown, place)
            .WithAnchoredPositionPreset(Hidden, place + Vector2.Down * SlideDistance);
        // Scaled to nothing rather than made inactive, so it is unseen until something scales it
        // up.
        var bubble = button.Bubble("MapProduct", VectorArt.Load("icons/sprout")).ScaledBy(0);
        view._mapButton = button.SceneObject;
        // It stands over the button's edge, and takes the presses that land on it for the button.
        view.MapTip = Bobbing(button.Picture("MapTip", "icons/tractor", size: 58).Touchable(), (-46, 56));
        view.MapProduct = Bobbing(bubble, (0, 56));
        view.MapProductImage = bubble.Transform.Child("Icon").Require<Image>();
    }

    private static void AddUnlockTip(RectTransform ui, FarmUIView view)
    {
        Vector2 place = (-130, -30);
        var tip = ui.Picture("UnlockTip", "panels/card", place, (200, 210)).Pinned(Anchor.Right).Inactive();
        // Hidden, the card's middle is 190 beyond the right edge. With a half-width of 100, its
        // near side is still 90 off the screen.
        tip.RectTransform
            .WithAnchoredPositionPreset(Shown, place)
            .WithAnchoredPositionPreset(Hidden, place + Vector2.Right * SlideDistance);
        view._unlockModelTipView = tip.SceneObject.Add(new UnlockModelTipView
        {
            Picture = tip.Picture("Picture", "icons/unlock", (0, 32)),
            Price = tip.Counter("Price", "icons/coin", (8, -60), 150).Transform.Child("Text").Require<Text>(),
        });
    }

    private static void AddLightningCounter(FarmUIView view)
    {
        // The farm adds no counter of its own: it extends the one that HudBase built, and both
        // views refer to the same object.
        var counter = view.BaseUIView._lightning.RectTransform;
        var text = view.BaseUIView._lightningText;
        text.Within(64).RectTransform.AnchoredPosition = (2, 2);

        // The whole counter takes the press; the plus says that it does.
        var button = counter.Node("LightingButton", (66, 0));
        // The -66 undoes the parent's offset and centres the area on the counter. The image is
        // clear but still takes presses, and being made before the plus it lies beneath it.
        button.Node("Reach", (-66, -12), (200, LightningReach)).Having(new Image { Color = Color.Clear });
        button.RoundButton("Plus", "icons/plus", Hue.Green, size: 60);
        view._lightning = counter.SceneObject;
        view._lightingText = text;
        view._lightingButton = button.SceneObject;
        view.LightningEffect = HudBase.Pop(counter, "icons/lightning", endYaw: 399.42f);
    }

    private static void AddUnlockCoins(RectTransform ui, FarmUIView view)
    {
        var coins = ui.Node("UnlockGoldCoinEffect").Inactive().Having(new AutoHide { _time = 1.2f });
        // Copied once, here: if the gold counter is moved later, this preset does not follow.
        coins.WithLocalPositionPreset(Shown, view.BaseUIView._goldCoin.Transform.LocalPosition);
        coins.Picture("Coins", "icons/coins", size: 84);
        // The sparkles stay where they were shed while the coins move on, which is what draws the
        // trail. Otherwise they would travel along with the coins.
        HudEffects.Twinkle(coins, "Trail", (60, 60), rate: 30).InWorld = true;
        view.UnlockGoldCoinEffect = coins.SceneObject;
    }

    /// <summary>
    /// Takes the button's world position at the time of the call, so the button must be placed and
    /// pinned before this. Moving it afterwards leaves both presets behind.
    /// </summary>
    private static SceneObject SlidingDown(Component button) => button.Transform
        .WithPositionPreset(Shown, button.Transform.Position)
        .WithPositionPreset(Hidden, button.Transform.Position + Vector3.Down * SlideDistance)
        .SceneObject;

    /// <summary>
    /// Puts the hint in place and records that spot and one 10 higher as the ends of its bob: (-46,
    /// 56) rises to (-46, 66).
    /// </summary>
    private static Transform Bobbing(Component hint, Vector2 at)
    {
        hint.Transform.LocalPosition = at;
        return hint.Transform
            .WithLocalPositionPreset(Shown, at)
            .WithLocalPositionPreset(FarmUIView.Raised, at + Vector2.Up * 10);
    }
}
