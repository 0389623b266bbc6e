namespace Zentoro.Farmobile;

// How work wears the vehicles out.
public sealed partial class RoleModel
{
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
