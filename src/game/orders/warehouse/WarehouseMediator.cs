namespace Zentoro.Farmobile;

/// <summary>Redraws the warehouse at every opening, and passes the packed goods on.</summary>
public sealed class WarehouseMediator : Mediator<WarehouseView>
{
    [Inject] private readonly SendProductSignal _sendProduct = null!;
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;

    protected override void OnRegister()
    {
        View.Init();
        View.DownSendProductSignal.AddListener(SendProduct);
    }

    protected override void OnEnabled()
    {
        _orders.Check();
        View.RefreshProductsList();
        View.OpenRefreshOrder();
    }

    protected override void OnDisabled() => View.Shut();

    private void SendProduct()
    {
        if (!_unlocks.IsUnlock(UnlockModel.RestOfFirstField))
            _unlocks.AddUnlockModel(UnlockModel.RestOfFirstField);
        _sendProduct.Dispatch();
    }

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet()
    {
        if (_guide.IsGuiding)
            _stock.Save();
    }
}
