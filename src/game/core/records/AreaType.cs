namespace Zentoro.Farmobile;

/// <summary>The farm's areas. Plots, triggers, guides and map entries carry these names.</summary>
public enum AreaType
{
    种植1区,
    种植2区,
    鸡圈,
    兔圈,
    牛圈,
    羊圈,
    鱼塘,
    加工区,
    升级站,
    Null,
}

public static class AreaTypeExtensions
{
    public static bool IsCropArea(this AreaType area) => area is AreaType.种植1区 or AreaType.种植2区;

    /// <summary>Whether the area is one of the four animal pens. The pond is none.</summary>
    public static bool IsPen(this AreaType area) => area is >= AreaType.鸡圈 and <= AreaType.羊圈;
}
