namespace Zentoro.Farmobile;

/// <summary>
/// In free play, points a child who has just taken the pole or the box at the first animal to use it on.
/// </summary>
[Singleton]
public sealed class AnimalFeedHarvestGuide
{
    private const float RetargetDistance = 0.2f;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly RoleModel _roleModel = null!;

    private GuideManager _guideManager = null!;
    private GuideView _guideView = null!;
    private ArrowPath? _path;
    private AreaType? _pen;
    private Routine? _refreshAnimalPoint;

    public void Init(GuideManager guideManager, GuideView guideView)
    {
        (_guideManager, _guideView) = (guideManager, guideView);
        _path ??= guideManager.NewPath();
    }

    /// <summary>Outside the pens it keeps to the pen of the last time; before any, it shows nothing.</summary>
    public void StartGuide()
    {
        StopGuide();
        if (Enum.TryParse<AreaType>(_roleModel.DemandAreaType.ToString(), out var here) && here.IsPen())
            _pen = here;

        if (_pen is not { } pen)
            return;

        var (view, places) = (_guideView.ViewOf(pen), _binder.GetInstance<IIStateManager>(pen));
        var need = _roleModel.CurrentFarmobileType == FarmobileType.杆子 ? view.FoodNeed : DemandType.盒子;
        _refreshAnimalPoint = _routines.StartCoroutine(
            _path!.Track(() => PenPointer.NearestAnimal(view, places, need, _guideManager.Role), RetargetDistance));
    }

    [Listens<ChangeFarmobileSignal>]
    public void StopGuide()
    {
        _refreshAnimalPoint?.Stop();
        _path?.Stop();
    }

    [Listens<CompleteGuideDemandSignal>]
    private void CompleteGuideDemand(DemandType need)
    {
        if (FeedCrops.Is(need) || need == DemandType.盒子)
            StopGuide();
    }
}
