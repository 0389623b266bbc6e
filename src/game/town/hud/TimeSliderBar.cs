namespace Zentoro.Farmobile;

/// <summary>
/// The countdown of one timed delivery. Child 0 is the fill, with the cover and the alarm clock; child 1 is the
/// warning. It is the fill that runs out, and only the fill waits while the map is open.
/// </summary>
public sealed class TimeSliderBar : Behaviour
{
    public const string CoverName = "遮罩";
    public const string ClockName = "闹钟";
    public const string BonusName = "限时任务额外金币";

    private const float WarningShare = 0.15f;
    private const float SecondsLeftForBonus = 5;
    private const int BonusCoins = 5;
    private const string Alarm = AudioKeys.Sound.h03fmb02033;

    /// <summary>The order that the bar was raised for, until it has been failed for leaving town.</summary>
    private Order? order;

    static TimeSliderBar() => World.OnReset(() => insatnce = null);

    public static TimeSliderBar? insatnce { get; private set; }

    public Image bar { get; private set; } = null!;

    /// <summary>Seconds left.</summary>
    public float time { get; private set; }

    /// <summary>The seconds left at which the warning is given.</summary>
    public float lessTime { get; private set; }

    /// <summary>The countdown runs.</summary>
    public bool IsSwitch { get; set; }

    /// <summary>The countdown may start.</summary>
    public bool IsOff { get; set; } = true;

    /// <summary>The warning is still to come.</summary>
    public bool PlayOnce { get; set; } = true;

    /// <summary>The time has run out.</summary>
    public bool OnceIn { get; private set; }

    public Tween? tweenr { get; private set; }

    private SceneObject Warning => Transform.Child(1).SceneObject;

    public void StopTimeBar() => PauseBar();

    public void PauseBar() => tweenr?.Pause();

    public void PlayBar() => tweenr?.Play();

    public void DestoryTween() => tweenr?.Kill();

    public void SetBarOne() => bar.FillAmount = 1;

    public void Setvalue()
    {
        SetBarOne();
        time = NavMoveCar.instance.TargetOrder?.Time ?? time;
    }

    public void CreatNewTargetPos() => NavMoveCar.instance.CreatFirstTarget();

    /// <summary>The goods were handed over in time. With time to spare, the bonus comes before the callback.</summary>
    public void SucceedOrderFunction(Action? callback)
    {
        if (time <= SecondsLeftForBonus)
        {
            Close(callback);
            return;
        }

        var bonus = Transform.Parent!.Child(BonusName).Require<UICoinEffect>();
        bonus.SetActive(true);
        (bonus.Money, bonus.callback) = (BonusCoins, callback);
        SceneObject.Destroy();
    }

    /// <summary>The child has chosen another customer.</summary>
    public void FailedOrderFunction() => CloseInFailure(GameController.instance.Over);

    /// <summary>The child leaves town. That fails the order, once, unless it has been delivered.</summary>
    public void FailOrder()
    {
        var town = TownMediator.Instance;
        if (order is null || !town.OrderModel.Orders.Contains(order))
            return;

        (town.OrderModel.CurrentOrder, order) = (order, null);
        town.FailOrder();
        town.GoldCoinConsume();
        Transform.KillTweens();
        Log.Info("限时订单失败");
    }

    protected override void OnWake()
    {
        insatnce = this;
        bar = Transform.Child(0).Require<Image>();
        order = NavMoveCar.instance.TargetOrder;
    }

    protected override void OnUpdate()
    {
        if (NavMoveCar.instance.TargetOrder is not { } current)
            return;

        if (current.IsTime && !IsSwitch && IsOff)
            StartCountdown(current.Time);
        if (!IsSwitch)
            return;

        time -= Time.Delta;
        if (time <= lessTime && PlayOnce)
            Warn();
        if (bar.FillAmount == 0 && !OnceIn && Warning.ActiveSelf)
            TimeOut();
        if (DriveCar.Ins.IsSending)
            PauseBar();
    }

    protected override void OnDestroy()
    {
        DestoryTween();
        if (!PlayOnce && SoundManager.HasInstance())
            SoundManager.Instance.DestroySound(Alarm);
        if (GameController.instance != null)
            GameController.instance.barGoList.Remove(SceneObject);
        if (ReferenceEquals(insatnce, this))
            insatnce = null;
    }

    private void StartCountdown(float seconds)
    {
        (IsSwitch, time, lessTime) = (true, seconds, seconds * WarningShare);
        SetBarOne();
        tweenr = Tweens.Value(1, 0, seconds, fill => bar.FillAmount = fill).WithEase(Ease.Linear);
    }

    private void Warn()
    {
        Warning.SetActive(true);
        SoundManager.Instance.PlaySound(Alarm).IsLoop = true;
        PlayOnce = false;
    }

    private void TimeOut()
    {
        var map = TownSmoleMap.instance;
        map.IsMapOpen = true;
        Warning.SetActive(false);
        OnceIn = true;
        GearsLight.instance.SetControlSpeed(0);

        // A truck left to coast could roll into the stop, and deliver the order that is about to fail.
        DriveCar.Ins.SetSpeedZero();
        map.HuaTiao.Require<BoxCollider>().Enabled = false;
        SoundManager.Instance.DestroySound(Alarm);
        NavMoveCar.instance.ChangeTimeToLow();
        (IsSwitch, IsOff) = (false, true);
        Setvalue();
        GameController.instance.barGoList.Clear();
        map.OpenAuto = true;
        CloseInFailure(GameController.instance.FailedTimeOrder);
    }

    private void CloseInFailure(Action then) => Close(() =>
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02042);
        then();
    });

    /// <summary>Covers the fill, lets the clock jump and removes the bar.</summary>
    private void Close(Action? then)
    {
        var clock = bar.Transform.Child(ClockName);
        bar.Transform.Child(CoverName).TweenScale(1, 0.3f);
        clock.TweenScale(1.5f, 0.3f).WithDelay(0.25f).OnComplete(() => clock.TweenScale(0.5f, 0.2f).OnComplete(() =>
        {
            then?.Invoke();
            SceneObject.Destroy();
        }));
    }
}
