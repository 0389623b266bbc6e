namespace Zentoro.Farmobile;

/// <summary>
/// The register of what every plot wants next. Needs of the kind that the player is serving are "arrowed", and only
/// those can be completed; the others are plain.
/// </summary>
[Singleton]
public sealed class Demand
{
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly IIcon _icons = null!;
    [Inject] private readonly WorkBonusControlModel _coinBag = null!;

    /// <summary>The net, the bait or a young fish is held over the pond.</summary>
    private bool _isFishDown;

    /// <summary>The plain needs, oldest first.</summary>
    public List<DemandData> DemandDatas { get; } = [];

    /// <summary>The arrowed needs, oldest first.</summary>
    public List<DemandData> ArrowDemandDatas { get; } = [];

    /// <summary>The kind of need that was chosen last.</summary>
    public DemandType CurrentClickDemandType { get; set; }

    private DemandBubbles Bubbles =>
        field ??= new(_role, name => _icons.Get(Icon.Demands, name), DownDemand);

    /// <summary>The kind of need that the player serves now.</summary>
    public DemandType GetRoleDemand()
    {
        if (CurrentClickDemandType == DemandType.Fish || NeedStart.PenOf(CurrentClickDemandType) is not null)
            return CurrentClickDemandType;

        return _role.CurrentFarmobileType switch
        {
            FarmobileType.杆子 => _role.Feed.FeedType,
            FarmobileType.Null => _role.FishDemand,
            FarmobileType.拖拉机 => DemandType.Null,
            var vehicle => CurrentClickDemandType = Enum.Parse<DemandType>(Enum.GetName(vehicle)!),
        };
    }

    /// <param name="demandData">The need. Callers see to it that a plot has only one.</param>
    /// <param name="isInit">It is restored with the scene, and so appears without growing.</param>
    /// <param name="isLeave">It stays plain, whatever the player serves.</param>
    public void AddDemand(DemandData demandData, bool isInit, bool isLeave)
    {
        if (GetRoleDemand() == demandData.DemandType && !isLeave)
        {
            AddArrow(demandData, isInit);
            return;
        }

        Bubbles.Give(demandData, isArrow: false);
        DemandDatas.Add(demandData);
    }

    public void RemoveDemand(AreaType areaType, int landIndex)
    {
        RemoveAt(DemandDatas, NeedLists.IndexIn(DemandDatas, areaType, landIndex));
        RemoveAt(ArrowDemandDatas, NeedLists.IndexIn(ArrowDemandDatas, areaType, landIndex));
    }

    /// <summary>Sorts the needs anew, because another kind has been chosen, or with <c>Null</c> none.</summary>
    public void CreateArrow(DemandType demandType)
    {
        var arrowed = ArrowDemandDatas.ToArray();
        ArrowDemandDatas.Clear();
        foreach (var need in arrowed)
        {
            Bubbles.TakeBack(need, isArrow: true);
            AddDemand(need, false, isLeave: demandType == DemandType.Null);
        }

        for (var i = DemandDatas.Count - 1; i >= 0; i--)
        {
            if (DemandDatas[i] is var need && need.DemandType == demandType)
            {
                RemoveAt(DemandDatas, i);
                AddArrow(need, false);
            }
        }
    }

    public bool HasDemand(AreaType areaType, DemandType demandType) =>
        NeedLists.Holds(DemandDatas, areaType, demandType, null)
        || NeedLists.Holds(ArrowDemandDatas, areaType, demandType, null);

    public bool HasDemand(AreaType areaType, DemandType demandType, int landIndex) =>
        NeedLists.Holds(DemandDatas, areaType, demandType, landIndex)
        || NeedLists.Holds(ArrowDemandDatas, areaType, demandType, landIndex);

