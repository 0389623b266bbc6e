using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Where the town trip goes after a hand-over: to the next customer, to a service station, or home.</summary>
internal sealed class OnwardRoute(TownSmoleMap map)
{
    private const float ShakeSeconds = 1000;
    private const int LoopStation = 1;

    /// <summary>For each station, its two entries among the destination markers.</summary>
    private static readonly int[][] StationMarkers = [[11, 12], [9, 13], [10, 14]];

    private Tween? twwen1;

    private static NavMoveCar Routes => NavMoveCar.instance;

    private GameController Trip => map.Trip;

    private static ButtonController Buttons => ButtonController.instance;

    /// <summary>A hand-over has ended.</summary>
    public void CloseNpcShow()
    {
        Trip.InvokeWaitForSeconds(() => Trip.IschangeTarget = false, TownSmoleMap.SecondsOpen);
        var served = NPCController.instance.TargetHead!;

        // An order that was packed here in town has no customer waiting for it.
        if (map.Num > 0)
        {
            ReopenForNextCustomer(served);
        }
        else if (TownMediator.Instance.IsEnterMaintain())
        {
            SendToStation();
        }
        else
        {
            served.Show(HeadMark.Tick);
            Trip.LeaveTownFunction();
        }
    }

    /// <summary>Stops the shaking of a truck on a flat tyre.</summary>
    public void KillTween() => twwen1?.Pause();

    /// <summary>Sets out on the route, turning the truck round if that starts back the way it came.</summary>
    /// <returns>Whether it turned round.</returns>
    public bool SetOutFor(Transform destination)
    {
        Buttons.SetRightTarget(destination);
        DriveCar.Ins.IsDrawNewRoad = true;
        Routes.NewPath.Clear();
        Routes.NewPath.AddRange(Buttons.PosList);
        if (Routes.OldPath is not [.., var before, var stop] || Routes.NewPath is not [var start, var next, ..])
            return false;

        if (Vector3.Dot(before - stop, next - start) <= 0)
            return false;

        Trip.driveRoom.Transform.Rotation = Quaternion.LookRotation(next - start);
        DriveCar.Ins.IsRight = !DriveCar.Ins.IsRight;
        return true;
    }

    private void ReopenForNextCustomer(Transform served)
    {
        DriveCar.Ins.IsSending = false;
        map.OpenMap();
        map.OpenAuto = true;
        map.StartTomeToClose(TownSmoleMap.SecondsOpen);
        TownSmoleMap.ForbidHeads();
        Trip.UpEffect.SetActive(false);
        Routes.lineGo.Points.Clear();
        served.Show(HeadMark.Clock, false);
        map.InvokeWaitForSeconds(() => served.Show(HeadMark.Transition), 0.5f);
        map.InvokeWaitForSeconds(() => served.Show(HeadMark.Delivered), 1.1f);
        map.InvokeWaitForSeconds(Tick, 1.4f);
        map.InvokeWaitForSeconds(RouteOn, 1.5f);
        map.InvokeWaitForSeconds(TownSmoleMap.AllowWaitingHeads, 1.6f);

        void Tick()
        {
            served.Show(HeadMark.Tick);
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02043);
            served.Show(HeadMark.Transition, false);
        }

        void RouteOn()
        {
            served.KillTweens();
            map.SetMapBoxColliderTrue();
            map.LockLever(false);
            SetOutFor(Routes.targetTransformList is [var last] ? last : Routes.CreatSecondTarget());
            Routes.ChangeTimeToLow();
            Buttons.HideAndShowTargetPos();
            DriveCar.Ins.IsCanMaintain = false;
        }
    }

    private void SendToStation()
    {
        // No map opens on this way to bring it back, and the warehouse and the workshop have no other way out.
        TripHud.ShowBackButton(true);
        TimeSliderBar.insatnce?.SetActive(false);
        Trip.UpdataLikeStop();
        Trip.IsSendGoodsOver = true;
        ShowTroubles(TownMediator.Instance.TruckModel.TruckData);
        map.LockLever(false);
        var station = Routes.NearestMaintain();
        if (SetOutFor(station))
            Routes.ChangeTimeToLow();

        // The lever's own hints have ended with the deliveries, and nothing else would ask the child to drive on.
        Trip.UpEffect.SetActive(true);
        var number = Routes.MaintainPosList.IndexOf(station);
        Buttons.ShowOnlyMarkers(StationMarkers[number]);
        if (number != LoopStation)
            return;

        JudgePointsFour.instance.go1.SetActive(true);
        JudgePointsFour.instance.go2.SetActive(true);
        RoadObstacles.Switch([13], true);
        RoadObstacles.Switch([12], false);
    }

    private void ShowTroubles(TruckData truck)
    {
        var sounds = SoundManager.Instance;
        var (isDirty, isEmpty, isFlat) = (truck.IsDirty, truck.OilEndurance <= 0, truck.TyreEndurance <= 0);
        if (isDirty)
            GrayOverlay.Show();

        if (isEmpty)
        {
            OilSeekBar.instance.UseUpEffect.SetActive(true);
            OilSeekBar.instance.WhiteEffect.SetActive(true);
            sounds.PlaySound(AudioKeys.Sound.h03fmb02036);
        }

        if (isFlat)
        {
            WheelSeekBar.instance.BlackEffect.SetActive(true);
            WheelSeekBar.instance.UseUpEffect.SetActive(true);
            sounds.PlaySound(AudioKeys.Sound.h03fmb02037);
        }

        if (isEmpty || isFlat)
            sounds.PlaySound(AudioKeys.Sound.h03fmb02008);

        var hasSeveral = isDirty ? isEmpty || isFlat : isEmpty && isFlat;
        if (hasSeveral || !FMB.IsCompleteTask)
            sounds.PlayVoice(AudioKeys.voice.v02009);

        if (isFlat && (isDirty || !isEmpty))
            map.StartRoutine(GoToMaintai());
    }

    private IEnumerator GoToMaintai()
    {
        yield return Wait.While(() => map.IsMapCloseShackCamera);
        twwen1 = Trip.CarUICamera.Transform.TweenShakeRotation(ShakeSeconds, new Shake(0.12f));
    }
}
