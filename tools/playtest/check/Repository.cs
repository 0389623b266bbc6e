using System.Text.RegularExpressions;

namespace Zentoro.Playtest;

/// <summary>The working copy from which this tool was built.</summary>
public static class Repository
{
    private static readonly string Root = FindRoot();

    public static string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>Every match in the game's code, with its file and line. Lines of comment are left out.</summary>
    public static IEnumerable<(string Place, Match Match)> Search(Regex pattern) =>
        from file in Directory.EnumerateFiles(PathOf("src"), "*.cs", SearchOption.AllDirectories).Order()
        from line in File.ReadLines(file).Index()
        where !line.Item.TrimStart().StartsWith("//")
        from match in pattern.Matches(line.Item)
        select ($"{Path.GetRelativePath(Root, file)}:{line.Index + 1}", match);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Farmobile.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new PlatformException("The check runs only inside a working copy.");
    }
}
