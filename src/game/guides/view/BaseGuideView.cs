namespace Zentoro.Farmobile;

/// <summary>Marks an object as belonging to a guide.</summary>
public class BaseGuideView : Component;

/// <summary>Marks an object as belonging to the planting guide.</summary>
public sealed class PlantGuideView : BaseGuideView;