    /// <summary>The arrowed need of a plot, if it has one.</summary>
    public DemandData? ArrowOf(AreaType areaType, int landIndex) =>
        NeedLists.IndexIn(ArrowDemandDatas, areaType, landIndex) is >= 0 and var index ? ArrowDemandDatas[index] : null;

    /// <summary>Whether a plot has an arrowed need.</summary>
    public bool IsDispose(AreaType areaType, int landIndex) => ArrowOf(areaType, landIndex) is not null;

    /// <inheritdoc cref="IsDispose(AreaType, int)"/>
    public bool IsDispose(Transform transform) => PlotId.Of(transform) is var plot && IsDispose(plot.Area, plot.Index);

    /// <summary>Whether the coin bag lies on a plot, which then cannot be worked.</summary>
    public bool IsUnderCoinBag(AreaType areaType, int landIndex) => _coinBag.HasGoldBonus(areaType, landIndex);

    /// <summary>Drops the needs for water, which the rain sees to.</summary>
    public void Rain() => RemoveAll(
        ArrowDemandDatas is [{ DemandType: DemandType.浇水车 }, ..] ? ArrowDemandDatas : DemandDatas,
        need => need.DemandType == DemandType.浇水车);

    /// <summary>Drops the needs for ploughing of the fields that have just been unlocked ready ploughed.</summary>
    public void RemovePlant() =>
        RemoveAll(DemandDatas, need => need.Area == AreaType.种植1区 && need.LandIndex >= PlantModel.FieldSize);

    /// <summary>Shows or hides the arrow over every plot that can be served.</summary>
    public void ShowHideArrow(bool show, bool isInFishPond)
    {
        foreach (var need in ArrowDemandDatas)
        {
            if (!show)
                DemandBubbles.ToSmall(need.Transform);
            else if (!IsUnderCoinBag(need.Area, need.LandIndex))
                DemandBubbles.ToBig(need.Transform, isInFishPond ? DemandBubbles.InFishPondScale : DemandBubbles.Scale);
        }
    }

    [Listens<FishDownSignal>]
    public void FishDown()
    {
        ShowHideArrow(true, true);
        _isFishDown = true;
    }

    [Listens<FishUpSignal>]
    public void FishUp()
    {
        ShowHideArrow(false, false);
        _isFishDown = false;
    }

    public void InFishLookAtCamera()
    {
        DemandDatas.ForEach(DemandBubbles.Look);
        ArrowDemandDatas.ForEach(DemandBubbles.Look);
    }

    private void AddArrow(DemandData need, bool isInit)
    {
        Bubbles.Give(need, isArrow: true);
        ArrowDemandDatas.Add(need);
        if (need.Area != AreaType.鱼塘 || !_isFishDown)
            return;

        DemandBubbles.ToBig(need.Transform, DemandBubbles.InFishPondScale);
        if (isInit)
            need.Transform.CompleteTweens();
    }

    private void RemoveAt(List<DemandData> needs, int index)
    {
        if (index < 0)
            return;

        Bubbles.TakeBack(needs[index], isArrow: needs == ArrowDemandDatas);
        needs.RemoveAt(index);
    }

    private void RemoveAll(List<DemandData> needs, Predicate<DemandData> match)
    {
        while (needs.FindLastIndex(match) is >= 0 and var index)
            RemoveAt(needs, index);
    }

    [Listens<ThiefStepEndSignal>]
    private void ThiefStepEnd(ThiefStpeEndType result)
    {
        if (result == ThiefStpeEndType.NO)
            return;

        CurrentClickDemandType = DemandType.Null;
        if (Enum.TryParse<AreaType>(_thief.AreaName, out var area) && area != AreaType.加工区)
            _thief.LandStealIndex.ForEach(index => RemoveDemand(area, index));
    }

