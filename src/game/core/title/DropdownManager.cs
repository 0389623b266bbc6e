namespace Zentoro.Farmobile;

/// <summary>The title's debug list of save snapshots, one for each completed order.</summary>
public sealed class DropdownManager : Component
{
    public int _totalCompleteOrderNum = 100;

    static DropdownManager() => World.OnReset(() => ChoseIndex = 0);

    /// <summary>The number of the order whose snapshot is chosen, or 0 for the live save.</summary>
    public static int ChoseIndex { get; private set; }

    /// <summary>Makes the chosen snapshot, if there is one, the live save.</summary>
    public static void UseChosenSnapshot()
    {
        if (ChoseIndex > 0)
            DataManager.Use(FarmBaseContext.SaveName + ChoseIndex, FarmBaseContext.SaveName);
    }

    public void OnValueChanged(int index) => ChoseIndex = index;

    protected override void OnWake()
    {
        // The save is not read here: choosing a snapshot names it, and the farm reads it as it opens.
        ChoseIndex = 0;
        var dropdown = Require<Dropdown>();
        dropdown.Options = ["默认", .. Enumerable.Range(1, _totalCompleteOrderNum).Select(order => $"订单{order}")];
        dropdown.ValueChanged += OnValueChanged;
    }
}
