namespace Zentoro.Farmobile;

/// <summary>
/// The register of what every plot wants next. Needs of the kind that the player is serving are "arrowed", and only
/// those can be completed; the others are plain.
/// </summary>
[Singleton]
public sealed partial class Demand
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
}
