using System.Text.RegularExpressions;

namespace Zentoro.Playtest;

/// <summary>Every resource path that is written out in the code leads to something.</summary>
public sealed partial class NamedResourcesExist : IRule
{
    public IEnumerable<string> Faults()
    {
        var registered = Resources.Paths<object>();

        // The code may add to a path as it runs, so the start of a registered one will do.
        return from use in Repository.Search(ResourcePath())
               let path = use.Match.Groups["path"].Value
               where !registered.Exists(known => known.StartsWith(path, StringComparison.OrdinalIgnoreCase))
               select $"{use.Place}: nothing is registered as \"{path}\"";
    }

    // Folders are left out: what is looked up in them comes from the tables, which have rules of their own.
    [GeneratedRegex("""
        "Assets/Resources/(?<path>[^"{.]*[^"{./])["{.]
        """)]
    private static partial Regex ResourcePath();
}
