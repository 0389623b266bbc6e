/*
 * Assembles the daily gift's sheet: two veils, a dialog that offers one chest or two, and a box
 * with a modelled chest and its opening effects. Build creates one EveryDayReward and passes it to
 * AddChoice and AddChest, which store what they make in its fields. It joins the sheet last, when
 * those fields are filled.
 */
namespace Zentoro.Content;

/// <summary>The daily gift: the choice of one chest or two, and the chest that drops from the sky.</summary>
internal static class DailyGift
{
    private const float ChestScale = 210;

    /// <summary>In front of the canvas, so that no corner of the chest dips behind the veil.</summary>
    private const float ChestDepth = -400;

    private static Sprite ChestIcon => field ??= GiftChest.Model.Icon("Chest", pixels: 384);

    public static void Build(Component hud, FarmUIView farm)
    {
        var sheet = hud.Sheet("EveryDayReward");
        var gift = new EveryDayReward
        {
            _farmUIView = farm,
            Mask = sheet.Veil("Mask").Inactive().SceneObject,
            Mask2 = sheet.Veil("Mask2").Inactive().SceneObject,
        };
        AddChoice(sheet, gift);
        AddChest(sheet, gift);
        sheet.Having(gift);
    }

    private static void AddChoice(RectTransform sheet, EveryDayReward gift)
    {
        var dialog = sheet.Dialog("Choice", "icons/gift", 2).Inactive();
        gift._ADChosePanel = dialog.SceneObject;
        gift.closeBtn = dialog.CloseButton();
        gift.normalBtn = dialog.Card("One", -0.5f, Hue.Green).Showing(ChestIcon, 160).ForFree().SceneObject;
        gift.ADBtn = dialog.Card("Two", 0.5f, Hue.Yellow).Shining()
            .Showing(ChestIcon, 140, (-46, 28)).Showing(ChestIcon, 140, (46, -26)).ForVideo().SceneObject;
        // ForVideo has put the wiggle on this card and Require looks it up, so the card must keep
        // its video foot.
        gift.animation = gift.ADBtn.Require<SimpleAnimation>();
    }

    private static void AddChest(RectTransform sheet, EveryDayReward gift)
    {
        var box = sheet.Node("Box", (0, 480)).Inactive();
        var landed = box.Node("Landed", (0, 130)).Inactive();
        HudEffects.Rays(landed, 760);
        HudEffects.Sparkles(landed, "Sparkles", 280, 20);
        // Moves the hand by twice ChestDepth, so that it lies as far in front of the chest as the
        // chest does in front of the canvas.
        landed.Hand("Hand", (120, -110)).SceneObject.Add(new Canvas { SortingOrder = 3 }).Transform
            .LocalPosition += Vector3.Forward * (2 * ChestDepth);

        // The wiggle writes scales near 1 to this outer object. ChestScale belongs to the model
        // further down, where the animation can't overwrite it.
        var shaker = new SceneObject("Farmobile-宝箱_1", box);
        var stand = new SceneObject("Farmobile-宝箱_2", shaker.Transform).Transform;
        stand.LocalPosition = (0, 0, ChestDepth);
        var tilted = new SceneObject("Tilt", stand).Transform;
        tilted.LocalEulerAngles = (-18, 0, 0);
        GiftChest.Model.Instantiate(tilted, "Chest", turn: (0, 200, 0), scale: ChestScale)
            .SetLayerRecursively(HudKit.Layer);
        AddOpening(stand);

        // Centred at the chest's own depth, so that the collider surrounds the model and not the
        // empty place on the canvas.
        box.Having(new BoxCollider { Center = (0, 130, ChestDepth), Size = (420, 380, 200) });
        gift.oneBoxPanel = box.SceneObject;
        gift.anim = shaker.Add(OfferKit.Wiggle());
    }

    private static void AddOpening(Transform stand)
    {
        var opening = stand.Node("登录宝箱打开效果").Inactive();
        opening.LocalPosition = (0, 170, ChestDepth);
        // The stand and the opening each add ChestDepth, which puts the opening at -800. Adding
        // 800 here brings the rays back to 0, behind the chest at -400, while sparkles and coins
        // stay in front of it.
        HudEffects.Rays(opening, 900, color: Color.White).Transform.LocalPosition = (0, 0, -2 * ChestDepth);
        HudEffects.Sparkles(opening, "Sparkles", 360, 30).Delay = 0.3f;
        var coins = HudEffects.Spill(opening, "Coins");
        (coins.PlayOnEnable, coins.Delay, coins.Duration, coins.Rate) = (true, 0.35f, 1.6f, 22);
        (coins.Emitter, coins.Speed, coins.Size, coins.Life) = (Emitter.Fan(24, 30), (750, 1100), (56, 76), 1.1f);
    }
}
