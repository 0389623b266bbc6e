/*
 * Plays the native host to the game and checks what crosses the bridge in both directions. A test
 * swaps in the host's answer with Fake or sends it a Message, calls the entry points that the game
 * itself uses, then reads the result, the recorded Calls or the log. Fakes must be in place before
 * the call under test, since the answer is asked for during it. Faults that a test provokes are
 * claimed with ExpectLogged at its end.
 */
namespace Zentoro.Tests;

public sealed class NativeBridgeTests : HostTest
{
    /// <summary>
    /// Pauses do not nest: the second "pause" needs no second "resume". While paused, the
    /// two-second timeout stays unfired after three seconds, yet the frame loop goes on counting,
    /// so only timers that measure time are held. The Voice channel is left unmuted while the
    /// "game" channel is muted.
    /// </summary>
    [Fact]
    public void PauseStopsTimersAndSound_AndOneResumeEndsTwoPauses()
    {
        StartUp();
        var source = new SceneObject().Add(new SoundSource { Volume = 0.5f });
        var channel = AudioMaster.Create("game");
        bool timedOut = false;
        int frames = 0;
        TimerSystem.Timeout(this, 2, () => timedOut = true);
        TimerSystem.FrameLoop(this, () => frames++);

        Message("pause");
        Message("pause");
        Run(3);
        Assert.Equal((false, 182, 0f), (timedOut, frames, source.Volume));
        Assert.True(channel.Mute && !ZTAudio.Voice.Mute);

        Message("resume");
        // The whole two seconds are still to run after the resume, so 2.1 is just enough for the
        // timeout to fire. The source comes back at volume 1, not at the 0.5 it was created with.
        Run(2.1f);
        Assert.Equal((true, 1f, false), (timedOut, source.Volume, channel.Mute));
    }

    [Fact]
    public void TheKeychainOutlivesARestart_AndStaysOutOfTheLog()
    {
        // Quotes and letters outside ASCII would expose a store that escapes or encodes badly on
        // the way out or back.
        const string name = "Zoë \"小\"?";
        Application.IsDebugBuild = true;
        ParentCenterData.ChildName = name;
        ParentCenterData.Birthday = "20200615";
        Restart();
        Assert.Equal((name, 5), (ParentCenterData.ChildName, ParentCenterData.ChildAge));
        Assert.Equal("5岁", Analytics.GetAgeString6());

        KeyChainPrefs.DeleteKeyChain("PCData_Birthday");
        Assert.False(ParentCenterData.IsBirthdaySet);
        // Searching for "Zo", the plain ASCII start of the name, finds a leaked name even where
        // the letters after it were logged in an escaped form.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Zo") || entry.Message.Contains("20200615"));
    }

    [Fact]
    public void AReplyCutShortAtAnyLengthIsAPlainFailure()
    {
        const string reply = """{"Status":1,"Message":"","Data":"\"yes\""}""";
        // Runs from the empty reply to the one that lacks only its closing brace. The fake reads
        // length when it is called, which happens within the same turn of the loop.
        for (int length = 0; length < reply.Length; length++)
        {
            Fake("openProtocol", _ => reply[..length]);
            Assert.False(OpenProtocol.Invoke("base/getLanguage", null, out var data), reply[..length]);
            Assert.Null(data);
        }

        Fake("openProtocol", _ => reply);
        // Data is JSON inside a JSON string, so it is parsed twice: the field holds "yes" with its
        // quotes, and the second reading takes them off. On the way out the argument object is
        // written as JSON behind the question mark.
        Assert.Equal("yes", OpenProtocol.InvokeDirectly("zentoro://x", new { key = "k" })?.AsString());
        Assert.Equal("""zentoro://x?{"key":"k"}""", Calls[^1].Text(0));

        // Each cut draws the reader's own complaint, whose wording is not the point here.
        ExpectLogged("");
    }

    /// <summary>
    /// An empty answer gives the key's own default, "1" for banner and "2" for welcome_re_state. A
    /// banner answer of "5" becomes "1", whereas welcome_re_state hands its "5" on unchanged.
    /// </summary>
    [Theory]
    [InlineData("banner", "", "1")]
    [InlineData("banner", "0", "0")]
    [InlineData("banner", "5", "1")]
    [InlineData("welcome_re_state", "", "2")]
    [InlineData("welcome_re_state", "5", "5")]
    public void ASwitchThatTheHostLacksIsOn(string key, string answer, string expected)
    {
        Fake("getStringForKey", _ => answer);
        Assert.Equal(expected, NativeEntry.Ins.GetStringForKey(key));
    }

    /// <summary>
    /// Units are multiples of 1024: 1.5 GB is 1.5 * 1024 * 1024 = 1572864. The first size in the
    /// text counts, so "8.0M and 2G" gives 8 * 1024 = 8192. An unknown unit gives "0", and a text
    /// without a number gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("1.5 GB", "1572864")]
    [InlineData("8.0M and 2G", "8192")]
    [InlineData("2 TB", "0")]
    [InlineData("plenty", "")]
    public void SizesBecomeKibibytes(string text, string expected) =>
        Assert.Equal(expected, NativeEntry.Ins.GetSpaceInKb(text));

