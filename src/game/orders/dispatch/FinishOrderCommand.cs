namespace Zentoro.Farmobile;

/// <summary>Reports the value of the delivered order and completes it. The customer pays at the hand-over.</summary>
public sealed class FinishOrderCommand : Command
{
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly IConfig _config = null!;

    public override void Execute()
    {
        var order = _orders.CurrentOrder ?? throw new InvalidOperationException("No order is being delivered.");
        var table = _config.Get<ProductConfig>(DataConfig.ProductConfig).List;
        var value = order.Products.Sum(line => (table.Find(row => row.Name == line.Name)?.Price ?? 0) * line.Num);
        EventCollectLogic.CompleteOrder(value);
        DebugBuild.Log($"完成了-{order.Name}-的订单,获得-{value}-个金币！");
        _orders.FinishOrder();
    }
}
