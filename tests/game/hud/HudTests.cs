/*
 * Plays the farm's buttons, purse, map, clouds and bonus bags in game time and checks what shows,
 * what is stored and who holds the lock on the buttons. Most tests open a prepared farm with
 * Enter, set a model or send a signal, and then Run to moments just before and just after
 * something is due. The lock is one state shared by the whole screen, IButtonEffect.State, true
 * while the buttons are held; many tests end by checking that it was given back. DropBag gives the
 * tests of the bags a known bag to work on.
 */
using Zentoro.Host;
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class HudTests : FarmTest
{
    private static FarmUIView Hud => FarmUIView.Instance;

    private static GoldCoinModel Wallet => Get<GoldCoinModel>();

    /// <summary>
    /// Looked up in the scene at each use, so a test must have entered the farm before it asks for
    /// the map.
    /// </summary>
    private static MapView Map => SceneObject.FindComponent<MapView>()!;

    [Fact]
    public void AKilledBounceDoesNotBlockTheNext()
    {
        var button = new SceneObject().Transform;
        var done = new List<string>();
        StartUp();
        KerrowExtention.Play(button, () => done.Add("killed"));
        // The first bounce is still running, so this one is turned away and its callback must
        // never come. Killing the tweens also skips the first callback, which leaves "next" as the
        // one that is heard.
        KerrowExtention.Play(button, () => done.Add("refused"));
        Tweens.KillAll();
        KerrowExtention.Play(button, () => done.Add("next"));
        Run(0.5f);
        Assert.Equal(["next"], done);
    }

    [Fact]
    public void CoinChangesPopInTurnAndThoseOfOneFrameAsOne()
    {
        Enter(PreparedFarm.AtLevel(4));
        var pop = Hud.BaseUIView.GoldCoinEffect;
        // Both changes fall in one frame and show as one pop, 30 - 10 = +20. The later two come
        // while it is still up and have to queue.
        Wallet.Add(30);
        Wallet.Consume(10);
        Step(2);
        Wallet.Consume(10);
        Step();
        Wallet.Add(5);

        foreach (var (after, shown) in ((float, string)[])[(0.8f, "+20"), (0.4f, "-10"), (0.9f, "+5"), (0.6f, "")])
        {
            // The waits add up: +20 is read at 0.8 seconds, -10 at 1.2, +5 at 2.1, and at 2.7
            // nothing is left. The sign comes from the symbol that is switched on, as the text
            // holds the number alone.
            Run(after);
            Assert.Equal(shown, pop.IsRunning ? (pop.AddSymbol.ActiveSelf ? "+" : "-") + pop.NumText.Value : "");
        }
    }

    [Fact]
    public void AShowerIsSavedAtOnceAndCountedAtItsEnd()
    {
        Enter(PreparedFarm.AtLevel(4).WithCoins(100));
        var (lightning, calls) = (Wallet.LightingCount, 0);
        CoinsReward._instance.ShowCoins(2, EveryDayReward.MostLightning, 240, () => calls++);
        // Read before any time passes: a game closed in the middle of the shower must not lose the
        // reward. The figure on the screen stays at 100 until the coins have landed.
        Assert.Equal(340, DataManager.Prefs.GetInt("GoldCoin"));
        Assert.Equal(lightning + 14, DataManager.Prefs.GetInt("LightingItem"));

        Run(3);
        Assert.Equal(("100", 0), (Hud.BaseUIView._goldCoinText.Value, calls));
        Run(3);
        Assert.Equal(("340", 1), (Hud.BaseUIView._goldCoinText.Value, calls));
        Assert.Equal($"{lightning + 14}", Hud._lightingText.Value);
        Assert.False(Get<IButtonEffect>().State);
        // Gravity is shared by the whole scene, so it has to stand at its usual value once the
        // shower is over.
        Assert.Equal(-9.81f, Physics.Gravity.Y);
    }

    /// <summary>A hired delivery's shower may begin in the very step in which the watchdog's time runs out.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void AShowerThatBeginsAsTheWatchdogRunsOutKeepsTheLockToItsEnd(int stepsFromTheEnd)
    {
        Enter(PreparedFarm.AtLevel(4));
        var (buttons, calls) = (Get<IButtonEffect>(), 0);
        Get<MouseButtonUpSignal>().Dispatch();
        // The release of the finger starts the watchdog's time. Counting in steps lets the shower
        // begin one step before its end, on it and one step after.
        Step(Maths.RoundToInt(FarmUIMediator.WatchdogSeconds * Time.StepsPerSecond) + stepsFromTheEnd);
        CoinsReward._instance.ShowCoins(1, 0, 0, () => calls++);

        // Halfway through, the lock must still be held, whichever of the two came first. Three
        // seconds later the shower itself frees it and calls back once.
        Run(3);
        Assert.True(buttons.State, "the lock is freed in the middle of the shower");
        Run(3);
        Assert.Equal((1, false), (calls, buttons.State));
    }

    [Fact]
    public void AWarehousePressThatIsCutShortGivesTheLockBack()
    {
        Enter(PreparedFarm.AtLevel(4));
        Press(Hud._warehouseButton);
        Assert.True(Get<IButtonEffect>().State);
        // The press has taken the lock already, and the warehouse will not open to release it, so
        // leaving the button has to do that.
        Hud.WarehouseButtonOut(true);
        Run(1);
        Assert.False(Get<IButtonEffect>().State);
    }

    /// <summary>
    /// Once a seed has been chosen, the buttons come back a second after a chooser closes. A chooser that opens in that
    /// second keeps them away: decorating opened over a purchase of animals leaves it without its bar, and the buttons'
    /// lock held after the next change of vehicle.
    /// </summary>
    [Fact]
    public void AChooserThatOpensAsTheButtonsWaitToComeBackKeepsThemAway()
    {
        Enter(PreparedFarm.AtLevel(12));
        var (role, decorating) = (Get<RoleModel>(), Get<IDecorateModel>());
        // Taken while the button is in its place, because the test later touches this spot on the
        // screen after the button should have gone.
        var decorateButton = (Vector2)Hud.UICamera.WorldToScreenPoint(Hud._decorateButton.Transform.Position);
        Get<ChoseSeedSignal>().Dispatch();
        Run(2);
        Get<BackSignal>().Dispatch(false, 0);
        Run(3);
        Choose(DemandType.Chicken);
        Run(2);
        Get<BackSignal>().Dispatch(false, 0);
        // Half of the second's wait is over when the chooser opens again, so the return of the
        // buttons is still pending and has to be called off.
        Run(0.5f);
        Choose(DemandType.Chicken);
        Run(2);
        Assert.True(role.Breed.IsBuyingAnimal);

        // Goes through the input queue instead of calling the button, so that it hits whatever
        // really lies at that spot.
        InputQueue.Press(decorateButton);
        Step();
        InputQueue.Release(decorateButton);
        Run(2);
        Assert.False(decorating.OpenState, "decorating opens over the purchase of animals");
        Assert.False(Get<IButtonEffect>().State);
    }

    [Fact]
    public void TheMapShowsAnAreaThatWasUnlockedWithoutItButLeavesTheRevealToItsGuide()
    {
        Enter(PreparedFarm.AtLevel(4));
        var coop = Map.Areas.Single(entry => entry.Name == "鸡圈");
        var played = Get<UnlockModel>().UnlockModelData.UnlockEffect;
        // With no reveal on record the coop counts as unlocked without its show, and a plain
        // refresh must still display it.
        played.Clear();
        Map.Refresh();
        Assert.True(coop.ActiveSelf);

        (Get<GuideModel>().IsGuiding, Get<GuideModel>().CurrentGuideModel) = (true, "鸡圈");
        // Under the coop's own guide the area starts hidden, so that the reveal has something to
        // uncover. Three seconds later it is shown, recorded as played, and the map takes touches
        // again.
        Get<OpenMapSignal>().Dispatch(OpenMapType.正常打开);
        Assert.False(coop.ActiveSelf);
        Run(3);
        Assert.True(coop.Transform.Child("鸡圈2").SceneObject.ActiveInHierarchy && Map.IsCanClick && played["鸡圈"]);
    }

    [Fact]
    public void EachThiefsMapShowsHimAndTakesOnlyHisArea()
    {
        Enter(PreparedFarm.AtLevel(4));
        var journeys = new List<string>();
        // The real listeners would drive off and close the map. Without them the journeys are only
        // written down, and the same map serves the second thief.
        Get<RoleTransferSignal>().RemoveAllListeners();
        Get<RoleTransferSignal>().AddListener((area, _) => journeys.Add(area));
        Get<CloseMapSignal>().RemoveAllListeners();
        foreach (var area in (string[])["鸡圈", "种植1区"])
        {
            (Get<ThiefModel>().HasThief, Get<ThiefModel>().AreaName) = (true, area);
            Get<OpenMapSignal>().Dispatch(OpenMapType.有小偷);
            Run(1);
            Assert.Equal((Vector3.One, false), (Map.ThiefTip.LocalScale, Map.CloseButton.ActiveSelf));
            Map.ClickAreaSignal.Dispatch(Map.Areas.First(entry => entry.Name != area));
            Run(0.1f);
            Assert.True(Map.ThiefTip.LocalScale.X > 1.1f && Map.IsCanClick, "A wrong area only pulses the thief.");
            // Every area is tapped in turn, yet each thief may add only his own to the journeys.
            // The second round also shows that the tip's size and the taps are fresh again.
            Map.Areas.ForEach(Map.ClickAreaSignal.Dispatch);
            Run(2);
        }

        Assert.Equal(["鸡圈", "种植1区"], journeys);
    }

    [Fact]
    public void LockedAreasAreCoveredBehindTheGiftAndAnUnlockClearsOnlyItsOwnCloud()
    {
        Enter(PreparedFarm.AtLevel(4).WithGiftDue());
        var clouds = FarmCameraView.Instance.CloudObstacle;
        // At this level the coop and the upgrade station are open already, so of these three only
        // the cow pen is still covered, even with the gift in front.
        Assert.Equal([clouds.Cow], new[] { clouds.Chicken, clouds.Upgrade, clouds.Cow }.Where(each => each.ActiveSelf));

        // Fetched before the unlock, as the cloud is gone by the end and could not be searched
        // then.
        var puffs = clouds.Cow.Transform.Child(CloudObstacle.PuffsName).SceneObject.GetAllInChildren<MeshRenderer>();
        clouds.EnterUnlockModel(new("牛圈"));
        // The way is opened at once, while the cloud is still to be seen. The puffs fade out
        // between 0.7 and 0.8 seconds, and by 5.1 the cloud itself is gone while the sheep pen
        // keeps its own.
        Assert.False(clouds.Cow.Require<NavObstacle>().Enabled);
        Run(0.7f);
        Assert.All(puffs, puff => Assert.True(puff.Material.GetColor("_TintColor").A > 0));
        Run(0.1f);
        Assert.All(puffs, puff => Assert.Equal(0, puff.Material.GetColor("_TintColor").A, 0.001f));
        Run(4.3f);
        Assert.True(clouds.Cow == null && clouds.Sheep.ActiveSelf);
    }

    [Fact]
    public void TheCelebrationOfAnUnlockGivesTheCameraBackToTheVehicleAfterFourSeconds()
    {
        Enter(PreparedFarm.AtLevel(4));
        var (camera, ended) = (FarmCameraView.Instance, false);
        camera.FocusModel(camera.CloudObstacle.Cow);
        camera.UnlockModelEffectEnd(() => ended = true);

        // Allows 0.05 seconds either way. The camera follows the vehicle again only a moment after
        // the callback, hence the short run before the check.
        Assert.Equal(4.3f, SecondsUntil(() => ended), 0.05f);
        Run(0.1f);
        Assert.True(camera.FollowTargetPosition.Enabled);
    }

    [Fact]
    public void TheMapButtonAdvertisesEachRipeProductOnceAPass()
    {
        // The grapes are not grown and must be left out, which makes three ripe products. Wheat on
        // two plots still counts once, and the fourth call begins the next pass with it.
        Enter(PreparedFarm.AtLevel(7).Growing(AreaType.种植1区, "小麦", 2).Growing(AreaType.种植1区, "玉米", 1)
            .Growing(AreaType.种植1区, "葡萄", 1, grown: 0).Growing(AreaType.鱼塘, "鱼2", 3));
        var tips = Get<RipeTipLogic>();
        string[] pass = [.. Enumerable.Range(0, 3).Select(_ => tips.GetMapProductTip())];
        Assert.Equal("小麦", pass[0]);
        Assert.Equivalent((string[])["小麦", "玉米", "鱼2"], pass);
        Assert.Equal("小麦", tips.GetMapProductTip());
    }

    [Fact]
    public void TheUnlockTipStopsAtTheEndOfTheTable()
    {
        Enter(PreparedFarm.AtLevel(4));
        var flags = Get<UnlockModel>().UnlockModelData.UnlockList;
        // With nothing unlocked, every entry of the table gives one tip. The two calls beyond the
        // end must neither show one nor fail.
        for (var i = 0; i < flags.Count; i++)
            flags[i] = false;

        var (tips, shown) = (Get<IPushUnlockModel>(), 0);
        tips.PushAction += (_, _) => shown++;
        for (var i = 0; i < flags.Count + 2; i++)
            tips.Check();
        Assert.Equal(flags.Count, shown);
    }

    [Fact]
    public void ABagThatIsRemovedBeforeItAppearsNeverDoes()
    {
        Enter(PreparedFarm.AtLevel(4));
        var bags = SceneObject.FindComponent<WorkBonusControlView>()!.bonusParent;
        DropBag();
        // The bag is on record but not yet in the scene. Hiding it now must also cancel the
        // appearance that is still to come.
        Get<HideBonusSignal>().Dispatch();
        Run(2);
        Assert.Equal(0, bags.ChildCount);

        DropBag();
        Run(2);
        Assert.True(bags.Child("种植1区-4Bonus").SceneObject.ActiveSelf);
        // With no video loaded the bag cannot be opened, so it leaves early: its record goes and
        // its object is switched off, though it stays under the parent.
        Host.Videos.Mode = RewardVideoMode.NoneLoaded;
        Run(4.5f);
        Assert.False(Get<WorkBonusControlModel>().HasGoldBonus(AreaType.种植1区, 4));
        Assert.False(bags.Child(0).SceneObject.ActiveSelf);
    }

    [Fact]
    public void ABagShowsAfterAMomentAndLiesFiveMinutes_AndAnOpenedOneHoldsTheNextBackThree()
    {
        Enter(PreparedFarm.AtLevel(4));
        var (bags, model) = (SceneObject.FindComponent<WorkBonusControlView>()!.bonusParent, Get<WorkBonusControlModel>());
        DropBag();
        Run(0.7f);
        Assert.Equal(0, bags.ChildCount);
        Run(0.2f);
        Assert.True(bags.Child(0).SceneObject.ActiveSelf);
        // The bag is 296.9 seconds old here and still lies there; at 304.9 it is gone.
        Run(296);
        Assert.True(model.HasGoldBonus(AreaType.种植1区, 4));
        Run(8);
        Assert.False(model.HasGoldBonus(AreaType.种植1区, 4));

        DropBag();
        Get<GetHarvestBonusSignal>().Dispatch();
        // Opening a bag starts the pause of 180 seconds, which falls between the checks at 175 and
        // 181.
        Run(175);
        Assert.False(Drops());
        Run(6);
        Assert.True(Drops());

        // One harvest may bring nothing, so up to 13 are tried, and a refusal of all of them means
        // that no bag is allowed now.
        bool Drops() => Enumerable.Range(0, 13).Any(_ => model.CreatBonusJudge());
    }

    [Theory]
    [InlineData(true, 50, 110)]
    [InlineData(false, 0, 0)]
    public void TheBagsWindowPaysForAVideoAndGivesTheBagUpWhenClosed(bool watches, int least, int most)
    {
        Enter(PreparedFarm.AtLevel(4).WithCoins(0));
        DropBag();
        Get<ShowHarvestBonusWindowSignal>().Dispatch();
        Run(1);
        Press(watches ? Hud._harvestBonusADButton : Hud._harvestBonusBackButton);
        // Long enough for the video to play and its coins to be counted. Closing the window pays
        // nothing, and either way the bag and the lock are gone.
        Run(20);

        Assert.InRange(Wallet.Num, least, most);
        Assert.False(Hud._harvestBonusWindow.ActiveSelf || Get<IButtonEffect>().State);
        Assert.False(Get<WorkBonusControlModel>().HasGoldBonus(AreaType.种植1区, 4));
    }

    [Theory]
    [InlineData("20250602", false)]
    [InlineData("20250601", true)]
    public void NineBagsUseUpOnlyTheirOwnDay(string lastGift, bool dropsMore)
    {
        Enter(PreparedFarm.AtLevel(4)
            .With(GiftCalendar.DayKey, lastGift)
            .With(WorkBonusControlModel.TodayGetBonusCountKey, 9));
        Assert.Equal(dropsMore, Enumerable.Range(0, 13).Any(_ => Get<WorkBonusControlModel>().CreatBonusJudge()));
        // A count from an earlier day is cleared when a bag is next asked for. It reads 0 even
        // after a bag has dropped, so dropping alone does not use up the day.
        Assert.Equal(dropsMore ? 0 : 9, DataManager.Prefs.GetInt(WorkBonusControlModel.TodayGetBonusCountKey));
    }

    [Theory]
    [InlineData(30, RewardVideoMode.Off, true)]
    [InlineData(31, RewardVideoMode.Off, false)]
    [InlineData(30, RewardVideoMode.Ready, false)]
    public void ReliefComesOnlyWithNoCoinsNoVehicleAndNoVideo(int coins, RewardVideoMode videos, bool comes)
    {
        Host.Videos.Mode = videos;
        Enter(PreparedFarm.AtLevel(4).WithCoins(coins));
        // The plough is broken and no bought vehicle is left, so the coins and the videos alone
        // decide: 30 coins bring the bag, 31 do not, nor does a video that is ready.
        Get<RoleModel>().BrokenFarmobileType = FarmobileType.耕地车;
        Get<UpgradeModel>().Buyed.Clear();
        var bag = Hud._bankruptButton.Require<BankruptView>();
        Get<BankruptCheckSignal>().Dispatch();
        Run(1);
        // The bag's height tells whether it came: 85 when it is on the screen, 1000 when it stays
        // away.
        Assert.Equal(comes ? 85 : 1000, bag.Transform.Position.Y, 0.1f);
        if (!comes)
            return;

        bag.ClickSignal.Dispatch();
        // A quick second tap must not pay again. Each payment is at least 30, so two would come to
        // 60 or more and break the limit of 50.
        bag.ClickSignal.Dispatch();
        Run(1);
        Assert.InRange(Wallet.Num - coins, 30, 50);
        Assert.Equal(471, bag.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void TheCoinBurstEndsByItselfAndPaysNothing()
    {
        Enter(PreparedFarm.AtLevel(4).WithCoins(7));
        var ends = 0;
        Get<GoBrokenEndSignal>().AddListener(() => ends++);
        Get<GoBrokenSignal>().Dispatch();
        Run(4.5f);
        // The burst is only a show: its end is told once, and the 7 coins stay as they were.
        Assert.Equal((1, 7), (ends, Wallet.Num));
    }

    /// <summary>
    /// Leaves a bag on plot 4 of 种植1区, which the tests then look up by that area and number. It
    /// needs an entered farm and fails at once if the rules hold bags back.
    /// </summary>
    private static void DropBag()
    {
        const int HarvestsForCertainty = 13;
        // The square's name carries the area and the plot, "种植1区-4", and the bag is later called
        // after it with "Bonus" at the end.
        var square = new SceneObject("种植1区-4").Transform;
        for (var i = 0; i < HarvestsForCertainty; i++)
            Get<HarvestBonusSignal>().Dispatch(square);
        Assert.True(Get<WorkBonusControlModel>().HasGoldBonus(AreaType.种植1区, 4));
    }
}
