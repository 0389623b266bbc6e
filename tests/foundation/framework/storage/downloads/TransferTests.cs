using Code = Zentoro.Olvo.HttpAsyDownload.emErrorCode;
using Fault = Zentoro.Tests.ContentServer.Fault;

namespace Zentoro.Tests;

public sealed class TransferTests : FolderTest
{
    private const string FileName = "pond_2";
    private const string OnServer = ContentServer.Folder + FileName;
    private const int Size = 5000;

    private readonly ContentServer server = new();
    private readonly byte[] bytes = new byte[Size];

    public TransferTests()
    {
        new Random(1).NextBytes(bytes);
        server.Files[OnServer] = bytes;
    }

    private static string Root => InData("bundles");

    private static string Installed => $"{Root}/{FileName}";

    private static string Partial => Installed + ".download";

    private string Address => server.Url + ContentServer.Folder;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1024)]
    [InlineData(Size - 31)]
    [InlineData(Size - 1)]
    public void ACutTransferIsResumedFromTheFileAlone(int cutAfter)
    {
        Cut(cutAfter);
        Assert.False(File.Exists(Installed));
        World.Reset();

        var second = Fetch();

        Assert.Equal((Code.None, Size - cutAfter, Size), (second.ErrorCode, second.CompletedLength, second.Length));
        Assert.Equal(cutAfter, server.Requests.Last().RangeStart ?? 0);
        Assert.Equal(bytes, File.ReadAllBytes(Installed));
        Assert.Single(Directory.GetFiles(Root));
    }

    [Fact]
    public void PartialDataOutlivesFurtherFailuresButNotAChangeOnTheServer()
    {
        Cut(1000);
        server.Faults[OnServer] = Fault.ServerError;
        Fetch();
        server.Faults.Clear();
        Cut(1000);
        Assert.Equal(1000, server.Requests.Last().RangeStart);
        Assert.Equal(2000 + 32, new FileInfo(Partial).Length);

        server.Modified += TimeSpan.FromDays(1);
        server.Files[OnServer] = [1, 2, 3];
        Assert.Equal(Code.None, Fetch(md5: "").ErrorCode);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Installed));
    }

    [Theory]
    [InlineData(Fault.NotFound, Code.NoResponse)]
    [InlineData(Fault.ServerError, Code.NoResponse)]
    [InlineData(Fault.IgnoresRange, Code.NoResponse)]
    [InlineData(Fault.Silence, Code.TimeOut)]
    [InlineData(Fault.Stall, Code.TimeOut)]
    public void AMisbehavingServerEndsInItsCodeAndCostsNoGoodFile(Fault fault, Code expected)
    {
        Cut(100);
        File.WriteAllText(Installed, "good");
        server.Faults[OnServer] = fault;

        Assert.Equal(expected, Fetch(patience: expected == Code.TimeOut ? 0.2 : 60).ErrorCode);
        Assert.Equal("good", File.ReadAllText(Installed));

        // A server that knows no ranges must not fail the file for ever.
        server.Faults[OnServer] = fault == Fault.IgnoresRange ? fault : Fault.None;
        Assert.Equal(Code.None, Fetch().ErrorCode);
        Assert.Equal(bytes, File.ReadAllBytes(Installed));
    }

    [Fact]
    public void AShortBodyWithoutALengthIsCaughtByItsDigest()
    {
        FileHelper.WriteTextToFile(Installed, "good");
        (server.Faults[OnServer], server.CutAfter) = (Fault.Unannounced, Size - 1);

        Assert.Equal(Code.Md5, Fetch().ErrorCode);

        ExpectLogged("md5 不匹配");
        Assert.Equal("good", File.ReadAllText(Installed));
        Assert.False(File.Exists(Partial));
    }

    [Fact]
    public void AFullDiskFailsTheTransfer()
    {
        FileHelper.WriteTextToFile(Installed, "good");
        File.CreateSymbolicLink(Partial, "/dev/full");

        Assert.Equal(Code.DownloadError, Fetch().ErrorCode);

        ExpectLogged("No space left");
        Assert.Equal("good", File.ReadAllText(Installed));
    }

    [Theory]
    [InlineData("../escaped", false)]
    [InlineData("..7z./escaped", true)]
    public void AManifestCannotNameAFileOutsideTheFolder(string name, bool isCompressed)
    {
        var record = new ResourcesManifestData.AssetBundle { AssetBundleName = name, IsCompress = isCompressed };
        server.Files[$"{ContentServer.Folder}{name}_0.7z"] = Packed();
        server.Files["/escaped_0"] = bytes;

        Assert.Equal(emErrorCode.DownloadFailed, RunQueue(record).ErrorCode);

        Assert.Empty(Directory.GetFiles(Application.PersistentDataPath, "escaped*"));
        if (!isCompressed)
            ExpectLogged("inside the download folder");
    }

    [Theory]
    [InlineData(2000, "cannot be decompressed")]
    [InlineData(0, "md5 不匹配")]
    public void ACompressedBundleThatIsDamagedOrIsAnotherIsNotInstalled(int missingBytes, string complaint)
    {
        server.Files[OnServer + ".7z"] = Packed()[..^missingBytes];

        var queue = RunQueue(new() { AssetBundleName = "pond", VersionCode = 2, IsCompress = true, Md5 = "00" });

        Assert.Equal([FileName + ".7z"], queue.FailedDownloads);
        Assert.Empty(Directory.GetFiles(Root));
        ExpectLogged(complaint);
    }

    [Fact]
    public void AFileDownloaderFinishesWithoutAnAnnouncedLength()
    {
        server.Faults[OnServer] = Fault.Unannounced;
        var downloader = new FileDownloader(Address, Root, FileName);

        downloader.Start();

        Await(() => downloader.IsDone);
        Assert.Equal((false, Size), (downloader.IsFailed, downloader.CompletedSizeTotal));
    }

    [Fact]
    public void ARequestThatIsNeverAnsweredTimesOutInGameTime()
    {
        server.Faults[OnServer] = Fault.Silence;
        var failures = 0;
        var request = new BetterWWW(server.Url + OnServer, onComplete: null, _ => failures++, timeout: 2);

        var steps = 0;
        for (; request.keepWaiting; steps++)
            Step();

        Assert.InRange(steps, 120, 121);
        Assert.Equal((false, 1), (request.keepWaiting, failures));
    }

    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, 60_000));

    private HttpAsyDownload Fetch(string? md5 = null, double patience = 60)
    {
        var download = new HttpAsyDownload(Address)
        {
            ExpectedMd5 = md5 ?? FileHelper.ToMd5(bytes),
            Patience = TimeSpan.FromSeconds(patience),
        };
        download.Start(Root, FileName);
        Await(() => download.IsDone);
        return download;
    }

    private void Cut(int after)
    {
        server.CutAfter = after;
        Assert.Equal(Code.DownloadError, Fetch().ErrorCode);
        server.CutAfter = null;
    }

    private AssetBundleDownloader RunQueue(ResourcesManifestData.AssetBundle record)
    {
        var manifest = new ResourcesManifest { Data = { AssetBundles = { [record.AssetBundleName] = record } } };
        var queue = new AssetBundleDownloader(Address);
        queue.Start(Root, record.AssetBundleName, manifest);
        Await(() => queue.IsDone);
        return queue;
    }

    private byte[] Packed()
    {
        File.WriteAllBytes(InData("plain"), bytes);
        Compress.CompressFile(InData("plain"));
        return File.ReadAllBytes(InData("plain.7z"));
    }
}
