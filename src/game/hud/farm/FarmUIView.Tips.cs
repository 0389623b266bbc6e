namespace Zentoro.Farmobile;

// What comes and goes beside the buttons: the map's hint, the order card and the unlock tip.
public sealed partial class FarmUIView
{
    /// <summary>The preset at the top of a hint's bob.</summary>
    public const string Raised = "上移";

    private const float BobSeconds = 0.6f;
    private const int ReadyMarkIndex = 3;

    public Transform MapTip = null!;
    public Transform MapProduct = null!;
    public Image MapProductImage = null!;
    public PushOrderView _pushOrderView = null!;

    /// <summary>Shown whenever no order card is up.</summary>
    public SceneObject NewOrderTip = null!;

    /// <summary>Shown only while the order card is up.</summary>
    public SceneObject EnlargeWarehouse = null!;

    public UnlockModelTipView _unlockModelTipView = null!;

    private bool _mapState;
    private Tween? _bob;

    /// <summary>Starts the endless bob of a hint.</summary>
    public void Move(Transform hint)
    {
        _bob?.Kill();
        hint.SetLocalPosition(SlidingButton.Shown);
        _bob = hint.TweenLocalMove(hint.GetLocalPosition(Raised), BobSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>Replaces the map button's hint by the picture of a product that is ready.</summary>
    public void UpdateMapProduct(string productName)
    {
        if (!_mapButton.ActiveSelf || !MapIn || string.IsNullOrEmpty(productName))
            return;

        _mapState = true;
        var picture = Icon.Get(Zentoro.Farmobile.Icon.Products, productName);
        SwapHints(MapTip, MapProduct, () => MapProductImage.Sprite = picture);
    }

    public void BackMapTip(bool animation)
    {
        if (!_mapState)
            return;

        _mapState = false;
        if (animation)
        {
            SwapHints(MapProduct, MapTip);
            return;
        }

        StopHints();
        MapProduct.LocalScale = Vector3.Zero;
        MapTip.LocalScale = Vector3.One;
        MapTip.SetLocalPosition(SlidingButton.Shown);
    }

    public void ShowPushOrderView(Order order, IIcon icon)
    {
        var card = _pushOrderView.Transform;
        EnlargeWarehouse.SetActive(true);
        card.SetActive(true);
        card.KillTweens();
        card.LocalScale = Vector3.Zero;
        _pushOrderView.Refresh(order, icon);
        card.TweenScale(1, PopSeconds);
        card.Child(ReadyMarkIndex).SetActive(order.Meet);
    }

    public void HidePushOrderView(bool animation)
    {
        var card = _pushOrderView.Transform;
        card.Child(ReadyMarkIndex).SetActive(false);
        EnlargeWarehouse.SetActive(false);
        card.KillTweens();
        if (animation)
        {
            card.TweenScale(0, PopSeconds).OnComplete(() => HidePushOrderView(false));
            return;
        }

        card.SetActive(false);
        NewOrderTip.SetActive(true);
    }

    /// <summary>Allows the order card to come up by itself, or puts it away and keeps it from doing so.</summary>
    public void AllowOrderCard(bool isAllowed)
    {
        RoleModel.AutoPushOrder = isAllowed;
        if (!isAllowed)
            HidePushOrderView(false);
    }

    public void ShowUnlockModelTipView(Sprite sprite, int price)
    {
        var tip = _unlockModelTipView.RectTransform;
        _unlockModelTipView.UpdateSpritePrice(sprite, price);
        tip.SetAnchoredPosition(SlidingButton.Hidden);
        tip.SetActive(true);
        tip.TweenAnchoredPosition(tip.GetAnchoredPosition(SlidingButton.Shown), SlidingButton.Seconds);
    }

    public void HideUnlockModelTipView(bool animation)
    {
        var tip = _unlockModelTipView.RectTransform;
        var slide = tip.TweenAnchoredPosition(tip.GetAnchoredPosition(SlidingButton.Hidden), SlidingButton.Seconds)
            .OnComplete(() => tip.SetActive(false));
        if (!animation)
            slide.Complete();
    }

    private void StopHints()
    {
        MapTip.KillTweens();
        MapProduct.KillTweens();
    }

    private void SwapHints(Transform leaving, Transform coming, Action? between = null)
    {
        StopHints();
        leaving.TweenScale(0, PopSeconds).OnComplete(() =>
        {
            between?.Invoke();
            coming.SetLocalPosition(SlidingButton.Shown);
            PopUp(coming).OnComplete(() => Move(coming));
        });
    }
}
