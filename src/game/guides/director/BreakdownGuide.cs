/*
 * Runs from a recorded breakdown until that record is gone. Enter raises the flag, announces the
 * need and starts a coroutine that relays the arrows every 0.3 seconds; the same coroutine notices
 * the repair and calls Exit, which lowers the flag, silences the alarm and takes the arrows up.
 * The flag keeps a second Enter from starting another trail, and lets RepeatAlarm tell whether the
 * guide is still on.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The guide that leads a broken vehicle to the upgrade station, by an alarm and a trail of arrows.</summary>
internal sealed class BreakdownGuide(
    GuideManager guides,
    MyCoroutine routines,
    ThiefModel thief,
    IWarehouseModel warehouse,
    IDecorateModel decorations,
    HideProductUISignal hideProductUI)
{
    private const string Alarm = AudioKeys.Sound.h03fmb01040;
    private const float ArrivalDistance = 1;

    /// <summary>When the nearest station point jumps further than this, the old trail leads the wrong way.</summary>
    private const float OtherStationDistance = 3;

    private ArrowPath? _pathToStation;
    private Routine? _findPath;

    private Transform Role => guides.Role;

    public bool IsAddOilGuide { get; private set; }

    public void Enter()
    {
        if (guides.HasOil() || IsAddOilGuide)
            return;

        var isWornOut = guides.RoleModel.IsAnyVehicleBroken() != FarmobileType.Null;
        if (!isWornOut)
            PlayNoOilSound();
        IsAddOilGuide = true;
        var need = isWornOut ? FarmobileType.Null : guides.RoleModel.BrokenFarmobileType;
        guides.Demand.DownRoleDemand($"{need}", FarmobileType.Null);
        hideProductUI.Dispatch();
        // One trail serves every breakdown, because NewPath adds each new one to the manager's
        // list.
        _findPath = routines.StartCoroutine(LeadToStation(_pathToStation ??= guides.NewPath()));
    }

    public void Exit()
    {
        IsAddOilGuide = false;
        StopWarning();
        StopFindPath();
    }

    /// <summary>
    /// Takes up only the arrows. The flag and the alarm stay, so Enter does nothing until Exit has
    /// run.
    /// </summary>
    public void StopFindPath()
    {
        if (_findPath is null)
            return;

        routines.StopCoroutine(_findPath);
        _findPath = null;
        // Clear and not Stop: this trail is laid by hand and never started, so Stop would return
        // at once.
        _pathToStation?.Clear();
    }

    /// <summary>The point of the upgrade station that is nearest to the vehicle.</summary>
    public Vector3 FindRecentlyUpgradePath() =>
        guides.View.UpgradeDestinations.MinBy(point => Vector3.Distance(point.Position, Role.Position))!.Position;

    private void PlayNoOilSound()
    {
        if (warehouse.OpenState || decorations.OpenState)
            return;

        // The sound loops until StopWarning destroys it.
        SoundManager.Instance.PlaySound(Alarm).IsLoop = true;
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v05007);
    }

    // The vehicle may have been repaired while this was waiting, and then nothing would stop the loop.
    public void RepeatAlarm()
    {
        if (IsAddOilGuide && guides.RoleModel.CurrentFarmobileType.WorksPlots())
            PlayNoOilSound();
    }

    private void StopWarning()
    {
        SoundManager.Instance.DestroySound(Alarm);
        guides.View.RoleView.CancelOilTip();
    }

    private IEnumerator LeadToStation(ArrowPath path)
    {
        var target = FindRecentlyUpgradePath();
        yield return Wait.Seconds(ArrowPath.FirstDelay);
        while (true)
        {
            if (!guides.RoleModel.IsUpgrade && Vector3.Distance(guides.Role.Position, target) > ArrivalDistance)
            {
                path.Lay(target, thief.HasThief ? SinglePoolType.RedArrow : SinglePoolType.YellowArrow);
            }
            else
            {
                // Only hides the arrows; their points are kept for when the vehicle drives off
                // again.
                guides.View.HidePath();
                StopWarning();
            }

            if (guides.HasOil())
            {
                // Exit stops this very coroutine, so the break must follow at once.
                Exit();
                yield break;
            }

            var nearest = FindRecentlyUpgradePath();
            // Lay keeps its way while the vehicle is within 1 of an arrow, even if the target has
            // changed. If the nearest point jumps by 5, emptying the trail forces a new way on the
            // next round.
            if (Vector3.Distance(nearest, target) > OtherStationDistance)
                path.Clear();
            target = nearest;
            yield return Wait.Seconds(ArrowPath.Interval);
        }
    }
}
