/*
 * Plays the opening of the game from the title scene to the warehouse step that follows the
 * planting lesson. Play first times the flight, then strays from the lesson and restarts, which
 * must begin the lesson afresh. It then follows the lesson through while two watches note the
 * times of signals, and restarts again to see that the harvest and coins were kept. The watches
 * only record during the lesson; their Expect methods judge the times afterwards.
 */
namespace Zentoro.Playtest;

/// <summary>
/// A new player, from the privacy page to the first harvest. The game is closed once in the middle of the lesson
/// and once after it.
/// </summary>
public sealed class FirstHarvestJourney : Journey
{
    private const int StartCoins = 30;
    /// <summary>
    /// Allowed to be off by less than 1 s, so a flight of 19.2 s passes and one of 19.6 s fails.
    /// </summary>
    private const float FlightSeconds = 18.51f;

    /// <summary>A lesson crop grows for 5 s, and a watering gives it 3 of them at once.</summary>
    private const float LessonGrowth = 5;
    /// <summary>
    /// What is left of the growth after a watering: 5 - 3 = 2 s.
    /// </summary>
    private const float RipeAfterWatering = 2;

    /// <summary>The picker opens this long after the seeder comes, and driving this long after it is loaded.</summary>
    private const float PickerDelay = 0.5f, LoadedDelay = 1;

    /// <summary>The harvest of nine plots, and a gift of three for finishing the lesson.</summary>
    private const int WheatAfterLesson = PlantBaseGuide.Plots + 3;

    /// <summary>
    /// The order matters: the stray attempt must end in a restart with no wheat in stock, or the
    /// count after the lesson would not be 12.
    /// </summary>
    public override async Task Play(Child child)
    {
        await child.WaitForScene(Zentoro.Farmobile.EnterFarm.TitleSceneName);
        await child.WaitFor(TitleSkills.FirstReading);
        await child.EnterFarm();
        await WatchTheFlight(child);
        await StrayAndClose(child);

        child.ExpectEqual(0, child.Model<ProductModel>().GetNum("小麦"));
        // Both watches must be listening before the lesson starts, or they would miss its first
        // signals. The pause given to the lesson is as long as a crop's growth, so that some plot
        // stands dry longer than that.
        var (growth, seeder) = (new GrowthWatch(child), new SeederWatch(child));
        await child.FollowPlantingLesson(child.Shot, hesitation: LessonGrowth);
        growth.ExpectEachRipenedOnlyAfterItsWatering();
        seeder.ExpectTheLoadingPaces();
        await child.Wait(1.5f);
        child.Shot("the warehouse circled");
        child.ExpectEqual(WheatAfterLesson, child.Model<ProductModel>().GetNum("小麦"));
        await CloseAndReturn(child);
    }

    private static async Task WatchTheFlight(Child child)
    {
        var start = child.Seconds;
        // Nine seconds is about the middle of the flight, when the HUD must still be hidden.
        await child.Wait(9);
        child.Expect(SceneObject.Find("FarmUIRoot") == null, "the HUD to be hidden during the flight");
        await child.WaitUntil(() => child.IsGuided);
        var flight = child.Seconds - start;
        child.Note($"watched a flight of {flight:0.00} s");
        child.Expect(Math.Abs(flight - FlightSeconds) < 1, "the lesson to start as the flight ends");

        var wallet = child.Model<GoldCoinModel>();
        child.ExpectEqual((1, StartCoins, 5), (wallet.Level, wallet.Num, wallet.LightingCount));
    }

    private static async Task StrayAndClose(Child child)
    {
        var guides = child.Model<GuideManager>().View;
        await child.WaitFor(() => child.Circle);
        // Holding the screen before the circle is tapped must leave the vehicle where it started.
        await child.Hold(new Vector2(200, 300), 1);
        child.Expect(Vector3.Distance(child.Whereabouts, FarmLayout.Start.Position) < 0.3f, "no driving yet");

        await child.TapCircle();
        await child.WaitToDrive();
        // Reaches two plots, of which the first must be open, and no arrows may show while the
        // child is on course.
        await child.DriveOver([FarmLayout.Field1.Plots[0], FarmLayout.Field1.Plots[1]]);
        child.Expect(CropBlock.First.Squares[0].IsOpen && guides.Arrows.Count == 0);
        await child.DriveTo(FarmLayout.Start[-6, 0, -2.3f]);
        await child.WaitUntil(() => guides.Arrows.Count > 0, within: 1);
        child.Shot("arrows lead back");

        await child.Restart();
        await child.EnterFarm();
        await child.WaitUntil(() => child.Circle != null, within: 3);
        // A lesson cut short is not resumed: the plot opened before the restart must be closed
        // again.
        child.Expect(CropBlock.First.Squares.TrueForAll(plot => !plot.IsOpen), "the lesson to start again");
    }

    private static async Task CloseAndReturn(Child child)
    {
        var coins = child.Model<GoldCoinModel>().Num;
        await child.Restart();
        await child.EnterFarm();
        await child.WaitUntil(() => child.SeesCircled(child.Model<GuideManager>().View.WarehouseButton), within: 3);
        child.Shot("back at the warehouse step");
        // Both the wheat and the coins must survive the restart, with the gift of three neither
        // lost nor given twice.
        child.ExpectEqual(
            (WheatAfterLesson, coins), (child.Model<ProductModel>().GetNum("小麦"), child.Model<GoldCoinModel>().Num));

        await child.TapCircle();
        await child.WaitUntil(() => child.Model<IWarehouseModel>().OpenState);
    }

