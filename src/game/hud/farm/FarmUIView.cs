namespace Zentoro.Farmobile;

/// <summary>The farm's HUD. This part has its warehouse, decorate, map and back buttons.</summary>
public sealed class FarmUIView : View
{
    public const float WarehouseButtonX = 103;

    internal const float PopSeconds = 0.3f;
    private const float BackAwaySeconds = 2f;
    private const float SparklePause = 0.1f;

    public SceneObject _warehouseButton = null!;
    public SceneObject _decorateButton = null!;
    public SceneObject _mapButton = null!;
    public SceneObject _bankruptButton = null!;
    public Transform BackButton = null!;
    public BaseUIView BaseUIView = null!;
    public Template WarehouseHarvestEffect = null!;
    public SceneObject AllOrderMeetEffect = null!;
    public SceneObject UnlockGoldCoinEffect = null!;
    public Camera UICamera = null!;
    public Transform GuideMask = null!;

    private SlidingButton _warehouse = null!;
    private SlidingButton _decorate = null!;
    private SlidingButton _map = null!;
    private bool _decorateState = true;
    private bool _isWarehouseBouncing;
    private float _nextSparkleAt;

    static FarmUIView() => World.OnReset(() => (Instance, WarehouseButton) = (null!, null!));

    public static FarmUIView Instance { get; private set; } = null!;

    /// <summary>Where harvests fly to.</summary>
    public static Transform WarehouseButton { get; private set; } = null!;

    [Inject] public IButtonEffect ButtonEffect { get; } = null!;

    [Inject] public IIcon Icon { get; } = null!;

    [Inject] public GuideModel GuideModel { get; } = null!;

    [Inject] public RoleModel RoleModel { get; } = null!;

    [Inject] public GoldCoinModel GoldCoinModel { get; } = null!;

    [Inject] public IWarehouseModel WarehouseModel { get; } = null!;

    [Inject] public IDecorateModel DecorateModel { get; } = null!;

    [Inject] public StopDriveSignal StopDriveSignal { get; } = null!;

    public Signal WarehouseSignal { get; } = new();

    public Signal DecorateSignal { get; } = new();

    public Signal MapSignal { get; } = new();

    /// <summary>The map button is at its shown place, or on its way there.</summary>
    public bool MapIn { get; private set; } = true;

    /// <summary>A picker, the warehouse or decorating has the screen.</summary>
    internal bool IsPanelOpen =>
        WarehouseModel.OpenState || DecorateModel.OpenState || RoleModel.Sow.State || RoleModel.Breed.IsBuyingAnimal;

    public void Init()
    {
        Instance = this;
        WarehouseButton = _warehouseButton.Transform;
        var warehouse = _warehouseButton.RectTransform;
        warehouse.AnchoredPosition = warehouse.AnchoredPosition with { X = WarehouseButtonX };
        UIAdaptive.Adaptive(_warehouseButton, true, HudPress.WideScreenInset);
        foreach (var button in (SceneObject[])[_decorateButton, _mapButton, _bankruptButton])
            UIAdaptive.Adaptive(button, false, HudPress.WideScreenInset);

        _warehouse = SlidingButton.Vertical(_warehouseButton.WhenPressed(DownWarehouse));
        _decorate = SlidingButton.Vertical(_decorateButton.WhenPressed(DownDecorate));
        _map = new(_mapButton.WhenPressed(DownMap), SlideMapButton);
        InitLightning();
        ShowEarnedButtons(true);
        Move(MapTip);
    }

    public void WarehouseButtonOut(bool animation)
    {
        WarehouseScaleBack();
        _warehouse.Out(animation);
    }

    public void WarehouseButtonIn()
    {
        WarehouseScaleBack();
        _warehouse.In();
    }

    public void WarehouseScaleBack()
    {
        // A bounce that is cut short never gives the press lock back by itself.
        if (_isWarehouseBouncing)
            ButtonEffect.State = _isWarehouseBouncing = false;
        WarehouseButton.KillTweens();
        WarehouseButton.LocalScale = Vector3.One;
    }

    public void DecorateButtonOut(bool animation, bool mapOut)
    {
        _decorateState = false;
        _decorate.Out(animation);
        if (mapOut)
            MapButtonOut(animation);
    }

    public void DecorateButtonIn()
    {
        _decorateState = true;
        _decorate.In();
        MapButtonIn(true);
    }

    public void MapButtonOut(bool animation)
    {
        MapIn = false;
        _map.Out(animation);
    }

