using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Puts the vehicle on the farm as a visit starts, and carries it from one area to another.</summary>
public sealed class VehicleTransfer(RoleMediator role)
{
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
    [Inject] private readonly UpgradeModel _upgrades = null!;
    [Inject] private readonly Demand _demand = null!;

    /// <summary>
    /// The part of a transfer before the wheel is handed back. A quick child can drive into a pen in the rest of it,
    /// and the change of vehicle there must reopen driving, for nothing else will.
    /// </summary>
    public bool IsBeingCarried { get; private set; }

    private RoleView View => role.View;

    private RoleModel Model => role.RoleModel;

    private Transform Transform => role.Transform;

    /// <summary>The farm has opened: puts the vehicle where it was left, or where the task wants it.</summary>
    public void Arrive()
    {
        role.Pointer.Enabled = true;
        var position = Model.GetPosition();
        if (Model.GetEulerAngles() is var angles && angles != Vector3.Zero)
        {
            Transform.EulerAngles = angles;
            View.PP.Transform.LocalEulerAngles = Model.GetPPLocalEulerAngles();
        }

        if (FMB.IsTask && _taskPosition.SetPosition(Transform, View.PP.Transform) is var task && task != Vector3.Zero)
            position = task;
        _setFollowTarget.Dispatch(Transform, position);
        _setFollowTarget.RemoveAllListeners();
        View.ClearTrace();

        View.PlayAnimator(FarmobileState.待机);
        if (Input.PointerHeld)
            role.Move.MouseDown();
        role.OpenDrag = true;
        _timeStamp.ResetState();
        role.After(IdleEffectsDelay, () => View.CarSelfEffect?.Init());

        // The daily gift announces the start of play itself, when it closes.
        if (EveryDayReward._instance.OrNull()?.IsDue == true)
            return;
        Model.hasEveryDayReward = false;
        _initComplete.Dispatch();
    }

    public IEnumerator Carry(string target, bool isNormal)
    {
        role.Clear();
        View.HideTrace();
        Model.IsTransferIng = role.ButtonEffect.State = IsBeingCarried = true;
        View.PP.Transform.LocalRotation = Quaternion.Identity;
        if (role.Driven == FarmobileType.杆子 && Model.FollowAnimalCount > 0)
            _dissolve.Dispatch(Model.CurrentAreaType.ToString());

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
            role.OpenMouseStateEvent();
            IsBeingCarried = false;
        }

        _upgrades.isClickOK = false;
        if (isNormal)
            _transferEnded.Dispatch(target);

        yield return Wait.Seconds(SettleSeconds);
        role.ButtonEffect.State = Model.IsTransferIng = IsBeingCarried = false;
        if (Model.Changing)
            yield break;

        // The new vehicle came out while the transfer still held the wheel.
        if (followsUpgrade)
            role.OpenMouseStateEvent();
        role.AskForSeedIfEmpty();
    }

    private void PlaceAtMachine(string machine)
    {
        Transform.EulerAngles = AtMachine;
        Transform.SetPosition(RoleMediator.UnlockPreset + machine);
        View.SetSpeed(ArrivalSpeed);
    }

    private void PlaceInArea(string area)
    {
        Transform.SetPosition(area);
        Transform.SetEulerAngles(area);
        var driven = role.Driven;
        var isRiding = driven == FarmobileType.拖拉机 || driven.WorksPlots()
            || _demand.CurrentClickDemandType.NeedsVehicle();
        if (isRiding)
        {
            View.ClearTrace();
            View.CarSelfEffect?.Clear();
            View.SetSpeed(ArrivalSpeed);
            if (_upgrades.isClickOK)
                role.GetOff();
            else
                View.PlayAnimator(FarmobileState.出现);
        }
        else if (!role.IsAnyBroken && !_upgrades.isClickOK)
        {
            View.SetSpeed(ArrivalSpeed);
            role.LeaveNeed(FarmobileType.拖拉机);
        }
    }
}
