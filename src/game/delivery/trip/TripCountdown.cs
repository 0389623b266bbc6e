using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The watch that runs while the truck drives: it raises a timed order's bar, and lets the mud stick.</summary>
internal sealed class TripCountdown(GameController trip)
{
    private const int MudThatSticks = 3;
    private const float IntroDelay = 2;
    private const float PenaltyDelay = 0.3f;
    private const float RerouteDelay = 2.2f;

    private Routine? watch;

    /// <summary>The bars raised so far, modulo 2.</summary>
    public int InNumber { get; private set; }

    private static TownMediator Town => TownMediator.Instance;

    public void UpdateLikeStart() => watch = trip.StartRoutine(UpdateLike());

    public void UpdataLikeStop() => trip.StopRoutine(watch);

    /// <summary>Raises a bar, if the truck is on its way to a customer in a hurry and has none yet.</summary>
    public void ShowSliderBar()
    {
        if (NavMoveCar.instance.IsBoundForStation)
        {
            UpdataLikeStop();
            return;
        }

        var isBusy = DriveCar.Ins.IsCanMaintain || trip.IsSendGoodsOver || TownSmoleMap.instance.IsMapOpen
            || trip.IschangeTarget;
        if (isBusy || trip.barGoList.Count > 0 || NavMoveCar.instance.TargetOrder is not { IsTime: true })
            return;

        var bar = trip.SliderBar.Instantiate(trip.CreatUIPos);
        trip.barGoList.Add(bar);
        bar.Transform.SetParent(trip.panel.Transform);
        bar.SetActive(false);
        trip.InvokeWaitForSeconds(AnnounceCountdown, IntroDelay);
        InNumber = (InNumber + 1) % 2;
        if (InNumber == 1)
            Log.Info("这位客人很着急");
    }

    /// <summary>The time has run out. The order fails, and the map shows the way to the next customer.</summary>
    public void FailedTimeOrder()
    {
        var next = NavMoveCar.instance.CreatNearlyTarget();
        trip.InvokeWaitForSeconds(Fail, PenaltyDelay);
        trip.InvokeWaitForSeconds(Reroute, RerouteDelay);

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
    public void Over() => trip.InvokeWaitForSeconds(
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
        while (trip.count < MudThatSticks || trip.IsGuidedVisit)
        {
            yield return null;
            ShowSliderBar();
        }

        Town.TruckModel.TruckData.IsDirty = true;
    }

    private void AnnounceCountdown()
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02041);
        var home = trip.clock.LocalPosition;
        trip.clock.SetActive(true);
        trip.clock.TweenScale(0.6f, 0.3f).WithDelay(0.8f);
        trip.clock.TweenLocalMove(trip.CreatUIPos2.Position, 0.3f).WithDelay(0.8f).OnComplete(Uncover);

        void Uncover()
        {
            if (trip.barGoList is not [var bar, ..] || bar == null)
            {
                PutClockAway();
                return;
            }

            bar.SetActive(true);
            bar.Transform.Child(0).Child(TimeSliderBar.CoverName).TweenScale(0, 0.5f);
            trip.InvokeWaitForSeconds(PutClockAway, 0.5f);
        }

        void PutClockAway()
        {
            trip.clock.SetActive(false);
            trip.clock.TweenScale(GameController.ClockScale, 0.1f);
            trip.clock.TweenLocalMove(home, 0.1f);
        }
    }
}
