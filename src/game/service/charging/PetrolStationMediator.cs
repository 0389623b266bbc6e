/*
 * Guides a visit to a charging bay and decides when it is paid for. A press on the coin button
 * reaches Check, which starts the view's show and a timed wait; Complete then takes the coins and
 * adds the charge. Leaving earlier removes that wait and has the view undo its show. Once the
 * charger is packed up, PackUpEnd sends the exit signal if the vehicle still counts as present.
 */
namespace Zentoro.Farmobile;

/// <summary>Sells a charge. The coins go only when it is complete, so leaving early costs nothing.</summary>
public sealed class PetrolStationMediator : Mediator<PetrolStationView>
{
    public const int Price = 10;

    /// <summary>
    /// Runs beside the view's own sequence of 0.3 + 0.8 + 0.5 + 3.5 = 5.1 seconds. Nothing ties the
    /// two together, so change them together.
    /// </summary>
    private const float ChargeSeconds = 5;
    private const string WaitKey = "PetrolStationWait";

    [Inject] private readonly PetrolStationExitSignal _exit = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly IPetrolStationModel _station = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly TimeStamp _timeStamp = null!;

    private bool _isComplete;

    protected override void OnRegister()
    {
        View.Init();
        View.DownSignal.AddListener(Check);
        View.PackUpEndSignal.AddListener(PackUpEnd);
    }

    [Listens<PetrolStationEnterSignal>]
    private void PetrolStationEnter(PetrolStationParam bay)
    {
        EventCollectLogic.EnterStep(StepType.充能站);
        _isComplete = false;
        View.Enter(bay.Index);
    }

    [Listens<PetrolStationEnterEndSignal>]
    private void PetrolStationEnterEnd() => View.ShowButton();

    [Listens<PetrolStationExitSignal>]
    private void PetrolStationExit()
    {
        View.Leave();
        // After a complete charge the view is already packing up, so there is nothing to take
        // back.
        if (_isComplete)
            return;

        WaitActionManager.Instance.RemoveWaitAction(WaitKey);
        View.Back();
    }

    private void Check()
    {
        EventCollect.PagePath("Farmobile-农场-充能站", "金币需求框");
        if (!_wallet.IsEnough(Price))
        {
            View.NOGoldCoin();
            return;
        }

        View.Play();
        WaitActionManager.Instance.AddWaitAction(Complete, ChargeSeconds, WaitKey);
    }

    private void Complete()
    {
        _isComplete = true;
        View.Complete();
        _wallet.Consume(Price);
        EventCollectLogic.Buy("充能", Price);
        _role.AddOil();
        _timeStamp.AddOilComplete();
    }

    private void PackUpEnd()
    {
        if (!_station.EnterState)
            return;

        // Cleared before the dispatch, so a further call stops at the check above.
        _station.EnterState = false;
        _exit.Dispatch();
    }
}
