/*
 * Runs the promotion with its real services against a test server, from the request at start-up to
 * the records and the saved progress. Settings and replies must be in place before StartUp, which
 * sends the request. Await waits for the server's answer, and Run then moves the game's clock.
 */
namespace Zentoro.Tests;

/// <summary>Cross-promotion as start-up makes it, with its real services.</summary>
public sealed class PromotionServiceTests : AppServerTest
{
    private static readonly string[] SwitchedOn = ["groveo=true", "groveo_selfad_target_and=com.zentoro.world"];

    public PromotionServiceTests() => (Host.Channel, Host.Language) = ("A001", "zh");

    /// <summary>
    /// Failed requests are counted by their log entries.
    /// </summary>
    private int Failures => Logged.Count(entry => entry.Message.StartsWith("status: 999"));

    [Fact]
    public void AsShippedNoRequestIsMade()
    {
        StartUp();
        Run(200);
        Assert.Null(SelfAD.Ins!.ShowSelfAD());
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("请求zt服务器"));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void AFailedRequestIsRepeatedThreeTimesEverMoreSlowly()
    {
        Configure(SwitchedOn);
        // Game time stands still, yet the repeats must come, so their delays may not depend on the
        // time scale.
        Time.Scale = 0;
        StartUp();
        for (int attempt = 1; attempt <= 4; attempt++)
        {
            Await(() => Failures == attempt);
            // The wait grows by 60 s each time: 60, 120, 180. One second short of it no new
            // request is logged; the next 1.1 s bring it. After the fourth failure the long run
            // below must bring none.
            Run(60 * attempt - 1);
            Assert.Equal(attempt, Logged.Count(entry => entry.Message.StartsWith("请求zt服务器")));
            Run(1.1f);
        }

        Run(300);
        Assert.Equal(4, Server.Requests.Count);
        Assert.EndsWith("""{"app_key":"com.zentoro.world","platform":2}""", Server.Requests.Last().Body);
        ExpectLogged("status: 999");
    }

    [Fact]
    public void RecordsComeFromTheServerAndProgressSurvivesInTheSettings()
    {
        Configure(SwitchedOn);
        // Both records are loaded, but the one for 9.0.0 ended at 5, so the lower version, still
        // running, is the one chosen.
        Reply("/v4/version_notifi", """
            {"status":1,"data":[
                {"type":"1","version":"9.0.0","starttime":0,"endtime":5},
                {"type":"1","version":"3.0.1","logo":"new.png","starttime":0,"endtime":4000000000,
                 "audio":[{"url":"a"}]}]}
            """);
        Time.Scale = 0;
        StartUp();
        Await(() => Logged.Any(entry => entry.Message == "SelfADServerData Loaded: 2"));
        var update = SelfAD.Ins!.GetOutputData(SelfADType.Update);
        Assert.Equal(("new.png", "a"), (update.icon, update.audio![0].url));

        SelfAD.Ins.AddModule("farm");
        // Adding a module twice must leave one entry.
        SelfAD.Ins.AddModule("farm");
        Assert.Equal("farm", Assert.Single(SelfAD.Ins.GetSelfConfig()!.availableModules).name);

        SelfADServiceProvider.DataService.SaveData(
            new() { averagePlayTimes = [700.5f], jumpFailTimes = 2, lastJumpModuleIndex = 3 });
        // A new service has nothing in memory, so the values can only come from the settings;
        // holidayIndex, left unset above, reads as -1.
        Assert.True(
            new SelfADDataService().LoadData()
                is { averagePlayTimes: [700.5f], jumpFailTimes: 2, lastJumpModuleIndex: 3, holidayIndex: -1 });
    }

    /// <summary>
    /// "3.0.1" is read as 301, so 300 is behind and 301 is level. An installed version of 0 is a
    /// case of its own: up to date for the offer, yet too old for the minimum.
    /// </summary>
    [Theory]
    [InlineData(300, false, true)]
    [InlineData(301, true, false)]
    [InlineData(0, true, true)]
    public void VersionsAreComparedAsPlainNumbers(int installed, bool isUpToDate, bool isTooOld)
    {
        Configure("groveo_selfad_min_version_and=3.0.1");
        Fake("openProtocol", _ => $$"""{"Status":1,"Data":"{{installed}}"}""");
        SelfADServiceProvider.WatchDog = new MockSelfADWatchDog { CurrentTime = Time.LocalDate };
        uint now = TimeUtil.ToTimeStamp(Time.LocalDate);
        // The offer ends at this very second and still counts, or the row with 300 would be up to
        // date.
        SelfADServerData offer = new() { type = "1", version = "3.0.1", endtime = now };
        Assert.Equal(isUpToDate, new SelfADAppInfo().IsAppUpToDate("app", [offer]));
        Assert.Equal(isTooOld, new SelfADAppInfo().IsAppVersionTooOld("app"));
    }
}
