namespace Zentoro.Farmobile;

/// <summary>
/// What the station's screens share: the yes/no dialog over a grade's panel, and the way back to the field.
/// </summary>
public abstract class UpgradeScreenMediator<TView> : Mediator<TView> where TView : UpgradeScreenView
{
    [Inject] private readonly IConfig _config = null!;
    [Inject] private readonly BackSignal _back = null!;
    [Inject] private readonly RoleTransferSignal _transfer = null!;
    [Inject] private readonly SureCancelSignal _dialog = null!;
    [Inject] private readonly SureCancelDownSureSignal _yes = null!;
    [Inject] private readonly SureCancleDownCancelSignal _no = null!;

    private bool _isClickBackButton;

    protected override void OnRegister()
    {
        View.Init(_config.Get<FarmobileConfig>(DataConfig.Farmobile).List);
        View.SureCancelSignal.AddListener(SureCancel);
    }

    /// <summary>Closes the screen as a finished upgrade, and has the vehicle carried to the first field.</summary>
    protected void ReturnToField()
    {
        _isClickBackButton = false;
        _transfer.Dispatch(nameof(AreaType.种植1区), false);
        this.InvokeWaitForSeconds(() => _back.Dispatch(false, 0), 0);
    }

    [Listens<UpgradeSignal>]
    protected void Upgrade(bool enter)
    {
        // The dialog serves others too, so its answers count only while the station is open.
        _yes.RemoveListener(DownSure);
        _no.RemoveListener(DownCancel);
        if (!enter)
        {
            View.Leave(_isClickBackButton);
            _dialog.Dispatch(false, Vector2.Zero);
            return;
        }

        _isClickBackButton = true;
        EventCollectLogic.EnterStep(StepType.升级站);
        _yes.AddListener(DownSure);
        _no.AddListener(DownCancel);
        View.Enter();
    }

    private void SureCancel() =>
        _dialog.Dispatch(true, Camera.Main!.WorldToScreenPoint(View.SureCancelPosition.Position));

    private void DownSure() => View.HidePanel(true, false);

    private void DownCancel() => View.HidePanel(false, false);
}
