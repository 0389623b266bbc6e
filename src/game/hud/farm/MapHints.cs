namespace Zentoro.Farmobile;

/// <summary>
/// The hint that bobs beside the map button, and the picture of a ready product that takes its place for a while.
/// </summary>
internal sealed class MapHints(FarmUIView view)
{
    private const float BobSeconds = 0.6f;

    private bool _mapState;
    private Tween? _bob;

    /// <summary>Starts the endless bob of a hint.</summary>
    public void Move(Transform hint)
    {
        _bob?.Kill();
        hint.SetLocalPosition(SlidingButton.Shown);
        _bob = hint.TweenLocalMove(hint.GetLocalPosition(FarmUIView.Raised), BobSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>Replaces the map button's hint by the picture of a product that is ready.</summary>
    public void UpdateMapProduct(string productName)
    {
        if (!view._mapButton.ActiveSelf || !view.MapIn || string.IsNullOrEmpty(productName))
            return;

        _mapState = true;
        var picture = view.Icon.Get(Icon.Products, productName);
        SwapHints(view.MapTip, view.MapProduct, () => view.MapProductImage.Sprite = picture);
    }

    public void BackMapTip(bool animation)
    {
        if (!_mapState)
            return;

        _mapState = false;
        if (animation)
        {
            SwapHints(view.MapProduct, view.MapTip);
            return;
        }

        StopHints();
        view.MapProduct.LocalScale = Vector3.Zero;
        view.MapTip.LocalScale = Vector3.One;
        view.MapTip.SetLocalPosition(SlidingButton.Shown);
    }

    private void StopHints()
    {
        view.MapTip.KillTweens();
        view.MapProduct.KillTweens();
    }

    private void SwapHints(Transform leaving, Transform coming, Action? between = null)
    {
        StopHints();
        leaving.TweenScale(0, FarmUIView.PopSeconds).OnComplete(() =>
        {
            between?.Invoke();
            coming.SetLocalPosition(SlidingButton.Shown);
            FarmUIView.PopUp(coming).OnComplete(() => Move(coming));
        });
    }
}