    /// <summary>Does nothing while the decorate button is out.</summary>
    public void MapButtonIn(bool animation)
    {
        if (!_decorateState)
            return;

        BackMapTip(false);
        Move(MapTip);
        MapIn = true;
        _map.In(animation);
    }

    /// <summary>Takes the buttons away while the warehouse is open.</summary>
    public void Warehouse(bool state)
    {
        _warehouseButton.SetActive(!state);
        ShowEarnedButtons(!state);
    }

    public void WarehouseFull()
    {
        if (_warehouse.IsIn && !Tweens.IsTweening(WarehouseButton))
            WarehouseButton.TweenScale(1.2f, 0.12f).WithLoops(4, LoopMode.Yoyo);
    }

    public void PlayWarehouseHarvestEffect()
    {
        if (Time.Now < _nextSparkleAt)
            return;

        _nextSparkleAt = Time.Now + SparklePause;
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01009, true);
        WarehouseHarvestEffect.Instantiate(WarehouseButton).Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Takes the back button away for a moment, so that one wish to go back is not taken twice.</summary>
    public void Back()
    {
        var press = BackButton.Require<DownEvent>();
        press.Enabled = false;
        BackButton.TweenScale(0, PopSeconds);
        Tweens.DelayedCall(BackAwaySeconds, Return, unscaled: false).WithTarget(this);

        void Return()
        {
            if (IsPanelOpen || RoleModel.IsFishPond || RoleModel.IsAddOil || RoleModel.IsUpgrade)
                EnterSecond();
            else
                BackFirst();
            PopUp(BackButton).OnComplete(() => press.Enabled = true);
        }
    }

    /// <summary>Flies coins from the counter to where an object is on the screen.</summary>
    public void PlayGoldCoinUnlockEffect(SceneObject obj)
    {
        var coins = UnlockGoldCoinEffect.Transform;
        var onScreen = Camera.Main!.WorldToScreenPoint(obj.Transform.Position);
        coins.SetLocalPosition(SlidingButton.Shown);
        UnlockGoldCoinEffect.SetActive(true);
        UnlockGoldCoinEffect.PlayEffect();
        coins.TweenMove(HarlCommon.WorldToUI(onScreen, coins, UICamera), 1);
    }

    public void EnterSecond() => BaseUIView.EnterSecond();

    public void BackFirst() => BaseUIView.BackFirst();

    internal static Tween PopUp(Transform element) => element.TweenScale(1, PopSeconds).WithEase(Ease.OutBounce);

    private void ShowEarnedButtons(bool show)
    {
        _mapButton.SetActive(show && GuideModel.GuideData.IsShowMap);
        _decorateButton.SetActive(show && GuideModel.GuideData.IsCompleteDecorate);
    }

    private Tween SlideMapButton(string preset, float seconds)
    {
        var button = _mapButton.RectTransform;
        var place = button.GetAnchoredPosition(preset);
        if (preset == SlidingButton.Shown && UIAdaptive.IsAdaptive())
            place += Vector3.Left * HudPress.WideScreenInset;
        return button.TweenAnchoredPosition(place, seconds);
    }

    private void DownMap()
    {
        if (!RoleModel.Changing && GuideModel.IsCanClickMapButton && !RoleModel.Sow.State)
            ButtonEffect.Play(_mapButton.Transform, MapSignal.Dispatch);
    }

    private void DownWarehouse()
    {
        if (!RoleModel.Changing && GuideModel.IsCanClickWarehouseButton)
            ButtonEffect.Play(WarehouseButton, Open, start: () => _isWarehouseBouncing = true);

        void Open()
        {
            _isWarehouseBouncing = false;
            WarehouseSignal.Dispatch();
        }
    }

    private void DownDecorate()
    {
        if (!RoleModel.Changing && GuideModel.IsCanClickDecorate)
            ButtonEffect.Play(_decorateButton.Transform, DecorateSignal.Dispatch);
    }

    // The spoon with which the child feeds the fish. The HUD says where its tip is; the pond says whether a piece landed.
    public const int FullSpoon = 3;
    public const string SpoonAway = "外";
    public const string SpoonHeld = "拿起";
    public const string SpoonTipped = "倒";

    /// <summary>The bowl that slides in and out with the spoon in it.</summary>
    public SceneObject _baitButton = null!;

    public Transform BaitSpoon = null!;

    /// <summary>Its children are the pieces on the spoon.</summary>
    public SceneObject Bait = null!;

    /// <summary>Where the spoon is refilled. Its collider is on only while the spoon is held.</summary>
    public SceneObject BaitHit = null!;

    public Transform HitLandCheckPoint = null!;

    private FeedingSpoon Spoon => field ??= Injected(new FeedingSpoon(this));

