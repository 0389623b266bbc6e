namespace Zentoro.Farmobile;

// Carrying goods from a cell to a box.
public sealed partial class WarehouseView
{
    public const string PackedModels = "Assets/Resources/Farm/Area/Model/打包货物/打包-";

    /// <summary>For each box, the place under which its packed goods stand.</summary>
    public List<Transform> ProductPositions = [];

    /// <summary>For each box, where dropped goods land.</summary>
    public List<Transform> DropPoints = [];

    /// <summary>For each box, the collider over which goods must be let go.</summary>
    public List<SceneObject> CheckPoints = [];

    [Inject(MyPoolType.Model)] private readonly IMyPool _modelPool = null!;

    private WarehousePacking Packing =>
        Kept(this, ref field, static view =>
            new(view, view._stock, view._icon, view._logic, view._guide, view._modelPool));

    public static string GetModelPath(string productName) =>
        PackedModels + productName + NormalResources.TemplateSuffix;

    /// <summary>Takes the goods out of all boxes.</summary>
    public void ClearProducts() => Packing.ClearProducts();
}
