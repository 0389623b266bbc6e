/*
 * Tests the stock, the order book and the drawing of new orders without a farm scene. A new player
 * first gets four scripted orders, one at a time; later batches are drawn by PushOrder, which Draw
 * also calls directly. Progress has to outlast Restart, which the tests put between finishing
 * orders and reading the next ones.
 */
namespace Zentoro.Tests;

public sealed class OrderBookTests : ModelTest
{
    private OrderModel Book => Get<OrderModel>();

    private ProductModel Stock => Get<ProductModel>();

    [Fact]
    public void TheWarehouseCountsKindsNotUnits()
    {
        var refusals = Count<WarehouseFullSignal>();
        Stock.MaxProductCount = 2;
        Stock.Add("鸡蛋", 2);
        Stock.Add("小麦", 1);
        Stock.Add("鸡蛋", 3);

        // The second delivery of 鸡蛋 joins the first, so six units still take up only two places.
        Assert.Equal([("鸡蛋", 5), ("小麦", 1)], Stock.Products.Select(entry => (entry.Name, entry.Num)));
        Assert.False(Stock.IsFull("小麦", false, false));
        Assert.True(Stock.IsFull("面包", false, false));
        // A request beyond the stock takes nothing: the single unit is still there for the next
        // call, which empties the kind and frees its place.
        Assert.False(Stock.Consume("小麦", 2));
        Assert.True(Stock.Consume("小麦", 1));
        Assert.False(Stock.IsFull("面包", false, false));
        // Of the three IsFull queries only the one answered true raises the signal.
        Assert.Equal(1, refusals());
    }

    [Fact]
    public void TheScriptedOrdersEndTheNewPlayersGuidesAndAreFollowedByOneTimedOrderThenTwo()
    {
        Get<GuideModel>().Save();
        foreach (var expected in new[] { "Nubi 小麦2", "兔子 面包1", "老鼠 鸡蛋3", "Pemmi 胡萝卜5 面包1" })
        {
            // FinishOrder takes no argument and works on CurrentOrder, so the order has to be
            // selected first.
            var order = Book.CurrentOrder = Assert.Single(Book.Orders);
            var lines = order.Products.Select(line => $" {line.Name}{line.Num}");
            Assert.Equal(expected, order.Name + string.Concat(lines));
            // The guide must still be open for the first three orders and closed once three are
            // complete, when the fourth is on offer.
            Assert.Equal(Book.CompleteOrderNum == 3, Get<GuideModel>().GuideData.NewGuideEnd);
            Book.FinishOrder();
            Restart();
        }

        var drawn = Book.CurrentOrder = Assert.Single(Book.Orders);
        Assert.Equal((true, 40f), (drawn.IsTime, drawn.Time));
        Book.FinishOrder();
        Restart();
        Assert.Equal(2, Book.Orders.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void AFullWarehouseThatCanServeNoOrderDoesNotHangTheGame(int completed)
    {
        // The saved count and the stock are set before Book is read, so the orders have to be
        // found with the only place taken by 奶酪. Count 0 covers the scripted orders, 9 the drawn
        // ones.
        Prefs.SetValue("CompleteOrderNum", completed);
        Stock.MaxProductCount = 1;
        Stock.Add("奶酪", 1);

        Assert.NotEmpty(Book.Orders);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    [InlineData(15, 3)]
    public void DrawnBatchesFollowTheCycleAndAskOnlyForWhatCanBeMade(int kinds, int mostLines)
    {
        Rng.Seed(kinds);
        var unlocks = Get<UnlockModel>();
        foreach (var entry in new[] { "面包机", "鸡圈", "种植2区", "鱼塘" })
            unlocks.AddUnlockModel(entry);
        var table = Get<IConfig>().Get<ProductConfig>(DataConfig.ProductConfig).List;
        // The more kinds in stock, the longer an order may get: none allows one line, five allow
        // two, fifteen allow three.
        foreach (var row in table.Where(row => unlocks.IsUnlock(row.Model)).Take(kinds))
            Stock.Add(row.Name, Rng.Range(1, 30));

        var batches = Enumerable.Range(0, 48).Select(_ => Draw()).ToList();

        // Draw passes the same completed count each time, so the changing sizes come from state
        // kept between calls.
        Assert.Equal([1, 2, 2, 3, 2, 3, 3, 2, 3, 1, 2, 3, 1], batches.Take(13).Select(batch => batch.Count));
        Assert.All(batches, batch => Assert.Distinct(batch.Select(order => order.Name)));
        var orders = batches.SelectMany(batch => batch).ToList();
        Assert.Equal(mostLines, orders.Max(order => order.Products.Count));
        Assert.All(orders, order => Assert.Distinct(order.Products.Select(line => line.Name)));
        Assert.All(orders.SelectMany(order => order.Products), line =>
            Assert.True(line.Num is >= 1 and <= 20 && line.Price > 0 && unlocks.IsUnlock(line.Model), line.Name));
    }

    [Fact]
    public void SuccessTimesMoreOrdersAndFailureEasesThem()
    {
        var timed = Assert.Single(Draw());
        Get<PushOrder>().FinishOrder(timed);
        Get<PushOrder>().FinishOrder(timed);
        Restart();
        // Both orders are timed after two successes, even across the restart.
        Assert.Equal([true, true], Draw().Select(order => order.IsTime));

        Get<PushOrder>().FailOrder(timed);
        // The first failure leaves the order timed, at 44; the second removes its clock, and the
        // next batch has one timed order instead of two.
        Assert.Equal((true, 44f), (timed.IsTime, timed.Time));
        Get<PushOrder>().FailOrder(timed);
        Assert.False(timed.IsTime);
        Assert.Equal([true, false], Draw().Select(order => order.IsTime));
    }

    [Fact]
    public void ANewMachinesOrderTakesOneOfThreePlaces()
    {
        foreach (var building in new[] { "牛圈", "羊圈", "烤炉" })
            Book.IsAddNewModelOrder(building);

        // Three machines in a row still leave three orders: the last one, 烤炉, determines
        // AreaProduct and the order in third place.
        Assert.Equal(3, Book.Orders.DistinctBy(order => order.Name).Count());
        Assert.Equal(("南瓜派", 1), (Book.AreaProduct, Book.Orders[2].Missing(0)));

        Book.CurrentOrder = Book.Orders[2];
        Book.FinishOrder();
        Assert.Equal("", Book.AreaProduct);
    }

    private List<Order> Draw()
    {
        // Filling a list of its own keeps the batch apart from the book's orders; 9 lies beyond
        // the scripted four.
        List<Order> batch = [];
        Get<PushOrder>().RefreshOrder(batch, completeOrder: 9);
        return batch;
    }
}
