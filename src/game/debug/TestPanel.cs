namespace Zentoro.Farmobile;

/// <summary>
/// In a debug run, which alone adds it, the town's developer panel: it wears the truck out, or finishes all orders at
/// once.
/// </summary>
public sealed class TestPanel : Behaviour
{
    public SceneObject panel = null!;
    public List<Order> orders = [];

    /// <summary>Under the profiler's figures, where the town has nothing to press.</summary>
    private static readonly Rect Toggle = new(200, 64, 160, 44);

    private static TownMediator Town => TownMediator.Instance;

    private static TruckData Truck => Town.TruckModel.TruckData;

    public void ChangStart() => Truck.TyreEndurance = 0;

    public void AddOil() => Truck.OilEndurance = 0;

    public void WashCar() => Truck.IsDirty = true;

    public void Eeter() => this.InvokeWaitForSeconds(() => ShowMaintainAD.Instance.ShowPanel(false), 1);

    public void OrderOver()
    {
        orders.AddRange(Town.OrderModel.Orders.Where(order => order.Full));
        foreach (var order in orders)
        {
            Town.OrderModel.CurrentOrder = order;
            Town.FinishOrder();
            Town.RefreshGoldCoin();
        }

        Loading2.IsGoTown = false;
        LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading2), nameof(SceneName.FMBFarm));
    }

    // The first column is always there. The next two are folded away until asked for: open, their buttons lie over the
    // town's map and would take the presses meant for it.
    protected override void OnOverlay()
    {
        if (DebugButtons.Draw(0, "一键完成订单"))
            Town.FinishAllOrder();
        if (DebugButtons.Draw(1, "车胎耐力设为0"))
            Town.TruckModel.SetTyreEndurance(0);
        if (DebugButtons.Draw(2, "油量设为0"))
            Town.TruckModel.SetOilEndurance(0);
        if (DebugButtons.Draw(3, "需要清洗车"))
            Town.TruckModel.SetDirty(true);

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
}
