namespace Zentoro.Farmobile;

/// <summary>In town the goods are on their way already, so sending them only closes the warehouse.</summary>
public sealed class TownSendProductCommand : Command
{
    [Inject] private readonly IWarehouseModel _warehouseModel = null!;
    [Inject] private readonly WarehouseSignal _warehouse = null!;

    public override void Execute()
    {
        if (_warehouseModel.OpenState)
            _warehouse.Dispatch(false);
    }
}