    /// <summary>Notes when the seeder came, when its picker opened, when it was loaded and when it drove.</summary>
    private sealed class SeederWatch
    {
        private readonly Child child;
        /// <summary>
        /// Each time stays null until its event and is set once, so a repeated signal doesn't move
        /// it.
        /// </summary>
        private double? arrivedAt, pickerOpenedAt, loadedAt, drivableAt;

        public SeederWatch(Child child)
        {
            this.child = child;
            child.Model<ChangeAgriculturalEndSignal>().AddListener(Arrived);
            // Another kind of box assigns null to a time that is still null, so the wait for the
            // seed picker goes on.
            child.Model<ChoseBoxSignal>().AddListener(
                kind => pickerOpenedAt ??= kind == ItemType.Seed ? child.Seconds : null);
            child.Model<ChoseSeedCompleteSignal>().AddListener(() => loadedAt ??= child.Seconds);
            // The opening of driving is found by looking at the driver on each update, so the
            // action has to be removed again when the watch is done.
            UpdateActionManager.Instance.AddAction(WatchDriving);
        }

        public void ExpectTheLoadingPaces()
        {
            UpdateActionManager.Instance.RemoveAction(WatchDriving);
            ExpectAfter(PickerDelay, arrivedAt, pickerOpenedAt, "the picker to open after the seeder came");
            ExpectAfter(LoadedDelay, loadedAt, drivableAt, "driving to open after the seed was loaded");
        }

        /// <summary>
        /// If either time is missing, the difference is null and the check fails instead of passing
        /// by default. Loaded at 40.00 and drivable at 41.03 gives 1.03 s, within 0.05 of 1.
        /// </summary>
        private void ExpectAfter(float seconds, double? from, double? to, string what) => child.Expect(
            to - from is { } after && Math.Abs(after - seconds) < 0.05, $"{what}: {seconds} s, not {to - from:0.00}");

        private void Arrived()
        {
            // The signal is also heard when other vehicles come, so the current type is checked.
            if (child.Model<RoleModel>().CurrentFarmobileType == FarmobileType.播种车)
                arrivedAt ??= child.Seconds;
        }

        private void WatchDriving(float delta)
        {
            // Driving is open before the seeder is loaded too; a time counts only once the seed is
            // in.
            if (loadedAt is not null && child.Driver.IsDrivingOpen)
                drivableAt ??= child.Seconds;
        }
    }

    /// <summary>Notes when each plot of the lesson was sown, watered and ripe.</summary>
    private sealed class GrowthWatch
    {
        private readonly Child child;
        /// <summary>
        /// The three arrays are indexed by plot, and null means that the event has not been seen.
        /// </summary>
        private readonly double?[] sownAt = new double?[PlantBaseGuide.Plots];
        private readonly double?[] wateredAt = new double?[PlantBaseGuide.Plots];
        private readonly double?[] ripeAt = new double?[PlantBaseGuide.Plots];

        public GrowthWatch(Child child)
        {
            this.child = child;
            child.Model<LandDemandCompleteSignal>().AddListener(Served);
            SceneObject.FindComponents<PlantBaseMediator>().Find(each => each.DhyAreaType == AreaType.种植1区)!
                .StateManager.UpdateSignal.AddListener(StageReached);
        }

        /// <summary>
        /// Sown at 10 s, watered at 17 and ripe at 19, a plot passes with 2 s of ripening, and its
        /// 7 s of standing dry exceed the 5 s of growth. One such long wait among the plots is
        /// enough.
        /// </summary>
        public void ExpectEachRipenedOnlyAfterItsWatering()
        {
            var longestWait = 0.0;
            for (var plot = 0; plot < PlantBaseGuide.Plots; plot++)
            {
                child.Expect(sownAt[plot] is not null && wateredAt[plot] is not null, $"plot {plot} sown and watered");
                var (watered, ripe) = (wateredAt[plot]!.Value, ripeAt[plot] - wateredAt[plot]);
                child.Expect(ripe is { } after && Math.Abs(after - RipeAfterWatering) < 0.1,
                    $"plot {plot} to ripen {RipeAfterWatering} s after its watering, not {ripe:0.00} s");
                longestWait = Math.Max(longestWait, watered - sownAt[plot]!.Value);
            }

            // Were it shorter, a crop that grew unwatered would ripen just the same, and the check above would pass.
            child.Expect(
                longestWait > LessonGrowth, $"a plot to stand unwatered longer than it grows, not {longestWait:0.0} s");
        }

        private void Served(LandDemand served)
        {
            // Drops other areas and plots beyond the lesson's, whose indexes would run past the
            // arrays.
            if (served is not { AreaType: AreaType.种植1区, LandIndex: < PlantBaseGuide.Plots })
                return;

            if (served.DemandType == DemandType.播种车)
                sownAt[served.LandIndex] ??= child.Seconds;
            else if (served.DemandType == DemandType.浇水车)
                wateredAt[served.LandIndex] ??= child.Seconds;
        }

        private void StageReached(string crop, int plot, int stage)
        {
            if (plot < PlantBaseGuide.Plots && stage == PlotStage.Ripe)
                ripeAt[plot] ??= child.Seconds;
        }
    }
}
