namespace Zentoro.Playtest;

/// <summary>
/// A new player, from the privacy page to the first harvest. The game is closed once in the middle of the lesson
/// and once after it.
/// </summary>
public sealed class FirstHarvestJourney : Journey
{
    private const int StartCoins = 30;
    private const float FlightSeconds = 18.51f;

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await WatchTheFlight(child);
        await StrayAndClose(child);

        await child.FollowPlantingLesson(child.Shot);
        await child.Wait(1.5f);
        child.Shot("the warehouse circled");
        child.ExpectEqual(12, child.Model<ProductModel>().GetNum("小麦"));
        await CloseAndReturn(child);
    }

    private static async Task WatchTheFlight(Child child)
    {
        var start = child.Seconds;
        await child.Wait(9);
        child.Expect(SceneObject.Find("FarmUIRoot") == null, "the HUD to be hidden during the flight");
        await child.WaitUntil(() => child.IsGuided);
        child.Expect(Math.Abs(child.Seconds - start - FlightSeconds) < 1, "the lesson to start as the flight ends");

        var wallet = child.Model<GoldCoinModel>();
        child.ExpectEqual((1, StartCoins, 5), (wallet.Level, wallet.Num, wallet.LightingCount));
    }

    private static async Task StrayAndClose(Child child)
    {
        var guides = child.Model<GuideManager>().View;
        await child.WaitFor(() => child.Circle);
        await child.Hold(new Vector2(200, 300), 1);
        child.Expect(Vector3.Distance(child.Whereabouts, FarmLayout.Start.Position) < 0.3f, "no driving yet");

        await child.TapCircle();
        await child.WaitToDrive();
        await child.DriveOver([FarmLayout.Field1.Plots[0], FarmLayout.Field1.Plots[1]]);
        child.Expect(CropBlock.First.Squares[0].IsOpen && guides.Arrows.Count == 0);
        await child.DriveTo(FarmLayout.Start[-6, 0, -2.3f]);
        await child.WaitUntil(() => guides.Arrows.Count > 0, within: 1);
        child.Shot("arrows lead back");

        await child.Restart();
        await child.EnterFarm();
        await child.WaitUntil(() => child.Circle != null, within: 3);
        child.Expect(CropBlock.First.Squares.TrueForAll(plot => !plot.IsOpen), "the lesson to start again");
    }

    private static async Task CloseAndReturn(Child child)
    {
        var coins = child.Model<GoldCoinModel>().Num;
        await child.Restart();
        await child.EnterFarm();
        await child.WaitUntil(() => child.SeesCircled(child.Model<GuideManager>().View.WarehouseButton), within: 3);
        child.Shot("back at the warehouse step");
        child.ExpectEqual((12, coins), (child.Model<ProductModel>().GetNum("小麦"), child.Model<GoldCoinModel>().Num));

        await child.TapCircle();
        await child.WaitUntil(() => child.Model<IWarehouseModel>().OpenState);
    }
}
