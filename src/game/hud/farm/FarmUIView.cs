namespace Zentoro.Farmobile;

/// <summary>The farm's HUD. This part has its warehouse, decorate, map and back buttons.</summary>
public sealed partial class FarmUIView : View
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
}
