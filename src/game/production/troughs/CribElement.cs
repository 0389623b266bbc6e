namespace Zentoro.Farmobile;

/// <summary>One feeding trough, as the scene lays it out.</summary>
public sealed class CribElement
{
    public const string Full = "Full";
    public const string Empty = "Empty";

    public AreaType AreaType;

    /// <summary>0 or 1, within its pen.</summary>
    public int ID;

    /// <summary>The filling machine, whose first child is the filling effect.</summary>
    public Animator MachineAnimator = null!;

    /// <summary>The body, named after the food level's start and end, as "a|b"; presets "Full" and "Empty".</summary>
    public Transform Crib = null!;

    public List<Transform> EatPoints = [];

    /// <summary>The need bubble, named after the product that it asks for.</summary>
    public SceneObject Demand = null!;

    /// <summary>For each eating point, whether an animal stands there.</summary>
    public List<bool> HasAnimal = [];

    /// <summary>The units that one fill takes from the warehouse.</summary>
    public int Max;

    /// <summary>The arrow that shows where the followers can eat.</summary>
    public SceneObject Guide = null!;

    public SceneObject Trigger = null!;

    /// <summary>Shows the units that a fill takes, on its child "num".</summary>
    public Transform Consume = null!;
}
