namespace Zentoro.Farmobile;

/// <summary>What <see cref="TownMediator"/> hangs on.</summary>
[ScriptExecutionOrder(-100)]
public sealed class TownView : View;

/// <summary>The way from any town object to the orders, the wallet, the warehouse and the service station.</summary>
public sealed class TownMediator : Mediator<TownView>
{
    private const float PenaltyShare = 0.3f;

    /// <summary>Leaving the station this often with the truck still unfit ends the visit.</summary>
    private const int LastExit = 2;

    [Inject] private readonly WarehouseSignal _warehouse = null!;
    [Inject] private readonly FinishSignal _finish = null!;
    [Inject] private readonly MaintainSignal _maintain = null!;
    [Inject] private readonly ShowHideGoldCoinSignal _showCoins = null!;
    [Inject] private readonly BackSignal _back = null!;

    static TownMediator() => World.OnReset(() => Instance = null!);

    public static TownMediator Instance { get; private set; } = null!;

    [Inject] public OrderModel OrderModel { get; private set; } = null!;

    [Inject] public ITruckModel TruckModel { get; private set; } = null!;

    [Inject] public GoldCoinModel GoldCoinModel { get; private set; } = null!;

    /// <summary>What failing an order costs: a share of one of each of its goods, rounded up.</summary>
    public static int PenaltyFor(Order order) =>
        Maths.CeilingToInt(order.Products.Sum(static line => line.Price) * PenaltyShare);

    /// <summary>Ends the visit at once, without the truck driving out of town.</summary>
    public static void LoadFarm()
    {
        Loading2.IsGoTown = false;
        LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading2), nameof(SceneName.FMBFarm));
    }

    public void OpenWarehouse() => _warehouse.Dispatch(true);

    /// <summary>Completes the current order. All that this changes reaches the save file in one write.</summary>
    public void FinishOrder()
    {
        DataManager.RemoveSave();
        _finish.Dispatch();
        this.InvokeWaitForEndOfFrame(() =>
        {
            DataManager.AddSave();
            GoldCoinModel.Save();
        });
    }

    /// <summary>For debugging: completes the first packed order, undelivered and unpaid.</summary>
    public void FinishOrderTest()
    {
        if (OrderModel.Orders.Find(static order => order.Full) is { } packed)
            Finish(packed);
    }

    /// <summary>For debugging: completes all packed orders and leaves town.</summary>
    public void FinishAllOrder()
    {
        foreach (var packed in Enumerable.Reverse(OrderModel.Orders.FindAll(static order => order.Full)))
            Finish(packed);
        this.InvokeWaitForSeconds(() => _back.Dispatch(false, 0), 0.1f);
    }

    public void FailOrder() => OrderModel.FailOrder();

    /// <summary>Charges the penalty for the current order. A wallet that cannot pay all of it pays nothing.</summary>
    public void GoldCoinConsume()
    {
        if (GoldCoinModel.Num == 0 || OrderModel.CurrentOrder is not { } order)
            return;

        GoldCoinModel.Consume(PenaltyFor(order));
        GoldCoinModel.Save();
    }

    public void RefreshGoldCoin()
    {
        if (GlobalData.JF_WCDD)
        {
            GlobalData.JF_WCDD = false;
            EventCollect.Sends("FMEV072");
            GlobalData.JF_BackState = 3;
        }

        GoldCoinModel.Update(false);
    }

    public void RefreshEXP() => GoldCoinModel.UpdateEXP(true);

    public void ShowHideGoldCoin(bool state) => _showCoins.Dispatch(state);

    /// <summary>Whether the truck needs service: it is dirty, or out of fuel, or its tyres are worn out.</summary>
    public bool IsEnterMaintain() =>
        TruckModel.TruckData is { IsDirty: true } or { OilEndurance: <= 0 } or { TyreEndurance: <= 0 };

    public void EnterMaintain()
    {
        EventCollect.Sends("FMEV073");
        TruckModel.IsEnterMaintain = true;
        TransitionAnimationManager.Instance.PlayAnimation(MaintainEnterSwitch);
    }

    [Listens<ExitMaintainSignal>]
    public void ExitMaintain()
    {
        var isUnfit = IsEnterMaintain();
        if (!isUnfit)
            EventCollect.Sends("FMEV080");

        var exits = ++GameController.instance.ExitCount;
        if (AddOil.instance != null && AddOil.instance.Enabled)
        {
            AddOil.instance.ExitSetFalse();
            AddOil.instance.Enabled = false;
        }

        TruckModel.IsEnterMaintain = false;
        if (exits == LastExit && isUnfit)
            LoadFarm();
        else
            this.InvokeWaitForSeconds(
                () => TransitionAnimationManager.Instance.PlayAnimation(MaintainExitSwitch), 0.3f);
    }

    protected override void OnRegister() => Instance = this;

    protected override void OnRemove()
    {
        // Together, or a repair would be kept and its price forgotten.
        DataManager.Together(() =>
        {
            TruckModel.Save();
            GoldCoinModel.Save();
        });
        Instance = null!;
    }

    private void Finish(Order order)
    {
        OrderModel.CurrentOrder = order;
        FinishOrder();
    }

    private void MaintainEnterSwitch()
    {
        _maintain.Dispatch(true);
        GameController.instance.MaintainEnter();
    }

    private void MaintainExitSwitch()
    {
        _maintain.Dispatch(false);
        GameController.instance.MaintainExit();
    }
}