    /// <summary>
    /// A lone object is accepted as well as an array, and of two spellings of the id the later one
    /// wins. An entry with adType "ad" is taken over one with mediaType 1, mediaType 3 is passed
    /// over for 2, and null comes back when no entry qualifies.
    /// </summary>
    [Theory]
    [InlineData("[]", null)]
    [InlineData("""{"adID":"old","adId":"new"}""", "new")]
    [InlineData("""[{"adID":"1","mediaType":"1"},{"adID":"2","adType":"ad"}]""", "2")]
    [InlineData("""[{"adID":"1","mediaType":"3"},{"adID":"2","mediaType":"2"}]""", "2")]
    [InlineData("""[{"adID":"1","mediaType":"4"},{"adID":"2"}]""", null)]
    public void TheStartUpAdvertIsChosenFromTheHostsJson(string json, string? id)
    {
        Fake("getADData", _ => json);
        Assert.Equal(id, NativeEntry.Ins.GetAdvertisementData(ADType.STARTUP)?.Single()?.AdID);
    }

    [Fact]
    public void UnhandledExceptionsReachTheHostOneASecond_AndTheOldestOfTwelveIsDropped()
    {
        new SceneObject().Add<ZTCrashReportScript>();
        for (int i = 1; i <= 12; i++)
        {
            var worker = new Thread(() => throw new InvalidOperationException($"crash{i}"));
            worker.Start();
            // Joining before the next thread starts fixes the order of the exceptions, so that
            // crash1 is surely the oldest.
            worker.Join();
        }

        // At one report a second, two and a half seconds leave room for exactly two, and they
        // start at crash2 because crash1 was dropped from the full queue.
        Run(2.5f);
        Assert.Collection(
            Calls.Where(call => call.Method == "openProtocol"),
            call => Assert.Contains("crash2", call.Text(0)),
            call => Assert.Contains("crash3", call.Text(0)));
        ExpectLogged("UnhandledException added:");
        ExpectLogged("crash");
    }

    [Fact]
    public void VoiceBundlesAreCopied_ButNeverFromOrToOtherFolders()
    {
        string folder = PathUtil.Build(DataFolder, "voices", "fr");
        ZTFileUtil.WriteAllText($"{folder}/fr_1", "voice");
        ZTFileUtil.WriteAllText($"{folder}/../secret", "secret");
        // The first entry reads from above the folder, the second writes above the target, and
        // only the third stays inside both. The secret file does exist, so a missing source cannot
        // be what stops the first.
        ZTFileUtil.WriteAllText($"{folder}/config.json", """
            [{"name":"../secret","dest":"a"},{"name":"fr_1","dest":"../../out"},{"name":"fr_1","dest":"farm"}]
            """);
        Fake("openProtocol", _ => ZTJson.Serialize(new { Status = 1, Data = ZTJson.Serialize(folder) }));

        GoogleVoiceDownload.GetVoiceAssetBundle();
        // The search starts one level above Common.PATH, because "../../out" would land beside
        // that folder and go unseen in a search of the folder alone.
        var copies = Directory.GetFiles(Path.GetDirectoryName(Common.PATH)!, "*", SearchOption.AllDirectories);
        Assert.Equal([Path.GetFullPath($"{Common.PATH}/audio_master/farm/fr_1")], copies.Select(Path.GetFullPath));
        ExpectLogged("leads out of its folder");
    }

    /// <summary>
    /// The second row has no Arabic letter and still goes to the right, so the side follows the
    /// language and not the text. In English the component leaves the label's value, wrapping and
    /// alignment alone.
    /// </summary>
    [Theory]
    [InlineData("ar", "مرحبا بكم", "right")]
    [InlineData("ar", "12 + 3", "right")]
    [InlineData("en", "as it was", "left")]
    public void ArabicSupportTakesTheLabelOverInArabicOnly_AndKeepsItToTheRight(
        string language, string given, string side)
    {
        Host.Language = language;
        Localizer.SetLocalier(new ZentoLocalizer());
        var canvas = InterfaceBuilder.OverlayCanvas("Canvas");
        var label = new Text { Value = "as it was", Alignment = Anchor.Left };
        canvas.Node("Label", size: (600, 100)).Having(label);
        label.SceneObject.Add<ZentoArabianTextSupport>().text = given;
        Step();

        var drawn = new DrawList();
        drawn.CollectOverScreen();
        // The label is 600 wide and its text short, so the sign of the mesh's centre tells which
        // edge the text was drawn against.
        var bounds = Assert.Single(drawn.Items.ToArray()).Mesh.Bounds;
        var (shown, wraps) = language == "ar" ? (given, true) : ("as it was", false);
        Assert.Equal((shown, wraps, side), (label.Value, label.Wraps, bounds.Center.X > 0 ? "right" : "left"));
    }
}
