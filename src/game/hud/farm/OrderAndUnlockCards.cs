/*
 * Shows and hides two HUD elements: the order card, which grows and shrinks, and the unlock tip,
 * which slides between two presets. Both are deactivated once out of view.
 */
namespace Zentoro.Farmobile;

/// <summary>The card of the next order beside the warehouse button, and the tip with the next unlock.</summary>
internal sealed class OrderAndUnlockCards(FarmUIView view)
{
    private const int ReadyMarkIndex = 3;

    public void ShowPushOrderView(Order order, IIcon icon)
    {
        var card = view._pushOrderView.Transform;
        view.EnlargeWarehouse.SetActive(true);
        card.SetActive(true);
        // Stops a shrink still under way, whose end would deactivate the card just shown.
        card.KillTweens();
        card.LocalScale = Vector3.Zero;
        view._pushOrderView.Refresh(order, icon);
        card.TweenScale(1, FarmUIView.PopSeconds);
        card.Child(ReadyMarkIndex).SetActive(order.Meet);
    }

    public void HidePushOrderView(bool animation)
    {
        var card = view._pushOrderView.Transform;
        card.Child(ReadyMarkIndex).SetActive(false);
        view.EnlargeWarehouse.SetActive(false);
        card.KillTweens();
        if (animation)
        {
            // Shrinks first, then calls itself without animation, so that the final steps stand in
            // one place. The mark and the enlarged warehouse go at once in either case.
            card.TweenScale(0, FarmUIView.PopSeconds).OnComplete(() => HidePushOrderView(false));
            return;
        }

        card.SetActive(false);
        view.NewOrderTip.SetActive(true);
    }

    public void ShowUnlockModelTipView(Sprite sprite, int price)
    {
        var tip = view._unlockModelTipView.RectTransform;
        view._unlockModelTipView.UpdateSpritePrice(sprite, price);
        tip.SetAnchoredPosition(SlidingButton.Hidden);
        tip.SetActive(true);
        tip.TweenAnchoredPosition(tip.GetAnchoredPosition(SlidingButton.Shown), SlidingButton.Seconds);
    }

    public void HideUnlockModelTipView(bool animation)
    {
        var tip = view._unlockModelTipView.RectTransform;
        var slide = tip.TweenAnchoredPosition(tip.GetAnchoredPosition(SlidingButton.Hidden), SlidingButton.Seconds)
            .OnComplete(() => tip.SetActive(false));
        // Completing the slide at once also runs its callback, so the tip is deactivated on both
        // paths.
        if (!animation)
            slide.Complete();
    }
}
