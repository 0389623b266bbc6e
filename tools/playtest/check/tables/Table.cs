/*
 * Loads a list of rows from a JSON file and offers the checks that rules are built from, which
 * give their faults as text. The static properties go through Read, which wraps the file's root in
 * a Row, so that Rows can fetch the list and name the file if the list is absent. A missing or
 * invalid file throws a TableException, while a row that breaks a check only yields a fault.
 */
using System.Collections;
using System.Text.Json;

namespace Zentoro.Playtest;

/// <summary>One list of rows from a file in the assets folder that the game beside this tool reads.</summary>
public sealed class Table(string place, JsonElement array) : IEnumerable<Row>
{
    private readonly List<Row> rows =
        [.. array.EnumerateArray().Select((members, index) => new Row($"{place} row {index}", members))];

    /// <summary>
    /// Each use of such a property parses the file again and makes new Row objects, so a rule
    /// should keep the table in a local.
    /// </summary>
    public static Table Unlocks => Read("tables/ModelUnlock");

    public static Table Seeds => Read("tables/PlantSeed");

    public static Table Animals => Read("tables/YoungAnimal");

    public static Table Machines => Read("tables/Machine");

    public static Table Products => Read("tables/ProductConfig");

    public static Table Vehicles => Read("tables/Farmobile");

    public static Table Oils => Read("tables/SupplyConfig", "OilList");

    public static Table Tyres => Read("tables/SupplyConfig", "TyreList");

    public static Table Decorations => Read("tables/Decorate");

    public static Table Messages => Read("texts/Language");

    public Row this[string name] => Find(name) ?? throw new TableException(Fault($"has no row \"{name}\""));

    /// <summary>
    /// The first match wins. Rows compare by reference, so MustInclude detects a repeated name when
    /// this returns another row than the one it asks about.
    /// </summary>
    public Row? Find(string name) => rows.Find(row => row.Name == name);

    public string Fault(string what) => $"{place}: {what}";

    /// <summary>The faults of a table that must hold just these rows, in this order.</summary>
    public IEnumerable<string> MustList(IReadOnlyList<string> names, string member = "Name")
    {
        // Zip stops at the shorter side, and the two loops below report what is left over: with
        // three rows and two names, the third row is one too many.
        foreach (var (row, name) in rows.Zip(names).Where(pair => pair.First.Text(member) != pair.Second))
            yield return row.Fault($"the game expects \"{name}\" here");
        foreach (var row in rows.Skip(names.Count))
            yield return row.Fault("is a row more than the game knows");
        foreach (var name in names.Skip(rows.Count))
            yield return Fault($"has no row \"{name}\"");
    }

    /// <summary>The faults of a table that must hold these rows among others, and no name twice.</summary>
    public IEnumerable<string> MustInclude(IEnumerable<string> names) =>
    [
        .. names.Where(name => Find(name) is null).Select(name => Fault($"has no row \"{name}\"")),
        .. Require(row => Find(row.Name) == row, "repeats the name of an earlier row"),
    ];

    public IEnumerable<string> Require(Func<Row, bool> holds, string otherwise) =>
        rows.Where(row => !holds(row)).Select(row => row.Fault(otherwise));

    public IEnumerator<Row> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static Table Read(string name, string list = "List")
    {
        var file = $"assets/{name}.json";
        var shipped = Path.Combine(Application.AssetsPath, $"{name}.json");
        try
        {
            return new Row(file, JsonElement.Parse(File.ReadAllText(shipped))).Rows(list);
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, so an error in the first line is shown as 0 + 1 = 1.
            throw new TableException($"{file}:{error.LineNumber + 1}: is not valid JSON");
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new TableException($"{file}: is missing");
        }
    }
}
