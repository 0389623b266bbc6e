namespace Zentoro.Farmobile;

/// <summary>In task mode, starts the vehicle where the first thing that the task's customer lacks is made.</summary>
[Singleton]
public sealed class TaskPositionLogic
{
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly IConfig _config = null!;

    /// <summary>Turns the vehicle and its driver for that place and gives it, or zero if nothing is lacking.</summary>
    public Vector3 SetPosition(Transform roleParent, Transform pp)
    {
        var order = _orders.Orders.Find(order => order.Name == FMB.TaskRoleName);
        var lacking = order?.Products.Where((line, i) => _stock.GetNum(line.Name) < order.Missing(i)).FirstOrDefault();
        if (lacking is null)
            return Vector3.Zero;

        pp.LocalRotation = Quaternion.Identity;
        var maker = _config.Get<ProductConfig>(DataConfig.ProductConfig).Make(lacking.Name, 0).Model;
        var area = FMB.KeepsAnimals(maker) ? maker : IsCrop(lacking.Name) ? nameof(AreaType.种植1区) : null;
        if (area is null)
        {
            roleParent.EulerAngles = (0, 30, 0);
            return roleParent.GetPosition("解锁" + maker);
        }

        roleParent.SetEulerAngles(area);
        return roleParent.GetPosition(area);
    }

    private bool IsCrop(string product) =>
        _config.Get<PlantSeedConfig>(DataConfig.PlantSeed).List.Exists(seed => seed.Name == product);
}