    public Signal<Vector2> BaitSpoonMoveSignal { get; } = new();

    public Signal BaitSpoonDownSignal { get; } = new();

    public Signal BaitSpoonUpSignal { get; } = new();

    public Signal GetBaitSignal { get; } = new();

    public void BaitButtonIn() => Spoon.BaitButtonIn();

    public void BaitButtonOut(bool animation) => Spoon.BaitButtonOut(animation);

    public void DropBait() => Spoon.DropBait();

    // The lightning counter, and the windows that offer a reward for a video.
    public SceneObject _lightning = null!;
    public Text _lightingText = null!;
    public SceneObject _lightingButton = null!;
    public CountPop LightningEffect = null!;

    /// <summary>Its first child is the panel, as is that of the other windows.</summary>
    public SceneObject _lightingWindow = null!;

    public SceneObject _lightingADButton = null!;
    public SceneObject _lightingADButton2 = null!;
    public SceneObject _lightingBackButton = null!;
    public SceneObject _harvestBonusWindow = null!;
    public SceneObject _harvestBonusADButton = null!;
    public SceneObject _harvestBonusBackButton = null!;
    public SceneObject _bankrupWindow = null!;
    public SceneObject _bankrupBonusADButton = null!;
    public SceneObject _bankrupBonusBackButton = null!;
    public SceneObject _bankrupBonusDontLookADButton = null!;

    private LightningWindows Windows => field ??= Injected(new LightningWindows(this));

    public Signal LightingADSignal { get; } = new();

    public Signal LightingBackSignal { get; } = new();

    public Signal HarvestBonusADSignal { get; } = new();

    public Signal HarvestBonusBackSignal { get; } = new();

    public Signal BankruptBonusADSignal { get; } = new();

    public Signal BankruptBonusBackSignal { get; } = new();

    public void UpdateLighting(int count)
    {
        _lightingText.Value = count.ToString();
        LightningEffect.Count = count;
    }

    /// <summary>The counter stays hidden until the bread machine's guide has introduced it.</summary>
    public void ChangeLightningUIActive(bool active) =>
        _lightning.SetActive(active && GuideModel.GuideData.MBJ.IsCompleteHarvestGuide);

    /// <summary>Presents the counter in the middle of the screen and flies it home. Only the first call does.</summary>
    public void ShowLightningGuideEffect(Action? callback) => Windows.ShowLightningGuideEffect(callback);

    public void ShowLightingWindow() => Windows.ShowLightingWindow();

    public void HideLightingWindow() => Windows.HideLightingWindow();

    public void ShowBankruptWindow() => Windows.ShowBankruptWindow();

    public void HideBankruptWindow() => Windows.HideBankruptWindow();

    private void InitLightning() => Windows.Init();

    // What comes and goes beside the buttons: the map's hint, the order card and the unlock tip.
    /// <summary>The preset at the top of a hint's bob.</summary>
    public const string Raised = "上移";

    public Transform MapTip = null!;
    public Transform MapProduct = null!;
    public Image MapProductImage = null!;
    public PushOrderView _pushOrderView = null!;

    /// <summary>Shown whenever no order card is up.</summary>
    public SceneObject NewOrderTip = null!;

    /// <summary>Shown only while the order card is up.</summary>
    public SceneObject EnlargeWarehouse = null!;

    public UnlockModelTipView _unlockModelTipView = null!;

    private MapHints MapHints => field ??= new(this);

    private OrderAndUnlockCards Cards => field ??= new(this);

    /// <summary>Starts the endless bob of a hint.</summary>
    public void Move(Transform hint) => MapHints.Move(hint);

    /// <summary>Replaces the map button's hint by the picture of a product that is ready.</summary>
    public void UpdateMapProduct(string productName) => MapHints.UpdateMapProduct(productName);

    public void BackMapTip(bool animation) => MapHints.BackMapTip(animation);

    public void ShowPushOrderView(Order order, IIcon icon) => Cards.ShowPushOrderView(order, icon);

    public void HidePushOrderView(bool animation) => Cards.HidePushOrderView(animation);

    /// <summary>Allows the order card to come up by itself, or puts it away and keeps it from doing so.</summary>
    public void AllowOrderCard(bool isAllowed)
    {
        RoleModel.AutoPushOrder = isAllowed;
        if (!isAllowed)
            HidePushOrderView(false);
    }

    public void ShowUnlockModelTipView(Sprite sprite, int price) => Cards.ShowUnlockModelTipView(sprite, price);

    public void HideUnlockModelTipView(bool animation) => Cards.HideUnlockModelTipView(animation);
}
