/*
 * Drives the gauge objects that RoleView holds, from the durability, grade and oil in its
 * RoleModel. OilUpdate sets what the gauge displays, while ShowOilTip, HideOilTip and CancelOilTip
 * change whether it is visible. The view needs its OilAnimation and RoleModel before any of them
 * runs.
 */
namespace Zentoro.Farmobile;

/// <summary>The gauge over the vehicle of how much of it is left before it wears out.</summary>
internal sealed class WearGauge(RoleView view)
{
    [Inject] private readonly GuideModel guide = null!;

    private const float PopSeconds = 0.3f;

    private Transform Gauge => view.OilAnimation.Transform;

    private RoleModel Model => view.RoleModel;

    private bool NeverWears => Model.CurrentFarmobile.FarmobileGrade == FarmobileGrade.高级;

    public void OilUpdate()
    {
        // A negative durability leaves bar, sign and fill as they were.
        var durability = Model.GetCurrentVehicleDurability();
        if (durability < 0)
            return;

        Gauge.Child(0).SetActive(!NeverWears);
        Gauge.Child(1).SetActive(NeverWears);
        var full = Model.MaxDurability(Model.CurrentFarmobile.FarmobileGrade);
        // The cutoff is the worn share: 30 left of 120 gives 1 - 0.25 = 0.75.
        view.OilSpriteRenderer.Material.SetFloat("_Cutoff", 1 - (float)durability / full);
    }

    /// <summary>Shows the gauge if the vehicle can wear out in that area.</summary>
    public void ShowOilTip(string areaName)
    {
        var isWorked = Enum.TryParse(areaName, out AreaType area) && (area.IsCropArea() || area.IsPen());
        if (!isWorked || !guide.GuideData.IsOpenUpgrade || !Model.CurrentFarmobileType.Wears() || NeverWears)
            return;

        Gauge.KillTweens();
        // Read before the gauge is activated below, since only a hidden one pops up from zero; a
        // visible one snaps to full size, even if caught halfway through a shrink.
        var isShowing = Gauge.SceneObject.ActiveSelf;
        Gauge.LocalScale = isShowing ? Vector3.One : Vector3.Zero;
        if (!isShowing)
            Gauge.TweenScale(1, PopSeconds);
        Gauge.SetActive(true);
    }

    public void HideOilTip(FarmobileType type)
    {
        // Keeps the gauge up for a plot-working type that has run out of oil.
        if ((Model.Oil <= 0 && type.WorksPlots()) || NeverWears)
            return;

        Gauge.KillTweens();
        Gauge.TweenScale(0, PopSeconds).OnComplete(() => Gauge.SetActive(false));
    }

    public void CancelOilTip()
    {
        Gauge.SetActive(false);
        Gauge.SetLocalPosition(InformationBase.Initial);
        view.OilAnimation.Pause();
    }
}
