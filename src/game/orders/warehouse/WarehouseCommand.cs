namespace Zentoro.Farmobile;

/// <summary>Accepts the request to open or close the warehouse, whose listeners do all the work.</summary>
public sealed class WarehouseCommand : Command<bool>
{
    public override void Execute(bool value)
    {
    }
}
