namespace Zentoro.Farmobile;

/// <summary>One of the service station's three games. Each starts disabled, and begins when it is enabled.</summary>
public interface IStationGame
{
    bool Enabled { get; set; }

    /// <summary>A video pays for the whole service, so the game is not played.</summary>
    bool isViewedAD { get; set; }

    /// <summary>Completes the whole service at once, and sends the truck off.</summary>
    void ViewedAD();
}

/// <inheritdoc cref="IStationGame"/>
/// <remarks>Its timed steps are its own, so that none of them outlives the station.</remarks>
public abstract class StationGame<T> : TownFixture<T>, IStationGame where T : StationGame<T>
{
    protected const float NewTyres = 270;
    protected const float FullTank = 3000;

    public bool isViewedAD { get; set; }

    protected static MaintainMediator Service => MaintainMediator.instance;

    protected static MaintainController Station => MaintainController.instance;

    protected static ServiceLift Lift => Station.Lift;

    protected static StationCoach Coach => StationCoach.instance;

    protected static TruckData Truck => Service.TruckModel.TruckData;

    protected static JCamera Shots => Station.Shots;

    protected static SoundManager Sounds => SoundManager.Instance;

    public abstract void ViewedAD();

    protected abstract void Begin();

    protected sealed override void OnStart()
    {
        if (!isViewedAD)
            Begin();
    }

    protected void After(float seconds, Action step) => this.InvokeWaitForSeconds(step, seconds);

    /// <summary>Enables the next game, unless the child has left meanwhile.</summary>
    protected void HandOverTo(IStationGame next) =>
        (next.Enabled, Enabled) = (Service.TruckModel.IsEnterMaintain, false);

    protected void LeaveAfter(float seconds) => After(seconds, static () =>
    {
        // The back key may have been quicker.
        if (Service.TruckModel.IsEnterMaintain)
            TownMediator.Instance.ExitMaintain();
    });

    /// <summary>Puts right whatever is still wrong with the truck, and drives it off the lift.</summary>
    protected void CompleteService(float leaveAfter)
    {
        ShowADmanager.Instance.SetActive(false);
        if (Truck.TyreEndurance <= 0)
            Service.TruckModel.SetTyreEndurance(NewTyres);
        if (Truck.OilEndurance <= 0)
            Service.TruckModel.SetOilEndurance(FullTank);
        if (Truck.IsDirty)
            Station.CleanTruck();

        After(2, static () => Shots.MoveRotate(StationShots.Overview, 2));
        After(2.1f, static () =>
        {
            Station.Celebrate();
            Lift.Lower(1);
        });
        After(4, static () => Lift.DriveOff());
        LeaveAfter(leaveAfter);
    }
}
