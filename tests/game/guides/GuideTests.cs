/*
 * Plays guides on a prepared farm and checks what they leave in the save, in the purse, on the
 * screen and on the ground. Most tests build a PreparedFarm, bend a flag or a stored value so that
 * one guide is due or half done, and open it with Enter. They then send the signals that a child's
 * touch or the end of a scene would send, let game time pass with Run or Step, and read the
 * models. The save has to be bent before Enter, because the guides start from it as the farm
 * opens. The last tests need no farm and check plain calculations.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class GuideTests : FarmTest
{
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(9)]
    public void ALevelWhoseGuideIsDoneIsTakenOnEntry(int level)
    {
        // AtLevel marks the guides up to that level as done, and the two values then put the farm
        // back one level with its experience full. For 4 that is Level 3 with ExpToLeave(3), which
        // entry must turn into level 4 with 0 left over.
        Enter(PreparedFarm.AtLevel(level).With("Level", level - 1).With("EXP", GoldCoinModel.ExpToLeave(level - 1)));

        Assert.Equal((level, 0), (DataManager.Prefs.GetInt("Level"), Get<GoldCoinModel>().EXP));
    }

    [Fact]
    public void TheLevelIsStoredByTheTimeItsBuildingIs()
    {
        Enter(PreparedFarm.AtLevel(4).DueToLevelUp());
        // Goes step by step and stops at the first step that has the building, so that a level
        // stored even a little later fails the test. The 600 steps only bound the wait.
        for (var step = 0; step < 600 && !Get<UnlockModel>().IsUnlock("爆米花机"); step++)
            Step();

        Assert.True(Get<UnlockModel>().IsUnlock("爆米花机"));
        Assert.Equal(5, DataManager.Prefs.GetInt("Level"));
    }

    [Fact]
    public void APenThatIsNotDueYetTakesBackNothingEarnedSinceTheLastGuide()
    {
        // The first guide starts with 100 coins and is let run out, so 100 is the older figure
        // that must not come back.
        Enter(PreparedFarm.AtLevel(12).DueToLevelUp().WithCoins(100));
        Assert.True(Get<GuideModel>().IsGuiding);
        Run(12);
        Assert.False(Get<GuideModel>().IsGuiding);

        // The sheep pen is next in line, one level up.
        Get<GoldCoinModel>().Add(50);
        // The guide is asked for although its level is not reached, and then the scene is left.
        // The store must read 100 + 50 = 150; putting back the coins of the last guide would give
        // 100.
        Get<EnterGuideSignal>().Dispatch(false, true);
        Get<OnDestroyDataSetSignal>().Dispatch();
        Assert.Equal(150, DataManager.Prefs.GetInt("GoldCoin"));
    }

    [Fact]
    public void APenGuideThatIsLeftHalfWayGivesItsCoinsBack()
    {
        Enter(PreparedFarm.AtLevel(13).DueToLevelUp().WithCoins(100));
        Get<CloseMapSignal>().Dispatch();
        Run(12);
        Assert.True(Get<UnlockModel>().IsUnlock(AreaType.羊圈));

        // The pen is unlocked but its guide is not over. Leaving now keeps 70 in the running model
        // and writes 100 to the store, so the next start has the coins to play the guide again.
        Get<GoldCoinModel>().Consume(30);
        Get<OnDestroyDataSetSignal>().Dispatch();
        Assert.Equal((70, 100), (Get<GoldCoinModel>().Num, DataManager.Prefs.GetInt("GoldCoin")));
    }

    [Fact]
    public void AResumedBreadGuidePutsTheDriverAtTheMachine()
    {
        // Before the second order, which the bread machine's guide ends with.
        var save = PreparedFarm.AtLevel(3).With(OrderModel.CompletedKey, 1);
        // A fresh record with only the unlock done is what a start finds when the guide was broken
        // off between the unlock and the order.
        save.Guides.MBJ = new() { IsCompleteUnlock = true };
        Enter(save);
        var driver = Get<GuideManager>().Role;
        Assert.InRange(Vector3.Distance(driver.Position, driver.GetPosition("解锁面包机")), 0, 0.5f);
    }

    [Theory]
    [InlineData(AreaType.兔圈, 10)]
    [InlineData(AreaType.羊圈, 14)]
    public void AResumedPenGuideLetsTheDriverReachTheAnimals(AreaType pen, int level)
    {
        // The farm is past the pen's level, and the one lost harvest flag makes entry resume that
        // pen's guide.
        var save = PreparedFarm.AtLevel(level);
        ((AnimalModelGuideData)save.Guides.Of($"{pen}")!).IsCompleteHarvestGuide = false;
        Enter(save);

        var way = new NavPath();
        // The way is reckoned from where the guide has put the driver to the first animal's place.
        // A fence or an obstacle left closed between them would make it incomplete.
        Navigation.CalculatePath(Get<GuideManager>().Role.Position, FarmLayout.Pen(pen).Places[0], way);
        Assert.True(way.IsComplete);
    }

    [Fact]
    public void AResumedPondGuideFreesTheButtonsBeforeTheWatchdogMust()
    {
        // Where a kill once left the tractor, at the far end of the farm from the pond.
        var save = PreparedFarm.AtLevel(7).With("RolePosition", "27.629665|0|14.653015");
        save.Guides.YT.IsCompleteHarvestGuide = false;
        Enter(save);
        // Choosing the fish sends the driver to the pond and locks the buttons, which State shows
        // as true. The arrival must free them, and within the watchdog's time, or the watchdog
        // would be what freed them.
        Get<Demand>().DownRoleDemand(nameof(DemandType.Fish));
        Get<MouseButtonUpSignal>().Dispatch();

        Assert.True(Get<IButtonEffect>().State);
        var (pond, buttons) = (Get<FishPondManager>(), Get<IButtonEffect>());
        Assert.InRange(SecondsUntil(() => pond.IsArrive && !buttons.State), 0, FarmUIMediator.PondWatchdogSeconds);
    }

    [Fact]
    public void ALineStillWaitingForTheVoiceBeforeItIsDroppedOnGoingIntoTheWarehouse()
    {
        Enter(PreparedFarm.AtLevel(5));
        var guide = Get<GuideManager>();
        // This line keeps the voice busy, so the guide's next one has to wait its turn and is
        // still unspoken when the warehouse opens.
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v01086);
        guide.Say(AudioKeys.voice.TapWarehouse);
        Get<WarehouseSignal>().Dispatch(true);
        Run(1);
        Assert.DoesNotContain("tapwarehouse", Voices());

        // A line said inside the warehouse is still queued. Without this check, a warehouse that
        // silenced every line would pass too.
        guide.Say(AudioKeys.voice.TapLock);
        Run(0.5f);
        Assert.Contains("taplock", Voices());

        // Reads the voice channel's list and keeps the last part of each key, so that
        // "a/b/taplock" counts as "taplock".
        static IEnumerable<string> Voices() =>
            SoundManager.AudioChannelPlayVoice.AudioDataList.Select(voice => voice.Key!.Split('/')[^1]);
    }

    [Fact]
    public void TheButtonsStayLockedThroughACelebrationThatOutlastsTheWatchdog()
    {
        // One point short of the next level, so the points added inside the warehouse are sure to
        // bring the level-up, which is then celebrated once the child comes out.
        Enter(PreparedFarm.AtLevel(5).With("EXP", GoldCoinModel.ExpToLeave(5) - 1));
        Get<WarehouseSignal>().Dispatch(true);
        Get<GoldCoinModel>().AddExp(100);
        Get<WarehouseSignal>().Dispatch(false);
        Get<MouseButtonUpSignal>().Dispatch();

        // A map opened now could never be closed, because the guide to decorating starts beneath it.
        Run(6);
        Assert.True(Get<GoldCoinModel>().IsLevelUping && Get<IButtonEffect>().State);
        // Thirteen seconds after the release the celebration has given way to the guide, and the
        // lock must be off or the child could not follow it.
        Run(7);
        Assert.Equal((true, false), (Get<GuideModel>().IsGuiding, Get<IButtonEffect>().State));
    }

    [Fact]
    public void ThePondsGuideCirclesThePondOnAMapThatIsOpeningAlready()
    {
        Enter(PreparedFarm.AtLevel(6).With("EXP", GoldCoinModel.ExpToLeave(6) - 1));
        Get<GoldCoinModel>().AddExp(100);
        // The map is asked for in the same step as the level-up, so it is already on its way when
        // the pond's guide wants to point at it.
        FarmUIView.Instance.MapSignal.Dispatch();
        Run(2);
        var guide = Get<GuideManager>().View;
        Assert.Equal<Vector2>(guide.MapMaskPoints.Child("鱼塘").Position, guide.MaskCircle.Transform.Position);
    }

    [Fact]
    public void TheBoxTakenOutsideAnyPenShowsNoArrows()
    {
        // Grown animals stand in the coop, so there is something that arrows could point at; only
        // the driver's place outside the pen keeps them away.
        Enter(PreparedFarm.AtLevel(4).Growing(AreaType.鸡圈, "鸡1", 3));
        Get<RoleModel>().ChangeFarmobile(FarmobileType.盒子);
        Run(3);
        Assert.Empty(Get<GuideManager>().View.Arrows);
    }

    [Fact]
    public void OnlyThePresentedCardUnlocksAndOnlyOnce()
    {
        Enter(PreparedFarm.AtLevel(3));
        var (cards, unlocks) = (Get<GuideManager>().View.UnlockModelView, Get<UnlockModel>());
        var before = unlocks.UnlockNum;
        var presented = cards.ShowUnlockCard("烤炉")!;

        // A card that was not presented is tapped first and must do nothing. The presented one is
        // then tapped and pressed once more directly, and the count of unlocks may rise by one
        // only.
        Tap(cards.Transform.Child("果汁机"));
        Tap(presented);
        cards.Press(presented.SceneObject);

        Assert.Equal((false, true), (unlocks.IsUnlock("果汁机"), unlocks.IsUnlock("烤炉")));
        Assert.Equal(before + 1, unlocks.UnlockNum);

        static void Tap(Transform card)
        {
            // The card is switched on first, so that a hidden card is not what stops the tap. The
            // half second lets the unlock run before the next press.
            card.SetActive(true);
            card.Require<DownEvent>().OnPointerDown(null!);
            Run(0.5f);
        }
    }

    [Fact]
    public void TheLessonCountsEachOfItsOwnPlotsOnce()
    {
        var save = PreparedFarm.AtLevel(1);
        // An empty first step and an unfinished opening make entry start the first planting lesson
        // on a farm that would otherwise be past it.
        save.Guides.PlantStep1 = new();
        save.Guides.NewGuideEnd = false;
        Enter(save);
        var lesson = Get<PlantGuide1>();

        // Ten signals arrive for nine different plots, as 0 comes twice, and the lesson still asks
        // for the plough. Only when 8 and 10 follow does it go on to sowing, so counting signals
        // alone would move it on too early.
        Plough(0, 0, 1, 2, 3, 4, 5, 6, 7, 9);
        Assert.Equal(DemandType.耕地车, lesson.CurrentDemandType);
        Plough(8, 10);
        Assert.Equal(DemandType.播种车, lesson.CurrentDemandType);

        static void Plough(params int[] plots)
        {
            foreach (var plot in plots)
                Get<LandDemandCompleteSignal>().Dispatch(new(AreaType.种植1区, DemandType.耕地车, plot));
            Get<MouseButtonUpSignal>().Dispatch();
        }
    }

    [Fact]
    public void SavedOrnamentsThatCannotBeBuiltAreLeftOutAndKept()
    {
        // One ornament has an unknown name, one lies on a cell that the lawn lacks, and the last
        // is sound. The two bad ones come first, so stopping at either would lose the good one.
        Enter(PreparedFarm.AtLevel(6).With<List<DecorateData>>(
            "Decorate",
            [
                new() { ID = 0, Name = "小型-不存在", GridIndexs = [0] },
                new() { ID = 1, Name = "小型-蘑菇", GridIndexs = [9999] },
                new() { ID = 2, Name = "小型-路灯", GridIndexs = [5] },
            ]));

        ExpectLogged("小型-不存在");
        ExpectLogged("小型-蘑菇");
        var lawn = SceneObject.FindComponent<DecorateView>()!;
        Assert.Equal(["小型-路灯-2"], lawn.GetAllInChildren<DownEvent>().Select(placed => placed.Name));
        // A built ornament switches off the collider of the cell it stands on. Only cell 5 may be
        // taken, and all three records stay in the save data.
        Assert.Equal(["5"], lawn.Grid.Where(cell => !cell.Require<Collider>().Enabled).Select(cell => cell.Name));
        Assert.Equal(3, Get<IDecorateModel>().DecorateDatas.Count);
    }

    [Fact]
    public void EveryHidingSpotIsOnGroundThatCanBeDrivenOn()
    {
        Enter(PreparedFarm.AtLevel(GoldCoinModel.TopLevel));
        // Gathers every pose of every thief, and the end of the sheep trail, which is kept apart
        // from those lists. The name goes along only to tell which spot failed.
        var spots = SceneObject.FindComponent<ThiefView>()!.ThiefContainer
            .SelectMany(thief => thief.Require<PositionEulerAngles>()._list.Select(pose => (thief.Name, pose.position)))
            .Append((Name: "羊圈", position: ThiefManager.SheepTrailEnd));

        Assert.All(spots, spot => Assert.True(
            Navigation.Sample(spot.position, out var ground) && Vector3.Distance(ground, spot.position) < 0.6f));
    }

    /// <summary>
    /// The first two rows sit on either side of a border: with 2 unlocked, a roll of 0.09 gives the
    /// whole and 0.1 itself already gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(2, 0.09f, 1)]
    [InlineData(2, 0.1f, 0.8f)]
    [InlineData(5, 0.6f, 0.5f)]
    [InlineData(10, 0.9f, 0.3f)]
    [InlineData(11, 1, 0.5f)]
    public void TheThiefTakesMoreOfABiggerFarm(int unlocked, float roll, float share) =>
        Assert.Equal(share, ThiefJudgeCreateCommand.GetRatio(unlocked, roll));

    /// <summary>
    /// The points are shares of the screen, so the rows hold at any size. At half height, 0.3
    /// across steps forward and 0.7 steps back, while 0.7 across at 0.7 height does not step at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, 1)]
    [InlineData(0.7f, 0.5f, -1)]
    [InlineData(0.7f, 0.7f, 0)]
    [InlineData(0.5f, 0.5f, 0)]
    public void AFenceDraggedToTheSideStepsToTheNextStretch(float x, float y, int step) =>
        Assert.Equal(step, DecorateChoseBox.StepFor(new(x * Screen.Width, y * Screen.Height)));
}
