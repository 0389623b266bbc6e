/*
 * A vehicle entering the trigger pops up the signs, unless a thief is about, the oil guide is on
 * or the upgrade station is not open yet; leaving shrinks them. Both go through ShowSigns, which
 * may be called again while its last tweens still run.
 */
namespace Zentoro.Farmobile;

/// <summary>On a crossing's trigger: pops up signs to the open areas while the vehicle is there.</summary>
public sealed class ArrowGuide : View
{
    private const int VehicleLayer = FarmLayers.Triggers;
    private const float PopSeconds = 0.3f;

    /// <summary>Each child is named after an area, and has its sign as its first child.</summary>
    public SceneObject Guide = null!;

    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly GuideManager _director = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;

    private Tween? _pendingHide;

    protected override void OnWake()
    {
        base.OnWake();
        Guide.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsVehicle(other) && !_thief.HasThief && !_director.IsAddOilGuide && _guide.GuideData.IsOpenUpgrade)
            ShowSigns(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // None of the entry conditions apply here, so signs also go away if a thief has appeared
        // since.
        if (IsVehicle(other))
            ShowSigns(false);
    }

    private static bool IsVehicle(Collider other) => other.SceneObject.Layer == VehicleLayer;

    private void ShowSigns(bool show)
    {
        foreach (var area in Guide.Transform)
        {
            var sign = area.Child(0);
            // A vehicle can turn round within 0.3 seconds, and the old tween would then work
            // against the new one.
            sign.KillTweens();
            if (show)
                sign.LocalScale = Vector3.Zero;
            sign.TweenScale(show ? 1 : 0, PopSeconds);
            // The upgrade station goes by the guides' progress, the other areas by the unlock
            // table.
            area.SetActive(
                area.Name == nameof(AreaType.升级站) ? _guide.GuideData.IsOpenUpgrade : _unlocks.IsUnlock(area.Name));
        }

        // A hide left pending by an exit would otherwise switch off signs shown again within 0.3
        // seconds.
        _pendingHide?.Kill();
        if (show)
            Guide.SetActive(true);
        else
            _pendingHide = Tweens.DelayedCall(PopSeconds, () => Guide.SetActive(false)).WithTarget(Guide);
    }
}
