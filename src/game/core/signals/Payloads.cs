namespace Zentoro.Farmobile;

/// <summary>Why the map opens: because the player asked, or to show where the thief is.</summary>
public enum OpenMapType
{
    正常打开,
    有小偷,
}

/// <summary>How a thief's visit ended. <c>NO</c> means that none came.</summary>
public enum ThiefStpeEndType
{
    NO,
    Escape,
    Catch,
}

/// <summary>The advert offer panels that a signal can open.</summary>
public enum ADPanelType
{
    送货广告面板,
}

/// <summary>A need of one plot that has been served.</summary>
public record struct LandDemand(AreaType AreaType, DemandType DemandType, int LandIndex, string Name = "");

/// <summary>A plot, and the crop or animal on it over which its growth bar or lightning button hangs.</summary>
public sealed record ProgressData(AreaType AreaType, LandData LandData, Transform Transform);

/// <summary>A bay of the charging station, with the places of vehicle and camera.</summary>
public readonly record struct PetrolStationParam(int Index, Transform CarTransform, Transform CameraTransform);
