/*
 * Plays one farm through four stages that build on each other and share their state only through
 * the game. Home gets grapes, of which one square is watered, hurried and picked early; Next gets
 * strawberries and then wheat. The last stage restarts the game and harvests both blocks, so its
 * counts hold only if the earlier stages ran in this order.
 */
namespace Zentoro.Playtest;

/// <summary>
/// A farmer past the tutorial grows grapes, strawberries and wheat, hurries one along, and comes back later.
/// </summary>
public sealed class CropsJourney : Journey
{
    private const int Coins = 100;
    private const int GrapeCost = 2;

    private static readonly CropBlock Home = CropBlock.First;
    private static readonly CropBlock Next = new(AreaType.种植1区, 1);

    public override void PrepareSave() => PreparedFarm.AtLevel(3).WithCoins(Coins).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await PloughAndSow(child);
        await WaterAndHurry(child);
        await SowAnAdvertSeed(child);
        await LeaveAndReturn(child);
    }

    private static async Task PloughAndSow(Child child)
    {
        await child.WaitFor(() => child.NeedBubble(DemandType.耕地车));
        child.Shot("the plough's bubble");

        // Stops one square short of the block's nine so that the last one can be photographed; the
        // second call then finishes it.
        await child.Plough(Home, squares: 8);
        await child.Wait(0.4f);
        child.Shot("the last square pointed out");
        await child.Plough(Home);
        child.Expect(Home.Squares.TrueForAll(square => square.IsOpen));
        // Counts over both calls, 8 + 1, so a square worked twice would show here.
        child.ExpectEqual(9, child.Model<RoleModel>().DisposeLand, "the squares worked");

        await child.TakeVehicle(Home, DemandType.播种车);
        await child.FindInPicker("葡萄");
        // Lets go away from the hopper on purpose, to see that no seed is loaded and the real
        // sowing below starts clean.
        await child.CarryFromPicker("葡萄", new Vector2(250, 500));
        child.Shot("a seed carried out of the bar");
        await child.Release();
        child.Expect(!child.Model<RoleModel>().Sow.HasSeed, "a seed dropped far from the hopper to go back");

        await child.Sow(Home, "葡萄");
        child.Shot("grapes sown");
        child.Expect(Home.Squares.TrueForAll(square => square.Name == "葡萄"));
        // Nine grapes at 2 coins each leave 100 - 18 = 82.
        child.ExpectEqual(Coins - 9 * GrapeCost, child.Model<GoldCoinModel>().Num);
    }

    private static async Task WaterAndHurry(Child child)
    {
        await child.TakeVehicle(Home, DemandType.浇水车);
        // Time and clock are read together before watering, as the check below compares how far
        // both have moved.
        var (square, since) = (Home.Squares[4], child.Seconds);
        var grown = square.Time;
        await child.Water(Home);
        child.Shot("watered");
        // Growth goes on by itself while the child waters, so the seconds that passed are taken
        // off. If watering took 6 seconds, Time must have risen by more than 25.
        child.Expect(square.Time - grown > child.Seconds - since + 19, "watering to add to a crop's growth");

        var (wallet, signs) = (child.Model<GoldCoinModel>(), await child.WaitFor<ProgressView>());
        var items = wallet.LightingCount;
        await child.DriveTo(Home.Ground[-1.2f, 0]);
        // The lightning button exists only once the crop's growth bar is up, so the tap is
        // repeated until it can be found.
        await child.TapUntil(
            Target.InWorld(Home.PlaceOf(square)), () => signs.GetLightningTf(Home.Area, square.LandIndex) != null);
        await child.Wait(0.4f);
        child.Shot("a growth bar and its lightning button");

        await child.Tap(signs.GetLightningTf(Home.Area, square.LandIndex)!.Child(0));
        // A second tap on the same spot, straight after the first, must not use up another item.
        await child.Tap(child.Finger);
        await child.Wait(0.2f);
        child.Shot("lightning on its way");
        await child.Wait(0.5f);
        child.Shot("lightning strikes");
        await child.WaitUntil(() => square.IsRipe, within: 2);
        child.ExpectEqual(items - 1, wallet.LightingCount, "the items left after a double tap");

        await child.TakeVehicle(Home, DemandType.收获车);
        // Sweeps to and fro until the hurried square is empty. The stock check after it expects
        // one grape, so the other eight must still be growing.
        await child.DriveOver([Home.Ground[1, 0], Home.Ground[-1, 0]], until: () => !square.IsUsed);
        await child.Wait(0.4f);
        child.Shot("the harvest hops");
        await child.Wait(0.55f);
        child.Shot("the harvest flies");
        child.ExpectEqual(1, child.Model<ProductModel>().GetNum("葡萄"));
    }

    private static async Task SowAnAdvertSeed(Child child)
    {
        await child.Plough(Next);
        await child.TakeVehicle(Next, DemandType.播种车);
        var bar = await child.WaitFor(() => child.Picker);
        child.Expect(bar.ItemList.Find(cell => cell.Name == "草莓")!.Require<AttriArray>().IsLocked);
        await child.FindInPicker("草莓");
        await child.Wait(0.2f);
        child.Shot("strawberries unlocked");

        // Taken after the ploughing and just before the sowing, so only the seed's price could
        // change it.
        var coins = child.Model<GoldCoinModel>().Num;
        await child.Sow(Next, "草莓", squares: 4);
        child.ExpectEqual(coins, child.Model<GoldCoinModel>().Num, "the coins after sowing an advert's seed");

        // Fills the squares the strawberries left free. Changing seed also ends the advert's
        // single use, which the saved flag must show.
        await child.Sow(Next, "小麦");
        child.Expect(!DataManager.Prefs.GetBool("草莓"), "the advert's one use to be spent");
        await child.Wait(2.5f);
        child.Shot("two crops in one block");
        child.Expect(Next.Squares.TrueForAll(square => square.IsUsed));
        child.Expect(Next.Squares.Exists(square => square.Name == "小麦"));
    }

    private static async Task LeaveAndReturn(Child child)
    {
        // The names are kept now because harvesting empties the squares, and the strawberry count
        // is checked against them at the end.
        var sown = Next.Squares.ConvertAll(square => square.Name);
        // The two minutes pass while the game is closed, so the crops can be ripe at once only if
        // time away counts towards growth.
        await child.Restart(away: TimeSpan.FromMinutes(2));
        await child.EnterFarm();
        child.Expect(Next.Squares.TrueForAll(square => square.IsRipe), "the crops to have ripened meanwhile");
        await child.WaitFor(() => child.NeedBubble(DemandType.收获车), within: 4);
        child.Shot("ripe on return");

        await child.Harvest(Next);
        await child.Harvest(Home);
        await child.Wait(4);
        child.Shot("all harvested");
        var stock = child.Model<ProductModel>();
        // One grape came from the hurried square and eight from this harvest.
        child.ExpectEqual(9, stock.GetNum("葡萄"));
        child.ExpectEqual(sown.Count(name => name == "草莓"), stock.GetNum("草莓"));
        child.Expect(Next.Squares.TrueForAll(square => !square.IsOpen));
    }
}
