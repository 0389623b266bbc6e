namespace Zentoro.Farmobile;

/// <summary>Sets the clouds up once the vehicle is ready.</summary>
public sealed class CloudObstacleMediator : Mediator<CloudObstacle>
{
    [Listens<RoleInitCompleteSignal>]
    private void RoleInitComplete() => View.Init();
}
