/*
 * Checks start-up from the first scene to the title: the initialisers, the splash, the choice of
 * language, and the faults that must not stop it. Launch only takes the first step, while
 * LaunchToTitle goes on until the title scene is active. Configuration, channel and fakes are
 * therefore set before either. Seen filters the host's calls by name and keeps their order, so a
 * name that is passed to it but not expected proves that the call was not made. AppInitializer's
 * state is shared, and some tests set it by hand to hold start-up back.
 */
using System.Text;
using Zentoro.Host;

namespace Zentoro.Tests;

public sealed class StartUpTests : LaunchTest
{
    [Fact]
    public void AColdStartGoesFromTheSplashToTheTitle()
    {
        Launch();
        Assert.True(HostScreens.IsSplashShown);
        // Keeps only the log lines of exactly two words that begin with the initialiser's prefix,
        // and takes the second word, the type's name.
        var steps = Logged.Select(entry => entry.Message.Split(' ')).Where(words => words is ["项目初始化Initializer:", _])
            .Select(words => words[1]).ToList();
        Assert.Equal(["ZTProductIntializerInternal", "ThreadHelperInitializer", "AudioMasterInitializer"], steps[..3]);
        // Sorted before comparing, since these two may come in either order after the first three.
        Assert.Equal(["SelfADInitializer", "SubPackageHandler"], steps[3..].Order());

        // Asked for before the title exists. The page must still be entered once only, after the
        // splash has started.
        ZTProductAppControl.Ins.Show();
        StepUntil(() => IsAtTitle);
        Run(2);
        Assert.Equal(
            ["startSplash", "intoGame", "initHomePage"],
            Seen("startSplash", "intoGame", "initHomePage", "createNotification", "showNative"));
        Assert.False(HostScreens.IsSplashShown);
        Assert.Equal("farmobile", BasicEntry.Ins.CodeName());
    }

    [Fact]
    public void TheInitSceneStaysUntilTheSplashEnds_EvenWithManualInitialize()
    {
        Configure("manual_initialize = TRUE ; no waiting");
        // The host takes the call but never answers it, so the splash lasts until the test sends
        // END_SPLASH.
        Fake("startSplash", _ => null);
        Launch();
        AppInitializer.CurrentState = AppInitializer.State.Initalizing;
        Run(1);
        Assert.False(IsAtTitle);

        // Set again right before the message, so that reaching the title cannot be owed to
        // start-up having finished. Without manual_initialize the same state holds the title back,
        // as TheTitleWaitsForStartUp shows.
        AppInitializer.CurrentState = AppInitializer.State.Initalizing;
        Message("END_SPLASH");
        Step();
        Assert.True(IsAtTitle);
    }

    [Fact]
    public void TheTitleWaitsForStartUp()
    {
        Fake("startSplash", _ => null);
        Launch();
        // Real start-up has to finish first, or it could set the state to Initialized behind the
        // test's back.
        StepUntil(() => AppInitializer.Initialized);
        AppInitializer.CurrentState = AppInitializer.State.Initalizing;
        Message("END_SPLASH");
        Run(1);
        Assert.False(IsAtTitle);

        AppInitializer.CurrentState = AppInitializer.State.Initialized;
        Step(2);
        Assert.True(IsAtTitle);
    }

    [Fact]
    public void WithoutAChannelTheBuildIsDomestic()
    {
        Host.Channel = "";
        LaunchToTitle();
        Assert.Equal("zh", BasicEntry.Ins.GetLanguage());
        // The game is entered about half a second after the title: not yet at 0.45 seconds, but by
        // 0.55.
        Run(0.45f);
        Assert.Equal(["createNotification"], Seen("createNotification", "intoGame"));
        Run(0.1f);
        Assert.Single(Seen("intoGame"));
    }

    /// <summary>
    /// The channel's case does not matter, and blanks and empty items in the list are dropped. A
    /// spoken language that is not listed gives way to a listed one, while an empty list allows
    /// any. "id" comes out as "in", and channel "22" gives "zh" even where "en" is both listed and
    /// spoken.
    /// </summary>
    [Theory]
    [InlineData("a030", "en, zh,,", "fr", "en")]
    [InlineData("A030", "zh", "fr", "zh")]
    [InlineData("A030", "", "fr", "fr")]
    [InlineData("A004", "id,en", "id", "in")]
    [InlineData("22", "en", "en", "zh")]
    public void TheLanguageFollowsChannelAndHost(string channel, string listed, string spoken, string chosen)
    {
        (Host.Channel, Host.Language) = (channel, spoken);
        Configure($"supported_languages={listed}");
        Assert.Equal(chosen, new ZentoLocalizer().GetLanguageString());
    }

