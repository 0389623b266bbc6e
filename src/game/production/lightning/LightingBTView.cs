namespace Zentoro.Farmobile;

/// <summary>The button over a plot or machine that spends a lightning item to finish it.</summary>
public sealed class LightingBTView : View, IPointerDownHandler
{
    private const float PressMarkTime = 0.1f;

    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly LightingRipeSignal _ripen = null!;
    [Inject] private readonly FactoryLightingFinishSignal _finishMachine = null!;
    [Inject] private readonly ShowLightingWindowSignal _offerMore = null!;

    /// <summary>The wait after which a button that was shown by a tap hides again.</summary>
    public Routine? hideRoutine { get; set; }

    public AreaType areaType { get; private set; }

    /// <summary>The plot or, in the processing area, the machine.</summary>
    public int landIndex { get; private set; } = -1;

    public bool couldClick { get; set; }

    private bool IsVehicleNear =>
        _role.CurrentAreaType == areaType || (areaType == AreaType.种植2区 && _role.CurrentAreaType == AreaType.种植1区);

    public void Init(ProgressData progressData) => Init(progressData.AreaType, progressData.LandData.LandIndex);

    public void Init(AreaType area, int index) => (areaType, landIndex, couldClick) = (area, index, true);

    public void Clear()
    {
        hideRoutine?.Stop();
        (hideRoutine, landIndex, couldClick) = (null, -1, false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!couldClick || !IsVehicleNear)
            return;

        // Timed elsewhere, since the button may be hidden before the mark is due to go.
        _role.IsClickingLightning = true;
        _routines.Host.InvokeWaitForSeconds(() => _role.IsClickingLightning = false, PressMarkTime);
        if (_wallet.LightingCount <= 0)
        {
            _offerMore.Dispatch();
            return;
        }

        // The button takes a moment to shrink away, in which a second tap must not spend a second item.
        couldClick = false;
        _wallet.LightingCount--;
        _wallet.UpdateLighting();
        if (areaType == AreaType.加工区)
            _finishMachine.Dispatch(landIndex);
        else
            _ripen.Dispatch(areaType, landIndex);
    }
}
