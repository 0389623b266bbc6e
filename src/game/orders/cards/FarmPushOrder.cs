namespace Zentoro.Farmobile;

/// <summary>Pops the orders' cards up on the farm, one after another, whenever nothing else wants attention.</summary>
[Singleton]
public sealed class FarmPushOrder
{
    private const string PushTimer = "推送计时";
    private const string StayTimer = "停留计时";
    private const string PopSound = AudioKeys.Sound.h03fmb02034;

    private const float FirstPushSeconds = 8;
    private const float PushAfterTownSeconds = 3;
    private const float StaySeconds = 12;
    private const float PauseSeconds = 10;

    /// <summary>The time that a card takes to be noticed.</summary>
    private const float SettleSeconds = 0.5f;

    [Inject] private readonly IIcon _icon = null!;
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    private int _pushIndex;

    /// <summary>How many more times a customer may speak up in this visit.</summary>
    private int _voicePush = 3;

    /// <summary>Shows an order's card. The HUD sets it.</summary>
    public Action<Order, IIcon> PushOrder { get; set; } = (_, _) => { };

    /// <summary>Hides the card. The HUD sets it.</summary>
    public Action Disappear { get; set; } = () => { };

    private bool IsChildBusy =>
        _guide.IsGuiding || _thief.HasThief || _role.IsFishPond || _decorating.OpenState || _warehouse.OpenState
        || !_role.AutoPushOrder || _role.IsAnyVehicleBroken() != FarmobileType.Null
        || _role.BrokenFarmobileType != FarmobileType.Null || _buttonEffect.State || _wallet.isLightingWindowShow;

    public void StartCountTime() => PushIn(GlobalData.HasEnterTown ? PushAfterTownSeconds : FirstPushSeconds);

    /// <summary>Stops the cycle. A card that is showing is left to the caller.</summary>
    public void StopCountTime()
    {
        WaitActionManager.Instance.RemoveWaitAction(PushTimer);
        WaitActionManager.Instance.RemoveWaitAction(StayTimer);
    }

    /// <summary>Shows the newest order until <see cref="GuideHide"/> or <see cref="EndPush"/>.</summary>
    /// <param name="voiceName">What is said about it; by default the customer's own request.</param>
    public void GuidePush(string? voiceName, Action? complete)
    {
        var order = _orders.Orders[^1];
        StopCountTime();
        SoundManager.Instance.PlaySound(PopSound);
        if ((string.IsNullOrEmpty(voiceName) ? _sounds.GetRoleVoiceName(order.Name) : voiceName) is { } voice)
            SoundManager.Instance.PlayVoice(voice);
        _routines.Host.InvokeWaitForSeconds(complete, SettleSeconds);
        PushOrder(order, _icon);
    }

    public void GuideHide() => Disappear();

    /// <summary>Hands the card back from a guide to the cycle.</summary>
    public void EndPush() => PushIn(SettleSeconds);

    private void PushIn(float seconds)
    {
        StopCountTime();
        WaitActionManager.Instance.AddWaitAction(Push, seconds, PushTimer);
    }

    // A blocked card is not retried: whatever blocked it restarts the cycle when it ends.
    private void Push()
    {
        if (IsChildBusy)
            return;

        SoundManager.Instance.PlaySound(PopSound);
        _orders.Check();
        if (_pushIndex >= _orders.Orders.Count)
            _pushIndex = 0;
        var order = string.IsNullOrEmpty(_orders.AreaProduct) ? _orders.Orders[_pushIndex] : _orders.Orders[^1];
        PushOrder(order, _icon);
        _pushIndex++;
        WaitActionManager.Instance.AddWaitAction(GoAway, StaySeconds, StayTimer);
        _routines.Host.InvokeWaitForSeconds(() => LetCustomerSpeak(order), SettleSeconds);
    }

    private void LetCustomerSpeak(Order order)
    {
        if (_voicePush <= 0 || _warehouse.OpenState || SoundManager.Instance.IsPlaying(SoundID.人声))
            return;

        _voicePush--;
        _sounds.PlayGuestNeed(order.Name);
    }

    private void GoAway()
    {
        Disappear();
        PushIn(PauseSeconds);
    }
}
