namespace Zentoro.Farmobile;

/// <summary>The sheet of the town's HUD. A debug run adds buttons of its own to it, from the debug tools.</summary>
public sealed class TownUIView : View
{
    public BaseUIView BaseUIView = null!;

    [Inject] public IButtonEffect ButtonEffect { get; private set; } = null!;
}

public sealed class TownUIMediator : Mediator<TownUIView>
{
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
