namespace Zentoro.Farmobile;

/// <summary>The town's developer panel: it wears the truck out, or finishes all orders at once.</summary>
public sealed class TestPanel : Behaviour
{
    public static TestPanel? instance;

    public SceneObject panel = null!;
    public bool IsDirty;
    public bool IsBroke;
    public List<Order> orders = [];

    /// <summary>Under the profiler's figures, where the town has nothing to press.</summary>
    private static readonly Rect Toggle = new(200, 64, 160, 44);

    static TestPanel() => World.OnReset(() => instance = null);

    private static TruckData Truck => TownMediator.Instance.TruckModel.TruckData;

    public void ChangStart() => (Truck.TyreEndurance, IsDirty) = (0, true);

    public void AddOil() => Truck.OilEndurance = 0;

    public void WashCar() => (Truck.IsDirty, IsBroke) = (true, true);

    public void Eeter() => this.InvokeWaitForSeconds(() => ShowMaintainAD.Instance.ShowPanel(false), 1);

    public void OrderOver()
    {
        var town = TownMediator.Instance;
        orders.AddRange(town.OrderModel.Orders.Where(order => order.Full));
        foreach (var order in orders)
        {
            town.OrderModel.CurrentOrder = order;
            town.FinishOrder();
            town.RefreshGoldCoin();
        }

        Loading2.IsGoTown = false;
        LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading2), nameof(SceneName.FMBFarm));
    }

    protected override void OnStart() => instance = this;

    // Folded away until asked for: open, its buttons lie over the town's map and would take the presses meant for it.
    // The town's root has the first column; the panel takes the next two.
    protected override void OnOverlay()
    {
        if (Overlay.Button(Toggle, panel.ActiveSelf ? "Hide tests" : "Tests"))
            panel.SetActive(!panel.ActiveSelf);
        if (!panel.ActiveSelf)
            return;

        Press(0, "Flat tyre", ChangStart);
        Press(1, "Empty tank", AddOil);
        Press(2, "Dirty truck", WashCar);
        Press(3, "Repair offer", Eeter);
        if (DebugButtons.Draw(0, "Orders done", column: 2))
            OrderOver();
    }

    private static void Press(int row, string label, Action press)
    {
        if (DebugButtons.Draw(row, label, column: 1))
            press();
    }

    protected override void OnDestroy() => instance = null;
}
