/*
 * Follows a package's download from request to end state, with the server made to hold, cut,
 * refuse or redirect its answers. The constructor starts the game and publishes a fish package of
 * five bundles, but takes no step afterwards, so each test can still arrange faults or the
 * network. On Wi-Fi the package then starts by itself as the game steps. Tests that need to decide
 * the order of requests call StartWithoutSilentDownloads first and then Download. Failures are
 * checked by ExpectFailure, which looks at the fish package.
 */
using Zentoro.GameDownload;
using static Zentoro.Olvo.PackageDownloader;
using Fault = Zentoro.Tests.ContentServer.Fault;

namespace Zentoro.Tests;

public sealed class PackageTests : DownloadTest
{
    private readonly FishDownload fish;

    public PackageTests()
    {
        GameContent.Register();
        StartUp();
        DownloadTemplates.Downloads.Instantiate();
        fish = Publish(FishDownload.Ins!, bundles: 5);
    }

    /// <summary>
    /// Sorted, because the file system promises no order. Partial files count too, under names that
    /// end in ".download".
    /// </summary>
    private static IEnumerable<string?> Installed => Directory.GetFiles(Common.PATH).Select(Path.GetFileName).Order();

    [Fact]
    public void OnWifiAPackageArrivesSilentlyThreeFilesAtATime()
    {
        string[] first = ["fish0_4.7z", "fish1_4", "fish2_4"];
        // Held answers keep the first three downloads open. If more than three ran at a time, a
        // fourth name would turn up among those fetched.
        Array.ForEach(first, name => Server.Hold(ContentServer.Folder + name));
        List<emState> states = [];
        fish.OnProgress += _ => states.Add(fish.CurrentState);

        Await(() => Server.Fetched.Count >= 3);
        Assert.Equal(3, Directory.GetFiles(Common.PATH, "*.download").Length);
        Assert.Equal(first, Server.Fetched.Order());
        Array.ForEach(first, name => Server.Release(ContentServer.Folder + name));
        Await(() => fish.IsDone);

        // Progress is reported many times per state, so repeats are dropped and the order of first
        // appearance is compared.
        Assert.Equal([emState.VerifyURL, emState.DownloadAssetBundle, emState.Completed], states.Distinct());
        // The first bundle was fetched as fish0_4.7z but is installed as fish0_4, and no archive
        // or partial file remains.
        Assert.Equal(["fish0_4", "fish1_4", "fish2_4", "fish3_4", "fish4_4"], Installed);
        Assert.True(fish.IsDownSuccessBefore());
        // Arriving and being acknowledged are recorded apart: a silent download does the first and
        // leaves the second to the player.
        Assert.False(DownGameData.Ins!.GetIsPlayComplete(fish.Key));
        // Just one request carries a body, and that body starts with the access key from the
        // settings.
        Assert.StartsWith("AccessKey=tester&", Server.Requests.Single(each => each.Body != "").Body);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void APlainButtonFillsAsItsPackageArrivesAndAcknowledgesIt()
    {
        var fill = RectTransform.Create("Fill", null).SceneObject.Add(new Image { FillAmount = 0 });
        var button = fill.SceneObject.Add(new FileDownLoad { FillImage = fill, _curGamePackageDownload = fish });
        Step();
        button.InitDown(isAuto: true);
        // An automatic start does not count as the player's, and the same call with isAuto false
        // is what leads to the acknowledgement below.
        Assert.False(fish.IsDowningByPlayer);

        button.InitDown(isAuto: false);
        Await(() => fish.IsDone);

        Assert.Equal(1, fill.FillAmount);
        Assert.True(DownGameData.Ins!.GetIsPlayComplete(fish.Key));
    }

    [Fact]
    public void AnAddressServiceThatIsSilentForThreeSecondsFailsTheRun()
    {
        Server.Faults[ContentServer.AddressPath] = Fault.Silence;
        // Await nearly stops the game's clock, so almost none of the three seconds has passed when
        // this state is reached. The runs then go to 2.9 seconds, still waiting, and 3.1, failed.
        Await(() => fish.CurrentState == emState.VerifyURL);

        Run(2.9f);
        Assert.False(fish.IsDone);
        Run(0.2f);

        ExpectFailure(emErrorCode.InvalidCommonURL);
    }

    [Fact]
    public void ARetryAfterTheWaitFetchesOnlyTheBundleThatFailed()
    {
        Server.Faults[ContentServer.Folder + "fish3_4"] = Fault.NotFound;
        Await(() => fish.IsNeedFailedWait);
        ExpectFailure(emErrorCode.DownloadAssetBundleFailed);
        Assert.False(fish.IsDownSuccessBefore());
        Server.Faults.Clear();
        Server.Requests.Clear();

        // Asked again during the wait after a failure, the package fails at once with NotReachable
        // and does not queue the request. After 2.1 seconds the wait is over and the same call
        // works.
        fish.Download();
        Run(2.1f);
        ExpectFailure(emErrorCode.NotReachable);
        fish.Download();
        Await(() => fish.CurrentState == emState.Completed);

        // The four bundles that arrived in the first run are kept, so only the failed one is asked
        // for.
        Assert.Equal(["fish3_4"], Server.Fetched);
    }

    [Fact]
    public void BundlesCutShortAreNotInstalled_AndComeWholeNextTime()
    {
        // Each file is longer than this, so its answer breaks off early. What has come stays in a
        // ".download" file and is not given the bundle's final name.
        Server.CutAfter = 1000;
        Await(() => fish.IsNeedFailedWait);
        ExpectFailure(emErrorCode.DownloadAssetBundleFailed);
        Assert.False(fish.IsDownSuccessBefore());
        Assert.All(Installed, name => Assert.EndsWith(".download", name));

        Server.CutAfter = null;
        Run(2.1f);
        fish.Download();
        Await(() => fish.CurrentState == emState.Completed);

        Assert.Equal(["fish0_4", "fish1_4", "fish2_4", "fish3_4", "fish4_4"], Installed);
        var published = AssetBundleManager.Ins!.ResourcesManifest!.Data.Records;
        // The manifest also lists other bundles, hence the filter by key. Matching the published
        // MD5 shows that the partial files of the first run did no harm to the final ones.
        foreach (var bundle in published.Where(each => each.AssetBundleName.StartsWith(fish.Key)))
            Assert.Equal(bundle.Md5, FileHelper.GetMd5($"{Common.PATH}/{bundle.AssetBundleNameWithVersion}"));
    }

    [Fact]
    public void NativeBundlesAreNotDownloaded()
    {
        // Marked before the first step, as the package picks its bundles once it starts. A native
        // bundle counts as present, so the package succeeds without it.
        AssetBundleManager.Ins!.ResourcesManifest!.Find("fish1")!.IsNative = true;

        Await(() => fish.IsDone);

        Assert.DoesNotContain("fish1_4", Server.Fetched);
        Assert.True(fish.IsDownSuccessBefore());
    }

    [Fact]
    public void WithoutDomainsARequestFailsAndCanBeMadeAgain()
    {
        var list = Server.Files[ContentServer.ListPath];
        Server.Files[ContentServer.ListPath] = """{"data":[]}"""u8.ToArray();
        // The empty list must be in place before this step and the request, so that the run finds
        // no domain to use.
        StartWithoutSilentDownloads();

        fish.Download();
        Await(() => fish.IsNeedFailedWait);
        ExpectFailure(emErrorCode.InvalidURL);
        ExpectLogged("域名有问题");

        Server.Files[ContentServer.ListPath] = list;
        Run(2.1f);
        fish.Download();
        Await(() => fish.CurrentState == emState.Completed);

        // Nor does a page that is no list replace the good one.
        Server.Files[ContentServer.ListPath] = "<html>Please log in</html>"u8.ToArray();
        var isFetched = false;
        DomainManager.DownLoadDomainUrlJson(() => isFetched = true);
        Await(() => isFetched);
        // The callback comes even for the unusable page, and the stored list must still equal the
        // good one byte for byte.
        Assert.Equal(list, File.ReadAllBytes(Path.Combine(DataFolder, "domain.json")));
    }

    [Fact]
    public void ARememberedDomainOnTheForeignNetworkGivesWayToTheList()
    {
        ZentoroSigner.NowStandbyDomainUrl = "http://mirror.example.org";
        StartWithoutSilentDownloads();

        fish.Download();
        Await(() => fish.CurrentState == emState.Completed);

        // The remembered address is dropped with one logged error that ends in the package's key,
        // and the server's own address from the list takes its place.
        var reset = Assert.Single(Logged, entry => entry.Message.Contains("本地存储的域名包括.org"));
        Assert.Equal((LogKind.Error, true), (reset.Kind, reset.Message.EndsWith(fish.Key)));
        ExpectLogged("本地存储的域名包括.org");
        Assert.Equal(Server.Url, ZentoroSigner.NowStandbyDomainUrl);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnMobileDataAGateThatIsClosedOrPassedOfflineAbortsWithoutAToast(bool isPassedOffline)
    {
        Network.Reachability = Reachability.MobileData;
        Run(1);
        var failures = 0;
        // The third callback is the one for failure. Counting its calls shows that an abort is
        // reported once, not twice.
        fish.SetAction(null, null, () => failures++);
        fish.Download();
        Step();
        Assert.True(GameDownloadManager.Ins!.IsShowningVerification);

        if (isPassedOffline)
        {
            Network.Reachability = Reachability.None;
            PassGate();
        }
        else
        {
            Tap(Gate.CloseButton);
        }

        Assert.Equal((emErrorCode.Abort, 1), (fish.ErrorCode, failures));
        Assert.False(GameDownloadManager.Ins.IsShowningVerification || Gate.Content.ActiveSelf);
        // Neither the second on mobile data before the request nor the abandoned gate may have
        // sent anything.
        Assert.Empty(Server.Requests);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void AnUrgentRequestGoesFirstAndTheOthersFollowInTurn()
    {
        var (cow, sheep) = (Publish(CowDownload.Ins!, 1), Publish(SheepDownload.Ins!, 1));
        StartWithoutSilentDownloads();
        // Holding cow's only bundle keeps cow running while sheep waits, so the urgent request has
        // something to interrupt.
        Server.Hold(ContentServer.Folder + "cow0_4.7z");
        cow.Download();
        sheep.Download();
        Await(() => Server.Fetched.Count == 1);

        fish.Download(DownLoadPriority.优先下载);
        Assert.Equal(emErrorCode.Abort, cow.ErrorCode);
        Server.Release(ContentServer.Folder + "cow0_4.7z");
        Await(() => sheep.CurrentState == emState.Completed);

        // The interrupted cow goes back in line ahead of sheep and fetches its bundle again after
        // fish's five. Names are cut to the package: "cow0_4.7z" gives "cow0", then "cow".
        Assert.Equal(
            ["cow", "fish", "fish", "fish", "fish", "fish", "cow", "sheep"],
            Server.Fetched.Select(name => name.Split('_')[0][..^1]));
    }

    [Fact]
    public void LosingWifiToMobileDataFailsEveryRequestWithOneToastEach()
    {
        var cow = Publish(CowDownload.Ins!, 1);
        StartWithoutSilentDownloads();
        Server.Hold(ContentServer.Folder + "cow0_4.7z");
        foreach (var package in (GamePackageDownload[])[cow, fish])
        {
            package.SetAction(null, null, () => { });
            package.Download();
        }

        // Cow is now stuck on its held bundle and fish waits behind it, so the change of network
        // meets one running and one waiting request.
        Await(() => Server.Fetched.Count == 1);
        Network.Reachability = Reachability.MobileData;
        Step(5);

        ExpectFailure(emErrorCode.ChangeWifiToxG);
        Assert.False(cow.IsDowningByPlayer || fish.IsDowningByPlayer);
        Assert.Equal(2, Toasts.Count);
    }

    [Fact]
    public void NothingIsDownloadedWithoutRoomForAllThatIsMissing()
    {
        // Fish alone would fit. It fails because the space needed is reckoned over the missing
        // packages together, cow included.
        Publish(CowDownload.Ins!, 1).SizeMB = float.MaxValue;
        Step();

        fish.Download();
        Step(2);

        ExpectFailure(emErrorCode.NoSpace);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// Call it after publishing and before any other step. The step without a network uses up the
    /// silent start, so once Wi-Fi is back a package waits for Download.
    /// </summary>
    private static void StartWithoutSilentDownloads()
    {
        Network.Reachability = Reachability.None;
        Step();
        Network.Reachability = Reachability.LocalNetwork;
    }

    private void ExpectFailure(emErrorCode code)
    {
        Assert.Equal((emState.Failed, code), (fish.CurrentState, fish.ErrorCode));
        // The log must contain the code's name as well, for example "NoSpace".
        ExpectLogged($"{code}");
    }
}
