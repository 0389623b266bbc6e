/*
 * Drives a lesson through four kinds of work on the same nine plots, each begun by Ask and counted
 * in _served as LandDemandCompleteSignal reports plots. Once all nine are served, lifting the
 * finger moves on to the next work, while the last harvest leads to the warehouse by itself.
 * Alongside this, UpdatePath shows arrows whenever the vehicle strays from the block. Subclasses
 * override the virtual steps and reminder hooks, and a step already harvested goes straight to
 * Warehouse.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// The first lesson: plough, sow, water and harvest one block of nine plots, then on to the warehouse.
/// </summary>
public abstract class PlantBaseGuide : Guide
{
    /// <summary>The lesson's block is the first nine plots of the first crop area.</summary>
    public const int Plots = 9;

    /// <summary>
    /// The product that FinishHarvest adds as a bonus.
    /// </summary>
    protected const string Wheat = "小麦";

    private const int ExtraWheat = 3;

    /// <summary>Further than this from the middle of the block, arrows lead back to it.</summary>
    private const float BlockRadius = 5;

    protected GuideManager _guideManager = null!;
    protected GuideView _guideView = null!;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly LandDemandCompleteSignal _needServed = null!;

    /// <summary>The plots of the block that have had the current work.</summary>
    private readonly HashSet<int> _served = [];

    /// <summary>
    /// Its States share their indices with the view's AllLandTransforms, so index i means the same
    /// plot in both.
    /// </summary>
    private IIStateManager _stateManager = null!;
    private Plant1View _plant1View = null!;
    private PlantStep _plantStep = null!;
    private ArrowPath? _path;

    [Inject] public GuideModel GuideModel { get; } = null!;
    [Inject] public RoleModel RoleModel { get; } = null!;

    /// <summary>The work that the lesson asks for.</summary>
    public DemandType CurrentDemandType { get; private set; }

    /// <summary>The plots that have yet to get that work.</summary>
    public List<int> PlotsToDo => [.. Enumerable.Range(0, Plots).Except(_served)];

    protected bool IsWorkDone => _served.Count >= Plots;

    public virtual void Enter(GuideManager guideManager, GuideView guideView, PlantStep plantStep)
    {
        (_guideManager, _guideView, _plantStep) = (guideManager, guideView, plantStep);
        guideView.BackButton.SetActive(false);
        _plant1View = _binder.GetInstance<Plant1View>();
        _stateManager = _binder.GetInstance<IIStateManager>("Plant1StateManager");
        // The path is created on the first entry and reused by later ones.
        _path ??= guideManager.NewPath();

        Listen(_needServed, CompleteGuideDemand);
        Listen(guideManager.ChangeAgriculturalEndSignal, ChangeFarmobileEnd);
        Listen(guideManager.MouseButtonUpSignal, MouseButtonUp);
        GuideModel.IsCanChoseSeed = GuideModel.IsCanClickWarehouseButton = false;
        // A resumed lesson whose harvest is done needs neither arrows nor plot work, so it returns
        // before UpdatePath is registered.
        if (plantStep.IsCompleteHarvestGuide)
        {
            Warehouse();
            return;
        }

        UpdateActionManager.Instance.AddAction(UpdatePath);
        Open();
    }

    /// <summary>
    /// Ploughing, watering and harvesting start their work here; the seeder is left out, so a
    /// change to it does not call StartWork.
    /// </summary>
    protected virtual void ChangeFarmobileEnd()
    {
        if (RoleModel.CurrentFarmobileType == FarmobileType.收获车)
            _guideView.ShowHideWarehouseButton(true);
        if (RoleModel.CurrentFarmobileType is FarmobileType.耕地车 or FarmobileType.浇水车 or FarmobileType.收获车)
            StartWork();
    }

    protected virtual void Open() => Ask(DemandType.耕地车, AudioKeys.voice.TapPlough);

    protected virtual void Sow() => Ask(DemandType.播种车, AudioKeys.voice.TapSeeder);

    protected virtual void Water()
    {
        GuideModel.IsSowEnd = true;
        Ask(DemandType.浇水车, AudioKeys.voice.TapWaterer);
        _guideView.RoleView.HideSeed(true);
    }

    protected virtual void Harvest() => Ask(DemandType.收获车, AudioKeys.voice.TapHarvester);

    protected virtual void CompleteGuideDemand(LandDemand served)
    {
        var isPartOfLesson = served is { AreaType: AreaType.种植1区, LandIndex: < Plots };
        // The Add comes last, so only plots of the block that got the current work enter the set,
        // and a repeat is dropped. While ploughing, plot 4 counts once however often it is
        // reported, and plot 9 is outside the block.
        if (!isPartOfLesson || served.DemandType != CurrentDemandType || !_served.Add(served.LandIndex))
            return;

        CloseVoiceTip();
        if (!IsWorkDone)
            OpenVoiceTip();
        else if (CurrentDemandType == DemandType.收获车)
            FinishHarvest();
        else
            _guideManager.Say(AudioKeys.voice.LetGo);
    }

    // The next bubble waits for the finger to lift, so that it never appears under one that is still steering.
    protected virtual void MouseButtonUp()
    {
        // Lifting the finger part way, say after eight plots, changes nothing; the work goes on.
        if (!IsWorkDone)
            return;

        switch (CurrentDemandType)
        {
            case DemandType.耕地车:
                Sow();
                break;
            case DemandType.播种车:
                Water();
                break;
            case DemandType.浇水车:
                Harvest();
                break;
            // Reached when the finger lifts after the ninth harvest but before the delayed
            // Warehouse call, which would otherwise stop the vehicle itself.
            default:
                StopDriving();
                break;
        }
    }

    protected virtual void Warehouse()
    {
        StopDriving();
        GuideModel.IsCanClickWarehouseButton = true;
        _guideView.ShowWarehouseMask(true);
        _guideManager.Say(AudioKeys.voice.TapWarehouse);
    }

    /// <summary>The vehicle is ready for the current work.</summary>
    protected virtual void StartWork() => OpenVoiceTip();

    /// <summary>Starts the timer of the reminder.</summary>
    protected virtual void OpenVoiceTip()
    {
    }

    protected virtual void VoiceTip()
    {
    }

    protected virtual void CloseVoiceTip()
    {
    }

    /// <summary>The nearest plot of the block that needs the current work, if any does.</summary>
    protected Vector3? GetPoint()
    {
        Vector3? nearest = null;
        var least = float.MaxValue;
        // The strict comparison keeps the lower index when two plots are equally near. The result
        // is null when no plot needs the work.
        for (var i = 0; i < Plots; i++)
        {
            var place = _plant1View.AllLandTransforms[i].Position;
            var distance = Vector3.Distance(place, _guideManager.Role.Position);
            // The point is raised slightly above the plot, but the distance is measured to the
            // plot itself.
            if (distance < least && IsMeet(_stateManager.States[i], CurrentDemandType))
                (nearest, least) = (place + Vector3.Up * 0.15f, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Sown plots are told apart by time: at 30 of 60 a plot takes water, at 60 of 60 it is ready
    /// to harvest. An unopened plot only takes the plough.
    /// </summary>
    private static bool IsMeet(IState plot, DemandType work) => work switch
    {
        DemandType.耕地车 => !plot.IsOpen,
        DemandType.播种车 => plot is { IsOpen: true, IsUsed: false },
        DemandType.浇水车 => plot is { IsOpen: true, IsUsed: true } && plot.Time < plot.TotalTime,
        DemandType.收获车 => plot is { IsOpen: true, IsUsed: true } && plot.Time >= plot.TotalTime,
        _ => false,
    };

    private void Ask(DemandType work, string voice)
    {
        CurrentDemandType = work;
        // Without this the nine plots of the previous work would still count, IsWorkDone would
        // stay true and the next lift of the finger would skip a work.
        _served.Clear();
        _path!.Stop();
        _guideManager.ShowDemand(work, false);
        _guideManager.Say(voice);
    }

    private void FinishHarvest()
    {
        _guideView.InvokeWaitForSeconds(Warehouse, 0.1f);
        // Has to be read before the flags are set below, as _plantStep may be PlantStep1 itself
        // and the bonus would then never be given. Both steps are marked harvested together.
        if (!GuideModel.GuideData.PlantStep1.IsCompleteHarvestGuide)
            _guideManager.ProductModel.Add(Wheat, ExtraWheat);
        _plantStep.IsCompleteHarvestGuide = GuideModel.GuideData.PlantStep2.IsCompleteHarvestGuide = true;
        _guideManager.ProductModel.Save();
        _path!.Stop();
    }

    private void StopDriving()
    {
        // With the listener gone, later lifts of the finger can no longer advance the lesson.
        _guideManager.MouseButtonUpSignal.RemoveListener(MouseButtonUp);
        _guideManager.StopDriveSignal.Dispatch();
    }

    private void UpdatePath(float delta)
    {
        if (_plantStep.IsCompleteHarvestGuide)
            return;

        // Plots / 2 is 4, the fifth of the nine plots, taken as the middle of the block.
        var centre = _plant1View.AllLandTransforms[Plots / 2].Position;
        // At a distance of exactly 5 the arrows stop; at 6 they start towards the nearest plot
        // that needs work. A path that is already running is not started again, even if another
        // plot has become nearer.
        if (Vector3.Distance(_guideManager.Role.Position, centre) <= BlockRadius)
            _path!.Stop();
        else if (!_path!.IsRunning && GetPoint() is { } plot)
            _path.Start(plot);
    }
}
