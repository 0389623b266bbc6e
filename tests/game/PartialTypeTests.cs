using System.Text.RegularExpressions;

namespace Zentoro.Tests;

/// <summary>
/// A type reads whole in one file unless its first comment says why it is not: the summary in <c>Name.cs</c> names
/// each of its other files, <c>Name.Topic.cs</c>, with what that part holds apart. A part that a source generator
/// writes the rest of stands in one file and is not asked.
/// </summary>
public sealed partial class PartialTypeTests
{
    [Fact]
    public void ATypeOverSeveralFilesNamesThemInItsFirstComment()
    {
        var source = SourceFolder();
        var missing = new List<string>();
        foreach (var (main, parts) in SpreadTypes(source))
        {
            var summary = FirstComment(File.ReadAllText(main), Path.GetFileNameWithoutExtension(main));
            missing.AddRange(parts.Where(part => !summary.Contains(Path.GetFileName(part), StringComparison.Ordinal))
                .Select(part => $"{Path.GetRelativePath(source, main)} does not say why {Path.GetFileName(part)} is apart"));
        }

        Assert.True(missing.Count == 0, "Keep a type whole, or say in its first comment why a part is apart:\n"
            + string.Join('\n', missing));
    }

    [Fact]
    public void TheFirstCommentIsTheTypesOwnAndAPartOfAnotherNameIsNoPart()
    {
        const string Main = """
            namespace N;

            /// <summary>A pump. The nozzle is in <c>Pump.Nozzle.cs</c>, which runs on its own.</summary>
            public sealed partial class Pump
            {
            }
            """;

        Assert.Contains("Pump.Nozzle.cs", FirstComment(Main, "Pump"));
        Assert.DoesNotContain("Pump.Nozzle.cs", FirstComment(Main, "Tap"));

        var folder = Directory.CreateTempSubdirectory("farmobile-partials-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "Pump.cs"), Main);
            File.WriteAllText(Path.Combine(folder.FullName, "Pump.Nozzle.cs"), "partial class Pump;");
            File.WriteAllText(Path.Combine(folder.FullName, "Pumps.cs"), "partial class Pumps;");
            File.WriteAllText(Path.Combine(folder.FullName, "Tap.Nozzle.cs"), "partial class Tap;");
            var spread = Assert.Single(SpreadTypes(folder.FullName));
            Assert.Equal("Pump.Nozzle.cs", Path.GetFileName(Assert.Single(spread.Parts)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each type of a file <c>Name.cs</c> that has parts beside it in <c>Name.Topic.cs</c>.</summary>
    private static IEnumerable<(string Main, List<string> Parts)> SpreadTypes(string source)
    {
        foreach (var main in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(main);
            if (name.Contains('.', StringComparison.Ordinal))
                continue;

            var parts = Directory.EnumerateFiles(Path.GetDirectoryName(main)!, $"{name}.*.cs").Order().ToList();
            if (parts.Count > 0)
                yield return (main, parts);
        }
    }

    /// <summary>The comment lines right above the declaration of <paramref name="type"/>.</summary>
    private static string FirstComment(string text, string type)
    {
        var lines = text.Split('\n');
        var declaration = Array.FindIndex(lines, line => Declaration().IsMatch(line)
            && Declaration().Match(line).Groups["name"].Value == type);
        var start = declaration;
        while (start > 0 && lines[start - 1].TrimStart().StartsWith("//", StringComparison.Ordinal))
            start--;
        return declaration < 0 ? "" : string.Join('\n', lines[start..declaration]);
    }

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Farmobile.slnx")))
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("No working copy"), "src");
    }

    [GeneratedRegex(@"^(\w+ )*partial (class|record|struct) (?<name>\w+)")]
    private static partial Regex Declaration();
}
