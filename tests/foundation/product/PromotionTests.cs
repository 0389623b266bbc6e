/*
 * Checks when the cross-promotion makes an offer, which one it makes, and how refusals, failed
 * installs and play times change that. The constructor puts a mock clock, app information and data
 * store into SelfADServiceProvider, which must happen before Start creates a SelfAD. Each Start
 * stands for a new start of the game: the SelfAD is new, and what it remembers lies in the shared
 * store.
 */
namespace Zentoro.Tests;

public sealed class PromotionTests : HostTest
{
    /// <summary>
    /// The day of the week matters: four days on is a Friday, five a Saturday.
    /// </summary>
    private static readonly DateTime Monday = new(2025, 11, 17);

    private readonly MockSelfADWatchDog clock = new() { UpTime = 680, CurrentTime = Monday };
    private readonly MockSelfADAppInfo target = new() { TargetAppKey = "world", SelfAppKey = "farm" };
    private readonly MockSelfADDataService store = new() { data = new() { averagePlayTimes = [700, 650] } };

    public PromotionTests()
    {
        (Host.Channel, Host.Language) = ("A001", "zh");
        Configure("groveo=true");
        Localizer.SetLocalier(new ZentoLocalizer());
        SelfADServiceProvider.WatchDog = clock;
        SelfADServiceProvider.AppInfo = target;
        SelfADServiceProvider.DataService = store;
    }

    /// <summary>
    /// The earlier runs of 700 and 650 average 675, so 680 brings the offer and 670 does not. 1801
    /// is too long a session, and with 200 as the earlier run there is no offer at 680 either.
    /// </summary>
    [Theory]
    [InlineData(700, 680, true)]
    [InlineData(700, 670, false)]
    [InlineData(700, 1801, false)]
    [InlineData(200, 680, false)]
    public void AnOfferWaitsForTheUsualPlayTime(float earlierRun, float played, bool offers)
    {
        (store.data!.averagePlayTimes[0], clock.UpTime) = (earlierRun, played);
        Assert.Equal(offers, Start().ShowSelfAD() is { adType: SelfADType.Install, IsDefault: true });
    }

    [Fact]
    public void TwoFailedInstallsPauseTheOfferForTwoStarts()
    {
        List<bool> offered = [];
        for (int run = 0; run < 6; run++)
        {
            var promotion = Start();
            offered.Add(promotion.ShowSelfAD() is not null);
            promotion.AcceptAD();
            // Tells of the return to the game. The target is still not installed, so the accepted
            // offer counts as failed.
            clock.Pause(false);
            Assert.Null(promotion.ShowSelfAD());
        }

        // Two failures silence starts three and four; the failure in the fifth silences the sixth.
        // AcceptAD without an offer opens no market, hence three openings in six runs.
        Assert.Equal([true, true, false, false, true, false], offered);
        Assert.Equal(3, Seen("apk/openOtherMarket").Count);
    }

    [Fact]
    public void RegularOffersRotateUntilTheSecondRefusal()
    {
        (target.appInstalled, target.appUpToDate) = (true, true);
        store.dict["world"] = new() { availableModules = [new() { name = "a" }, new() { name = "b" }] };
        store.serverData =
        [
            new() { type = "3", child_code = "b", logo = "B" },
            new() { type = "3", child_code = "a", logo = "A" },
            new() { type = "2", logo = "all" },
        ];
        var promotion = Start();
        // The order follows the available modules, a then b, not the server's list; the record of
        // type 2 comes after them, and then the round begins again.
        Assert.Equal(["A", "B", "all", "A"], Enumerable.Range(0, 4).Select(_ => promotion.ShowSelfAD()!.icon).ToList());

        // The offer last shown was A, so the link must name package a.
        promotion.AcceptAD();
        Assert.Contains("""\"subPackageName\":\"a\"}""", Calls.Last(call => call.Method == "openProtocol").Text(0));
        promotion.ShowSelfAD();
        promotion.RejectAD();
        Assert.NotNull(promotion.ShowSelfAD());
        promotion.RejectAD();
        Assert.Null(promotion.ShowSelfAD());
    }

    [Theory]
    [InlineData(780, 0, 0, -1)]
    [InlineData(790, 0, 4, -1)]
    [InlineData(790, 5, 0, 99)]
    public void ASettledHabitOrAWeekendClearsThePlayTimes(float lastRun, int daysLater, int kept, int holiday)
    {
        store.data!.averagePlayTimes = [600, 700, 750];
        clock.UpTime = lastRun;
        Start();
        // Quit adds this run to the three stored. With 790 all four are kept; with 780 the habit
        // counts as settled and the list is emptied. On the Saturday even the 790 list goes, and
        // holidayIndex is set.
        clock.Quit();
        clock.CurrentTime = Monday.AddDays(daysLater);
        Start();
        Assert.Equal((kept, holiday), (store.data.averagePlayTimes.Count, store.data.holidayIndex));
    }

    private static SelfAD Start()
    {
        var promotion = new SelfAD();
        promotion.CheckResetTimeData();
        return promotion;
    }
}
