namespace Zentoro.Farmobile;

/// <summary>The sections whose needs show over the vehicle: a field of nine plots, a pen or the pond.</summary>
public enum DemandAreaType
{
    Null,
    种植1区0,
    种植1区1,
    种植1区2,
    种植2区0,
    种植2区1,
    种植2区2,
    种植2区3,
    鸡圈,
    兔圈,
    牛圈,
    羊圈,
    鱼塘,
    加工区,
}
