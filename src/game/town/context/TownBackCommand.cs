namespace Zentoro.Farmobile;

/// <summary>Goes back one step: out of the warehouse, else out of the service station, else out of town.</summary>
public sealed class TownBackCommand : Command
{
    [Inject] private readonly IWarehouseModel _warehouseModel = null!;
    [Inject] private readonly WarehouseSignal _warehouse = null!;
    [Inject] private readonly ITruckModel _truck = null!;
    [Inject] private readonly ExitMaintainSignal _exitMaintain = null!;

    public override void Execute()
    {
        EventCollect.PagePath(TownRoot.Page, "返回键");
        if (_warehouseModel.OpenState)
        {
            _warehouse.Dispatch(false);
        }
        else if (_truck.IsEnterMaintain)
        {
            // Leaving a station that has yet to open would take the camera from a truck that is still on the road.
            if (MaintainController.instance == null)
                return;

            EventCollect.PagePath(TownRoot.Page);
            _exitMaintain.Dispatch();
        }
        else
        {
            LeaveTown();
        }
    }

    private static void LeaveTown()
    {
        TimeSliderBar.insatnce?.FailOrder();
        EventCollect.Sends("FMEV082", $"{GlobalData.JF_BackState}");
        Loading2.IsGoTown = false;
        if (FMB.IsCompleteTask)
        {
            FMB.ExitGame();
            return;
        }

        GlobalData.ClickBackToFarm = true;
        TownMediator.LoadFarm();
    }
}
