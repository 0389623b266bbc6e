namespace Zentoro.Playtest;

/// <summary>
/// What the process holds, as Linux counts it. Resident memory counts the code shared with every other program too;
/// what is written by this process alone, and its share of what is shared, tell what the game itself costs.
/// </summary>
public readonly record struct ProcessMemory(long ResidentKb, long ProportionalKb, long PrivateDirtyKb)
{
    private const string Rollup = "/proc/self/smaps_rollup";

    /// <summary>Null where the system does not say.</summary>
    public static ProcessMemory? Now()
    {
        if (!File.Exists(Rollup))
            return null;

        var lines = File.ReadAllLines(Rollup);
        return new ProcessMemory(Field(lines, "Rss:"), Field(lines, "Pss:"), Field(lines, "Private_Dirty:"));
    }

    /// <summary>A line such as "Pss:  123456 kB" gives 123456.</summary>
    public static long Field(IEnumerable<string> lines, string name)
    {
        foreach (var line in lines)
        {
            if (line.StartsWith(name, StringComparison.Ordinal))
                return long.Parse(line[name.Length..].Trim().Split(' ')[0]);
        }

        throw new InvalidDataException($"{Rollup} has no line {name}");
    }
}
