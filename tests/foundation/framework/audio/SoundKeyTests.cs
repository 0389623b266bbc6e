namespace Zentoro.Tests;

/// <summary>From a key to a sound, through the sound manager, the loaders and the bundles.</summary>
public sealed class SoundKeyTests : BundleTest
{
    private const string Music = "am://farmobile/Sound/Theme";
    private const string Greeting = "am://farmobile/voice/hello";

    [Fact]
    public void MusicLoopsOnceOverAndEndsWithItsScene()
    {
        StartUp();
        var music = SoundManager.Instance.PlayMusic(Music, AudioPlayMode.IgnoreFromAny, loop: true);
        Run(7f);
        Assert.True(SoundManager.Instance.IsPlaying(Music));
        // The same key is already playing, so the request is refused with Empty and the loop is
        // not doubled.
        Assert.Same(AudioData.Empty, SoundManager.Instance.PlayMusic(Music, AudioPlayMode.IgnoreFromAny, loop: true));

        Scenes.Register("Town", () => new SceneObject().Add<PlaysMusicOnWaking>());
        Scenes.Load("Town");
        Step(3);
        // The new scene asks for the same key while it wakes. The old sound must go with its
        // scene, but the new one under the same key must survive that clean-up.
        Assert.True(music.Disposed);
        Assert.True(Assert.Single(SoundManager.AudioChannelPlayMusic.AudioDataList).IsPlaying);
    }

    [Fact]
    public void AnUnknownKeyIsReportedAndLeavesTheCurrentVoicePlaying()
    {
        StartUp();
        var voice = SoundManager.Instance.PlayVoice(Music);
        Assert.Same(AudioData.Empty, SoundManager.Instance.PlayVoice("am://farmobile/Sound/none"));
        ExpectLogged("无法无法从路径:am://farmobile/Sound/none加载音频");
        // The key is resolved before the current voice is given up, so a bad key costs nothing but
        // a log entry.
        Assert.True(voice.IsPlaying);
    }

    /// <summary>
    /// "zht" is served by the "zh" bundle. "fr" has no bundle and falls back to "en" on channel
    /// A030, while without a channel there is no fallback to "en" and the result is null.
    /// </summary>
    [Theory]
    [InlineData("zht", "A030", "zh")]
    [InlineData("fr", "A030", "en")]
    [InlineData("fr", "", null)]
    public void AVoiceFallsBackToAnotherLanguage(string language, string storeChannel, string? spoken)
    {
        StartUp(storeChannel);
        var expected = spoken is null ? null : ResourcesManager.Load<SoundClip>($"{spoken}/hello.ogg")!;
        Assert.Same(expected, AudioMaster.DefaultAudioLoader!.Load(Greeting, language));
    }

    [Fact]
    public void TheVersionOneManifestFindsItsOwnBundlesAndReopensThemAfterAnUnload()
    {
        var folder = Application.AssetsPath + "/app/audio";
        WriteBundle(folder + "/android/voice-zh.uab", "any/hello.ogg");
        File.WriteAllText(folder + "/audiomanifest.bin", """
            {"prefix":"Farmobile","dataList":[
              {"name":"Voice","isLocalizedData":true,"subDataList":[{"key":"zh","assetBundleUrl":"voice-zh.uab"}]}]}
            """);
        // Has to be in place before Initialize, which picks the kind of loader by this setting.
        Resources.Add("olvo.cfg", () => new TextAsset("[app]\ndisable_audio_master_v2=true"));
        new AudioMasterInitializer().Initialize();
        var loader = AudioMaster.Create("voice").AudioLoader!;

        // The manifest has no entry for "zht", which is logged, and "zh" is used. The next line
        // finds the same clip without the "farmobile" prefix, and "VOICE" unloads what the
        // manifest calls "Voice", so case does not matter.
        var clip = loader.Load(Greeting, "zht")!;
        ExpectLogged("的subData");
        Assert.Same(clip, loader.Load("am://voice/hello", "zh"));
        AudioMaster.UnloadResources("VOICE");
        // After the unload the bundle is opened anew and yields a different object, while the clip
        // handed out earlier stays usable.
        Assert.NotSame(clip, Assert.IsType<SoundClip>(loader.Load(Greeting, "zh")));
        Assert.True(clip.IsAlive);
    }

    [Fact]
    public void TheOtherLoadersFindClipsByTheirOwnKindsOfKey()
    {
        StartUp();
        var clip = ResourcesManager.Load<SoundClip>("zh/hello.ogg")!;
        Resources.Add("Audio/zh/hello", () => clip);
        AudioDataDetailCollection chinese = new() { lang = "zh", clips = [new("hello", clip)] };
        AudioDataset dataset = new() { id = "voices", isLocalizedDataset = true, dataset = [chinese] };
        new SceneObject().Add(new AudioMasterConfigLoader { datasets = [dataset] });

        // The dollar sign in the path is replaced by the language, and "zht" again leads to "zh",
        // here to "Audio/zh/hello".
        Assert.Same(clip, new ResourceAudioLoader().Load("Audio/$/hello", "zht"));
        Assert.Same(clip, new PreConfigAudioLoader().Load("hello", "zht"));
        Assert.Same(clip, new ZentoAssetBundleAudioLoader("farmobile").Load("am://voice/hello", "zh"));
        // Only the .ogg was packed, so the loader has to get past the .wav ending to find the
        // clip.
        Assert.NotNull(new CustomAudioLoader("effects", isLocalize: false, ".wav", ".ogg").Load("am://any/theme"));
        Assert.Throws<ArgumentException>(() => AudioMaster.DefaultAudioLoader!.Load("Audio/tap"));
    }

    [Fact]
    public void AClipBecomesAWavFile()
    {
        var clip = SoundClip.Create("two", frames: 2, channels: 1, sampleRate: 8000);
        clip.SetSamples([1f, -1f]);
        // Written out in groups of four bytes, so that a failure shows which group differs.
        Assert.Equal(
            "52494646 28000000 57415645 666D7420 10000000 01000100 401F0000 803E0000 02001000 "
            + "64617461 04000000 FF7F0180",
            string.Join(' ', clip.EncodeToWAV().Chunk(4).Select(Convert.ToHexString)));
    }

    /// <summary>
    /// The order matters: the host supplies the channel, and the bundles and manifest must be on
    /// disk before the initialiser and Launch look for them.
    /// </summary>
    private void StartUp(string storeChannel = "A030")
    {
        HostBridge.Attach(new PlainHost { Channel = storeChannel });
        Pack("audio_master/farmobile/sound", "effects/theme.ogg");
        Pack("audio_master/farmobile/$voice/en", "en/hello.ogg").IsPermanent = true;
        Pack("audio_master/farmobile/$voice/zh", "zh/hello.ogg").IsPermanent = true;
        Manifest.Save(ManifestFile);
        new AudioMasterInitializer().Initialize();
        Launch();
    }

    /// <summary>
    /// OnWake runs while the scene is being brought up, so the request falls into the change of
    /// scenes and not after it.
    /// </summary>
    private sealed class PlaysMusicOnWaking : Component
    {
        protected override void OnWake() => SoundManager.Instance.PlayMusic(Music);
    }
}
