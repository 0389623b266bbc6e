namespace Zentoro.Farmobile;

// What floats over the vehicle: the bubble with the loaded seed, and the gauge of its durability.
public sealed partial class RoleView
{
    public const float SeedBubbleScale = 0.88f;

    private const string SeedIcons = "Assets/Resources/UI/Icon/Seed";
    private const string SeedHintId = "种子需求点击提示";
    private const float PopSeconds = 0.3f;
    private const float HintScale = 1.2f;
    private const float HintEvery = 2;

    public Transform Seed = null!;
    public SpriteRenderer SeedSpriteRenderer = null!;

    /// <summary>The gauge. Child 0 is the bar, child 1 the sign of a vehicle that never wears.</summary>
    public TweenPlayer OilAnimation = null!;

    /// <summary>The bar's fill.</summary>
    public Renderer OilSpriteRenderer = null!;

    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly IButtonEffect _buttons = null!;

    private List<Sprite>? _seedSprites;
    private bool _isSeedShown;
    private bool _canClickSeed;

    /// <summary>The seed bubble was tapped.</summary>
    public Signal DownSeedSignal { get; } = new();

    /// <summary>The camera is on its way back from the hopper.</summary>
    public bool IsCameraMoving { get; set; }

    /// <summary>The seed bubble is bouncing under a press.</summary>
    public bool IsDownSeed { get; private set; }

    private Transform Gauge => OilAnimation.Transform;

    private bool NeverWears => RoleModel.CurrentFarmobile.FarmobileGrade == FarmobileGrade.高级;

    /// <param name="cost">Not shown: the bubble only says what is loaded.</param>
    public void ShowSeed(string seedName, int cost = 0)
    {
        _canClickSeed = _isSeedShown;
        if (_isSeedShown || RoleModel.BrokenFarmobileType != FarmobileType.Null)
            return;
        if (!_guide.GuideData.PlantStep1.IsCompleteOrder)
            return;

        _isSeedShown = true;
        _seedSprites ??= RM.Resources.Load<SceneObject>(SeedIcons, ".prefab")!.Require<IconSprite>().Sprites;
        SeedSpriteRenderer.Sprite = _seedSprites?.Find(sprite => sprite.Name == seedName);
        Seed.KillTweens();
        Seed.LocalScale = Vector3.Zero;
        Seed.SetActive(true);
        Seed.TweenScale(SeedBubbleScale, PopSeconds).WithEase(Ease.OutBounce).OnComplete(() => _canClickSeed = true);
    }

    public void HideSeed(bool animate)
    {
        Tweens.Kill(SeedHintId);
        _canClickSeed = false;

        // A bubble under a press hides itself when its bounce ends; killing that would leave the buttons blocked.
        if (!_isSeedShown || IsDownSeed)
            return;

        _isSeedShown = false;
        Seed.KillTweens();
        if (animate)
            Seed.TweenScale(0, PopSeconds).WithEase(Ease.OutBounce).OnComplete(() => Seed.SetActive(false));
        else
            Seed.SetActive(false);
    }

    /// <summary>Pulses the seed bubble again and again, until it is hidden.</summary>
    public void StartTip()
    {
        Seed.TweenScale(HintScale, 0.25f).WithLoops(4, LoopMode.Yoyo).WithDelay(0.5f);
        Tweens.DelayedCall(HintEvery, StartTip).WithId(SeedHintId).WithTarget(this);
    }

    public void OilUpdate()
    {
        var durability = RoleModel.GetCurrentVehicleDurability();
        if (durability < 0)
            return;

        Gauge.Child(0).SetActive(!NeverWears);
        Gauge.Child(1).SetActive(NeverWears);
        var full = RoleModel.MaxDurability(RoleModel.CurrentFarmobile.FarmobileGrade);
        OilSpriteRenderer.Material.SetFloat("_Cutoff", 1 - (float)durability / full);
    }

    /// <summary>Shows the gauge if the vehicle can wear out in that area.</summary>
    public void ShowOilTip(string areaName)
    {
        var isWorked = Enum.TryParse(areaName, out AreaType area) && (area.IsCropArea() || area.IsPen());
        if (!isWorked || !_guide.GuideData.IsOpenUpgrade || !RoleModel.CurrentFarmobileType.Wears() || NeverWears)
            return;

        Gauge.KillTweens();
        var isShowing = Gauge.SceneObject.ActiveSelf;
        Gauge.LocalScale = isShowing ? Vector3.One : Vector3.Zero;
        if (!isShowing)
            Gauge.TweenScale(1, PopSeconds);
        Gauge.SetActive(true);
    }

    public void HideOilTip(FarmobileType type)
    {
        if ((RoleModel.Oil <= 0 && type.WorksPlots()) || NeverWears)
            return;

        Gauge.KillTweens();
        Gauge.TweenScale(0, PopSeconds).OnComplete(() => Gauge.SetActive(false));
    }

    public void CancelOilTip()
    {
        Gauge.SetActive(false);
        Gauge.SetLocalPosition(InformationBase.Initial);
        OilAnimation.Pause();
    }

    private void DownSeed()
    {
        if (!_canClickSeed || IsCameraMoving || !_guide.IsCanChoseSeed)
            return;

        _buttons.Play(Seed, start: () => IsDownSeed = true, complete: () =>
        {
            IsDownSeed = false;
            HideSeed(true);
            DownSeedSignal.Dispatch();
        });
    }
}
