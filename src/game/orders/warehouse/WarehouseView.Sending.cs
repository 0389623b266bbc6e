namespace Zentoro.Farmobile;

// The button that sends the full boxes on their way.
public sealed partial class WarehouseView
{
    public const string OutsidePreset = "外";
    public const string InsidePreset = "里";

    private const float SlideInSeconds = 0.5f;

    public SceneObject _sendProductButton = null!;

    [Inject] private readonly FishBackSignal _fishBack = null!;
    [Inject] private readonly RoleModel _role = null!;

    private bool _isShowSendProductButton;

    /// <summary>The child takes the goods to town in their own truck.</summary>
    public Signal DownSendProductSignal { get; } = new();

    [Inject] public CleanJQChangeEventSignal CleanJQChangeEventSignal { get; } = null!;

    /// <summary>After a hired delivery: the next full box brings the button in anew.</summary>
    public void Close() => _isShowSendProductButton = false;

    public void ShowSendProductButton()
    {
        if (_isShowSendProductButton)
            return;

        _isShowSendProductButton = true;
        CloseAllEvent();
        if (IsFirstOrders)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.TapTruck);
        var button = _sendProductButton.Transform;
        button.Settle();
        button.SetLocalPosition(OutsidePreset);
        button.SetActive(true);
        button.TweenLocalMove(button.GetLocalPosition(InsidePreset), SlideInSeconds).WithEase(Ease.OutBounce)
            .OnComplete(() =>
            {
                OpenAllEvent();
                button.TweenScale(1.1f, 0.8f).WithEase(Ease.Linear).WithDelay(0.1f)
                    .WithLoops(Tween.Forever, LoopMode.Yoyo);
            });
    }

    private void DownSendProductButton()
    {
        if (_buttonEffect.State)
            return;

        EventCollect.Sends("FMEV063");
        EventCollect.PagePath("Farmobile-商店", "送货键");
        EnableHandles(false);
        _sendProductButton.Transform.KillTweens();
        _buttonEffect.Play(_sendProductButton.Transform, Send);
    }

    private void Send()
    {
        if (_role.IsFishPond)
            _fishBack.Dispatch();
        _sendProductButton.SetActive(false);
        _sendProductButton.Transform.Settle();
        if (!IsFirstOrders && SendProductByAD._instance is { } offer
            && (VideoOffer.CanPlayNow() || offer.UseHireCount > 0))
            offer.ShowPanel(ADPanelType.送货广告面板);
        else
            DownSendProductSignal.Dispatch();
    }
}
