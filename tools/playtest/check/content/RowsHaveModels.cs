/*
 * Puts together the template paths that belong to each table row and reports each path at which no
 * template loads. Every table brings its own way of making paths from a row, and Missing does the
 * loading for them all, so a row gives as many faults as it lacks templates.
 */
namespace Zentoro.Playtest;

/// <summary>Each row has a template at every path that the game puts together from its name.</summary>
public sealed class RowsHaveModels : IRule
{
    private const int CropStages = 3;

    public IEnumerable<string> Faults() =>
    [
        .. Missing(Table.Products, row => [$"Farm/Area/Model/{row.Name}", $"Farm/Area/Model/打包货物/打包-{row.Name}"]),
        .. Missing(Table.Seeds, row =>
            Staged($"Farm/Area/Plant/Animation/{row.Name}/Farmobile@{row.Name}_种植区_待机", CropStages)),
        .. Missing(Table.Animals, AnimalModels),
        .. Missing(Table.Vehicles, row =>
            row.Rows("Levels").Select(level => $"Farm/Role/Farmobile/{row.Name}{level.Text("Grade")}")),
        .. Missing(Table.Tyres, row => [$"Town/Maintain/Tyre/Model/{row.Name}"]),
        .. Missing(Table.Decorations, row => [$"Farm/Decorate/Model/{row.Name}"]),
    ];

    /// <summary>
    /// The name needs at least two characters, as the second one ends the path of the yield.
    /// </summary>
    private static IEnumerable<string> AnimalModels(Row animal)
    {
        var species = Goods.SpeciesOf(animal);
        return
        [
            .. Staged($"Farm/Area/Breed/{species.Folder}/Farmobile@{animal.Name}", species.Stages),
            // What flies to the warehouse shows the yield: two eggs for 鸡2.
            $"Farm/Area/Model/{species.Product}{animal.Name[1]}",
        ];
    }

    /// <summary>
    /// Stages count from 1 and are appended directly: with 3, the path is tried with 1, 2 and 3 at
    /// its end.
    /// </summary>
    private static IEnumerable<string> Staged(string path, int stages) =>
        Enumerable.Range(1, stages).Select(stage => path + stage);

    private static IEnumerable<string> Missing(Table table, Func<Row, IEnumerable<string>> pathsOf) =>
        from row in table
        from path in pathsOf(row)
        where Resources.TryLoad<Template>(path) is null
        select row.Fault($"has no model \"{path}\"");
}
