namespace Zentoro.Farmobile;

/// <summary>Offers the repair to an unfit truck that passes a service station with goods still on board.</summary>
public sealed class MainTainColliderOther : TownFixture<MainTainColliderOther>
{
    public void SetCollider() => Require<Collider>().Enabled = true;

    public void SetColliderFalse() => Require<Collider>().Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        var truck = DriveCar.Ins;
        if (GameController.instance.IsSendGoodsOver || truck.IsCanMaintain || !TownMediator.Instance.IsEnterMaintain())
            return;

        // It waits in the road, so that the trip can go on from here.
        TownSmoleMap.instance.KillTween();
        TownSmoleMap.instance.CloseSlowWalk();
        GearsLight.instance.SetControlSpeed(0);
        GameController.RunningBar?.PauseBar();
        truck.SetSpeedZero();
        truck.IsNeedMaintain();
    }
}
