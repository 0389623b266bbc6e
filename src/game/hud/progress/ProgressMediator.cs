namespace Zentoro.Farmobile;

/// <summary>Decides which requests for a growth bar or lightning button are granted.</summary>
public sealed class ProgressMediator : Mediator<ProgressView>
{
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly TimeStamp _timeStamp = null!;

    protected override void OnRegister() => View.Init();

    [Listens<ProgressSignal>]
    private void ShowProgress(ProgressData data, bool isTap)
    {
        if (!_thief.HasThief && _timeStamp.IsShowProgress && IsWorthShowing(data, isTap))
            View.Show(data, false, isTap);
    }

    [Listens<LightingBTSignal>]
    private void ShowLightingBT(ProgressData data, bool isTap, bool showAni)
    {
        if (IsWorthShowing(data, isTap))
            View.ShowLighting(data, isTap, showAni);
    }

    [Listens<HideProgressSignal>]
    private void HideProgress(ProgressData data) => View.HideProgress(data);

    [Listens<HideLightingBTSignal>]
    private void HideLightingBT(ProgressData data) => View.HideLighting(data);

    /// <summary>Crops show their growth unasked only to the two vehicles that are waiting for it.</summary>
    private bool IsWorthShowing(ProgressData data, bool isTap) =>
        data.LandData.Time < data.LandData.RipeTime
        && (isTap || !data.AreaType.IsCropArea()
            || _role.CurrentFarmobileType is FarmobileType.浇水车 or FarmobileType.收获车);
}
