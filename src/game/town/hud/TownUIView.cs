namespace Zentoro.Farmobile;

/// <summary>The town HUD's own buttons. A debug run adds one of its own beside them, from the debug tools.</summary>
public sealed class TownUIView : View
{
    public BaseUIView BaseUIView = null!;
    public SceneObject _warehouseButton = null!;

    public Signal WarehouseSignal { get; } = new();

    [Inject] public IButtonEffect ButtonEffect { get; private set; } = null!;

    public void Init()
    {
        _warehouseButton.WhenBounced(ButtonEffect, WarehouseSignal.Dispatch);
    }
}

public sealed class TownUIMediator : Mediator<TownUIView>
{
    protected override void OnRegister()
    {
        View.Init();
        View.WarehouseSignal.AddListener(static () => TownMediator.Instance.OpenWarehouse());
    }

    /// <summary>Over the shelves there is no lightning counter, and the back button only closes them.</summary>
    [Listens<WarehouseSignal>]
    private void WarehouseState(bool open)
    {
        var hud = View.BaseUIView;
        hud._lightning.SetActive(!open && hud.GoldCoinModel.GetLevel() > 1);
        if (open)
            hud.EnterSecond();
        else
            hud.BackFirst();
    }
}
