namespace Zentoro.Playtest;

/// <summary>
/// Decides the next chore towards a delivery. The order that is nearest to done comes first; while its goods grow or
/// cook, the child gets on with the other orders.
/// </summary>
internal sealed partial class OrderPlan(Child child)
{
    private const string Wheat = "小麦";

    /// <summary>A machine's product takes about as long as this many crops.</summary>
    private const int CropsPerBatch = 4;

    private bool cellsAreOnOffer = true;

    private int Coins => child.Model<GoldCoinModel>().Num;

    private Chore Waiting => new("waits", () => child.Wait(1));

    public Chore Next()
    {
        if (child.CanFillAnOrder)
            return new("sends what is ready", () => child.PackAndSend());

        var orders = child.Orders.OrderBy(order => Lacking([order]).Sum(Effort)).ToList();
        var lacking = Lacking(orders);
        for (var count = 1; count <= orders.Count; count++)
        {
            var now = Lacking(orders[..count]);
            if (now.Select(line => Towards(line.Key, line.Value, lacking[line.Key])).FirstOrDefault(IsAny) is { } chore)
                return chore;
        }

        if (lacking.Keys.Any(product => MayGather(product) && IsUnderWay(product)))
            return lacking.Keys.Select(Hurrying).FirstOrDefault(IsAny) ?? Waiting;

        return lacking.Keys.All(MayGather) ? Earning() : MakingRoom();
    }

    private static bool IsAny(Chore? chore) => chore is not null;

    private static int Effort(KeyValuePair<string, int> line) =>
        line.Value * (Catalogue.RecipeOf(line.Key) is null ? 1 : CropsPerBatch);

    /// <summary>What the orders need beyond the stock, machines' products first and then their materials.</summary>
    private OrderedDictionary<string, int> Lacking(List<Order> orders)
    {
        var wanted = orders.SelectMany(order => order.Products.Select((line, i) => (line.Name, Num: order.Missing(i))))
            .AggregateBy(line => line.Name, 0, (sum, line) => sum + line.Num).ToDictionary();
        foreach (var (product, count) in wanted.ToList())
        {
            var batches = count - child.Goods.GetNum(product) - InMachine(product);
            if (batches > 0 && Catalogue.RecipeOf(product) is { } recipe)
                wanted[recipe.Material] = wanted.GetValueOrDefault(recipe.Material) + batches * recipe.Consume;
        }

        return new(wanted.Select(line => KeyValuePair.Create(line.Key, line.Value - child.Goods.GetNum(line.Key)))
            .Where(line => line.Value > 0).OrderBy(line => Catalogue.RecipeOf(line.Key) is null));
    }

    /// <param name="count">How many are lacking for the orders in hand.</param>
    /// <param name="inAll">How many for all orders, which is how many are worth sowing or stocking.</param>
    private Chore? Towards(string product, int count, int inAll) =>
        Catalogue.RecipeOf(product) is { } recipe ? AtMachine(recipe)
        : Catalogue.SeedOf(product) is { } seed ? InField(seed, count, inAll)
        : WithAnimals(product, count, inAll);

    private bool IsUnderWay(string product) => InMachine(product) + Growing(product) > 0;

    private bool Fits(string product) => child.Goods.HasRoom || child.Goods.GetNum(product) > 0;

    /// <summary>Brings a product in, for as long as it fits, and waits for the last of it to land.</summary>
    private Chore Gathering(string product, AreaType area, Func<Task> gather) => new($"gathers {product}", async () =>
    {
        await GoTo(area);
        await child.DoUnless(() => !MayGather(product), gather);
        for (var stock = -1; stock != child.Goods.GetNum(product); await child.Wait(2))
            stock = child.Goods.GetNum(product);
    });

    private async Task GoTo(AreaType area)
    {
        if (FarmLayout.Areas[area].Rect.Contains(child.Whereabouts.XZ))
            return;

        await child.TravelTo(area);
        await child.Settle();
    }

    /// <summary>A full warehouse gets a new cell, loses a kind to a box, or has its orders changed.</summary>
    private Chore MakingRoom()
    {
        if (cellsAreOnOffer)
            return new("asks for a cell", async () => cellsAreOnOffer = await child.ExtendWarehouse());

        return new("packs what there is", async () =>
        {
            await child.OpenWarehouse();
            foreach (var order in child.Orders.ToList())
            {
                foreach (var (line, product) in order.Products.Index())
                {
                    if (order.Missing(line) > 0 && child.Goods.GetNum(product.Name) > 0)
                        await child.Pack(product.Name, order);
                }
            }
        });
    }
}
