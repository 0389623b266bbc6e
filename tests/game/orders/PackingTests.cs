/*
 * Covers packing stock into orders, room in the warehouse, and tasks: where they start, when they
 * end and when a customer is offered. Several tests use Place to leave one known order open, then
 * call the logic and read what it returns or changed. FMB keeps its task state in static members,
 * which tests set directly.
 */
namespace Zentoro.Tests;

public sealed class PackingTests : ModelTest
{
    private WarehouseLogic Logic => Get<WarehouseLogic>();

    private ProductModel Stock => Get<ProductModel>();

    [Theory]
    [InlineData(3, 2, 0, false)]
    [InlineData(5, 0, 0, true)]
    [InlineData(7, 0, 2, true)]
    public void ADropPacksWhatIsMissingAsFarAsTheStockGoes(int stock, int missing, int left, bool full)
    {
        var order = Place(("小麦", 5));
        Stock.Add("小麦", stock);

        // PutIn returns what is still missing. Of 5 wanted, a stock of 3 is packed whole and 2
        // stay missing; a stock of 7 leaves 2 behind.
        Assert.Equal(missing, Logic.PutIn(order, "小麦"));
        Assert.Equal((left, full, full), (Stock.GetNum("小麦"), Logic.CheckAllProductIsMeet(order), order.Full));
        // The answer has three places even with one order open; 1 marks an order that still lacks
        // the product.
        Assert.Equal([full ? 0 : 1, 0, 0], Logic.CheckCanPutOrder("小麦"));
    }

    [Fact]
    public void AnOrderReservesAllThatItMissesOrNothing()
    {
        Stock.Add("鸡蛋", 6);
        Order[] orders = [Place(("鸡蛋", 4), ("面包", 1)), Place(("鸡蛋", 4)), Place(("鸡蛋", 4))];
        var copy = Stock.Products.ConvertAll(entry => entry.WithNum(entry.Num));

        // The first order finds no 面包 and must not hold on to its 鸡蛋, or the second could not take
        // 4 of the 6. The third then finds only 2.
        Assert.Equal([false, true, false], orders.Select(order => WarehouseLogic.Reserve(copy, order)));
    }

    [Fact]
    public void AGuidesFirstProductFitsEvenIntoAFullWarehouse()
    {
        Stock.MaxProductCount = 1;
        Stock.Add("小麦");
        Assert.True(Stock.IsFull("兔毛1", playVoice: false, enterExGuide: false));

        (Get<GuideModel>().IsGuiding, Get<GuideModel>().CurrentGuideModel) = (true, "兔圈");
        Assert.False(Stock.IsFull("兔毛1", playVoice: true, enterExGuide: true));
    }

    [Theory]
    [InlineData("香蕉", 0, 1)]
    [InlineData("鸡蛋", 0, 2)]
    [InlineData("奶酪", 0, 3)]
    [InlineData("奶酪", 1, 0)]
    public void ATaskStartsWhereTheLackingProductIsMade(string product, int stock, float x)
    {
        // The machine has a position preset but no angles, unlike the two areas, so a start there
        // must work without a stored rotation. Each place has its own x; 0 means nothing was
        // lacking.
        var vehicle = new SceneObject().Transform.WithPositionPreset("解锁乳品机", (3, 0, 0));
        foreach (var (area, at) in new[] { ("种植1区", 1), ("鸡圈", 2) })
            vehicle.WithPositionPreset(area, (at, 0, 0)).WithEulerAnglesPreset(area, default);
        FMB.TaskRoleName = Place((product, 1)).Name;
        Stock.Add(product, stock);

        Assert.Equal(x, Get<TaskPositionLogic>().SetPosition(vehicle, new SceneObject().Transform).X);
    }

    [Theory]
    [InlineData("Nubi", true)]
    [InlineData("Pemmi", false)]
    public void OnlyItsOwnCustomersOrderEndsATask(string customer, bool ends)
    {
        (FMB.IsTask, FMB.TaskRoleName) = (true, customer);
        var book = Get<OrderModel>();
        // Both rows finish the same order; only the customer named by the task differs.
        book.CurrentOrder = book.Orders.Single(order => order.Name == "Nubi");
        book.FinishOrder();

        Assert.Equal((!ends, ends), (FMB.IsTask, FMB.IsCompleteTask));
    }

    [Fact]
    public void ACustomerIsOfferedAsATaskOnlyWhileTheFarmHasNoGoalOfItsOwn()
    {
        var (guide, book) = (Get<GuideModel>(), Get<OrderModel>());
        Assert.Null(FMB.GetRoleName());

        guide.GuideData.IsCompleteRipeTip = true;
        guide.Save();
        // These values are written after the models exist, and GetRoleName must still go by them.
        Prefs.SetValue("GoldCoin", 0);
        Assert.Equal(book.Orders[0].Name, FMB.GetRoleName());

        Prefs.SetValue("GoldCoin", 100);
        Prefs.SetValue(OrderModel.CompletedKey, 10);
        Assert.Null(FMB.GetRoleName());
    }

    /// <summary>Makes this the only open order.</summary>
    private Order Place(params (string Name, int Num)[] lines)
    {
        var order = new Order { Name = "Nubi" };
        order.Products.AddRange(lines.Select(line => new Farmobile.Product { Name = line.Name, Num = line.Num }));
        // The box is reset after the lines are added, so that it is set up for them.
        order.ResetBox();
        Get<OrderModel>().Orders.Clear();
        Get<OrderModel>().Orders.Add(order);
        return order;
    }
}
