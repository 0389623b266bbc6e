/*
 * Plays the download feature from the farm itself: the shipped state, the map's pond button and
 * the tool that copies bundles. The pond tests go through ShowPondButton, which enters the farm,
 * creates the download objects, publishes a fish package and opens the map. From there they tap
 * the button and check what the player sees and what is remembered. One test calls OpenMap alone,
 * to see the button without those objects.
 */
using Zentoro.GameDownload;
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class FarmDownloadTests : DownloadTest
{
    [Fact]
    public void AsShippedEverythingIsThereAndNothingIsAskedFor()
    {
        Enter(PreparedFarm.AtLevel(6));
        Preferences.SetInt(PrivateDemo.privateAgreenMentKey, 1);
        // The title is visited twice, so that a second set of download objects would show up in
        // the two single-item checks below.
        foreach (var scene in (string[])[EnterFarm.TitleSceneName, nameof(SceneName.FMBFarm), EnterFarm.TitleSceneName])
        {
            Scenes.Load(scene);
            Run(0.5f);
        }

        var packages = GameDownloadManager.Ins!.GetAll<GamePackageDownload>();
        // Sorted by game type, the packages must match the enum one to one, so a new GameType
        // without a package fails here.
        Assert.Equal(Enum.GetValues<GameType>().Select(FarmPackages.Of), packages.OrderBy(each => each.GameType));
        Assert.All(packages, each => Assert.True(each.IsDownSuccessBefore()));
        Assert.All(packages, each => Assert.True(DownGameData.Ins!.GetIsPlayComplete(each.Key)));
        Assert.Single(Logged, entry => entry.Message == "生成下载预制体");
        Assert.Single(SceneObject.FindComponents<GameDownloadManager>(includeInactive: true));
        Assert.Empty(Server.Requests);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void TheMapsButtonBringsAPackageOverMobileDataAndItsSoundPlays()
    {
        // This comes before the package is published, because on the default network it would
        // arrive without the button or the gate.
        Network.Reachability = Reachability.MobileData;
        var button = ShowPondButton();
        Assert.False(Get<GuideModel>().IsDownloadSuccess());

        Tap(button.DownButton);
        Run(1);
        PassGate();
        Assert.False(Gate.Content.ActiveSelf);
        // The button hides itself once the package is there, which makes it the sign that the
        // download is over.
        Await(() => !button.DownButton.SceneObject.ActiveSelf);
        Step();

        Assert.Equal(["Downloading. Just a moment!", "Download finished. Come and look!"], Toasts);
        Assert.True(Get<GoldCoinModel>().isMapOpen, "The press went through to the pond's entry.");
        Assert.True(DataManager.Prefs.GetBool("鱼塘") && Get<GuideModel>().IsDownloadSuccess());
        // Bundle 0 is the one served compressed, so hearing its tone also proves that it was
        // unpacked into a loadable bundle.
        var clip = AssetBundleManager.Ins!.LoadAssetBundle("fish0")!.Load<SoundClip>("tone")!;
        clip.GetSamples();
        Mixer.IsConnected = true;
        var source = new SceneObject("Speaker").Add<SoundSource>();
        source.Clip = clip;
        source.Play();
        Step(2);
        // The buffer holds a tenth of a second, one value per channel: at 48000 samples a second
        // in stereo that would be 9600 values.
        var heard = new float[Mixer.SampleRate / 10 * Mixer.Channels];
        Mixer.Fill(heard);
        Assert.True(source is { IsPlaying: true, Position: > 0 });
        Assert.Contains(heard, sample => MathF.Abs(sample) > 0.05f);
    }

    [Fact]
    public void APackageThatCameSilentlyIsAcknowledgedOfflineAndStaysSo()
    {
        var button = ShowPondButton();
        // No tap and no gate are needed up to here: the package comes by itself. Only then does
        // the network go, so the tap has nothing left but to acknowledge.
        Await(() => FishDownload.Ins!.IsDone);
        Network.Reachability = Reachability.None;

        Tap(button.DownButton);
        Restart();
        StartUp();

        // The component is created after the restart, so it can know of the acknowledgement only
        // from what was stored.
        Assert.True(new SceneObject("Downloads").Add<DownGameData>().GetIsPlayComplete("fish"));
    }

    [Fact]
    public void AButtonWithoutTheDownloadObjectOnlyComplains()
    {
        // The download objects are not instantiated here, so the button finds no package to attach
        // to and logs that instead of failing.
        Enter(PreparedFarm.AtLevel(7));

        OpenMap();

        ExpectLogged("_curGamePackageDownload 为null");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCopyToolCopiesBundlesAsTheyAreInDebugBuildsAlone(bool isDebugBuild)
    {
        const string Folder = "audio_master/farmobile";
        Application.IsDebugBuild = isDebugBuild;
        // The two arrays are read in pairs. The missing file comes first, to show that it is
        // logged and does not keep sound_1 from being copied.
        var tool = new SceneObject("Downloads").Add<ReadFile>();
        (tool.assetbundleInfosHead, tool.assetbundleInfosName) = ([Folder, Folder], ["/gone", "/sound_1"]);

        tool.CopySTtoPD();
        Step(2);

        var (source, copy) = ($"{Common.INITIAL_PATH}/{Folder}/sound_1", $"{Common.PATH}/{Folder}/sound_1");
        // A missing file has the empty string as its MD5, which is what a release build must give
        // for the copy.
        Assert.Equal(isDebugBuild ? FileHelper.GetMd5(source) : "", FileHelper.GetMd5(copy));
        Assert.Equal(isDebugBuild, File.Exists(copy));
        if (isDebugBuild)
        {
            ExpectLogged("/gone");
            ExpectLogged("文件夹不存在，创建文件夹");
        }
    }

    private static FileDownloadManager OpenMap()
    {
        var pond = SceneObject.FindComponent<MapView>()!.Areas.Single(entry => entry.Name == "鱼塘");
        var button = pond.GetInChildren<FileDownloadManager>(includeInactive: true)!;
        // The button is switched on before the map opens, so that it is live when the map appears.
        // The second of running lets the map settle before anything is tapped.
        button.SetActive(true);
        Tap(FarmUIView.Instance._mapButton.Transform);
        Run(1);
        return button;
    }

    /// <summary>
    /// The order matters: entering the farm loads the tables that Publish fills, and instantiating
    /// the template provides FishDownload.Ins.
    /// </summary>
    private FileDownloadManager ShowPondButton()
    {
        Enter(PreparedFarm.AtLevel(7));
        DownloadTemplates.Downloads.Instantiate();
        Publish(FishDownload.Ins!, bundles: 2);
        return OpenMap();
    }
}
