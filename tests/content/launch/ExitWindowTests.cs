/*
 * Drives the window that Escape opens, both as a plain question whether to quit and with a
 * recommended app whose picture comes from the test server. A test sets the server's reply with
 * Recommend, places the module with PlaceModule, waits for the outcome and then opens the window
 * with Open. The replies have to be in place first, because the module begins asking as soon as it
 * is initialised.
 */
namespace Zentoro.Tests;

public sealed class ExitWindowTests : AppServerTest
{
    private const string Frame = "GroveoEscape(Clone)/Frame";

    public ExitWindowTests()
    {
        ProductContent.Register();
        StartUp();
        // Keeps the other handler from answering the same key; with no current instance the
        // assignment is skipped.
        ZentoAndroidEscapeController.CurrentInstance?.IsActive = false;
        Server.Files["/picture"] = Texture.White.EncodePng();
        Reply("/text", "no picture");
    }

    [Fact]
    public void WithoutARecommendationItAsksWhetherToQuit()
    {
        PlaceModule(hasAdManager: false);
        // Put up first, so the test can see the window suppress the banner while open and give it
        // back once gone.
        BannerAD.Show(ADPosition.NONE);
        Open();
        Assert.Equal("确定要退出吗?", GroveoEscapeWindow.Ins!.titleLabel.Value);
        Assert.True(BannerAD.IsSuppressed);
        Tap($"{Frame}/Confirm");
        Press(Key.Escape);
        Run(0.4f);
        Assert.True(GroveoEscapeWindow.Ins is null && !BannerAD.IsSuppressed && BannerAD.IsShown);

        Open();
        Tap($"{Frame}/Exit");
        Assert.True(Application.IsQuitRequested);
        Assert.Empty(Server.Requests);
    }

    [Theory]
    [InlineData("https://apps.invalid/world", Reachability.LocalNetwork, "apk/openLink")]
    [InlineData("intent://settings", Reachability.LocalNetwork, "")]
    [InlineData("https://apps.invalid/world", Reachability.MobileData, "apk/openOtherMarket")]
    [InlineData("https://apps.invalid/world", Reachability.None, "showToast")]
    public void ARecommendationIsKeptAndLeadsToItsApp(string link, Reachability network, string expected)
    {
        Recommend("https://cdn.invalid/picture", link);
        var module = PlaceModule();
        Await(() => module.HasRecommendation);
        module.SceneObject.DestroyNow();
        // The server's answer is held back, so the second module can only have its recommendation
        // from what the first one stored.
        Server.Hold("/api.php/v4/getCloseImage");
        Assert.True(PlaceModule().HasRecommendation);

        Open();
        Assert.True(ZTAudio.Voice.GetAudio(GroveoEscapeWindow.IntroVoice)!.IsPlaying);
        Await(() => Server.Requests.Count == 3);
        // Changed only after the third request has arrived, so it governs the tap and not the
        // loading before it.
        Network.Reachability = network;
        Tap($"{Frame}/ShowImg");
        // Joining the calls seen checks that the expected one was made and the others were not;
        // for the intent link none may appear.
        Assert.Equal(expected, string.Concat(Seen("apk/openLink", "apk/openOtherMarket", "showToast")));
        Run(1);
        Tap($"{Frame}/Close");
        Assert.False(GroveoEscapeWindow.IsOpen);
    }

    [Fact]
    public void TheRecommendationIsIntroducedInTheLanguageOfTheGame()
    {
        Recommend("https://cdn.invalid/picture", "https://apps.invalid/world");
        var module = PlaceModule();
        Await(() => module.HasRecommendation);
        // Switched after the recommendation has loaded, so the voice must be chosen when the
        // window opens.
        Host.Language = "fr";
        Open();
        var intro = ZTAudio.Voice.GetAudio(GroveoEscapeWindow.IntroVoice)!;
        Assert.True(intro.IsPlaying);
        Assert.Equal("fr", ProductVoices.LanguageOf(intro.Source!.Clip!));
    }

    [Theory]
    [InlineData("file:///picture.png", "not at a web address")]
    [InlineData("https://cdn.invalid/text", "No picture came")]
    public void OnlyAPictureFromTheWebIsStored(string image, string complaint)
    {
        Recommend(image, "");
        var module = PlaceModule();
        // Both cases end in a logged fault: one address is refused for its scheme, the other
        // answers with text that is no picture.
        Await(() => Logged.Any(entry => entry.IsFault));
        ExpectLogged(complaint);
        Assert.False(module.HasRecommendation || File.Exists(GroveoEscape.EscapeImagePath));
    }

    private static void Open()
    {
        Press(Key.Escape);
        Run(0.3f);
    }

    /// <summary>
    /// With two dollar signs only doubled braces insert a value, so the single ones stay as JSON.
    /// </summary>
    private void Recommend(string image, string link) => Reply(
        "/api.php/v4/getCloseImage",
        $$"""{"status":1,"data":[{"image":"{{image}}","open_url":"{{link}}","app_key":"world"}]}""");

    private GroveoEscape PlaceModule(bool hasAdManager = true)
    {
        // Answers only the metadata question, with a JSON string wrapped inside JSON; other calls
        // go on to the platform's host. It must be in place before InitEscape runs.
        Fake("openProtocol", call => hasAdManager && call.Text(0).Contains("base/getMetaData")
            ? """{"Status":1,"Data":"\"yes\""}"""
            : Host.Call(HostNames.PlatformSystem, call.Method, call.Arguments));
        var module = new SceneObject("Back key").Add<GroveoEscape>();
        module.InitEscape();
        return module;
    }
}
