namespace Zentoro.Farmobile;

/// <summary>What the section under the vehicle needs: one field of nine squares, a pen or the pond.</summary>
[Singleton]
public sealed class DemandShowLogic
{
    public const int CheapestFish = 6;
    private const float HintScale = 0.5f;

    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly LandModels _lands = null!;

    private List<LandData> PondPlaces => _lands[AreaType.鱼塘].LandDatas;

    /// <summary>The kinds of need that the current section has, in the order in which they are worked.</summary>
    public List<DemandType> GetDemand() => CurrentSection() is var (area, start, end)
        ? KindsIn(area).FindAll(kind => HasDemand(area, kind, start, end) == kind)
        : [];

    /// <returns>The kind if a plot from start to before end has it, and otherwise <c>Null</c>.</returns>
    public DemandType HasDemand(AreaType areaType, DemandType demandType, int start, int end)
    {
        for (var index = start; index < end; index++)
        {
            if (HasDemand(areaType, demandType, index))
                return demandType;
        }

        return DemandType.Null;
    }

    public bool HasDemand(AreaType areaType, DemandType demandType, int landIndex) =>
        !_demand.IsUnderCoinBag(areaType, landIndex) && _demand.HasDemand(areaType, demandType, landIndex);

    public bool IsFishPondHasDemand(DemandType demandType) => demandType switch
    {
        DemandType.渔网 => FishPondHasNetDemand(),
        DemandType.Fish => FishPondHasAnimalDemand(),
        DemandType.鱼食 => FishPondHasFoodDemand(),
        _ => false,
    };

    public bool FishPondHasNetDemand() => PondPlaces.Exists(place => place.IsUsed);

    /// <summary>The middle place of each row is never stocked.</summary>
    public bool FishPondHasAnimalDemand() => _wallet.Num >= CheapestFish
        && PondPlaces.Exists(place => !place.IsUsed && !FishView.IsUnderJetty(place.LandIndex));

    public bool FishPondHasFoodDemand() => PondPlaces.Exists(place => place.IsUsed && !place.IsRipe);

    /// <summary>Points at the square that the child has missed, if a field has just one left to work.</summary>
    public void ShowArrow()
    {
        if (CurrentSection() is not var (area, start, end) || !area.IsCropArea())
            return;

        DemandData? missed = null;
        for (var index = start; index < end; index++)
        {
            if (_demand.ArrowOf(area, index) is not { } need || _demand.IsUnderCoinBag(area, index))
                continue;
            if (missed is not null)
                return;

            missed = need;
        }

        if (missed is not null)
            DemandBubbles.ToBig(missed.Transform, HintScale);
    }

    private static List<DemandType> KindsIn(AreaType area) => area switch
    {
        AreaType.鸡圈 => [DemandType.清洁车, DemandType.Chicken, DemandType.小麦, DemandType.盒子],
        AreaType.兔圈 => [DemandType.清洁车, DemandType.Rabbit, DemandType.胡萝卜, DemandType.盒子],
        AreaType.牛圈 => [DemandType.清洁车, DemandType.Cow, DemandType.胡萝卜, DemandType.盒子],
        AreaType.羊圈 => [DemandType.清洁车, DemandType.Sheep, DemandType.胡萝卜, DemandType.盒子],
        AreaType.鱼塘 => [DemandType.Fish, DemandType.鱼食, DemandType.渔网],
        _ => [DemandType.耕地车, DemandType.播种车, DemandType.浇水车, DemandType.收获车],
    };

    private static (AreaType, int, int) Field(AreaType area, int number) =>
        (area, number * PlantModel.FieldSize, (number + 1) * PlantModel.FieldSize);

    /// <summary>Null where there are no plots, or they are locked.</summary>
    private (AreaType Area, int Start, int End)? CurrentSection()
    {
        var section = _role.DemandAreaType;
        (AreaType Area, int, int)? plots = section switch
        {
            DemandAreaType.Null or DemandAreaType.加工区 => null,
            <= DemandAreaType.种植1区2 => Field(AreaType.种植1区, section - DemandAreaType.种植1区0),
            <= DemandAreaType.种植2区3 => Field(AreaType.种植2区, section - DemandAreaType.种植2区0),
            _ => Whole(Enum.Parse<AreaType>(Enum.GetName(section)!)),
        };
        return plots is { Area: var area } && (area == AreaType.种植1区 || _unlocks.IsUnlock(area)) ? plots : null;
    }

    private (AreaType, int, int) Whole(AreaType area) => (area, 0, _lands[area].LandDatas.Count);
}