    // Switching to another kind of need: a vehicle, an animal to buy or something to do at the pond.
    /// <summary>The step that is left when the seed picker closes. Other steps are named after their area.</summary>
    public const string SeedStep = "Plant";

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly FishPondManager _pond = null!;
    [Inject] private readonly ClickDemandSignal _chosen = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;
    [Inject] private readonly FishSignal _startFishing = null!;
    [Inject] private readonly FishEndSignal _endFishing = null!;
    [Inject] private readonly BaitHideSignal _hideBait = null!;
    [Inject] private readonly ChoseBoxSignal _openPicker = null!;
    [Inject] private readonly ChoseBoxHideSignal _hidePicker = null!;
    [Inject] private readonly ChoseAnimalSignal _chooseAnimal = null!;
    [Inject] private readonly DissolveSignal _releaseFollowers = null!;
    [Inject] private readonly HideDemandSignal _hideRow = null!;

    /// <summary>False until the opening flight over the farm has ended.</summary>
    private bool _isClick;

    private NeedStart Start => field ??=
        new(_role, _pond, _stopDrive, _openPicker, _chooseAnimal, _startFishing, _endFishing, _releaseFollowers);

    /// <summary>A bubble over the vehicle was tapped, and the switch is about to be made.</summary>
    public Signal DownDemandSignal { get; } = new();

    private bool IsOnFoot => _role.CurrentFarmobileType == FarmobileType.Null;

    /// <param name="demand">The name of a <see cref="DemandType"/>.</param>
    /// <param name="farmobileType">What to drive if that is "Null".</param>
    public void DownRoleDemand(string demand, FarmobileType farmobileType = FarmobileType.Null)
    {
        var kind = Enum.Parse<DemandType>(demand);
        var isChosen = kind == CurrentClickDemandType;
        if (isChosen && kind != DemandType.Null)
            _openDrive.Dispatch();

        if (!_isClick || _role.Changing || (isChosen && !IsOnFoot))
            return;

        DownDemandSignal.Dispatch();
        EnterDemand(kind, farmobileType);
    }

    /// <param name="demandType">The kind of need to serve from now on.</param>
    /// <param name="farmobileType">What to drive if that is <c>Null</c>.</param>
    public void EnterDemand(DemandType demandType, FarmobileType farmobileType = FarmobileType.Null)
    {
        EventCollectLogic.ClickDemand(demandType);
        CurrentClickDemandType = demandType;
        _chosen.Dispatch(demandType);

        var isAtPond = demandType is DemandType.Fish or DemandType.鱼食 or DemandType.渔网;
        if (demandType != DemandType.鱼食 && _role.FishDemand == DemandType.鱼食)
            _hideBait.Dispatch();

        if (isAtPond)
        {
            Start.AtPond(demandType);
        }
        else
        {
            Start.OnLand(demandType);
            Start.LeavePond();
        }

        if (!FeedCrops.Is(demandType) && demandType != DemandType.鱼食)
            Start.PutFeedAway();
        if (demandType == DemandType.Null)
            _role.ChangeFarmobile(farmobileType);
        CreateArrow(demandType);
    }

    private void DownDemand(SceneObject bubble, DownEvent press)
    {
        if (!_isClick || _role.Changing)
            return;

        _buttonEffect.Play(bubble.Transform, () =>
        {
            if (DemandDatas.Find(need => need.Transform == bubble.Transform) is { } need)
                EnterDemand(need.DemandType);
        });
    }

    [Listens<FirstEnterEndSignal>]
    private void Enter() => _isClick = true;

    [Listens<ThiefCreateSignal>]
    private void ThiefCreate() => CreateArrow(DemandType.Null);

    [Listens<FishBackSignal>]
    private void FishBack()
    {
        _hideRow.Dispatch(false, true);
        EnterDemand(DemandType.Null, FarmobileType.拖拉机);
    }

