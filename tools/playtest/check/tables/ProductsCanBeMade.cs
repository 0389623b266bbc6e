namespace Zentoro.Playtest;

/// <summary>
/// A product is ordered from the level at which its Model opens. It must be possible to make by then, since no
/// new order comes until it is delivered, and it must pay more than it costs.
/// </summary>
public sealed class ProductsCanBeMade : IRule
{
    public IEnumerable<string> Faults()
    {
        var (products, unlocks) = (Table.Products, Table.Unlocks);
        var sources = Sources(products, unlocks);
        foreach (var fault in products.MustInclude(sources.Select(source => source.Product).Distinct()))
            yield return fault;

        foreach (var product in products)
        {
            var ways = sources.FindAll(source => source.Product == product.Name);
            if (unlocks.Find(product.Text("Model")) is not { } model)
                yield return product.Fault($"Model \"{product.Text("Model")}\" is not in the unlock table");
            else if (ways.Count == 0)
                yield return product.Fault("no seed, animal or machine gives it");
            else if (ways.Min(way => way.Level) is var level && level > model.Cost)
                yield return product.Fault($"is ordered from level {model.Cost} but cannot be made before {level}");

            foreach (var way in ways.Where(way => way.Outlay >= product.Number("Price")))
                yield return product.Fault($"Price must be above the {way.Outlay} coins that go into it");
        }
    }

    private static List<Source> Sources(Table products, Table unlocks)
    {
        List<Source> raw =
        [
            .. from seed in Table.Seeds
               select new Source(seed.Name, unlocks[Goods.AreaOf(seed)].Cost, seed.Cost),
            .. from animal in Table.Animals
               let species = Goods.SpeciesOf(animal)
               let gives = species.YieldOf(animal)
               select new Source(gives.Product, unlocks[species.Home].Cost, (float)animal.Cost / gives.Count),
        ];
        return
        [
            .. raw,
            .. from machine in Table.Machines
               from recipe in machine.Rows("Products")
               join material in raw on recipe.Text("Material") equals material.Product
               // The juicer refuses strawberries until the second field opens, although they grow in the first.
               let accepted = material.Product == "草莓" ? unlocks["种植2区"].Cost : material.Level
               select new Source(recipe.Name, Math.Max(unlocks[machine.Name].Cost, accepted),
                   recipe.Number("Consume") * products[material.Product].Number("Price")),
        ];
    }

    /// <summary>One way to get a product: from which level, and for how many coins apiece.</summary>
    private sealed record Source(string Product, int Level, float Outlay);
}
