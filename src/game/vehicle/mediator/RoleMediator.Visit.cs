using System.Collections;

namespace Zentoro.Farmobile;

// Arriving on the farm, being carried across it, and storing it on leaving.
public sealed partial class RoleMediator
{
    /// <summary>With the name of a building, the position preset in front of it.</summary>
    public const string UnlockPreset = "解锁";

    private const float IdleEffectsDelay = 0.1f;
    private const float ArrivalSpeed = 1.5f;
    private const float TransferSeconds = 2;
    private const float MachineTransferSeconds = 1;
    private const float SettleSeconds = 0.8f;

    private static readonly Vector3 AtMachine = (0, 30, 0);

    [Inject] private readonly TimeStamp _timeStamp = null!;
    [Inject] private readonly TaskPositionLogic _taskPosition = null!;
    [Inject] private readonly RipeTipLogic _ripeTips = null!;
    [Inject] private readonly SetFollowTargetSignal _setFollowTarget = null!;
    [Inject] private readonly RoleInitCompleteSignal _initComplete = null!;
    [Inject] private readonly RoleTransferEndSignal _transferEnded = null!;
    [Inject] private readonly DissolveSignal _dissolve = null!;
    [Inject] private readonly OnDestroyDataSetSignal _storeFarm = null!;

    /// <summary>
    /// The part of a transfer before the wheel is handed back. A quick child can drive into a pen in the rest of it,
    /// and the change of vehicle there must reopen driving, for nothing else will.
    /// </summary>
    private bool _isBeingCarried;

    protected override void OnDisabled() => StoreFarm();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveFarm();
    }

    protected override void OnRemove()
    {
        Application.LowMemory -= LowMemory;
        _timeStamp.Save();
    }

    [Listens<FirstEnterEndSignal>]
    private void FristEnterEnd()
    {
        _pointer.Enabled = true;
        var position = RoleModel.GetPosition();
        if (RoleModel.GetEulerAngles() is var angles && angles != Vector3.Zero)
        {
            Transform.EulerAngles = angles;
            View.PP.Transform.LocalEulerAngles = RoleModel.GetPPLocalEulerAngles();
        }

        if (FMB.IsTask && _taskPosition.SetPosition(Transform, View.PP.Transform) is var task && task != Vector3.Zero)
            position = task;
        _setFollowTarget.Dispatch(Transform, position);
        _setFollowTarget.RemoveAllListeners();
        View.ClearTrace();

        View.PlayAnimator(FarmobileState.待机);
        if (Input.PointerHeld)
            _move.MouseDown();
        OpenDrag = true;
        _timeStamp.ResetState();
        After(IdleEffectsDelay, () => View.CarSelfEffect?.Init());

        // The daily gift announces the start of play itself, when it closes.
        if (EveryDayReward._instance.OrNull()?.IsDue == true)
            return;
        RoleModel.hasEveryDayReward = false;
        _initComplete.Dispatch();
    }

    /// <summary>Drops the puffs of exhaust, which would otherwise hang where the vehicle was.</summary>
    [Listens<UnlockTransferSignal>]
    private void Clear()
    {
        View.CarSelfEffect?.ClearInit();
        After(IdleEffectsDelay, () => View.CarSelfEffect?.PlayInit());
    }

    [Listens<RoleTransferSignal>]
    private void RoleTransfer(string target, bool isNormal) => StartRoutine(Transfer(target, isNormal));

    private IEnumerator Transfer(string target, bool isNormal)
    {
        Clear();
        View.HideTrace();
        RoleModel.IsTransferIng = ButtonEffect.State = _isBeingCarried = true;
        View.PP.Transform.LocalRotation = Quaternion.Identity;
        if (Driven == FarmobileType.杆子 && RoleModel.FollowAnimalCount > 0)
            _dissolve.Dispatch(RoleModel.CurrentAreaType.ToString());

        var machine = target == nameof(AreaType.加工区) ? _ripeTips.GetFactoryPosition() : "";
        if (machine == "")
            PlaceInArea(target);
        else
            PlaceAtMachine(machine);
        yield return Wait.Seconds(machine == "" ? TransferSeconds : MachineTransferSeconds);

        View.HideTrace();
        View.CarSelfEffect?.PlayInit();
        var followsUpgrade = _upgrades.isClickOK;
        if (!followsUpgrade)
        {
            View.SetSpeed(1);
            OpenMouseStateEvent();
            _isBeingCarried = false;
        }

        _upgrades.isClickOK = false;
        if (isNormal)
            _transferEnded.Dispatch(target);

        yield return Wait.Seconds(SettleSeconds);
        ButtonEffect.State = RoleModel.IsTransferIng = _isBeingCarried = false;
        if (RoleModel.Changing)
            yield break;

        // The new vehicle came out while the transfer still held the wheel.
        if (followsUpgrade)
            OpenMouseStateEvent();
        AskForSeedIfEmpty();
    }

    private void PlaceAtMachine(string machine)
    {
        Transform.EulerAngles = AtMachine;
        Transform.SetPosition(UnlockPreset + machine);
        View.SetSpeed(ArrivalSpeed);
    }

    private void PlaceInArea(string area)
    {
        Transform.SetPosition(area);
        Transform.SetEulerAngles(area);
        var isRiding = Driven == FarmobileType.拖拉机 || Driven.WorksPlots()
            || _demand.CurrentClickDemandType.NeedsVehicle();
        if (isRiding)
        {
            View.ClearTrace();
            View.CarSelfEffect?.Clear();
            View.SetSpeed(ArrivalSpeed);
            if (_upgrades.isClickOK)
                GetOff();
            else
                View.PlayAnimator(FarmobileState.出现);
        }
        else if (!IsAnyBroken && !_upgrades.isClickOK)
        {
            View.SetSpeed(ArrivalSpeed);
            LeaveNeed(FarmobileType.拖拉机);
        }
    }

    /// <summary>Has every model store its keys. They reach the file together, with the next value stored.</summary>
    private void StoreFarm()
    {
        DataManager.RemoveSave();
        try
        {
            _storeFarm.Dispatch();
        }
        finally
        {
            DataManager.AddSave();
        }
    }

    private void SaveFarm()
    {
        StoreFarm();
        _timeStamp.Save();
    }

    private void LowMemory()
    {
        SaveFarm();
        GC.Collect();
    }

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet()
    {
        RoleModel.SavePositionEulerAngles(Transform);
        RoleModel.Save();
        _upgrades.Save();
    }
}
