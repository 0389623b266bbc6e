namespace Zentoro.Olvo;

/// <summary>The sections of an INI text, each a table of keys and values. Names are case-sensitive.</summary>
public sealed class IniData
{
    public Dictionary<string, Dictionary<string, string>> Sections { get; } = [];

    /// <summary>The keys that stand before the first section.</summary>
    public Dictionary<string, string> Global { get; } = [];

    /// <exception cref="FormatException">A key or section is repeated, or a line is neither.</exception>
    public static IniData Parse(string text)
    {
        var data = new IniData();
        var section = data.Global;
        foreach (string raw in text.Split('\n', '\r'))
        {
            string line = raw.Split(';')[0].Trim();
            if (line.Length == 0)
                continue;

            if (line is ['[', .. var name, ']'])
            {
                if (!data.Sections.TryAdd(name.Trim(), section = []))
                    throw new FormatException($"The section {line} appears twice.");
            }
            else if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, var value])
            {
                if (!section.TryAdd(key, value))
                    throw new FormatException($"The key \"{key}\" appears twice in its section.");
            }
            else
            {
                throw new FormatException($"\"{line}\" is neither a section nor a key with a value.");
            }
        }

        return data;
    }
}
