/*
 * Carries the wallet's numbers and the game's signals to BaseUIView. OnRegister readies the view,
 * then fills the counters once by hand; after that, the update signals call the same methods.
 * Opening or closing the warehouse goes through WarehouseState, which switches the model's flag,
 * the view, the counters and the banner together.
 */
namespace Zentoro.Farmobile;

/// <summary>Shows the wallet on the counters, and turns the back button into a request to go back.</summary>
public sealed class BaseUIMediator : Mediator<BaseUIView>
{
    [Inject] private readonly BackSignal _back = null!;
    [Inject] private readonly WarehouseSignal _warehouseOpened = null!;
    [Inject] private readonly ChangeLightningUIActiveSignal _showLightning = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;

    protected override void OnRegister()
    {
        // Comes first because it starts the coin pop from the current sum, so that the
        // UpdateGoldCoin below makes no pop.
        View.Init();
        View.DownBackButtonSignal.AddListener(() => _back.Dispatch(true, 0));
        _warehouseOpened.AddListener(WarehouseState);
        UpdateGoldCoin();
        // Without animation, the bar takes its value at once instead of filling up on entry.
        UpdateEXP(false);
        UpdateLighting();
    }

    /// <summary>
    /// Pairs with the AddListener in OnRegister; this listener is added by hand, not through an
    /// attribute.
    /// </summary>
    protected override void OnRemove() => _warehouseOpened.RemoveListener(WarehouseState);

    [Listens<UpdateGoldCoinSignal>]
    private void UpdateGoldCoin() => View.UpdateGoldCoin(_wallet.Num);

    [Listens<UpdateEXPSignal>]
    private void UpdateEXP(bool showAni) => View.UpdateEXP(_wallet.Percent, _wallet.GetLevel(), showAni);

    [Listens<UpdateLightingSignal>]
    private void UpdateLighting() => View.UpdateLighting(_wallet.LightingCount);

    [Listens<ShowHideGoldCoinSignal>]
    private void ShowHideGoldCoin(bool show)
    {
        View.GoldCoinActive(show);
        _showLightning.Dispatch(show);
    }

    [Listens<GoldCoinNoEnoughSignal>]
    private void GoldCoinNoEnough() => View.GoldCoinNoEnoughEffect.SetActive(true);

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet() => _wallet.Save();

    [Listens<RoleInfoUIActiveSignal>]
    private void RoleInfoUIActive(bool show) => View.RoleInfoUIActive(show);

    [Listens<ShowMaskToSignal>]
    private void ShowMaskTo(SceneObject target) => View.Mask(target);

    [Listens<HideMaskFromSignal>]
    private void HideMask() => View.HideMask();

    private void WarehouseState(bool open)
    {
        // Set before the counters and the banner change; WeatherController reads this flag to
        // start a spell's sound at volume 0 while the warehouse is open.
        _warehouse.OpenState = open;
        View.WarehouseViewActive(open);
        ShowHideGoldCoin(!open);
        if (open)
        {
            BannerAD.Hide();
            View.GoldCoinNoEnoughEffect.SetActive(false);
        }
        else
        {
            BannerAD.Show(ADPosition.TOP_CENTER);
        }
    }
}
