namespace Zentoro.Content;

/// <summary>A traffic light with its zebra crossing.</summary>
/// <param name="Hold">Where the truck waits, facing the way that the light guards.</param>
public sealed record Crossing(Site Hold)
{
    /// <summary>Where the truck's coming is noticed.</summary>
    public Site Approach => Hold with { Position = Hold[0, 0, -10] };

    /// <summary>The middle of the stripes, far enough ahead of a waiting truck to show over its dashboard.</summary>
    public Site Zebra => Hold with { Position = Hold[0, 0, 6.8f] };

    /// <summary>The foot of the light, on the right pavement, facing the waiting truck.</summary>
    public Site Pole => new(Hold[TownLayout.RoadWidth / 2 + 0.6f, TownLayout.KerbHeight, 9], Hold.Yaw + 180);
}
