using System.Collections;

namespace Zentoro.Farmobile;

// The guide that leads a broken vehicle to the upgrade station.
public sealed partial class GuideManager
{
    private const string Alarm = AudioKeys.Sound.h03fmb01040;
    private const float ArrivalDistance = 1;

    /// <summary>When the nearest station point jumps further than this, the old trail leads the wrong way.</summary>
    private const float OtherStationDistance = 3;

    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly IDecorateModel _decorations = null!;
    [Inject] private readonly HideProductUISignal _hideProductUI = null!;

    private ArrowPath? _pathToStation;
    private Routine? _findPath;

    public bool IsAddOilGuide { get; private set; }

    /// <summary>Whether a vehicle is recorded as broken.</summary>
    public bool IsAddOil() => RoleModel.BrokenFarmobileType != FarmobileType.Null;

    public bool HasOil() => !IsAddOil();

    [Listens<NoOilSignal>]
    public void EnterAddOilGuide()
    {
        if (HasOil() || IsAddOilGuide)
            return;

        var isWornOut = RoleModel.IsAnyVehicleBroken() != FarmobileType.Null;
        if (!isWornOut)
            PlayNoOilSound();
        IsAddOilGuide = true;
        var need = isWornOut ? FarmobileType.Null : RoleModel.BrokenFarmobileType;
        Demand.DownRoleDemand($"{need}", FarmobileType.Null);
        _hideProductUI.Dispatch();
        _findPath = _routines.StartCoroutine(LeadToStation(_pathToStation ??= NewPath()));
    }

    public void ExitAddOil()
    {
        IsAddOilGuide = false;
        StopWarning();
        StopFindPath();
    }

    public void StopFindPath()
    {
        if (_findPath is null)
            return;

        _routines.StopCoroutine(_findPath);
        _findPath = null;
        _pathToStation?.Clear();
    }

    /// <summary>The point of the upgrade station that is nearest to the vehicle.</summary>
    public Vector3 FindRecentlyUpgradePath() =>
        View.UpgradeDestinations.MinBy(point => Vector3.Distance(point.Position, Role.Position))!.Position;

    private void PlayNoOilSound()
    {
        if (_warehouse.OpenState || _decorations.OpenState)
            return;

        SoundManager.Instance.PlaySound(Alarm).IsLoop = true;
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v05007);
    }

    // The vehicle may have been repaired while this was waiting, and then nothing would stop the loop.
    private void RepeatAlarm()
    {
        if (IsAddOilGuide && RoleModel.CurrentFarmobileType.WorksPlots())
            PlayNoOilSound();
    }

    private void StopWarning()
    {
        SoundManager.Instance.DestroySound(Alarm);
        View.RoleView.CancelOilTip();
    }

    private IEnumerator LeadToStation(ArrowPath path)
    {
        var target = FindRecentlyUpgradePath();
        yield return Wait.Seconds(ArrowPath.FirstDelay);
        while (true)
        {
            if (!RoleModel.IsUpgrade && Vector3.Distance(Role.Position, target) > ArrivalDistance)
            {
                path.Lay(target, _thief.HasThief ? SinglePoolType.RedArrow : SinglePoolType.YellowArrow);
            }
            else
            {
                View.HidePath();
                StopWarning();
            }

            if (HasOil())
            {
                ExitAddOil();
                yield break;
            }

            var nearest = FindRecentlyUpgradePath();
            if (Vector3.Distance(nearest, target) > OtherStationDistance)
                path.Clear();
            target = nearest;
            yield return Wait.Seconds(ArrowPath.Interval);
        }
    }
}
