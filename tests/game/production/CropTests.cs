/*
 * Follows a field through ploughing, sowing, watering and harvest, and through drought, rain,
 * theft and shared progress bars. Squares hold the state and grown time of each plot, Plots the
 * transforms under the same indices, and Demand tells what a square asks for. Serve picks a
 * vehicle and works the first plot; AssertAsksAfter pins when the next need appears. Tests advance
 * time with Run and compare it with the figures given for Grapes.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class CropTests : FarmTest
{
    private const AreaType Field = AreaType.种植1区;

    // 90 seconds to ripen, 20 gained by a watering, and 5 from that to the next need.
    private const string Grapes = "葡萄";

    private static PreparedFarm Farm => PreparedFarm.AtLevel(3);

    private static List<IState> Squares => Get<IIStateManager>(Plant1Mediator.StateManagerName).States;

    private static List<Transform> Plots => Get<Plant1View>().AllLandTransforms;

    [Fact]
    public void ASquareAsksForEachJobInItsTime()
    {
        Enter(Farm);
        Serve(DemandType.耕地车);
        AssertAsksAfter(1.5f, DemandType.播种车);

        Serve(DemandType.播种车, seed: Grapes);
        AssertAsksAfter(1.5f, DemandType.浇水车);

        Serve(DemandType.浇水车);
        // Time already includes the 20 from watering and the few seconds grown before it, so 60 to
        // 70 remain.
        var toRipe = 90 - Squares[0].Time;
        Assert.InRange(toRipe, 60, 70);
        AssertAsksAfter(toRipe + 2, DemandType.收获车);

        Serve(DemandType.收获车);
        AssertAsksAfter(2.5f, DemandType.耕地车);
        Assert.Equal(1, Get<ProductModel>().GetNum(Grapes));
        // One child must remain on the plot, so the harvested crop may not leave its object
        // behind.
        Assert.Equal(1, Plots[0].ChildCount);
    }

    [Theory]
    [InlineData(Grapes, 3, 1, 1)]
    [InlineData(Grapes, 8, 4, 0)]
    [InlineData("草莓", 0, 4, 0)]
    public void TheBestSeederSowsWhatTheCoinsCover(string seed, int coins, int sown, int coinsLeft)
    {
        Enter(Farm.WithCoins(coins));
        Squares.ForEach(square => square.PlantOpen());
        Get<RoleModel>().SetFarmobileType(new(FarmobileType.播种车, FarmobileGrade.高级));
        Run(2);
        Choose(DemandType.播种车);
        Load(seed);

        var grid = Get<GridTriggerTip>();
        // Without a press on the screen the same trigger sows nothing.
        grid.Trigger(true, Plots[4], Plots);
        Assert.DoesNotContain(Squares, square => square.IsUsed);

        InputQueue.Press((20, 400));
        Step();
        grid.Trigger(true, Plots[4], Plots);
        Assert.True(Squares[4].IsUsed);
        // Grapes cost 2 a square: 3 coins sow one and leave 1, 8 sow four. 草莓 sows four without
        // coins. Squares in reach but not sown are shown red.
        Assert.Equal(sown, Squares.Take(9).Count(square => square.IsUsed));
        Assert.Equal((sown, 4 - sown), (grid.Yellows.Shown.Count, grid.Reds.Shown.Count));
        Assert.Equal(coinsLeft, Get<GoldCoinModel>().Num);
    }

    [Fact]
    public void DroughtStopsGrowthUntilAWateringThatAddsNothing()
    {
        Enter(Farm.Growing(Field, Grapes, 2, grown: 0));
        var before = Squares[0].Time;
        Get<DrySignal>().Dispatch(true);
        Run(5.1f);
        var grown = Squares[0].Time;
        // Growth runs on for the 5 seconds until water is needed, and only then does the drought
        // hold it.
        Assert.Equal(before + 5, grown, 0.1f);
        Run(5);
        Serve(DemandType.浇水车);
        // The watering ends the halt but does not add the usual 20.
        Assert.Equal(grown, Squares[0].Time);

        Run(2);
        Assert.Equal(grown + 2, Squares[0].Time, 0.1f);
        // The second square got no water and stays where it was.
        Assert.Equal(grown, Squares[1].Time);
    }

    [Fact]
    public void RainWatersOnceAndTheNeedReturnsAfterIt()
    {
        Enter(Farm.Growing(Field, Grapes, 1, grown: 0));
        var grown = Squares[0].Time;
        Get<RainSignal>().Dispatch(true);
        Run(4.9f);
        Assert.Equal(grown + 4.9f, Squares[0].Time, 0.1f);
        Run(10.1f);
        // The need arises at 5 seconds and the rain meets it once: 15 seconds grown plus a single
        // 20, however long it goes on.
        Assert.Equal(grown + 15 + 20, Squares[0].Time, 0.1f);

        Get<RainSignal>().Dispatch(false);
        Run(4.9f);
        Assert.False(Get<Demand>().HasDemand(Field, DemandType.浇水车));
        Run(6);
        // The next need comes only after the rain has ended: absent at 4.9 seconds, present at
        // 10.9.
        Assert.True(Get<Demand>().HasDemand(Field, DemandType.浇水车));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThiefsListEmptiesTheSavedSquaresOnlyWhileHeIsThere(bool hasThief)
    {
        Enter(Farm.Growing(Field, Grapes, 2));
        var thief = Get<ThiefModel>();
        (thief.AreaName, thief.LandStealIndex) = (Field.ToString(), [1]);
        Get<ThiefStepEndSignal>().Dispatch(ThiefStpeEndType.NO);
        // The end of the thief's step leaves the listed square ripe; the list takes effect when
        // the field is saved.
        Assert.True(Squares[1].IsRipe);

        thief.HasThief = hasThief;
        Get<OnDestroyDataSetSignal>().Dispatch();
        var saved = DataManager.Prefs.GetObject<List<LandData>>("Plant1")!;
        // With the thief there, the listed square is saved as neither used nor open; its neighbour
        // is untouched.
        Assert.Equal((true, !hasThief, !hasThief), (saved[0].IsUsed, saved[1].IsUsed, saved[1].IsOpen));
    }

    [Fact]
    public void TheTimerOfATappedBarDoesNotHideTheNextUserOfThatBar()
    {
        Enter(Farm.Growing(Field, Grapes, 2, grown: 0));
        var (signs, view) = (SceneObject.FindComponent<ProgressView>()!, Get<Plant1View>());
        Get<ClickShowProgressSignal>().Dispatch(view.ModelOn(Plots[0])!, true);
        var bar = signs.GetProgressTf(Field, 0)!;
        view.HideProgress(Field, 0);
        Run(2);

        // This tap comes 2 seconds after the first and gets the same bar. At 4 seconds the first
        // timer has run out, yet the bar must stay; it goes by 3.5 seconds after its own tap.
        Get<ClickShowProgressSignal>().Dispatch(view.ModelOn(Plots[1])!, true);
        Run(2);
        Assert.Same(bar, signs.GetProgressTf(Field, 1));
        Assert.True(bar.SceneObject.ActiveSelf);
        Run(1.5f);
        Assert.False(bar.SceneObject.ActiveSelf);
    }

    private static void Load(string seed) => Get<RoleModel>().ChangeSeed(
        Get<IConfig>().Get<PlantSeedConfig>(DataConfig.PlantSeed).List.Find(row => row.Name == seed));

    private static void Serve(DemandType need, string? seed = null)
    {
        Choose(need);
        if (seed is not null)
            Load(seed);
        // Trigger must return true, so a job that the plot did not ask for fails here rather than
        // in a later check.
        Assert.True(Get<Demand>().Trigger(true, Plots[0], true));
    }

    private static void AssertAsksAfter(float seconds, DemandType need)
    {
        // The need must be absent 0.1 seconds before the given time and present 0.1 after it, so
        // each call advances the clock by seconds + 0.1.
        Run(seconds - 0.1f);
        Assert.False(Get<Demand>().HasDemand(Field, need, 0));
        Run(0.2f);
        Assert.True(Get<Demand>().HasDemand(Field, need, 0));
    }
}
