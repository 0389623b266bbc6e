namespace Zentoro.Farmobile;

/// <summary>What a plot announces: the stage that it has reached, or the code of something that befell it.</summary>
public static class PlotStage
{
    public const int Closed = -1;
    public const int Empty = 0;
    public const int Planted = 1;
    public const int HalfGrown = 2;

    /// <summary>Chickens skip a stage, and are ripe at <see cref="HalfGrown"/>.</summary>
    public const int Ripe = 3;

    public const int HarvestedAndClosed = 100;
    public const int HarvestedAndOpen = 101;

    /// <summary>The coin bag has left an exhausted plot.</summary>
    public const int Wasted = 666;

    public const int Stolen = 999;
}
