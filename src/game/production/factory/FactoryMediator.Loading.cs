namespace Zentoro.Farmobile;

// Putting a material in, by dragging it onto the machine or by a tap.
public sealed partial class FactoryMediator
{
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    private MaterialLoading Loading => field ??= new(this, _stock, _sounds, _buttonEffect, _stopDrive, _guide, _model);
}
