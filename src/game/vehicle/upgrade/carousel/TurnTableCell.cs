namespace Zentoro.Farmobile;

/// <summary>A floor cell of the carousel, named by its number. A press opens the grade that stands on it.</summary>
public sealed class TurnTableCell : View, IPointerDownHandler
{
    public TurnTable turnTable = null!;

    [Inject] private readonly ShowPanelSignal _showPanel = null!;
    [Inject] private readonly UpgradeModel _upgrades = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        // The banner is bouncing; a panel now would push it away before it has closed the station.
        if (_upgrades.isClickOK)
            return;

        // In mid-turn the cell still holds the old vehicle, while the screen would already sell the new one.
        var cell = int.Parse(Name);
        if (_upgrades.couldClick && !turnTable.isRotating && turnTable.IsCellEnable(cell))
            _showPanel.Dispatch(turnTable.originVehicleType, (FarmobileGrade)turnTable.CellGrade(cell));
    }
}
