namespace Zentoro.Farmobile;

/// <summary>Opens the yes/no dialog for whoever asks, and passes its answer on.</summary>
public sealed class SureCancelMediator : Mediator<SureCancelView>
{
    [Inject] private readonly SureCancelDownSureSignal _yes = null!;
    [Inject] private readonly SureCancleDownCancelSignal _no = null!;

    protected override void OnRegister()
    {
        View.Init();
        View.DownSureSignal.AddListener(_yes.Dispatch);
        View.DownCancelSignal.AddListener(_no.Dispatch);
    }

    [Listens<SureCancelSignal>]
    private void SureCancel(bool show, Vector2 screenPosition) => View.ShowHide(show, screenPosition);
}
