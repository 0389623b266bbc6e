namespace Zentoro.Playtest;

/// <summary>Each row has its picture in every icon set in which the game looks for it.</summary>
public sealed class RowsHaveIcons : IRule
{
    public IEnumerable<string> Faults() =>
    [
        .. Missing(Table.Products, _ => "Product"),
        .. Missing(Table.Seeds, _ => "Seed"),
        .. Missing(Table.Animals, row => Goods.SpeciesOf(row).Folder),
        .. Missing(Table.Animals, _ => "AnimalProduct"),
        .. Missing(Table.Tyres, _ => "Trye"),
        .. Missing(Table.Decorations, row => $"Decorate{Goods.TabOf(row)}"),
        .. Enum.GetNames<HeadType>().Where(name => !Has("Head", name))
            .Select(name => $"the customer {name} has no icon in \"UI/Icon/Head\""),
        .. NeedPictures().Where(name => !Has("Demand", name))
            .Select(name => $"the need {name} has no icon in \"UI/Icon/Demand\""),
    ];

    /// <summary>
    /// What a need bubble may show: each need, the arrow over a missed square, and the box of each pen, which is
    /// named after its pen.
    /// </summary>
    private static IEnumerable<string> NeedPictures() =>
    [
        .. Enum.GetNames<DemandType>().Where(name => name != nameof(DemandType.Null)),
        "箭头",
        .. Goods.Animals.Where(species => species.Sign != '鱼').Select(species => nameof(DemandType.盒子) + species.Home),
    ];

    private static IEnumerable<string> Missing(Table table, Func<Row, string> setOf) =>
        from row in table
        where !Has(setOf(row), row.Name)
        select row.Fault($"has no icon in \"UI/Icon/{setOf(row)}\"");

    private static bool Has(string set, string name) =>
        Resources.TryLoad<Template>($"UI/Icon/{set}")?.Prototype.Get<IconSprite>() is { } icons
        && icons.Sprites.Any(sprite => sprite.Name == name);
}
