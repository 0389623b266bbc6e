namespace Zentoro.Farmobile;

/// <summary>Chooses the stops, numbered 1 to 9, at which the customers of a trip wait.</summary>
public static class StopChoice
{
    public const int Stops = 9;

    /// <summary>All nine stops in some order, beginning with those of the customers.</summary>
    public static int[] Draw(int customers, int visit, bool needsService)
    {
        var targets = Targets(customers, visit, needsService);
        var order = TitleData.RandomNum(Stops, Stops - 1).Select(static index => index + 1).ToArray();
        for (var k = 0; k < targets.Length; k++)
        {
            var from = Array.IndexOf(order, targets[k]);
            (order[k], order[from]) = (order[from], order[k]);
        }

        return order;
    }

    private static int[] Targets(int customers, int visit, bool needsService) => (customers, visit) switch
    {
        (1, 1) => [8],
        (1, 2) => [7],
        (2, 1 or 2) => [4, 8],
        (3, 1 or 2) => [3, 4, 8],
        (1, _) => [Between(needsService ? 7 : 4, 9)],
        (2, _) => needsService ? Spread([Between(2, 5), Between(6, 9)]) : [Between(4, 7), Between(8, 9)],
        (3, _) => Spread([Between(needsService ? 2 : 1, 3), Between(4, 6), Between(7, 9)]),
        _ => [],
    };

    /// <summary>Draws the second stop again where the way to it from the first is awkward.</summary>
    private static int[] Spread(int[] stops)
    {
        if (stops is [3, 6, ..])
            stops[1] = Between(4, 5);
        else if (stops is [1, 4, ..])
            stops[1] = Between(5, 6);

        return stops;
    }

    private static int Between(int first, int last) => Rng.Range(first, last + 1);
}
