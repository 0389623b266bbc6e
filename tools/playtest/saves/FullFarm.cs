/*
 * Builds a top-level save by adding crops, then animals and fish, to one PreparedFarm.
 */
namespace Zentoro.Playtest;

/// <summary>The farm at the top level, with something on every plot.</summary>
public static class FullFarm
{
    public static PreparedFarm Prepare()
    {
        var farm = PreparedFarm.AtLevel(GoldCoinModel.TopLevel);
        foreach (var (i, crop) in new[] { "小麦", "南瓜", "玉米", "草莓", "苹果", "葡萄", "香蕉" }.Index())
            farm.Growing(i < 3 ? AreaType.种植1区 : AreaType.种植2区, crop, FieldLayout.PlotsInBlock);
        // Zip pairs by position, so the characters must follow the order of Pens, with 鱼 last for
        // the appended pond.
        foreach (var (area, kind) in FarmLayout.Pens.Select(pen => pen.Area).Append(AreaType.鱼塘).Zip("鸡兔牛羊鱼"))
            farm.Growing(area, $"{kind}1", 4).Growing(area, $"{kind}2", 3, grown: 0.5f).Growing(area, $"{kind}3", 9);

        return farm;
    }
}
