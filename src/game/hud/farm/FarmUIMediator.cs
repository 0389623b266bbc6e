/*
 * Connects the farm HUD to the game's models. A press reaches the view's own signals, and the
 * handlers added in OnRegister check the models and dispatch game signals; methods marked Listens
 * take game signals the other way and update the view. Opening the warehouse uses both directions,
 * since DownWarehouse dispatches the signal that WarehouseState listens to. Hiding and restoring
 * the HUD is left to HudClearing and the reward windows to RewardVideoWindows, each created on
 * first use. A watchdog, restarted when a touch is released, frees the button lock if it stays
 * held too long.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Turns the HUD's presses into requests, and keeps its card, tips and hint up to date.</summary>
public sealed class FarmUIMediator : Mediator<FarmUIView>
{
    public const string GuideMaskName = "GuideMask";

    /// <summary>
    /// How long after the last release the button lock may stay held before ReleaseForgottenLock
    /// clears it. The fish pond has its own, longer limit.
    /// </summary>
    internal const float WatchdogSeconds = 5;
    internal const float PondWatchdogSeconds = 10;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly FarmPushOrder _pushOrder = null!;
    [Inject] private readonly RipeTipLogic _ripeTip = null!;
    [Inject] private readonly IPushUnlockModel _pushUnlock = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly WarehouseSignal _openWarehouse = null!;
    [Inject] private readonly DecorateSignal _decorate = null!;
    [Inject] private readonly OpenMapSignal _openMap = null!;
    [Inject] private readonly EnterGuideSignal _enterGuide = null!;

    /// <summary>
    /// Result of the last CheckOrders, kept so that the effect can be hidden and shown again
    /// without counting the orders anew.
    /// </summary>
    private bool _allOrderMeet;
    /// <summary>
    /// Until this is set, RestartWatchdog does nothing. Nothing in this class sets it back.
    /// </summary>
    private bool _isInitComplete;
    /// <summary>
    /// The latest watchdog. It is null before the first release and is not cleared when the routine
    /// ends, so StopRoutine can be handed null or a finished routine.
    /// </summary>
    private Routine? _downRoutine;

    protected override void OnRegister()
    {
        // Must come first: Init creates the sliding buttons and sets the view's static
        // WarehouseButton, which later calls on the view rely on.
        View.Init();
        View.WarehouseSignal.AddListener(DownWarehouse);
        View.DecorateSignal.AddListener(DownDecorate);
        ListenToBait();
        View.MapSignal.AddListener(DownMap);
        ListenToWindows();
        // Starts with no card, so that the warehouse model's PushOrderState and the view agree
        // before the countdown can bring one up.
        HidePushOrderView(false);
        // These four are assigned, not added, so each replaces whatever handler was there before.
        _pushOrder.PushOrder = ShowPushOrderView;
        _pushOrder.Disappear = () => HidePushOrderView(true);
        _pushUnlock.PushAction = ShowUnlockTip;
        _pushUnlock.HideAction = () => HideUnlockTip(true);
        Clearing.RememberVehicle(_role.CurrentFarmobileType);
        _binder.BindValue(View.GuideMask, GuideMaskName);
        // The effect's state depends on _allOrderMeet, which is false until this first count;
        // afterwards WarehouseChangeSignal keeps it current.
        CheckOrders();
        _ripeTip.StartCountTime();
        _ripeTip.UpdateSignal.AddListener(UpdateMapTip);
        _ripeTip.BackSignal.AddListener(() => View.BackMapTip(true));
        UpdateLighting();
        ChangeLightningUIActive(true);
    }

    private void DownMap()
    {
        _wallet.isMapOpen = true;
        _wallet.ChangeInterruptState();
        // The guide is entered from here only if none is running and the newcomers' guide has
        // ended, and its signal goes out before the one that opens the map.
        if (!_guide.IsGuiding && _guide.GuideData.NewGuideEnd)
            _enterGuide.Dispatch(true, false);
        _openMap.Dispatch(OpenMapType.正常打开);
        EventCollectLogic.ClickMapButton();
    }

    private void DownWarehouse()
    {
        // The view's warehouse press, unlike its map press, does not look at Sow.State, so the
        // check is made here, after the button's effect has played.
        if (!_role.Sow.State)
            _openWarehouse.Dispatch(true);
    }

    private void DownDecorate()
    {
        // Sends the state wanted, not the current one: true if decorating is closed, false if it
        // is open. Decorate in this class receives the same signal.
        _decorate.Dispatch(!_decorating.OpenState);
        SoundManager.Instance.DestroyAllSound(SoundID.人声);
        EventCollectLogic.ClickDecorateButton();
        EventCollectLogic.EnterStep(StepType.装饰);
    }

    [Listens<BackSignal>]
    private void Back() => View.Back();

    [Listens<RoleInitCompleteSignal>]
    private void RoleInitComplete() => _pushOrder.StartCountTime();

    [Listens<WarehouseFullSignal>]
    private void WarehouseFull() => View.WarehouseFull();

    [Listens<WarehouseHarvestSignal>]
    private void WarehouseHarvest() => View.PlayWarehouseHarvestEffect();

    [Listens<WarehouseSignal>]
    private void WarehouseState(bool open)
    {
        // The effect is withdrawn while the warehouse is open. On closing it returns only if the
        // last count found that the stock covers all orders.
        AllowAllOrderMeetEffect(!open);
        if (open)
        {
            EventCollectLogic.AnalyticsEnter("商店");
            // Puts the card away and stops its countdown; the closing branch has to start the
            // countdown again, or no card would come up by itself.
            StopOrderCard();
            View.EnterSecond();
            EventCollect.Sends("FMEV062");
            EventCollectLogic.ClickWarehouseButton();
            EventCollectLogic.EnterStep(StepType.商店);
        }
        else
        {
            SoundManager.Instance.DestroyAllSound(SoundID.人声);
            _pushOrder.StartCountTime();
            EventCollect.PagePath("Farmobile-商店", "返回键");
        }

        View.Warehouse(open);
    }

    /// <summary>An order is ready if the stock covers it alone; the effect needs it to cover all together.</summary>
    [Listens<WarehouseChangeSignal>]
    private void CheckOrders()
    {
        // Sums what the orders lack per product. If one order lacks 3 of a product, another lacks
        // 2 and the stock holds 4, both get Meet = true, since 4 covers 3 and 4 covers 2, but the
        // total of 5 is more than 4 and _allOrderMeet becomes false.
        var missing = new Dictionary<string, int>();
        foreach (var order in _orders.Orders)
        {
            order.Meet = true;
            for (var line = 0; line < order.Products.Count; line++)
            {
                // Clamped at zero so that a surplus on one line cannot lower the total needed by
                // the others.
                var (name, count) = (order.Products[line].Name, Math.Max(0, order.Missing(line)));
                missing[name] = missing.GetValueOrDefault(name) + count;
                order.Meet &= _stock.GetNum(name) >= count;
            }
        }

        _allOrderMeet = missing.All(product => _stock.GetNum(product.Key) >= product.Value);
        AllowAllOrderMeetEffect(true);
    }

    [Listens<ChangeAllOrderMeetEffectStateSignal>]
    private void AllowAllOrderMeetEffect(bool isAllowed) =>
        View.AllOrderMeetEffect.SetActive(isAllowed && _allOrderMeet);

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet()
    {
        // While a guide is running, the stock is left unsaved.
        if (!_guide.IsGuiding)
            _stock.Save();
    }

    private void ShowPushOrderView(Order order, IIcon icon)
    {
        _warehouse.PushOrderState = true;
        View.ShowPushOrderView(order, icon);
        View.NewOrderTip.SetActive(false);
    }

    [Listens<HidePushOrderViewSignal>]
    private void HidePushOrderView(bool animation)
    {
        // The model's flag and the view's card change together here and in ShowPushOrderView;
        // hiding the card through the view alone would leave the flag set.
        _warehouse.PushOrderState = false;
        View.HidePushOrderView(animation);
    }

    internal void StopOrderCard()
    {
        // Hiding alone is not enough, because a running countdown could bring the card up again.
        // It stays away until StartCountTime is called.
        HidePushOrderView(false);
        _pushOrder.StopCountTime();
    }

    private void ShowUnlockTip(Sprite sprite, int price)
    {
        _unlocks.TipState = true;
        View.ShowUnlockModelTipView(sprite, price);
    }

    internal void HideUnlockTip(bool animation)
    {
        _unlocks.TipState = false;
        View.HideUnlockModelTipView(animation);
    }

    private void UpdateMapTip()
    {
        // A guide that teaches the ripe tip shows the product already held in MapTipProduct.
        // Otherwise the product is looked up anew, except during another guide or while a thief is
        // about, when the hint is left as it is.
        if (!_guide.IsGuideRipeTip)
        {
            if (_guide.IsGuiding || _thief.HasThief)
                return;

            _ripeTip.MapTipProduct = _ripeTip.GetMapProductTip();
        }

        View.UpdateMapProduct(_ripeTip.MapTipProduct);
    }

    [Listens<RoleDemandInitSignal>]
    private void RoleDemandInit() => _isInitComplete = true;

    [Listens<MouseButtonDownSignal>]
    private void StopWatchdog() => StopRoutine(_downRoutine);

    [Listens<MouseButtonUpSignal>]
    private void RestartWatchdog()
    {
        if (!SceneObject.ActiveInHierarchy || !_isInitComplete)
            return;

        // Two releases can come without a press between them, as with two fingers, so the earlier
        // routine is stopped here to keep a single watchdog running.
        StopWatchdog();
        _downRoutine = StartRoutine(ReleaseForgottenLock());
    }

    private IEnumerator ReleaseForgottenLock()
    {
        // Read once per release: entering or leaving the pond during the wait does not change the
        // limit.
        var patience = _role.IsFishPond ? PondWatchdogSeconds : WatchdogSeconds;
        // With steps of 1 second and a limit of 5, the checks see 0, 1, 2, 3, 4 and 5, and the
        // last one ends the wait. A shower seen at 3 sets the count back to 0, so the full limit
        // runs again from the last check that saw one.
        for (var waited = 0f; ; waited += Time.Delta)
        {
            // Showers and celebrations hold the lock for good reason, and may hand it on to a guide. They are asked
            // after the last wait too, since a shower that began in that step has just taken the lock.
            if (RewardShower.IsAnyRunning || _wallet.IsLevelUping)
                waited = 0;
            else if (waited >= patience)
                break;
            yield return null;
        }

        // Logged only if the lock was really still held, since the wait also runs out when the
        // player simply leaves the screen alone.
        if (_buttonEffect.State)
            Log.Error("出现无法点击情况");
        _buttonEffect.State = false;
    }

    [Inject] private readonly BaitSpoonMoveSignal _spoonMoved = null!;
    [Inject] private readonly FishDownSignal _fishDown = null!;
    [Inject] private readonly FishUpSignal _fishUp = null!;

    private void ListenToBait()
    {
        View.BaitSpoonMoveSignal.AddListener(screenPosition => _spoonMoved.Dispatch(screenPosition));
        View.BaitSpoonDownSignal.AddListener(_fishDown.Dispatch);
        View.BaitSpoonUpSignal.AddListener(_fishUp.Dispatch);
        View.GetBaitSignal.AddListener(FillSpoon);
        // The bowl starts off screen, without animation, and comes in on BaitShowSignal.
        View.BaitButtonOut(false);
    }

    private void FillSpoon() => View.RoleModel.BaitCount = FarmUIView.FullSpoon;

    [Listens<BaitShowSignal>]
    private void BaitShow()
    {
        View.BaitButtonIn();
        // Each showing starts with a full spoon, whatever was left on it before.
        FillSpoon();
    }

    [Listens<BaitHideSignal>]
    private void BaitHide() => View.BaitButtonOut(true);

    [Listens<BaitSuccessSignal>]
    private void BaitSuccess()
    {
        // A full spoon allows three successes, taking the count from 3 to 0. Further ones are
        // ignored until FillSpoon runs, so the count cannot go below zero.
        if (View.RoleModel.BaitCount <= 0)
            return;

        View.RoleModel.BaitCount--;
        View.DropBait();
    }

    // The HUD clears the screen while the child is busy with something else, and comes back afterwards.
    private HudClearing Clearing => field ??= new(this, View, _role, _ripeTip, _pushOrder);

    /// <summary>
    /// HudClearing is created with new and handed its models, and this and the following handlers
    /// pass the signals on to it. It is kept once made, so what it remembers, such as the vehicle
    /// given in OnRegister, lasts between signals.
    /// </summary>
    [Listens<HideProductUISignal>]
    private void HideProductUI() => Clearing.HideProductUI();

    [Listens<ShowProductUISignal>]
    private void ShowProductUI() => Clearing.ShowProductUI();

    [Listens<DecorateSignal>]
    private void Decorate(bool isOn) => Clearing.Decorate(isOn);

    [Listens<ChangeFarmobileSignal>]
    private void ChangeFarmobile(FarmobileData vehicle) => Clearing.ChangeFarmobile(vehicle);

    [Listens<ChangeAgriculturalEndSignal>]
    private void ChangeAgriculturalEnd() => Clearing.ChangeAgriculturalEnd();

    [Listens<ChoseSeedSignal>]
    private void ChoseSeed() => Clearing.ChoseSeed();

    [Listens<ChoseAnimalSignal>]
    private void ChoseAnimal() => Clearing.ChoseAnimal();

    [Listens<ChoseBoxHideSignal>]
    private void ChoseBoxHide() => Clearing.ChoseBoxHide();

    [Listens<ChoseBoxHideEndSignal>]
    private void ChoseBoxHideEnd() => Clearing.ChoseBoxHideEnd();

    [Listens<UnlockModelEndSignal>]
    private void UnlockModelEnd() => Clearing.UnlockModelEnd();

    [Listens<PetrolStationEnterSignal>]
    private void PetrolStationEnter() => Clearing.PetrolStationEnter();

    [Listens<PetrolStationExitEndSignal>]
    private void PetrolStationExitEnd() => Clearing.PetrolStationExitEnd();

    [Listens<UpgradeSignal>]
    private void Upgrade(bool isEntering) => Clearing.Upgrade(isEntering);

    [Listens<UpgradeExitEndSignal>]
    private void UpgradeExitEnd() => Clearing.UpgradeExitEnd();

    [Listens<FishSignal>]
    private void Fish() => Clearing.Fish();

    [Listens<ThiefCreateSignal>]
    private void ThiefCreate() => Clearing.ThiefCreate();

    [Listens<ThiefStepEndSignal>]
    private void ThiefStepEnd(ThiefStpeEndType ending) => Clearing.ThiefStepEnd(ending);

    // The lightning counter, and the windows that offer a reward for a video.
    public const int LightningForVideo = RewardVideoWindows.LightningForVideo;

    /// <summary>
    /// Long enough for the opening touch to take effect first; a stop sent at once could come
    /// before the start it is meant to cancel.
    /// </summary>
    private const float StopDriveDelay = 0.1f;

    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    /// <summary>
    /// Built on first use because View is not available to a field initializer; the binder then
    /// fills in its injected members.
    /// </summary>
    private RewardVideoWindows Windows => field ??= _binder.Inject(new RewardVideoWindows(View));

    private void ListenToWindows()
    {
        View.LightingADSignal.AddListener(Windows.WatchForLightning);
        View.LightingBackSignal.AddListener(Windows.CloseLightingWindow);
        View.HarvestBonusADSignal.AddListener(Windows.WatchForHarvestBonus);
        View.HarvestBonusBackSignal.AddListener(Windows.CloseHarvestBonusWindow);
        View.BankruptBonusADSignal.AddListener(Windows.WatchForRelief);
        // Backing out of this window still goes through TakeRelief, with false, whereas the other
        // two windows have a plain close.
        View.BankruptBonusBackSignal.AddListener(() => Windows.TakeRelief(false));
    }

    [Listens<UpdateLightingSignal>]
    private void UpdateLighting() => View.UpdateLighting(_wallet.LightingCount);

    [Listens<ChangeLightningUIActiveSignal>]
    private void ChangeLightningUIActive(bool active) => View.ChangeLightningUIActive(active);

    [Listens<ShowLightingUISignal>]
    private void ShowLightingUI(Action callback) => View.ShowLightningGuideEffect(callback);

    [Listens<ShowLightingWindowSignal>]
    private void ShowLightingWindow()
    {
        // Only set here; showing the window does not clear it again.
        _wallet.isLightingWindowShow = true;
        StopDriveSoon();
        View.ShowLightingWindow();
    }

    [Listens<ShowHarvestBonusWindowSignal>]
    private void ShowHarvestBonusWindow()
    {
        StopDriveSoon();
        View._harvestBonusWindow.SetActive(true);
    }

    [Listens<ShowBankruptWindowSignal>]
    private void ShowBankruptWindow()
    {
        StopDriveSoon();
        View.ShowBankruptWindow();
    }

    // The touch that opened the window may still be about to start the vehicle.
    private void StopDriveSoon() => this.InvokeWaitForSeconds(_stopDrive.Dispatch, StopDriveDelay);
}
