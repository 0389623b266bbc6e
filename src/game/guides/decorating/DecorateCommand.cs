namespace Zentoro.Farmobile;

/// <summary>Switches decoration mode on or off, and with it the item picker.</summary>
public sealed class DecorateCommand : Command<bool>
{
    private const float PickerDelay = 0.8f;

    [Inject] private readonly IDecorateModel _model = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly ChoseBoxSignal _openPicker = null!;
    [Inject] private readonly ChoseBoxHideSignal _hidePicker = null!;

    public override void Execute(bool isOpen)
    {
        _model.OpenState = isOpen;
        if (!isOpen)
        {
            _hidePicker.Dispatch();
            return;
        }

        // The picker frees the buttons once it has slid in.
        _buttonEffect.State = true;
        _routines.Host.InvokeWaitForSeconds(OpenPicker, PickerDelay);
    }

    private void OpenPicker()
    {
        if (_model.OpenState)
            _openPicker.Dispatch(ItemType.Decorate);
        else
            _buttonEffect.State = false;
    }
}
