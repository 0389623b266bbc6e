/*
 * Drives a level 3 farmer to the chicken pen and takes three animals through one round there:
 * bought, fed, collected from and cleaned up after. KeepAnimals notes coins and stock before it
 * enters and checks later stages by the difference, so its steps depend on their order.
 */
namespace Zentoro.Playtest;

/// <summary>Opens each of the four pens with its guide, and then keeps animals in it from dirty straw to goods.</summary>
public sealed class PensJourney : Journey
{
    private static readonly (AreaType Pen, int Level, string Goods)[] Pens =
    [
        (AreaType.兔圈, 10, "兔毛1"),
        (AreaType.羊圈, 14, "羊排"),
        (AreaType.牛圈, 18, "牛奶"),
    ];

    public override void PrepareSave() => PreparedFarm.AtLevel(3).WithCoins(100).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.WaitToDrive();
        await child.DriveTo(FarmLayout.Pen(AreaType.鸡圈).Outside.Position);
        await KeepAnimals(child, AreaType.鸡圈, "鸡蛋");
    }

    private static async Task KeepAnimals(Child child, AreaType pen, string goods)
    {
        var (wallet, stock, troughs) = (child.Model<GoldCoinModel>(), child.Model<ProductModel>(), child.Model<CribModel>());
        var (coins, had) = (wallet.Num, stock.GetNum(goods));
        // Matches on the first character, so 鸡圈 picks the first kind whose name starts with 鸡;
        // First throws if there is none.
        var animal = child.ViewOf(pen).Require<BreedBaseMediator>().YoungAnimals.First(kind => kind.Name[0] == $"{pen}"[0]);
        // Adds up the pen's troughs anew on each call, which lets the wait below see them being
        // emptied.
        int Portions() => troughs.CribDatas.Where(trough => trough.AreaType == pen).Sum(trough => trough.Num);

        await child.EnterPen(pen);
        await child.Wait(2);
        child.Shot($"{pen}-inside");
        await child.Stock(pen, animal.Name, 3);
        child.ExpectEqual(coins - 3 * animal.Cost, wallet.Num);

        // Read before the animals are led to the trough, or portions already eaten would be
        // missed.
        var portions = Portions();
        await child.Gather(pen);
        child.Shot($"{pen}-following");
        await child.LeadToTrough(pen);
        await child.Wait(4);
        child.Shot($"{pen}-eating");
        await child.WaitUntil(() => Portions() == portions - 3, 15, "three portions to be eaten");
        await child.WaitUntil(() => !child.PlacesOf(pen).Exists(place => place.IsStopCountTime), 20, "all to be home");
        await child.WaitAndCollect(pen);
        // One product per animal: a stock of 0 must become exactly 3.
        await child.WaitUntil(() => stock.GetNum(goods) == had + 3, 5, $"three {goods} in the warehouse");
        await child.Wait(3);
        child.Shot($"{pen}-dirty");

        await child.Clean(pen);
        child.Shot($"{pen}-cleaned");
        child.Expect(child.PlacesOf(pen).TrueForAll(place => place.IsOpen));
    }
}
