/*
 * Holds the types under src to a cap on their length by counting lines in the source text.
 * TypeLengths blanks out comments and literals, walks the braces and declarations that are left,
 * and shares out each file's lines among its top-level types, adding up partial ones by full name.
 * One test runs it on the folder that SourceFolder finds, the other on two small files with known
 * counts.
 */
using System.Text.RegularExpressions;

namespace Zentoro.Tests;

/// <summary>A type reads at a glance: however many partial files it is spread over, it is 400 lines at most.</summary>
public sealed partial class TypeLengthTests
{
    private const int Cap = 400;

    [Fact]
    public void NoTypeIsLongerThanTheCap()
    {
        var lengths = TypeLengths(SourceFolder());
        // An empty folder would pass the cap with nothing to check, so 100 types or fewer fail
        // first.
        Assert.True(lengths.Count > 100, "The source folder holds almost no types: is it the right one?");
        var over = lengths.Where(type => type.Value > Cap).Select(type => $"{type.Key}: {type.Value} lines")
            .Order().ToList();
        Assert.True(over.Count == 0, $"Split these by what they do:\n{string.Join("\n", over)}");
    }

    [Fact]
    public void PartialFilesAddUpAndEachTypeOfAFileGetsItsOwnLines()
    {
        var folder = Directory.CreateTempSubdirectory("farmobile-lengths-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "A.cs"),
                "namespace N;\n\n// \"}\" is no end\npublic partial class A\n{\n    string s = \"{\";\n}\n");
            File.WriteAllText(Path.Combine(folder.FullName, "A.More.cs"),
                "namespace N;\n\npartial class A { }\n\n/// <summary>B.</summary>\npublic record B(int X);\n"
                + "\ninternal struct C<T>\n{\n    char c = '}';\n}\n");
            Assert.Equal(
                new Dictionary<string, int> { ["N.A"] = 10, ["N.B"] = 3, ["N.C`1"] = 5 },
                TypeLengths(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The lines of each type in the files under a folder, by its full name. A file's lines go to its one type; where
    /// a file holds several, each takes the lines from the end of the one before it to its own end.
    /// </summary>
    private static Dictionary<string, int> TypeLengths(string folder)
    {
        var lengths = new Dictionary<string, int>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            // Each character but a line break becomes one space, so positions and line counts
            // still match the text.
            var code = Blank().Replace(text, match => Regex.Replace(match.Value, "[^\n]", " "));
            var space = Namespace().Match(code).Groups[1].Value;
            var ends = new List<(string Name, int End)>();
            // A type is opened only at depth 0, so nested types count towards the outer one. This
            // relies on file-scoped namespaces: a braced one would put its types at depth 1.
            var (depth, open) = (0, (string?)null);
            foreach (Match token in Token().Matches(code))
            {
                if (token.Value == "{")
                {
                    depth++;
                }
                else if (token.Value == "}")
                {
                    if (--depth == 0 && open is not null)
                        (ends, open) = ([.. ends, (open, token.Index)], null);
                }
                else if (token.Value == ";")
                {
                    // Ends a type without a body, such as a positional record. The namespace's own
                    // semicolon finds no open type and is passed over.
                    if (depth == 0 && open is not null)
                        (ends, open) = ([.. ends, (open, token.Index)], null);
                }
                else if (depth == 0 && open is null)
                {
                    // One comma, as in <T, U>, gives arity 2, which keeps types apart that differ
                    // only in their type parameters.
                    var arity = token.Groups["parameters"].Value.Count(sign => sign == ',') + 1;
                    open = $"{space}.{token.Groups["name"].Value}"
                        + (token.Groups["parameters"].Success ? $"`{arity}" : "");
                }
            }

            var lines = text.Count(sign => sign == '\n') + (text.EndsWith('\n') ? 0 : 1);
            var from = 0;
            foreach (var (index, (name, end)) in ends.Index())
            {
                // The last type also takes whatever follows its end, so no line of the file is
                // left out.
                var to = index == ends.Count - 1 ? lines : code[..end].Count(sign => sign == '\n') + 1;
                lengths[name] = lengths.GetValueOrDefault(name) + to - from;
                from = to;
            }
        }

        return lengths;
    }

    private static string SourceFolder()
    {
        // Climbs from the test binaries to the folder with the solution file; past the root the
        // folder is null, and the return throws.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Farmobile.slnx")))
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("No working copy"), "src");
    }

    // Comments, strings and characters, whose braces are not the code's.
    [GeneratedRegex("""
        //[^\n]*|/\*[\s\S]*?\*/|\$*"{3}[\s\S]*?"{3}|@\$?"(?:[^"]|"")*"|\$?@?"(?:[^"\\\n]|\\.)*"|'(?:[^'\\\n]|\\.)+'
        """)]
    private static partial Regex Blank();

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"[{};]|\b(?:class|struct|interface|enum|record(?:\s+(?:class|struct))?)\s+"
        + @"(?<name>\w+)(?<parameters>\s*<[^>{(;]*>)?")]
    private static partial Regex Token();
}
