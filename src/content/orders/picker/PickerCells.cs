/*
 * Registers with PlotContent the builders of the picker bar's two cells and two sparkle effects.
 * Cell stacks the pictures of a cell and hands them to its AttriArray, through whose fields they
 * are reached later. The order in which it adds children matters, since the bar finds some of them
 * by their index.
 */
namespace Zentoro.Content;

/// <summary>The cell of the picker bar, and the effects that an advert leaves on it.</summary>
public static class PickerCells
{
    private const float Size = 126;

    /// <summary>
    /// The tag's middle is 59 below the cell's, 4 above the square's lower edge, so that it
    /// straddles that edge.
    /// </summary>
    private static readonly Vector2 TagPlace = (0, -Size / 2 + 4);
    private static readonly Vector2 TagSize = (92, 38);

    public static void Register()
    {
        // The two cells differ only in the size of their icon.
        PlotContent.Add(ChoseBoxCommand.CommonCell, () => Cell(iconSize: 96));
        PlotContent.Add(ChoseBoxCommand.DecorateCell, () => Cell(iconSize: 104));
        PlotContent.Add(ChoseBoxView.UnlockEffect, () => Sparkles(22, speed: 330));
        PlotContent.Add(ChoseBoxView.GlintEffect, () => Sparkles(6, speed: 60));
    }

    /// <summary>The bar knows child 2 as the icon, and pulses child 4.</summary>
    private static SceneObject Cell(float iconSize)
    {
        var cell = RectTransform.Create("Item");
        // The cell is 138 by 150, so at the bar's pitch of 140 neighbours stay 2 apart.
        cell.SizeDelta = (Size + 12, Size + 24);
        cell.Having(new Image { Color = Color.Clear });

        // The three backs share one node and so take up one index: Backs is child 0, the chosen
        // mark 1, the icon 2, the product 3 and the need mark 4. Add anything new after the need
        // mark or inside one of these nodes.
        var backs = cell.Node("Backs");
        var parts = cell.SceneObject.Add(new AttriArray
        {
            GoldBG = Square(backs, "GoldBG", "cell").SceneObject,
            ADLockBG = Square(backs, "ADLockBG", "cell").Tinted(Color.Hex(0xEBDDFF)).SceneObject,
            Tip = backs.Picture("Tip", "effects/rays", (0, 6), Size - 8).Tinted(Palette.Gold)
                .Having(new IdleMotion { Spin = (0, 0, -25) }).SceneObject,
        });
        Square(cell, AttriArray.ChosenMark, "cell-chosen").Inactive();
        parts.mat1 = parts.IconImage = cell.Picture("Icon", (Sprite?)null, (0, 10), (iconSize, iconSize));
        // A child of the icon, placed in proportion to it: at a size of 96 it lies about 35 left
        // of the icon's middle and 33 above.
        parts.mat2 = parts.IconImage.Picture("Glint", "effects/sparkle", (-0.36f * iconSize, 0.34f * iconSize), 16);
        parts.ProductImage = cell.Picture("Product", (Sprite?)null, (42, 42), (50, 50));
        parts.Need = NeedMark(cell);

        // The coin reaches from -50 to -10 across the pill, and the price has the 50 from there to
        // 40.
        var price = cell.Picture("UnLock", "panels/pill", TagPlace, TagSize);
        price.Picture("Coin", "icons/coin", (-30, 1), 40);
        (parts.UnLock, parts.UnLockText) = (price.SceneObject, price.Digits("Price", "0", (15, 1), 26).Within(50));

        // The video tag and the lock lie in one cover, so that ADLock shows or hides both.
        // ADViewed lies outside it, in the same place as the video tag, and can show without the
        // lock.
        var locked = cell.Cover(ChoseBoxBase.LockName, Color.Clear);
        Tag(locked, "Video", Hue.Purple, "icons/play");
        locked.Picture("Lock", "icons/lock", (42, -14), 44);
        parts.ADLock = locked.SceneObject;
        parts.ADViewed = Tag(cell, "ADViewed", Hue.Green, "icons/tick").SceneObject;
        return cell.SceneObject;
    }

    private static Image Square(Component parent, string name, string art) =>
        parent.Picture(name, $"panels/{art}", size: (Size, Size));

    private static Image Tag(Component parent, string name, Hue hue, string icon) =>
        parent.WideButton(name, hue, TagPlace, TagSize + new Vector2(0, 6), icon).Touchable(false);

    /// <summary>The delivery truck on the corner says that a customer is waiting for this.</summary>
    private static SceneObject NeedMark(Component cell)
    {
        var mark = cell.Node("Need");
        mark.RoundButton("Badge", "icons/truck", Hue.Yellow, (-48, 54), 46).Touchable(false)
            .Transform.Child("Icon").ScaledBy(1.25f);
        return mark.SceneObject;
    }

    /// <summary>
    /// Throws all its sparkles in one burst, each at between half the given speed and the whole:
    /// 165 to 330 for the unlocking, 30 to 60 for the glint. The effect is set to destroy itself
    /// when it ends, so each play needs a new one.
    /// </summary>
    private static SceneObject Sparkles(int count, float speed)
    {
        var effect = new SceneObject("Sparkles") { Layer = HudKit.Layer };
        effect.Add(new ParticleSystem
        {
            Burst = count,
            Duration = 0.1f,
            Ending = ParticleEnding.Destroy,
            Sprite = DrivingEffects.Sparkle,
            Emitter = Emitter.Fan(180, Size / 3),
            Life = (0.5f, 0.9f),
            Speed = (speed / 2, speed),
            Size = (26, 52),
            Drag = 3,
            Colors = [Palette.SunYellow, Palette.White],
            SizeOverLife = [0.3f, 1, 0.8f, 0],
            SortingOrder = 1,
        });
        return effect;
    }
}
