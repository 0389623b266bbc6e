/*
 * Settles all packed orders in one call: each has its goods taken from stock and priced line by
 * line and is then finished, and the sum is reported and paid once at the end.
 */
namespace Zentoro.Farmobile;

/// <summary>Finishes and pays every packed order without any show.</summary>
[Singleton]
public sealed class ShowADCommond
{
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly IConfig _config = null!;

    public void ViewADSuccess()
    {
        var prices = _config.Get<ProductConfig>(DataConfig.ProductConfig);
        var total = 0;
        foreach (var order in _orders.Orders.FindAll(order => order is { Meet: true, Full: true }))
        {
            _orders.CurrentOrder = order;
            foreach (var line in order.Products)
            {
                _stock.Consume(line.Name, line.Num);
                // Priced from the product table, not from the order's value: 3 pieces at 4 add 12.
                total += prices.Make(line.Name, line.Num).Price * line.Num;
            }

            _orders.FinishOrder();
        }

        EventCollectLogic.CompleteOrder(total);
        _wallet.Add(total);
    }
}
