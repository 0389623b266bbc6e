namespace Zentoro.Farmobile;

/// <summary>Completing needs.</summary>
public sealed partial class Demand
{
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
