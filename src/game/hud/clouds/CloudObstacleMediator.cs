namespace Zentoro.Farmobile;

/// <summary>Has the clouds up from the first frame, except on the first visit, whose fly-through brings them.</summary>
public sealed class CloudObstacleMediator : Mediator<CloudObstacle>
{
    protected override void OnRegister()
    {
        if (DataManager.Prefs.GetInt(FarmCameraView.FirstEnterKey) != 0)
            View.Init();
    }

    [Listens<RoleInitCompleteSignal>]
    private void RoleInitComplete() => View.Init();
}
