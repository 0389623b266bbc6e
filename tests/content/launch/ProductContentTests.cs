namespace Zentoro.Tests;

public sealed class ProductContentTests : PointerTest
{
    public ProductContentTests() => ProductContent.Register();

    private static Material Mask => SceneObject.Find("(SceneTrans)/Mask")!.Require<Image>().SharedMaterial;

    private static float Opening => Mask.GetFloat("_MaskScale");

    [Fact]
    public void TheIrisClosesOntoAPointAndOpensByItself()
    {
        List<string> done = [];
        SceneTrans.Shrink(() => done.Add("shrunk"), transitionTime: 0, autoExpand: true, options: new()
        {
            shrinkScreenPosition = new Vector2(0, Screen.Height / 2),
            onExpandComplete = () => done.Add("expanded"),
        });
        SceneTrans.Shrink(() => done.Add("ignored"));
        Step(14);
        Assert.Equal(1.5f, Opening, 0.01f);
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
        Assert.Equal(3 * (0.6f - Time.StepSeconds), Opening, 0.01f);
        Run(0.7f);
        Assert.True(SceneTrans.IsRuning());
        Run(0.5f);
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
        Assert.Equal(2, SoundSource.All.Count(source => source.IsPlaying));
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
            Assert.Equal(0.5f, source.Position, 0.05f);
        }
    }
}
