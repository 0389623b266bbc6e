/*
 * Turns the vehicle's entries and exits into work on plots and coloured frames. Trigger keeps the
 * plots that the vehicle is inside and the current one; ShowGrid clears the frames, gathers
 * candidates by distance and hands them to CreateGridAll, which works them through Demand and
 * charges for seed. A change of vehicle or a chosen seed usually reaches ShowGrid later, through
 * the _worksOnNextDrive flag that Update checks each frame. Until Trigger has recorded a plot,
 * ShowGrid only clears.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// Works the plots that the vehicle drives over: the one it enters and, by its grade, the nearest others. Those
/// worked get a yellow frame, the rest a red one.
/// </summary>
[Singleton]
public sealed class GridTriggerTip
{
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly ChoseSeedSignal _chooseSeed = null!;

    /// <summary>The plots that the vehicle is inside, in order of entry.</summary>
    private readonly List<Transform> _enterTransforms = [];

    private readonly List<Transform> _candidates = [];
    private IReadOnlyList<Transform> _allLandTransforms = [];
    private Transform? _enterTransform;
    private bool _isDown;

    /// <summary>The vehicle or its seed has changed, so the plot under it is worked when the child drives on.</summary>
    private bool _worksOnNextDrive;

    public GridTriggerTip()
    {
        var container = new SceneObject("TipGrid").Transform;
        (Yellows, Reds) = (new(GridFrames.Yellow, container), new(GridFrames.Red, container));
    }

    public GridFrames Yellows { get; }

    public GridFrames Reds { get; }

    private SceneObject Vehicle => field ??= _binder.GetInstance<RoleView>(RoleView.BindingName).SceneObject;

    /// <summary>The pen guides drive the vehicle themselves, with no finger down.</summary>
    private bool IsDriven =>
        _isDown || (_guide.IsGuiding && (_guide.CurrentGuideModel == "" || _guide.CurrentGuideModel.Contains('圈')));

    /// <summary>
    /// An entry while nothing drives is not recorded. An exit counts either way, and removing a
    /// plot that was never recorded does nothing.
    /// </summary>
    public void Trigger(bool enter, Transform triggerTransform, IReadOnlyList<Transform> allLandTransforms)
    {
        if (!enter)
        {
            Leave(triggerTransform);
        }
        else if (IsDriven)
        {
            (_enterTransform, _allLandTransforms) = (triggerTransform, allLandTransforms);
            _enterTransforms.Add(triggerTransform);
            ShowGrid();
        }
    }

    [AfterInject]
    private void Init()
    {
        _demand.DownDemandSignal.AddListener(() => _worksOnNextDrive = false);
        UpdateActionManager.Instance.AddAction(Update);
    }

    [Listens<ChangeFarmobileSignal>]
    private void RemoveFrames()
    {
        Yellows.Remove();
        Reds.Remove();
    }

    [Listens<ChangeAgriculturalEndSignal>]
    private void ChangeAgriculturalEnd()
    {
        // Under a guide and with 杆子, the plot is worked at once; otherwise it waits for a finger
        // down and an enabled NavAgent.
        _worksOnNextDrive = !(_guide.IsGuiding && _role.CurrentFarmobileType == FarmobileType.杆子);
        if (!_worksOnNextDrive)
            ShowGrid();
    }

    [Listens<ChoseSeedCompleteSignal>]
    private void ChoseSeedComplete() => _worksOnNextDrive = true;

    private void Update(float dt)
    {
        // A press holds until PointerUp, and one that falls in the same frame as a release still
        // counts as down.
        _isDown = Input.PointerDown || (_isDown && !Input.PointerUp);
        if (_worksOnNextDrive && _isDown && Vehicle.Require<NavAgent>().Enabled)
        {
            _worksOnNextDrive = false;
            ShowGrid();
        }
    }

    private void Leave(Transform plot)
    {
        _enterTransforms.Remove(plot);
        if (plot != _enterTransform)
            return;

        // Of the plots still under the vehicle, the one entered first takes over and is worked in
        // turn; with none left, ShowGrid just clears the frames.
        _enterTransform = _enterTransforms.Count > 0 ? _enterTransforms[0] : null;
        ShowGrid();
    }

    private void ShowGrid()
    {
        RemoveFrames();
        if (_enterTransform == null)
            return;

        var reach = _role.CurrentFarmobileType.WorksPlots() ? (int)_role.CurrentFarmobile.FarmobileGrade : 1;
        // In a crop area only the entered plot's own field is searched. Were FieldSize 6, index 14
        // would give 14 / 6 * 6 = 12 by integer division, hence plots 12 to 17. Elsewhere the
        // whole area is open.
        var (first, count) = PlotId.Of(_enterTransform) is var entered && entered.Area.IsCropArea()
            ? (entered.Index / PlantModel.FieldSize * PlantModel.FieldSize, PlantModel.FieldSize)
            : (0, _allLandTransforms.Count);

        _candidates.Clear();
        _candidates.Add(_enterTransform);
        // The entered plot counts towards the reach, so a reach of 3 adds two others. It ends
        // early when the range has no plot left to add.
        while (_candidates.Count < reach && NearestOther(first, count) is { } next)
            _candidates.Add(next);
        CreateGridAll();
    }

    private Transform? NearestOther(int first, int count)
    {
        var (nearest, least) = ((Transform?)null, float.MaxValue);
        for (var i = first; i < first + count; i++)
        {
            var plot = _allLandTransforms[i];
            var distance = Vector3.Distance(plot.Position, Vehicle.Transform.Position);
            // Distance is taken from the vehicle, not from the entered plot. Of two plots equally
            // far, the lower index wins.
            if (distance < least && !_candidates.Contains(plot))
                (nearest, least) = (plot, distance);
        }

        return nearest;
    }

    private void CreateGridAll()
    {
        var isVehicle = _role.CurrentFarmobileType.WorksPlots();
        var isSeeder = _role.CurrentFarmobileType == FarmobileType.播种车;
        var isFit = IsFit(isVehicle);
        var canWork = isFit && _role.FollowAnimalCount < AnimalBehaviourManager.MostFollowers;

        // Working a plot may end a guide's step or break the vehicle, so the state is read afresh for each.
        for (var i = 0; i < _candidates.Count; i++)
        {
            var plot = _candidates[i];
            // A seeder without seed asks for one at the first plot that could be sown, unless
            // Sow.State is already set. It then stops, leaving the remaining candidates without
            // work or frame.
            if (isSeeder && !_role.Sow.HasSeed && _role.BrokenFarmobileType == FarmobileType.Null
                && _demand.IsDispose(plot))
            {
                if (!_role.Sow.State)
                    _chooseSeed.Dispatch();
                return;
            }

            // Seed and price are read before Demand.Trigger, which may change the state, so Pay
            // charges for what was chosen when the work began.
            var seed = _role.Sow.PlantSeed;
            var price = isSeeder && _role.Sow.HasSeed ? PriceOf(seed) : 0;
            // Once false, it stays false for the remaining plots. With 25 coins and a seed at 10,
            // two sowings leave 5, so the third plot and those after it get red frames.
            canWork = canWork && _wallet.IsEnough(price);
            var isWorked = canWork && _demand.Trigger(true, plot, true);
            if (isWorked && isSeeder)
                Pay(seed, price);

            // Without a plot-working vehicle, the single candidate may be worked but gets no
            // frame. An empty or broken vehicle works nothing and shows nothing.
            if (!(isFit && isVehicle))
                return;

            (isWorked ? Yellows : Reds).CreateGrid(plot);
        }
    }

    private bool IsFit(bool isVehicle)
    {
        if (_guide.IsGuiding)
            return true;

        // Oil matters only to vehicles that work plots, durability to whatever is current; a guide
        // skips both checks.
        var (isEmpty, isBroken) = (isVehicle && _role.Oil <= 0, _role.GetCurrentVehicleDurability() == 0);
        if (isEmpty)
            Log.Info("没油啦！！！");
        if (isBroken)
            Log.Info("车坏啦！！！");
        return !isEmpty && !isBroken;
    }

    /// <summary>A seed that an advert has unlocked is free.</summary>
    private static int PriceOf(PlantSeed seed) => GlobalData.ADLockItemsNames.Contains(seed.Name) ? 0 : seed.Cost;

    private void Pay(PlantSeed seed, int price)
    {
        // Runs for a free seed too, with 0; only a real price is reported as a purchase.
        _wallet.Consume(price);
        if (price > 0)
            EventCollectLogic.Buy(seed.Name, price);
    }
}
