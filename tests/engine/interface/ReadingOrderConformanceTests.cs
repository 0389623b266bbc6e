/*
 * Runs ReadingOrder over two Unicode test files and compares its levels and visual order with
 * theirs. Lines reads a file, the two tests turn its lines into classes, a paragraph level and
 * expected results, and Check returns null or a description of the first difference. Each result
 * goes to a Tally, whose Pass comes last and fails the test if there were faults or too few cases.
 * Cases with a class in Unsupported are passed over before they are counted.
 */
using System.Globalization;

namespace Zentoro.Tests;

/// <summary>
/// The reading order against the Unicode Consortium's own test files, from Debian's unicode-data: every case that
/// holds no explicit embedding, override or isolate, and no paragraph break, which a line of ours never holds. The
/// cases in the classes that our texts use are counted apart, and must all pass too.
/// </summary>
public sealed class ReadingOrderConformanceTests : WorldTest
{
    private const string Folder = "/usr/share/unicode";

    private static readonly char[] Blanks = [' ', '\t'];

    private static readonly BidiClass[] Unsupported =
        [BidiClass.LRE, BidiClass.LRO, BidiClass.RLE, BidiClass.RLO, BidiClass.PDF, BidiClass.LRI, BidiClass.RLI,
            BidiClass.FSI, BidiClass.PDI, BidiClass.B];

    /// <summary>The classes of the characters of our texts, in every language.</summary>
    private static readonly BidiClass[] Ours =
        [BidiClass.L, BidiClass.AL, BidiClass.EN, BidiClass.ES, BidiClass.CS, BidiClass.NSM, BidiClass.WS, BidiClass.ON];

    [Fact]
    public void EveryCaseOfTheClassTestPasses()
    {
        // A levels or order line holds for the cases below it until the next one of its kind, so
        // both are kept from line to line.
        var (levels, order) = (Array.Empty<int?>(), Array.Empty<int>());
        var tally = new Tally();
        foreach (var line in Lines("BidiTest.txt"))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
                levels = ParseLevels(line["@Levels:".Length..]);
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
                order = ParseNumbers(line["@Reorder:".Length..], NumberStyles.Integer);
            else if (line.Split(';') is [var input, var directions])
            {
                // The classes are parsed by name, so the members of BidiClass must be spelled as
                // in the file; an unknown name throws.
                var classes = Array.ConvertAll(input.Split(Blanks, StringSplitOptions.RemoveEmptyEntries), Enum.Parse<BidiClass>);
                if (classes.Any(Unsupported.Contains))
                    continue;

                var set = int.Parse(directions.Trim(), CultureInfo.InvariantCulture);
                // The number is a set of bits: 1 for a level found from the text, 2 for left to
                // right, 4 for right to left. A 5, for instance, runs the case with null and with
                // 1.
                foreach (var paragraph in new int?[] { null, 0, 1 }.Where((_, i) => (set & (1 << i)) != 0))
                    tally.Add($"{input} ({paragraph?.ToString() ?? "auto"})", classes, Check(classes, null, paragraph, levels, order));
            }
        }

        tally.Pass("BidiTest.txt");
    }

    [Fact]
    public void EveryCaseOfTheCharacterTestPasses()
    {
        var tally = new Tally();
        foreach (var line in Lines("BidiCharacterTest.txt"))
        {
            // The third field, the paragraph level that the file expects, is not compared by
            // itself; a wrong one shows only through the levels and the order.
            if (line.Split(';') is not [var text, var direction, _, var levelList, var orderList])
                continue;

            var codePoints = ParseNumbers(text, NumberStyles.HexNumber);
            // Here the classes come from BidiClasses.Of, so this test covers that lookup too, and
            // Check gets the code points, which matter for pairing brackets.
            var classes = Array.ConvertAll(codePoints, BidiClasses.Of);
            if (classes.Any(Unsupported.Contains))
                continue;

            // 2 asks for the level to be found from the text; 0 and 1 are the level itself.
            int? paragraph = direction == "2" ? null : int.Parse(direction, CultureInfo.InvariantCulture);
            var fault = Check(classes, codePoints, paragraph, ParseLevels(levelList), ParseNumbers(orderList, NumberStyles.Integer));
            tally.Add(text, classes, fault);
        }

        tally.Pass("BidiCharacterTest.txt");
    }

    /// <summary>
    /// Levels are compared before the order, since the order is worked out from them. An expected
    /// null, written x in the files, stands for a character that the algorithm removes, for which
    /// Resolve must give -1.
    /// </summary>
    private static string? Check(BidiClass[] classes, int[]? codePoints, int? paragraph, int?[] expected, int[] order)
    {
        var level = paragraph ?? ReadingOrder.ParagraphLevel(classes);
        var levels = ReadingOrder.Resolve(classes, codePoints, level);
        for (var i = 0; i < levels.Length; i++)
        {
            if ((expected[i] ?? -1) != levels[i])
                return $"levels {string.Join(' ', levels)}, wanted {string.Join(' ', expected.Select(e => e?.ToString() ?? "x"))}";
        }

        var seen = ReadingOrder.VisualOrder(levels);
        return seen.SequenceEqual(order) ? null : $"order {string.Join(' ', seen)}, wanted {string.Join(' ', order)}";
    }

    private static IEnumerable<string> Lines(string file)
    {
        // As this is no iterator, a missing file fails at the call itself and not at the first
        // line read.
        var path = Path.Combine(Folder, file);
        Assert.True(File.Exists(path), $"{path} is missing: scripts/install.sh test installs it, with unicode-data");
        return File.ReadLines(path).Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0);
    }

    /// <summary>
    /// "x 0 1" becomes null, 0, 1.
    /// </summary>
    private static int?[] ParseLevels(string text) => text.Split(Blanks, StringSplitOptions.RemoveEmptyEntries)
        .Select(level => level == "x" ? (int?)null : int.Parse(level, CultureInfo.InvariantCulture)).ToArray();

    private static int[] ParseNumbers(string text, NumberStyles style) => text.Split(Blanks, StringSplitOptions.RemoveEmptyEntries)
        .Select(number => int.Parse(number, style, CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Counts the cases, and those of our classes apart, and keeps the first few faults.</summary>
    private sealed class Tally
    {
        /// <summary>
        /// Every fault is kept, since their number is the count of failed cases; the message of
        /// Pass shows only the first 20.
        /// </summary>
        private readonly List<string> faults = [];
        private int cases;
        private int ours;
        private int oursFailed;

        public void Add(string name, BidiClass[] classes, string? fault)
        {
            cases++;
            // One class outside Ours is enough to keep a case out of the separate count.
            var isOurs = classes.All(Ours.Contains);
            ours += isOurs ? 1 : 0;
            if (fault is null)
                return;

            oursFailed += isOurs ? 1 : 0;
            faults.Add($"{name}: {fault}");
        }

        public void Pass(string file)
        {
            // Written before the assertions, so that the counts are there when they fail too.
            Console.WriteLine($"{file}: {cases - faults.Count} of {cases} cases pass; of our classes' {ours}, {ours - oursFailed}");
            // Without a least number, a file that was empty or not understood would pass with no
            // faults.
            Assert.True(cases > 1000, $"only {cases} cases were read from {file}");
            Assert.True(faults.Count == 0, $"{faults.Count} of {cases} cases fail:\n{string.Join('\n', faults.Take(20))}");
        }
    }
}
