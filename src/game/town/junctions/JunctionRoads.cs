namespace Zentoro.Farmobile;

/// <summary>
/// Which stretches of road each fork closes and opens: for the wheel turned right, for it turned left, and when the
/// truck has gone far enough on. One row a fork, numbered as the forks are; the obstacles are numbered 12 to 34.
/// </summary>
public static class JunctionRoads
{
    private static readonly Fork[] Forks =
    [
        new(1, Right: new(Block: [21, 23, 26], Free: [24]), Left: new(Block: [23, 24, 26], Free: [21]),
            ReleaseAfter: 10, Release: new(Free: [21, 23, 24, 26])),
        new(2, Right: new(Block: [23, 24, 27], Free: [21]), Left: new(Block: [21, 24, 27], Free: [23]),
            ReleaseAfter: 20, Release: new(Free: [21, 24, 23, 27])),
        new(3, Right: new(Block: [21, 24, 28], Free: [23]), Left: new(Block: [21, 23, 28], Free: [24]),
            ReleaseAfter: 20, Release: new(Free: [21, 23, 24, 28])),
        new(4, Right: new(Block: [12, 22, 14], Free: [13]), Left: new(Block: [13, 22, 15], Free: [12]),
            ReleaseAfter: 30, Release: new(Free: [15, 13, 12, 22])),
        new(5, Right: new(Block: [20, 18, 30], Free: [19]), Left: new(Block: [20, 19, 30], Free: [18]),
            ReleaseAfter: 30, Release: new(Free: [20, 19, 18, 30])),
        new(6, Right: new(Block: [20, 19, 32, 12], Free: [18]), Left: new(Block: [18, 19, 32], Free: [20]),
            ReleaseAfter: 30, Release: new(Free: [20, 19, 18, 32])),
        new(7, Right: new(Block: [18, 19, 31, 14], Free: [20]), Left: new(Block: [20, 18, 12, 31], Free: [19]),
            ReleaseAfter: 30, Release: new(Free: [20, 19, 18, 31, 14])),

        // Its release opens the side that either choice closed as well, so that no route is left shut behind it.
        new(8, Right: new(Block: [15, 13, 29], Free: [14]), Left: new(Block: [14, 12, 29], Free: [15]),
            ReleaseAfter: 40, Release: new(Free: [15, 14, 29, 12, 13])),

        // The way into town closes behind the truck.
        new(9, Right: new(Block: [16, 25]), Left: new(Block: [17, 25]),
            ReleaseAfter: 20, Release: new(Block: [17, 16], Free: [25])),

        // The two points where the ways in meet the south road take no side from the wheel; a side of each sends the
        // truck out of town.
        new(10, Right: new(), Left: new(Block: [16, 25, 33]), ReleaseAfter: 20, Release: new(Free: [25, 34, 33])),
        new(11, Right: new(Block: [17, 25, 34]), Left: new(), ReleaseAfter: 30, Release: new(Free: [25, 34])),
    ];

    /// <summary>The row of fork <paramref name="number"/>.</summary>
    public static Fork Of(int number)
    {
        foreach (var fork in Forks)
        {
            if (fork.Number == number)
                return fork;
        }

        throw new ArgumentOutOfRangeException(nameof(number), number, "No fork has this number.");
    }

    /// <summary>What one choice does to the obstacles: closes some, then opens others.</summary>
    public sealed record Way(int[]? Block = null, int[]? Free = null)
    {
        public void Take()
        {
            RoadObstacles.Switch(Block, true);
            RoadObstacles.Switch(Free, false);
        }
    }

    /// <param name="ReleaseAfter">How far the truck must have gone on before <paramref name="Release"/> is taken.</param>
    public sealed record Fork(int Number, Way Right, Way Left, float ReleaseAfter, Way Release);
}
