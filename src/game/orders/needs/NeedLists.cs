namespace Zentoro.Farmobile;

/// <summary>Finds needs in a list by their area, kind and plot.</summary>
internal static class NeedLists
{
    /// <summary>Where the need of a plot stands in a list, or -1.</summary>
    public static int IndexIn(List<DemandData> needs, AreaType area, int landIndex)
    {
        for (var i = 0; i < needs.Count; i++)
        {
            if (needs[i].Area == area && needs[i].LandIndex == landIndex)
                return i;
        }

        return -1;
    }

    /// <summary>Whether a list holds a need of a kind in an area, on one plot of it or on any.</summary>
    public static bool Holds(List<DemandData> needs, AreaType area, DemandType kind, int? landIndex)
    {
        foreach (var need in needs)
        {
            if (need.Area == area && need.DemandType == kind && (landIndex is null || need.LandIndex == landIndex))
                return true;
        }

        return false;
    }
}