    /// <summary>What the window says a language that it was asked for is played in, which must be what is spoken.</summary>
    [Theory]
    [InlineData("en, zh,,", "xx", "en")]
    [InlineData("zh", "fr", "zh")]
    [InlineData("", "fr", "fr")]
    [InlineData("id,fr", "in", "in")]
    public void TheLanguageSpokenInPlaceOfAnotherIsTheOneThatTheGameSpeaks(string listed, string asked, string chosen)
    {
        Host.Language = asked;
        Configure($"supported_languages={listed}");
        // The same language goes in by both routes, as an argument and as the host's own, so the
        // two answers can be compared. "in" is matched by "id" in the list.
        Assert.Equal((chosen, chosen), (ZentoLocalizer.SpokenFor(asked), new ZentoLocalizer().GetLanguageString()));
    }

    /// <summary>
    /// HasAd must be false in every row, though three of the files say has_ad=true. A duplicate key
    /// or a stray line discards what was read before it, and in the last row the setting stands
    /// ahead of the [app] section.
    /// </summary>
    [Theory]
    [InlineData("", "无法读取olvo.cfg")]
    [InlineData("[app]\nhas_ad=true\nhas_ad=true", "appears twice")]
    [InlineData("[app]\nhas_ad=true\nstray", "neither")]
    [InlineData("has_ad=true\n[app]\nam_google_bundle_enabled=perhaps", "perhaps")]
    public void ABadConfigurationStillReachesTheTitle(string file, string complaint)
    {
        Fake("readFromAssets", _ => Encoding.UTF8.GetBytes(file));
        LaunchToTitle();
        Assert.False(OlvoCfg.App.HasAd());
        ExpectLogged(complaint);
    }

    [Fact]
    public void WithoutThePackagedBundlesTheTitleIsStillReached()
    {
        // Everything that is packaged but the bundles and their manifest.
        var packaged = Application.AssetsPath;
        // Links stand in for copies, so the packaged files stay where they are and the final
        // delete removes only the links.
        var assets = Directory.CreateTempSubdirectory("farmobile-assets-");
        foreach (var entry in new DirectoryInfo(packaged).EnumerateFileSystemInfos().Where(entry => entry.Name != "app"))
            File.CreateSymbolicLink(Path.Combine(assets.FullName, entry.Name), entry.FullName);

        Application.AssetsPath = assets.FullName;
        try
        {
            LaunchToTitle();
            Assert.Equal(emErrorCode.LoadResourcesManiFestFailed, AssetBundleManager.Ins!.ErrorCode);
            ExpectLogged("加载主配置文件失败");
        }
        finally
        {
            // The path is static and would otherwise lead later tests to a deleted folder.
            Application.AssetsPath = packaged;
            assets.Delete(recursive: true);
        }
    }

    [Fact]
    public void AHostThatFailsDuringStartUpDoesNotStrandTheSplash()
    {
        Host.Channel = "A000";
        Fake("createNotification", _ => throw new InvalidOperationException("no notifications"));
        LaunchToTitle();
        ExpectLogged("no notifications");
    }

    [Fact]
    public void TheHomePageIsBuiltOnceAndReturnedToAfterwards()
    {
        LaunchToTitle();
        var control = ZTProductAppControl.Ins;
        Action[] actions = [control.Show, control.Show, control.CloseSplashScreen, control.Hide, control.Show];
        foreach (var action in actions)
        {
            action();
            Step(3);
        }

        // Five actions enter the page twice. The first entry builds it with initHomePage and the
        // later one uses goBackToHomePage, while the repeated Show and the late CloseSplashScreen
        // add no entry of their own.
        Assert.Equal(
            ["intoGame", "initHomePage", "intoGame", "goBackToHomePage", "business/addWelcomeUI"],
            Seen("intoGame", "initHomePage", "goBackToHomePage", "business/addWelcomeUI"));
    }

    [Fact]
    public void StepsRunInOrderPastAFailure_AndASlowOneIsReported()
    {
        List<string> ran = [];
        var slow = new SlowStep();
        AppInitializer.Initialize([new Heir(ran, "heir"), new Early(ran, "fails"), new Early(ran, "second")], [slow]);
        // Equal orders keep the sequence of the list, and a step that throws does not stop the
        // next. Heir was listed first but runs last, because it does not take over the order
        // declared on Early.
        Assert.Equal(["fails", "second", "heir"], ran);
        ExpectLogged("step failed");

        Run(17.5f);
        // The sixth word of a report is its waiting time. It climbs by five to 15 and stays there,
        // though reports keep coming.
        Assert.Equal(
            ["5", "10", "15", "15", "15"],
            Logged.Where(entry => entry.IsFault).Select(entry => entry.Message.Split(' ')[5]));
        ExpectLogged("didn't finished yet");

        slow.Done = true;
        Step();
        // The finished step is noticed in one frame, and Initialized turns true only in the next.
        Assert.False(AppInitializer.Initialized);
        Step();
        Assert.True(AppInitializer.Initialized);
    }

    [OlvoExecutionOrder(-5)]
    private class Early(List<string> ran, string name) : IAppInitializer
    {
        public void Initialize()
        {
            ran.Add(name);
            if (name == "fails")
                throw new InvalidOperationException("step failed");
        }
    }

    private sealed class Heir(List<string> ran, string name) : Early(ran, name);

    private sealed class SlowStep : IAppAsyncInitializer
    {
        public bool Done { get; set; }

        public void Initialize() => Done = false;
    }
}
