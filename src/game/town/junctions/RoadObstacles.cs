namespace Zentoro.Farmobile;

/// <summary>The obstacles of the town's roads, by the numbers of their holders.</summary>
public static class RoadObstacles
{
    private static readonly Dictionary<int, NavObstacle> ByNumber = [];

    static RoadObstacles() => World.OnReset(ByNumber.Clear);

    public static void Switch(ReadOnlySpan<int> numbers, bool isBlocked)
    {
        foreach (var number in numbers)
            ByNumber[number].Enabled = isBlocked;
    }

    internal static void Add(int number, NavObstacle obstacle) => ByNumber[number] = obstacle;

    internal static void Remove(int number) => ByNumber.Remove(number);
}
