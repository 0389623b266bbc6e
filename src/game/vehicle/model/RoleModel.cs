namespace Zentoro.Farmobile;

/// <summary>The player's vehicles, and the state of play that travels with them.</summary>
[Singleton]
public sealed class RoleModel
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

    // Loading and storing the vehicles, and the place where the player left off.
    internal const string VehiclesKey = "FarmobileDatas";
    internal const string DurabilityKey = "VehicleDurabilityDatas";
    internal const string BrokenKey = "BrokenVehicle";
    internal const string PositionKey = "RolePosition";
    internal const string AnglesKey = "RoleEulerAngles";

    private readonly AllFarmobileData _saved;

    public RoleModel()
    {
        var prefs = DataManager.Prefs;
        _saved = prefs.GetObject<AllFarmobileData>(VehiclesKey) ?? new AllFarmobileData
        {
            Oil = FirstTank,
            OilMax = FirstTank,
            CurrentFarmobileType = FarmobileType.拖拉机,
            FarmobileDatas = [.. Enum.GetValues<FarmobileType>().Skip(1).Select(type => new FarmobileData(type))],
        };
        (Oil, OilMax, Feed, DisposeLand) = (_saved.Oil, _saved.OilMax, _saved.Feed, _saved.DisposeLand);
        CurrentFarmobileType = _saved.CurrentFarmobileType;
        CurrentFarmobile = GetFarmobile(CurrentFarmobileType);
        Durability = prefs.GetObject<FarmobilesDurability>(DurabilityKey) ?? new(MaxDurability(FarmobileGrade.默认));

        var broken = prefs.GetObject<FarmobileData>(BrokenKey) ?? new FarmobileData(FarmobileType.Null);
        (BrokenFarmobileType, BrokenFarmobileGrade) = (broken.FarmobileType, broken.FarmobileGrade);
    }

    public void Save()
    {
        (_saved.Oil, _saved.OilMax, _saved.DisposeLand) = (Oil, OilMax, DisposeLand);
        (_saved.Sow, _saved.Feed) = (Sow, Feed);

        // The next visit starts on foot after a breakdown, in a vehicle that is about to break, or on the tractor.
        _saved.CurrentFarmobileType = IsAnyVehicleBroken() != FarmobileType.Null ? FarmobileType.Null
            : BrokenFarmobileType != FarmobileType.Null ? BrokenFarmobileType
            : FarmobileType.拖拉机;

        var prefs = DataManager.Prefs;
        prefs.SetValue(VehiclesKey, _saved);
        prefs.SetValue(DurabilityKey, Durability);
        prefs.SetValue(BrokenKey, new FarmobileData(BrokenFarmobileType, BrokenFarmobileGrade, level: 0));
    }

    /// <summary>Stores the pose, but only after the planting guide, which needs the default one.</summary>
    public void SavePositionEulerAngles(Transform vehicle)
    {
        var prefs = DataManager.Prefs;
        if (prefs.GetInt("FirstEnterFarm") == 0 || !_guide.GuideData.PlantStep2.IsCompleteHarvestGuide)
            return;

        prefs.SetValue(PositionKey, Write(vehicle.Position));
        prefs.SetValue(AnglesKey, $"{Write(vehicle.EulerAngles)}|{Write(vehicle.Child("PP").LocalEulerAngles)}");
    }

    /// <summary>Where the vehicle was left, or zero.</summary>
    public Vector3 GetPosition() => Read(PositionKey, 0);

    public Vector3 GetEulerAngles() => Read(AnglesKey, 0);

    /// <summary>How the driver was turned on the vehicle.</summary>
    public Vector3 GetPPLocalEulerAngles() => Read(AnglesKey, 3);

    private static string Write(Vector3 value) => $"{value.X}|{value.Y}|{value.Z}";

    private static Vector3 Read(string key, int first)
    {
        var numbers = DataManager.Prefs.GetString(key).Split('|');
        return numbers.Length >= first + 3
            && float.TryParse(numbers[first], out var x)
            && float.TryParse(numbers[first + 1], out var y)
            && float.TryParse(numbers[first + 2], out var z)
                ? new Vector3(x, y, z)
                : Vector3.Zero;
    }

    // How work wears the vehicles out.
    /// <summary>At this durability and below, a vehicle smokes and counts as the broken one.</summary>
    public const int WarningDurability = 5;

    private const string WorkSound = AudioKeys.Sound.h03fmb01040;

    [Inject] private readonly NoOilSignal _worn = null!;
    [Inject] private readonly NearlyNoOilSignal _nearlyBroken = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;
    [Inject] private readonly UpgradeModel _upgrades = null!;

    /// <summary>The plots that a new vehicle of each grade can work. The top grade never wears.</summary>
    public IReadOnlyList<int> maxDurability { get; } = [50, 70, 150, 1000];

    public FarmobilesDurability Durability { get; }

    /// <summary>The vehicle being driven has just fallen apart.</summary>
    public Signal BrokeDownSignal { get; } = new();

    /// <summary>The vehicle that is broken or nearly so, if any.</summary>
    public FarmobileType BrokenFarmobileType { get; set; }

    public FarmobileGrade BrokenFarmobileGrade { get; set; }

    public int MaxDurability(FarmobileGrade grade) => maxDurability[(int)grade - 1];

    public FarmobileDurabilityBase? GetCurrentVehicleDurabilityData(FarmobileType type) => Durability.Of(type);

    /// <summary>The durability of what is driven, or -1 if it has none.</summary>
    public int GetCurrentVehicleDurability() => ConsumeCurrentVehicleDurability(0);

    /// <summary>Wears what is driven, and answers what is left, or -1 if it has no durability.</summary>
    public int ConsumeCurrentVehicleDurability(int amount)
    {
        var grade = CurrentFarmobile.FarmobileGrade;
        if (grade == FarmobileGrade.高级)
            return MaxDurability(grade);
        if (Durability.Of(CurrentFarmobile.FarmobileType) is not { } durability)
            return -1;
        return durability[grade] = Math.Clamp(durability[grade] - amount, 0, MaxDurability(grade));
    }

    /// <summary>Counts one plot worked. Vehicles wear only once the upgrade station is there to mend them.</summary>
    public void ConsumeOil()
    {
        if (!CurrentFarmobileType.Wears())
            return;
        if (Oil > 0)
            DisposeLand = Counts.Add(DisposeLand, 1);

        var wears = _guide.GuideData.IsOpenUpgrade;
        var left = ConsumeCurrentVehicleDurability(wears ? 1 : 0);
        if (wears)
            _gaugeChanged.Dispatch();
        if (left <= WarningDurability)
            Warn();
        if (left == 0)
            BreakDown();
    }

    public void BrokeVehicle(FarmobileType type, FarmobileGrade grade)
    {
        if (grade != FarmobileGrade.高级 && Durability.Of(type) is { } durability)
            durability[grade] = 0;
    }

    /// <summary>Finishes off a nearly broken vehicle, and answers its name or, with none, the empty text.</summary>
    public string EnterUpgradeBroke()
    {
        BrokeVehicle(BrokenFarmobileType, BrokenFarmobileGrade);
        return BrokenFarmobileType.Wears() ? BrokenFarmobileType.NameAt(BrokenFarmobileGrade) : "";
    }

    /// <summary>The first work vehicle whose grade in use is worn out, or <c>Null</c>.</summary>
    public FarmobileType IsAnyVehicleBroken()
    {
        foreach (var owned in FarmobileDatas)
        {
            if (Durability.Of(owned.FarmobileType)?[owned.FarmobileGrade] == 0)
                return owned.FarmobileType;
        }

        return FarmobileType.Null;
    }

    /// <summary>Whether a vehicle is broken, or nearly so, and the player owns no other grade of it.</summary>
    public bool IsAnyVehicleBankrupt()
    {
        var broken = IsAnyVehicleBroken();
        var type = broken == FarmobileType.Null ? BrokenFarmobileType : broken;
        return type != FarmobileType.Null
            && !Enum.GetValues<FarmobileGrade>().Any(grade => _upgrades.IsBuyed(type.NameAt(grade)));
    }

    public void FixVehicle() => BrokenFarmobileType = FarmobileType.Null;

    private void Warn()
    {
        if (BrokenFarmobileType != CurrentFarmobileType)
            EventCollect.Sends("FMEV101", CurrentFarmobile.Name);
        (BrokenFarmobileType, BrokenFarmobileGrade) = (CurrentFarmobileType, CurrentFarmobile.FarmobileGrade);
        _nearlyBroken.Dispatch();
        _worn.Dispatch();
        NewEffectCreator.Ins?.ShowNearlyBrokenEffect();
    }

    private void BreakDown()
    {
        NewEffectCreator.Ins?.HideNearlBrokenEffect();
        NewEffectCreator.Ins?.ShowBrokenEffect();
        _stopDrive.Dispatch();
        BrokeDownSignal.Dispatch();
        SoundManager.Instance.DestroySound(WorkSound);
        BrokeVehicle(BrokenFarmobileType, BrokenFarmobileGrade);
        _worn.Dispatch();
    }
}
