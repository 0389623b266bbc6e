namespace Zentoro.Farmobile;

/// <summary>
/// What the open orders still lack, so that the picker can mark the seeds and animals that would help.
/// </summary>
public sealed class ItemNeeds(IEnumerable<Order> orders, ProductModel stock, List<Machine> machines)
{
    /// <summary>Marks young animals or fish by what they give.</summary>
    public void MarkAnimals(ItemType kind, List<ItemData> items)
    {
        foreach (var (index, item) in items.Index())
        {
            var colour = index + 1;
            (item.IsNeed, item.IsIndirectNeed) = kind switch
            {
                ItemType.Chicken => (IsShort("鸡蛋"), false),
                ItemType.Sheep => (IsShort("羊排"), !IsShort("羊排") && LacksMaterial("煎饼机", "培根煎蛋", "羊排")),
                ItemType.Cow => (IsShort("牛奶"), !IsShort("牛奶") && LacksMaterial("乳品机", "奶酪", "牛奶")),
                ItemType.Rabbit => (IsShort($"兔毛{colour}"), LacksMaterial("织布机", $"毛衣{colour}", $"兔毛{colour}")),
                _ => (IsShort(item.Name), false),
            };
        }
    }

    /// <param name="items">The seeds.</param>
    /// <param name="hungryPens">The open pens that have an empty trough.</param>
    public void MarkSeeds(List<ItemData> items, IEnumerable<AreaType> hungryPens)
    {
        // A seed helps an order through every recipe of the machines' table that is made from its crop.
        var seeds = items.Select(item => item.Name).ToHashSet();
        var wanted = machines.SelectMany(machine => machine.Products)
            .Where(recipe => seeds.Contains(recipe.Material) && LacksMaterial(recipe))
            .Select(recipe => recipe.Material)
            .Concat(hungryPens.Select(FeedCrops.Of).Where(feed => stock.GetNum(feed) == 0))
            .ToHashSet();
        foreach (var item in items)
        {
            item.IsNeed |= IsShort(item.Name);
            item.IsIndirectNeed |= wanted.Contains(item.Name);
        }
    }

    private bool IsShort(string product) => Shortfall(product) > 0;

    /// <summary>The units that are neither packed nor in stock.</summary>
    private int Shortfall(string product) =>
        orders.Sum(order => order.Products.Index()
            .Where(line => line.Item.Name == product)
            .Sum(line => Math.Max(order.Missing(line.Index), 0)))
        - stock.GetNum(product);

    private bool LacksMaterial(string machine, string product, string material) =>
        LacksMaterial(machines.First(row => row.Name == machine).Products
            .First(recipe => recipe.Name == product && recipe.Material == material));

    private bool LacksMaterial(ProductCompound recipe) =>
        Shortfall(recipe.Name) is > 0 and var missing && stock.GetNum(recipe.Material) < missing * recipe.Consume;
}
