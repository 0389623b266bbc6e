namespace Zentoro.Farmobile;

/// <summary>The thief's visit. It is never saved, and all but <see cref="HasThief"/> outlives the visit.</summary>
[Singleton]
public sealed class ThiefModel
{
    public bool HasThief { get; set; }

    /// <summary>The name of the <see cref="AreaType"/> that is robbed.</summary>
    public string AreaName { get; set; } = "";

    public float FootprintDistance { get; set; }

    /// <summary>The taps still needed to catch the thief.</summary>
    public int CatchTimes { get; set; }

    /// <summary>The seconds, from the first closing of the map, until the thief escapes.</summary>
    public float WaitTime { get; set; }

    /// <summary>The plots that are robbed.</summary>
    public List<int> LandStealIndex { get; set; } = [];

    /// <summary>What the thief carries, plot by plot.</summary>
    public List<ThiefStealObject> ThiefStealObjects { get; set; } = [];

    /// <summary>The machine that is robbed. Empty when plots are.</summary>
    public string FactoryName { get; set; } = "";
}

/// <summary>Some units of a product in the thief's sack.</summary>
public readonly record struct ThiefStealObject(string Name, int Num);
