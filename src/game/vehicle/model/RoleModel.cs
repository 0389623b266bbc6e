namespace Zentoro.Farmobile;

/// <summary>The player's vehicles, and the state of play that travels with them.</summary>
[Singleton]
public sealed partial class RoleModel
{
    private const int FirstTank = 168;
    private const int TankUpgrade = 9;

    [Inject] private readonly ChangeFarmobileSignal _changed = null!;
    [Inject] private readonly ChangeFarmobileBeforeSignal _changing = null!;
    [Inject] private readonly ThiefFarmobileChangeSignal _changedForThief = null!;
    [Inject] private readonly OilUpdateSignal _gaugeChanged = null!;
    [Inject] private readonly GuideModel _guide = null!;

    /// <summary>One record for each type.</summary>
    public List<FarmobileData> FarmobileDatas => _saved.FarmobileDatas;

    public FarmobileType CurrentFarmobileType { get; set; }

    /// <summary>What is driven now. On foot, a record of the type <c>Null</c>.</summary>
    public FarmobileData CurrentFarmobile { get; private set; }

    /// <summary>The type being replaced at the upgrade station.</summary>
    public FarmobileType CurrentUpgradeType { get; set; }

    public AreaType CurrentAreaType { get; set; }

    /// <summary>The field, pen or pond under the vehicle.</summary>
    public DemandAreaType DemandAreaType { get; set; }

    /// <summary>Every visit starts with an empty seeder.</summary>
    public Sow Sow { get; set; } = new();

    public BreedBuyAnimal Breed { get; set; } = new();

    public Feed Feed { get; set; }

    /// <summary>What the player is doing at the pond.</summary>
    public DemandType FishDemand { get; set; }

    public int BaitCount { get; set; }

    public int FollowAnimalCount { get; set; }

    public int Oil { get; set; }

    public int OilMax { get; set; }

    /// <summary>How many plots have ever been worked.</summary>
    public int DisposeLand { get; set; }

    /// <summary>Order cards may pop up by themselves.</summary>
    public bool AutoPushOrder { get; set; } = true;

    /// <summary>The daily gift is still to come.</summary>
    public bool NeedEveryDayReward { get; set; }

    /// <summary>The daily gift has just been shown.</summary>
    public bool hasEveryDayReward { get; set; }

    /// <summary>One vehicle is being put away and another brought out.</summary>
    public bool Changing { get; set; }

    public bool Snowing { get; set; }

    public bool IsFishPond { get; set; }

    /// <summary>The player is walking to the upgrade station after a breakdown.</summary>
    public bool IsGoBroken { get; set; }

    /// <summary>At a feeding trough.</summary>
    public bool InCribArea { get; set; }

    /// <summary>The camera is flying in at the start of the visit.</summary>
    public bool EnterFarmCameraMove { get; set; }

    /// <summary>The map is carrying the vehicle to an area.</summary>
    public bool IsTransferIng { get; set; }

    /// <summary>At the upgrade station.</summary>
    public bool IsUpgrade { get; set; }

    /// <summary>At the charging station.</summary>
    public bool IsAddOil { get; set; }

    /// <summary>The vehicle has entered a new section since the last touch.</summary>
    public bool IsEnterSudoku { get; set; }

    public bool IsClickingLightning { get; set; }

    /// <summary>A choice of equipment is open at the upgrade station.</summary>
    public bool ChoseComponent { get; set; }

    public FarmobileData GetFarmobile(FarmobileType type) =>
        FarmobileDatas.Find(owned => owned.FarmobileType == type) ?? new FarmobileData(type, grade: 0);

    /// <summary>Changes what the player drives. The vehicle's view answers with the animation.</summary>
    public void ChangeFarmobile(FarmobileType type)
    {
        Sow.HasSeed = false;
        _changing.Dispatch(CurrentFarmobileType, type);
        Take(type);
        _changed.Dispatch(CurrentFarmobile);
        if (type.WorksPlots())
            _gaugeChanged.Dispatch();
    }

    /// <summary>Puts the player on the tractor at once, to chase the thief.</summary>
    public void ThiefFarmobileChange()
    {
        _changedForThief.Dispatch(CurrentFarmobileType);
        Take(FarmobileType.拖拉机);
    }

    /// <summary>Records what the player drives, for a change that the view has already made.</summary>
    public void Take(FarmobileData record) => (CurrentFarmobileType, CurrentFarmobile) = (record.FarmobileType, record);

    public void ChangeSeed(PlantSeed seed) => (Sow.HasSeed, Sow.PlantSeed) = (true, seed);

    public void AddOil()
    {
        Oil = OilMax;
        _gaugeChanged.Dispatch();
    }

    public void OilUpgrade() => OilMax += TankUpgrade;

    /// <summary>Makes a grade of a vehicle as good as new, and if asked the one in use.</summary>
    public void BuyFarmobile(FarmobileData record, bool changeToNewVehicle)
    {
        if (Durability.Of(record.FarmobileType) is { } durability)
            durability[record.FarmobileGrade] = MaxDurability(record.FarmobileGrade);
        if (changeToNewVehicle)
            UpgradeChangeToVehicle(record);
    }

    /// <inheritdoc cref="BuyFarmobile(FarmobileData, bool)"/>
    public void BuyFarmobile(FarmobileType type, FarmobileGrade grade, bool changeToNewVehicle) =>
        BuyFarmobile(new FarmobileData(type, grade), changeToNewVehicle);

    /// <summary>Uses another grade of a vehicle from now on, in place of one that may be broken.</summary>
    public void UpgradeChangeToVehicle(FarmobileData record)
    {
        CurrentUpgradeType = record.FarmobileType;
        ChangeUsedVehiclesData(record);
        if (record.FarmobileType == BrokenFarmobileType)
            FixVehicle();
    }

    /// <inheritdoc cref="UpgradeChangeToVehicle(FarmobileData)"/>
    public void UpgradeChangeToVehicle(FarmobileType type, FarmobileGrade grade) =>
        UpgradeChangeToVehicle(new FarmobileData(type, grade));

    public void ChangeUsedVehiclesData(FarmobileData record) => Replace(CurrentUpgradeType, record);

    /// <summary>Replaces the record of a type, also if that type is being driven.</summary>
    public void SetFarmobileType(FarmobileData record)
    {
        record.Level = 0;
        Replace(record.FarmobileType, record);
        if (record.FarmobileType == CurrentFarmobileType)
            CurrentFarmobile = record;
    }

    private void Take(FarmobileType type) => Take(GetFarmobile(type));

    private void Replace(FarmobileType type, FarmobileData record)
    {
        var index = FarmobileDatas.FindIndex(owned => owned.FarmobileType == type);
        if (index >= 0)
            FarmobileDatas[index] = record;
    }
}
