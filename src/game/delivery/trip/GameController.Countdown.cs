using System.Collections;

namespace Zentoro.Farmobile;

// The watch that runs while the truck drives: it raises the bar of a timed order, and lets the mud stick.
public sealed partial class GameController
{
    public const float ClockScale = 1.7f;

    private const int MudThatSticks = 3;
    private const float IntroDelay = 2;
    private const float PenaltyDelay = 0.3f;
    private const float RerouteDelay = 2.2f;

    /// <summary>The countdown bar of a timed order.</summary>
    public Template SliderBar = null!;

    /// <summary>Where a new bar is put.</summary>
    public Transform CreatUIPos = null!;

    /// <summary>Where <see cref="clock"/> flies to.</summary>
    public Transform CreatUIPos2 = null!;

    /// <summary>The big alarm clock that announces a countdown.</summary>
    public Transform clock = null!;

    private Routine? watch;

    /// <summary>The live countdown bar, if there is one.</summary>
    public List<SceneObject> barGoList { get; } = [];

    /// <summary>The bars raised so far, modulo 2.</summary>
    public int InNumber { get; private set; }

    /// <summary>The bar on show, if the order at the destination is timed.</summary>
    public static TimeSliderBar? RunningBar =>
        NavMoveCar.instance.TargetOrder is { IsTime: true } && TimeSliderBar.insatnce is { IsRunning: true } bar
            ? bar
            : null;

    public void UpdateLikeStart() => watch = StartRoutine(UpdateLike());

    public void UpdataLikeStop() => StopRoutine(watch);

    /// <summary>Raises a bar, if the truck is on its way to a customer in a hurry and has none yet.</summary>
    public void ShowSliderBar()
    {
        if (NavMoveCar.instance.IsBoundForStation)
        {
            UpdataLikeStop();
            return;
        }

        var isBusy = DriveCar.Ins.IsCanMaintain || IsSendGoodsOver || TownSmoleMap.instance.IsMapOpen || IschangeTarget;
        if (isBusy || barGoList.Count > 0 || NavMoveCar.instance.TargetOrder is not { IsTime: true })
            return;

        var bar = SliderBar.Instantiate(CreatUIPos);
        barGoList.Add(bar);
        bar.Transform.SetParent(panel.Transform);
        bar.SetActive(false);
        this.InvokeWaitForSeconds(AnnounceCountdown, IntroDelay);
        InNumber = (InNumber + 1) % 2;
        if (InNumber == 1)
            Log.Info("这位客人很着急");
    }

    /// <summary>The time has run out. The order fails, and the map shows the way to the next customer.</summary>
    public void FailedTimeOrder()
    {
        var next = NavMoveCar.instance.CreatNearlyTarget();
        this.InvokeWaitForSeconds(Fail, PenaltyDelay);
        this.InvokeWaitForSeconds(Reroute, RerouteDelay);

        static void Fail()
        {
            Town.ShowHideGoldCoin(true);
            ChargePenalty();
        }

        void Reroute()
        {
            var map = TownSmoleMap.instance;
            map.OpenMap();
            ButtonController.instance.SetRightTarget(next);
            map.StartTomeToClose(TownSmoleMap.SecondsOpen);
        }
    }

    /// <summary>The child has passed over a customer in a hurry, whose order fails.</summary>
    public void Over() => this.InvokeWaitForSeconds(
        static () =>
        {
            Town.OrderModel.CurrentOrder = ButtonController.instance.NowOrder;
            ChargePenalty();
        },
        PenaltyDelay);

    private static void ChargePenalty()
    {
        Town.FailOrder();
        Log.Info("限时订单失败");
        Town.GoldCoinConsume();
    }

    private IEnumerator UpdateLike()
    {
        ShowSliderBar();
        while (count < MudThatSticks || IsGuidedVisit)
        {
            yield return null;
            ShowSliderBar();
        }

        Truck.IsDirty = true;
    }

    private void AnnounceCountdown()
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02041);
        var home = clock.LocalPosition;
        clock.SetActive(true);
        clock.TweenScale(0.6f, 0.3f).WithDelay(0.8f);
        clock.TweenLocalMove(CreatUIPos2.Position, 0.3f).WithDelay(0.8f).OnComplete(Uncover);

        void Uncover()
        {
            if (barGoList is not [var bar, ..] || bar == null)
            {
                PutClockAway();
                return;
            }

            bar.SetActive(true);
            bar.Transform.Child(0).Child(TimeSliderBar.CoverName).TweenScale(0, 0.5f);
            this.InvokeWaitForSeconds(PutClockAway, 0.5f);
        }

        void PutClockAway()
        {
            clock.SetActive(false);
            clock.TweenScale(ClockScale, 0.1f);
            clock.TweenLocalMove(home, 0.1f);
        }
    }
}
