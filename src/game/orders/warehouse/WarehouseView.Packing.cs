namespace Zentoro.Farmobile;

// Carrying goods from a cell to a box.
public sealed partial class WarehouseView
{
    public const string PackedModels = "Assets/Resources/Farm/Area/Model/打包货物/打包-";

    /// <summary>For each box, the place under which its packed goods stand.</summary>
    public List<Transform> ProductPositions { get; set; } = [];

    /// <summary>For each box, where dropped goods land.</summary>
    public List<Transform> DropPoints { get; set; } = [];

    /// <summary>For each box, the collider over which goods must be let go.</summary>
    public List<SceneObject> CheckPoints { get; set; } = [];


    private WarehousePacking Packing => field ??= Injected(new WarehousePacking(this, Hints));

    public static string GetModelPath(string productName) =>
        PackedModels + productName + NormalResources.TemplateSuffix;

    /// <summary>Takes the goods out of all boxes.</summary>
    public void ClearProducts() => Packing.ClearProducts();
}
