/*
 * Follows vehicle changes in two steps: the signal before a change stores both types and takes the
 * new vehicle's model off the table, and the signal at its end puts the old one back. A completed
 * upgrade returns to the field after AdmireSeconds.
 */
namespace Zentoro.Farmobile;

/// <summary>Connects the equipment screen to the farm, and keeps the vehicle being driven off its turntable.</summary>
public sealed class UpgradeMediator : UpgradeScreenMediator<UpgradeView>
{
    private const float AdmireSeconds = 1;

    private FarmobileType _lastType;
    private FarmobileType _currentType;

    protected override void OnRegister()
    {
        base.OnRegister();
        View.UpgradeCompleteSignal.AddListener(() => this.InvokeWaitForSeconds(ReturnToField, AdmireSeconds));
    }

    [Listens<UpgradeEnterEndSignal>]
    private void EnterUpgradeEnd() => View.Arrive();

    [Listens<ChangeFarmobileBeforeSignal>]
    private void ChangeFarmobileBefore(FarmobileType oldType, FarmobileType newType)
    {
        (_lastType, _currentType) = (oldType, newType);
        if (newType.WorksPlots() && View.RoleModel.CurrentUpgradeType == FarmobileType.Null)
            View.RemoveModel(newType);
    }

    [Listens<ChangeAgriculturalEndSignal>]
    private void ChangeAgriculturalEnd()
    {
        // After a change to the same type nothing is put back, since that vehicle is still in use.
        if (_lastType != _currentType)
            PutBack(_lastType);
    }

    [Listens<ThiefFarmobileChangeSignal>]
    private void PutBack(FarmobileType type)
    {
        if (type.WorksPlots())
            View.ShowOwnedModel(type);
    }
}
