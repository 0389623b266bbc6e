/*
 * Checks what the back key does at the title, in other scenes, and on channels with and without an
 * escape module, and also the property lists of the kind the tips are stored in. LaunchWithModule
 * starts the game with the module declared at the end, while tests of the other cases call
 * LaunchToTitle themselves. Escape presses the key and steps one frame, so its effect can be read
 * at once.
 */
using Zentoro.Host;

namespace Zentoro.Tests;

public sealed class BackKeyTests : LaunchTest
{
    /// <summary>
    /// Runs before each case, since xUnit builds the class anew, so the tips are in place before
    /// any launch or GetTip.
    /// </summary>
    public BackKeyTests() =>
        Resources.Add(EscapeTipManager.ResourcePath, () => TextAsset.FromAssets("config/back_tip.plist"));

    private static ZentoEscapeModuleBase Module => ZentoAndroidEscapeController.CurrentInstance!;

    /// <summary>
    /// The second press counts only while the first is fresh: after 1.5 s it quits, after 2.5 s it
    /// is a first press again and shows a second tip.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, true)]
    [InlineData(2.5f, 2, false)]
    public void TwoQuickPressesLeaveTheTitle(float apart, int tips, bool quits)
    {
        LaunchWithModule();
        Escape();
        Assert.Equal("Press again to leave the game", HostScreens.ToastText);
        Run(apart);
        Escape();
        Assert.Equal((tips, quits), (Seen("showToast").Count, Application.IsQuitRequested));
    }

    [Fact]
    public void EveryLanguageHasATip()
    {
        Localizer.SetLocalier(new ZentoLocalizer());
        // Select is lazy: each language is set just before its tip is fetched, as the assertion
        // walks the list once. Distinct makes a language that borrows another's text lower the
        // count.
        var tips = OlvoCfg.App["supported_languages"]!.Split(',').Select(language =>
        {
            Host.Language = language;
            return EscapeTipManager.GetTip();
        });
        Assert.Equal(13, tips.Where(tip => !string.IsNullOrEmpty(tip)).Distinct().Count());
    }

    [Fact]
    public void InOtherScenesHandlersComeFirst_NewestToOldest_AndMayConsumeThePress()
    {
        LaunchWithModule();
        Scenes.Load("scenes/FMBTown");
        var heard = ((GoogleChannelBack)Module).Heard;
        var window = new object();
        Module.AddExtraEscape(this, () => heard.Add("oldest"));
        Module.AddExtraEscape(new SceneObject(), () => heard.Add("gone with its scene"));
        // Returning true ends the first press here, after "newest" and before "oldest". The
        // handler also removes itself, so the second press runs through to the module's own
        // OnEscape, which adds the scene name.
        Module.AddExtraEscapeWithInterupt(window, () =>
        {
            Module.RemoveExtraEscape(window);
            return true;
        });
        Module.AddExtraEscape(this, () => heard.Add("newest"));
        Escape();
        Escape();
        Assert.Equal(["newest", "newest", "oldest", "FMBTown"], heard);
    }

    [Fact]
    public void ADomesticChannelOpensTheHostsExitDialog()
    {
        Host.Channel = "A001";
        // No module is added; the channel alone leads the press to the host's dialog.
        LaunchToTitle();
        Run(2);
        Escape();
        Assert.Single(Seen("showExitGameDialog"));
        Assert.NotNull(SceneObject.Find("HostDialog"));
    }

    [Fact]
    public void WithoutAModuleTheDeveloperIsWarnedForAWhile()
    {
        LaunchToTitle();
        Run(2);
        Escape();
        Run(2);
        // Pressed again 2 s after the first: the warning must be there right after this press and
        // gone 1.1 s later.
        Escape();
        Assert.NotNull(SceneObject.Find("[ZentoEscapeWarning]"));
        Run(1.1f);
        Assert.Null(SceneObject.Find("[ZentoEscapeWarning]"));
    }

    [Fact]
    public void APropertyListReadsBackWhatItWrote()
    {
        // The < and & in keys and values must be escaped in the XML and come back unchanged.
        var written = new PList
        {
            ["a<b"] = true,
            ["nested"] = new PList { ["real"] = 0.1f, ["list"] = new List<object> { 1, "x & y", false } },
        };
        string path = Path.Combine(DataFolder, "test.plist");
        written.Save(path);

        // Load replaces the contents, so "stale" must be gone afterwards.
        var read = new PList { ["stale"] = 1 };
        read.Load(path);
        Assert.Equal(["a<b", "nested"], read.Keys);
        // A slash steps into a nested list. "a<b" holds a boolean and cannot be entered, so the
        // fallback 7 comes back.
        Assert.Equal((0.1f, 7), (read.GetValue("nested/real", 0f), read.GetValue("a<b/none", 7)));
        Assert.Equal([1, "x & y", false], read.GetValue<List<object>>("nested/list", []));
        Assert.Throws<FormatException>(() => read.Load("<plist><dict><key>k</key><date/></dict></plist>"u8.ToArray()));
    }

    private static void LaunchWithModule()
    {
        // Only once the start-up steps have been found, or the fakes of other tests would be among them.
        Scenes.Loaded += (_, _) => ReflectionUtil.AddModule(typeof(GoogleChannelBack).Assembly);
        LaunchToTitle();
        Run(2);
    }

    private static void Escape()
    {
        InputQueue.PressKey(Key.Escape);
        Step();
    }

    private sealed class GoogleChannelBack : ZentoEscapeInternationalModuleBase
    {
        public List<string> Heard { get; } = [];

        protected override void OnEscape(string sceneName) => Heard.Add(sceneName);
    }
}
