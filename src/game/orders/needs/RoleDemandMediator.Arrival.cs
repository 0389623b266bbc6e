namespace Zentoro.Farmobile;

/// <summary>
/// The start of a visit: the camera settles on the vehicle, the farm says hello, and the row comes up.
/// </summary>
public sealed partial class RoleDemandMediator
{
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    private FarmArrival Arrival => field ??= new(View, _role, _guide, _buttonEffect, _openDrive, _stopDrive);

    [Listens<RoleDemandInitSignal>]
    private void RoleDemandInit()
    {
        if (_thief.HasThief || _guide.IsGuiding)
        {
            _demandRuning = true;
            return;
        }

        Arrival.Begin(Arrived);
    }

    private void Arrived()
    {
        if (!_isDown && _role.DemandAreaType != DemandAreaType.加工区)
            ShowDemand(false);
        _showLightning.Dispatch(false);
        _demandRuning = true;
    }
}
