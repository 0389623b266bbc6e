/*
 * Runs the product layer's iris transition, scene loader, subtitles and voice lines, and checks
 * what is left in the scene or sounding on a channel. The constructor registers the product
 * content before each test. Tests that depend on the language set it before StartUp, and one
 * changes it later to see the next play follow. Step and Run carry the game forward between a call
 * and its check. The private getters search the scene at each read, so they follow objects that
 * come and go.
 */
namespace Zentoro.Tests;

public sealed class ProductContentTests : PointerTest
{
    public ProductContentTests() => ProductContent.Register();

    private static Material Mask => SceneObject.Find("(SceneTrans)/Mask")!.Require<Image>().SharedMaterial;

    private static float Opening => Mask.GetFloat("_MaskScale");

    private static string? Subtitle => SceneObject.Find("SubtitlesCanvas(Clone)/Text")?.Require<Text>().Value;

    /// <summary>Plays a line on the product layer's voice channel, and gives the language of the clip that sounds.</summary>
    private static string? LanguageHeard(string path)
    {
        var heard = ZTAudio.Voice.Play(path);
        Assert.True(heard.IsPlaying, path);
        return ProductVoices.LanguageOf(heard.Source!.Clip!);
    }

    [Fact]
    public void TheIrisClosesOntoAPointAndOpensByItself()
    {
        List<string> done = [];
        SceneTrans.Shrink(() => done.Add("shrunk"), transitionTime: 0, autoExpand: true, options: new()
        {
            shrinkScreenPosition = new Vector2(0, Screen.Height / 2),
            onExpandComplete = () => done.Add("expanded"),
        });
        // Without overwriteAction, a call made while a transition runs is dropped along with its
        // callback, so "ignored" is missing from the list checked below.
        SceneTrans.Shrink(() => done.Add("ignored"));
        Step(14);
        Assert.Equal(1.5f, Opening, 0.01f);
        // Screen pixels reach the mask as shares of the screen: 0 across and half the height up
        // give (0, 0.5).
        Assert.Equal(new Vector4(0, 0.5f, 0, 0), Mask.GetVector("_MaskCenter"));
        Step(15 + 12);
        Assert.Equal(0.094f, Opening, 0.03f);
        Step(15);
        Assert.Equal(["shrunk", "expanded"], done);
        Assert.Null(SceneObject.Find("(SceneTrans)"));
    }

    [Fact]
    public void TheIrisTurnsAboutWhereItStandsAndCanBeOpenedFromItsCompletion()
    {
        SceneTrans.Expand(transitionTime: 0.5f);
        Step(17);
        SceneTrans.Shrink(() => SceneTrans.Expand(), overwriteAction: true, transitionTime: 1);
        // No step lies between the overwriting call and this read, so a jump away from the opening
        // already reached would show. The expected value is 1.8 less three times the seconds of
        // one step.
        Assert.Equal(3 * (0.6f - Time.StepSeconds), Opening, 0.01f);
        Run(0.7f);
        Assert.True(SceneTrans.IsRuning());
        Run(0.5f);
        // The object is gone once the Expand called from within the shrink's own completion has
        // run to its end.
        Assert.Null(SceneObject.Find("(SceneTrans)"));
    }

    [Fact]
    public void TheSceneLoaderShowsItsViewUntilTheTargetIsThere()
    {
        SceneChanges.Register();
        Scenes.Register("target", () => { });
        OlvoSceneLoader.LoadScene("target");
        Step(2);
        Assert.True(OlvoSceneLoader.IsLoading);
        Assert.Equal(["olvo-loading", "loading"], Scenes.All.Select(scene => scene.Name));
        Step(4);
        Assert.False(OlvoSceneLoader.IsLoading);
        Assert.Equal("target", Assert.Single(Scenes.All).Name);
    }

    [Theory]
    [InlineData("true", "letgo:Well done! Now let go.")]
    [InlineData("false", null)]
    public void SubtitlesShowOnlyWhenSwitchedOn(string isOn, string? expected)
    {
        Configure($"am_display_subtitles={isOn}");
        var channel = AudioMaster.Create("test", new SilentLoader());
        channel.Play("am://farmobile/voice/letgo");
        // A clip without words leaves the earlier subtitle standing: with the switch on, the text
        // is still that of letgo.
        channel.Play("am://farmobile/sound/wordless");
        Assert.Equal(expected, SceneObject.Find("SubtitlesCanvas(Clone)/Text")?.Require<Text>().Value);
    }

    [Fact]
    public void TheWelcomePageFindsItsClips()
    {
        Host.Language = "zh";
        StartUp();
        WelcomeSceneAudio.PlayTapAudio();
        WelcomeSceneAudio.PlayLostWifiAudio();
        // The count takes in every source, so a clip that was not found would leave it at 1.
        Assert.Equal(2, SoundSource.All.Count(source => source.IsPlaying));
    }

    /// <summary>
    /// Traditional Chinese has its own welcome line and shares the exit window's with simplified Chinese; German is
    /// not among the game's languages.
    /// </summary>
    [Theory]
    [InlineData("fr", "fr", "Il y a plein", "fr", "Voici un autre jeu")]
    [InlineData("zht", "zht", "這裡還有", "zh", "這個遊戲")]
    [InlineData("de", "en", "There are lots", "en", "Here is another game")]
    public void TheProductLayersLinesAreSaidAndShownInTheLanguageOfTheGame(
        string language, string welcomeClip, string welcomeWords, string exitClip, string exitWords)
    {
        Configure("am_display_subtitles=true");
        Host.Language = language;
        StartUp();

        Assert.Equal(welcomeClip, LanguageHeard("Audio/这里还有好多好玩的"));
        // Read before the next play, which puts its own words in the same place.
        Assert.StartsWith($"这里还有好多好玩的:{welcomeWords}", Subtitle);
        Assert.Equal(exitClip, LanguageHeard(GroveoEscapeWindow.IntroVoice));
        Assert.StartsWith($"intro:{exitWords}", Subtitle);
    }

    [Fact]
    public void TheWelcomePageSpeaksTraditionalChineseInItsOwnClip()
    {
        Host.Language = "zht";
        StartUp();
        WelcomeSceneAudio.PlayLostWifiAudio();
        Assert.Equal("zht", ProductVoices.LanguageOf(ZTAudio.Voice.CurrentAudio!.Source!.Clip!));
    }

    [Fact]
    public void AChangeOfLanguageIsHeardAtTheNextPlay()
    {
        Host.Language = "fr";
        StartUp();
        Assert.Equal("fr", LanguageHeard(DownloadSoundManager.NoSpaceClip));
        // The French clip is stopped and a step passes, so the next call has to choose a clip
        // again; StartUp is not repeated.
        ZTAudio.Voice.StopAll(force: true);
        Step();
        Host.Language = "ru";
        Assert.Equal("ru", LanguageHeard(DownloadSoundManager.NoSpaceClip));
    }

    [Fact]
    public void ADownloadPromptIsNotRestartedButGivesWayToAnother()
    {
        var prompts = DownloadSoundManager.Ins;
        var source = prompts.Require<SoundSource>();
        foreach (var prompt in Enum.GetValues<DownSoundType>().Except([DownSoundType.NULL]))
        {
            prompts.PlaySound(prompt);
            Run(0.5f);
            prompts.PlaySound(prompt);
            Assert.True(prompts.IsPlaying());
            // A restart would put the position near 0. In later rounds, 0.5 rather than 1 shows
            // that the new prompt took the source over from its own beginning.
            Assert.Equal(0.5f, source.Position, 0.05f);
        }
    }
}
