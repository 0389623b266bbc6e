namespace Zentoro.Farmobile;

/// <summary>A button of the selection table, which asks the carousel for its vehicle.</summary>
public sealed class ChangeTurnTableVehicle : View, IPointerDownHandler
{
    public FarmobileType vehicleType;

    [Inject] private readonly TurnTableChangeSignal _asked = null!;

    public void OnPointerDown(PointerEvent pointer) => _asked.Dispatch(vehicleType);
}
