namespace Zentoro.Content;

/// <summary>A destination on a road, with a lot beside it that the ordinary houses and trees keep clear of.</summary>
/// <param name="road">On the centre line, facing so that the lot is on its right.</param>
/// <param name="shift">How far the lot lies ahead of the destination, where a corner is in its way.</param>
public sealed class Roadside(Site road, float shift = 0)
{
    /// <summary>The length of the lot's sides.</summary>
    public const float LotSize = 14;

    /// <summary>Where routes end.</summary>
    public Site Road => road;

    /// <summary>The middle of the lot, facing the road. Its front edge is the back of the pavement.</summary>
    public Site Lot { get; } =
        new(road[TownLayout.BuildingLine + LotSize / 2, TownLayout.KerbHeight, shift], road.Yaw - 90);
}
