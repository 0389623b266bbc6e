namespace Zentoro.Farmobile;

// What floats over the vehicle: the bubble with the loaded seed, and the gauge of its durability.
public sealed partial class RoleView
{
    public const float SeedBubbleScale = 0.88f;

    public Transform Seed = null!;
    public SpriteRenderer SeedSpriteRenderer = null!;

    /// <summary>The gauge. Child 0 is the bar, child 1 the sign of a vehicle that never wears.</summary>
    public TweenPlayer OilAnimation = null!;

    /// <summary>The bar's fill.</summary>
    public Renderer OilSpriteRenderer = null!;


    /// <summary>The seed bubble was tapped.</summary>
    public Signal DownSeedSignal { get; } = new();

    /// <summary>The camera is on its way back from the hopper.</summary>
    public bool IsCameraMoving { get; set; }

    /// <summary>The seed bubble is bouncing under a press.</summary>
    public bool IsDownSeed => SeedSign.IsDownSeed;

    private SeedBubble SeedSign => field ??= Injected(new SeedBubble(this));

    private WearGauge Wear => field ??= Injected(new WearGauge(this));

    /// <param name="cost">Not shown: the bubble only says what is loaded.</param>
    public void ShowSeed(string seedName, int cost = 0) => SeedSign.ShowSeed(seedName);

    public void HideSeed(bool animate) => SeedSign.HideSeed(animate);

    /// <summary>Pulses the seed bubble again and again, until it is hidden.</summary>
    public void StartTip() => SeedSign.StartTip();

    public void OilUpdate() => Wear.OilUpdate();

    /// <summary>Shows the gauge if the vehicle can wear out in that area.</summary>
    public void ShowOilTip(string areaName) => Wear.ShowOilTip(areaName);

    public void HideOilTip(FarmobileType type) => Wear.HideOilTip(type);

    public void CancelOilTip() => Wear.CancelOilTip();

    private void DownSeed() => SeedSign.DownSeed();
}