    [Listens<ExitStepSignal>]
    private void ExitStep(string areaName)
    {
        if (_role.Sow.State && areaName == SeedStep)
        {
            _hidePicker.Dispatch();
            if (!_role.Sow.HasSeed)
                CreateArrow(DemandType.Null);
        }

        if (_role.Breed.IsBuyingAnimal && areaName == Enum.GetName(_role.Breed.AreaType))
        {
            _role.IsFishPond = false;
            _hidePicker.Dispatch();
            CreateArrow(DemandType.Null);
            CurrentClickDemandType = DemandType.Null;
        }
        else if (_role.Feed.FeedType != DemandType.Null && areaName == _role.Feed.AreaType)
        {
            CreateArrow(DemandType.Null);
        }
    }

    // Completing needs.
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly FarmobileWorkingSignal _working = null!;
    [Inject] private readonly CompleteGuideDemandSignal _servedForGuide = null!;
    [Inject] private readonly LandDemandCompleteSignal _served = null!;

    /// <summary>
    /// Serves a plot that the vehicle covers, if it can be served by driving, and answers whether it was.
    /// </summary>
    /// <returns>Also true, with nothing done, unless <paramref name="enter"/> and <paramref name="isMake"/>.</returns>
    public bool Trigger(bool enter, Transform transform, bool isMake)
    {
        var (area, index) = PlotId.Of(transform);
        if (!enter || !isMake)
            return true;

        return ArrowOf(area, index) is { } need && IsWorkable(need) && Dispose(area, index) >= 0;
    }

    /// <summary>Completes a plot's arrowed need.</summary>
    /// <returns>Where it stood in <see cref="ArrowDemandDatas"/>, or -1 if nothing was completed.</returns>
    public int Dispose(AreaType areaType, int landIndex)
    {
        if (ArrowOf(areaType, landIndex) is not { } need || IsUnderCoinBag(areaType, landIndex))
            return -1;

        var (position, kind) = (ArrowDemandDatas.IndexOf(need), need.DemandType);
        _working.Dispatch();
        _servedForGuide.Dispatch(kind);
        if (SoundOf(kind) is { } sound)
            SoundManager.Instance.PlaySound(sound, kind == DemandType.收获车);

        // A guide that has just heard of it may have sorted the needs anew.
        RemoveAt(ArrowDemandDatas, ArrowDemandDatas.IndexOf(need));
        RemoveAt(DemandDatas, DemandDatas.IndexOf(need));
        if (kind.NeedsVehicle() && !_guide.IsGuiding)
            _role.ConsumeOil();

        _served.Dispatch(new(areaType, kind, landIndex));
        return position;
    }

    /// <summary>
    /// Whether a plot is to be collected but the warehouse has no room for it. If so, the child is told.
    /// </summary>
    public bool IsFull(Transform transform, AreaType areaType, int landIndex) =>
        IsDispose(areaType, landIndex) && _stock.IsFull(PlotId.ProductOf(transform), true, true);

    private static string? SoundOf(DemandType kind) => kind switch
    {
        DemandType.耕地车 => AudioKeys.Sound.h03fmb01031,
        DemandType.播种车 => AudioKeys.Sound.h03fmb01033,
        DemandType.浇水车 => AudioKeys.Sound.h03fmb01035,
        DemandType.收获车 => AudioKeys.Sound.h03fmb01037,
        DemandType.清洁车 => AudioKeys.Sound.h04fmb05015,
        _ => null,
    };

    private bool IsWorkable(DemandData need)
    {
        var kind = need.DemandType;
        var isDropped = kind == DemandType.Fish || NeedStart.PenOf(kind) is not null;
        if (isDropped || IsUnderCoinBag(need.Area, need.LandIndex))
            return false;

        if (kind is DemandType.收获车 or DemandType.盒子 && IsFull(need.Land, need.Area, need.LandIndex))
            return false;

        return !(need.Area == AreaType.鱼塘 && _role.Snowing)
            && _role.CurrentFarmobileType != FarmobileType.Null
            && (_role.BrokenFarmobileType != FarmobileType.播种车 || _role.Sow.HasSeed);
    }
}
