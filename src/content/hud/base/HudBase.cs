/*
 * Builds the strip along the top of the screen, with the back button and the counters for
 * experience, lightning and coins, and returns the BaseUIView that refers to their parts. Parts
 * are found by child name, so each counter needs a child called "Text", and the coin counter an
 * "Icon" too. Warnings, change signs and the mask start inactive. Pop is public so that other
 * counters can have the same change sign.
 */
namespace Zentoro.Content;

/// <summary>The back button and the counters along the top, which farm and town share.</summary>
public static class HudBase
{
    /// <summary>
    /// Measured down from the top edge; the three counters share it, so they stay in line.
    /// </summary>
    private const float Row = -52;
    private const float CoinWidth = 190;

    private static readonly Vector2 BarSize = (190, 44);

    /// <summary>The least that a child's press must be able to land on, whatever the picture's size.</summary>
    public static readonly Vector2 FingerTip = (130, 130);

    /// <summary>Builds "BaseUI" over a screen-sized parent. The warehouse's builder gives it its panel.</summary>
    public static BaseUIView Build(Component parent)
    {
        var sheet = parent.Sheet("BaseUI");
        // The home icon drawn here is also the first of BackButtonSprites below; the back arrow is
        // the second.
        var back = sheet.RoundButton("BackButton", "icons/home", Hue.Orange, (72, -68), 104).Pinned(Anchor.TopLeft);
        back.TouchSize = FingerTip;
        var exp = ExpBar(sheet, (-345, Row));
        var lightning = sheet.Counter("Lighting", "icons/lightning", (-604, Row), 160).Pinned(Anchor.TopRight);
        lightning.Node("LightingPosition", (14, 2)).Pinned(Anchor.Left);
        var coins = sheet.Counter("GoldCoin", "icons/coin", (-120, Row), CoinWidth).Pinned(Anchor.TopRight);
        // A yaw of 380 is one full turn and 20 degrees more. The coin spill is set afterwards,
        // since Pop itself leaves CostEffect unset.
        var pop = Pop(coins, "icons/coin", endYaw: 380);
        pop.CostEffect = HudEffects.Spill(coins.Transform.Child("Icon"), "CostEffect").SceneObject;
        return sheet.SceneObject.Add(new BaseUIView
        {
            _backButton = back.SceneObject,
            BackButtonImage = back.Transform.Child("Icon").Require<Image>(),
            BackButtonSprites = [VectorArt.Load("icons/home"), VectorArt.Load("icons/back")],
            _goldCoin = coins.SceneObject,
            _goldCoinText = TextOf(coins),
            GoldCoinEffect = pop,
            GoldCoinNoEnoughEffect = NoCoinsWarning(coins).SceneObject,
            _exp = exp.SceneObject,
            _expText = TextOf(exp),
            _lightning = lightning.SceneObject,
            _lightningText = TextOf(lightning),
            UIMask = sheet.Veil("UIMask").Inactive().SceneObject,
        });
    }

    /// <summary>The sign, amount and picture that show under a counter when it changes.</summary>
    public static CountPop Pop(Component counter, string icon, float endYaw)
    {
        var pop = counter.Picture("Change", "panels/dark", (10, -72), (170, 58)).Inactive();
        var picture = pop.Picture("Picture", icon, (-56, 0), 46);
        // Amount, plus and minus hang on one node, so moving it moves them together. The two
        // symbols lie on the same spot, so just one of them should be active at a time.
        var number = pop.Node("Num", (-14, 0));
        var amount = number.Digits("Text", "0", (74, 0), 34);
        // Aligned left so that longer amounts grow away from the symbol before them.
        amount.Alignment = Anchor.Left;
        return pop.SceneObject.Add(new CountPop
        {
            Picture = picture.Transform,
            EndYaw = endYaw,
            Num = number,
            NumText = amount,
            AddSymbol = number.Picture("Plus", "icons/plus", size: 30).Tinted(Color.Hex(0x8FE34F)).SceneObject,
            CostSymbol = number.Picture("Minus", "icons/minus", size: 30).Tinted(Palette.BarnRed).SceneObject,
        });
    }

    /// <summary>
    /// Works for the experience bar too, because ExpBar names its digits "Text" as the counters do.
    /// </summary>
    private static Text TextOf(Component counter) => counter.Transform.Child("Text").Require<Text>();

    // The slider sits on an empty node, so that the glow of a full bar can lie behind everything that is drawn.
    private static RectTransform ExpBar(Component parent, Vector2 at)
    {
        var exp = parent.Node("Exp", at, BarSize).Pinned(Anchor.TopRight);
        // Just past the bar's left end: -190 / 2 - 8 = -103. Icon, number and effect position are
        // all set from it.
        Vector2 star = (-BarSize.X / 2 - 8, 4);
        exp.Picture("Back", "bars/back", size: BarSize);
        // The fill is 158 by 32 and shifted right by 10, so it runs from -69 to 89 within a bar
        // from -95 to 95. The wider margin on the left leaves room for the star, which is added
        // later and so lies over the fill's beginning.
        exp.Having(new Slider { Fill = exp.BarFill("Fill", (10, 0), BarSize - (32, 12), Hue.Green) });
        exp.Picture("Icon", "icons/star", star, 96);
        exp.Digits("Text", "1", star + (0, -5), 32);
        exp.Node("EffectPos", star);
        var sparkles = HudEffects.Twinkle(exp, BaseUIView.ExpRiseEffectName, BarSize, rate: 30);
        // Silent until something plays it; otherwise the bar would sparkle as soon as it appeared.
        sparkles.PlayOnEnable = false;
        return exp;
    }

    /// <summary>
    /// Hides itself 1.6 s after being shown, so the caller only has to activate it.
    /// </summary>
    private static RectTransform NoCoinsWarning(Component counter)
    {
        var warning = counter.Node("NoCoins").Inactive().Having(new AutoHide { _time = 1.6f });
        warning.Picture("Flush", "panels/pill", size: (CoinWidth, 62)).Tinted(Palette.BarnRed.WithAlpha(0.55f))
            .Having(new IdleMotion { Period = 0.4f, Pulse = 0.08f });
        // At 14 - 190 / 2 = -81 the coin sits near the counter's left end, and it follows
        // CoinWidth if that changes. The cross is its child, so the two rock together.
        var coin = warning.Picture("Coin", "icons/coin", (14 - CoinWidth / 2, 2), 86)
            .Having(new IdleMotion { Period = 0.25f, Rock = (0, 0, 14) });
        coin.Picture("Cross", "icons/cross-red", (22, -22), 52);
        return warning;
    }
}
