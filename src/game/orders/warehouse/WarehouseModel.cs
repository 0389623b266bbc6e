namespace Zentoro.Farmobile;

/// <summary>Whether the warehouse or an order card is on screen, for all that must hold back meanwhile.</summary>
public interface IWarehouseModel
{
    bool OpenState { get; set; }

    /// <summary>The card of a new order is showing.</summary>
    bool PushOrderState { get; set; }
}

/// <inheritdoc/>
[Singleton<IWarehouseModel>]
public sealed class WarehouseModel : IWarehouseModel
{
    public bool OpenState { get; set; }

    public bool PushOrderState { get; set; }
}
