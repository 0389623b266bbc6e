namespace Zentoro.Farmobile;

/// <summary>The farm's screens, as statistics name them.</summary>
public enum StepType
{
    主场景,
    面包窖,
    农田,
    充能站,
    果汁机,
    果酱机,
    煎饼机,
    爆米花机,
    烧烤架,
    乳品机,
    织布机,
    烤炉,
    鸡圈,
    兔圈,
    牛圈,
    羊圈,
    鱼塘,
    升级站,
    装饰,
    商店,
    小地图页面,
}
