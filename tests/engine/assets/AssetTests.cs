/*
 * Tests how the engine keeps and finds what lies outside it: files replaced atomically,
 * preferences, asset bundles, the assets folder and web requests. The file tests build real files
 * and folders at paths from InData, often damaged or obstructed ones, call the engine, and then
 * read back the result from the disk or the log. World.Reset plays the part of a restart between
 * writing and reading preferences. WatchedDisk and EchoServer are put in place of the disk steps
 * and the server, so that the order of steps and the answer can be checked.
 */
using System.Diagnostics;
using System.Net;

namespace Zentoro.Tests;

public sealed class AssetTests : FolderTest
{
    [Fact]
    public void AReplacedFileIsWhollyNewAndItsFolderIsFlushedWhereTheSystemAllows()
    {
        var path = InData(Path.Combine("saves", "farm"));
        AtomicFile.Write(path, [1, 2]);
        // The second content is shorter than the first, so bytes of the old file left behind would
        // show up as a longer result.
        AtomicFile.Write(path, [3]);
        Assert.Equal([3], File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ".tmp"));
        // Flushing a folder reports true everywhere but on Windows, where it reports false instead
        // of throwing.
        Assert.Equal(!OperatingSystem.IsWindows(), AtomicFile.FlushFolder(Path.GetDirectoryName(path)!));
    }

    /// <summary>
    /// Each case puts something other than a plain file at the ".tmp" name that AtomicFile.Write
    /// needs. The write must neither fail, nor hang, nor destroy what stands there.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    public void WhateverStandsAtTheTemporaryCopysNameIsMovedAsideAndTheWriteGoesOn(string obstacle)
    {
        var path = InData("farm");
        var elsewhere = InData("elsewhere");
        File.WriteAllText(elsewhere, "kept");
        switch (obstacle)
        {
            case "folder":
                // The folder holds a file, so it could not be removed by a plain, non-recursive
                // delete.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path + ".tmp").FullName, "inside"), "kept");
                break;
            case "pipe":
                // Opening a named pipe for writing waits until somebody reads from it, so a write
                // that used this name would hang the test.
                Process.Start("mkfifo", [path + ".tmp"]).WaitForExit();
                break;
            case "link":
                // A write that followed the link would overwrite "elsewhere", which is why its
                // text is read again at the end.
                File.CreateSymbolicLink(path + ".tmp", elsewhere);
                break;
        }

        AtomicFile.Write(path, [1]);
        // By now the obstacle has been moved, so this write shows that the temporary name is
        // usable again and that the thing set aside outlives later writes.
        AtomicFile.Write(path, [2]);
        Assert.Equal([2], File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ".tmp"));
        // Path.Exists answers for folders, pipes and links as well as files, so one check serves
        // all three cases.
        Assert.True(Path.Exists(path + ".tmp.aside"));
        Assert.Equal("kept", File.ReadAllText(elsewhere));
        ExpectLogged("is kept as");
    }

    /// <summary>The rename is safe only once the folder is flushed after it, and the new file before it.</summary>
    [Fact]
    public void AReplacementWritesThroughThenRenamesThenFlushesTheFolder()
    {
        var path = InData(Path.Combine("saves", "farm"));
        var disk = new WatchedDisk();
        AtomicFile.Write(path, [1, 2], disk);

        // The flush is noted with the full path of the folder, while the other two steps are noted
        // with the path as it was given.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Assert.Equal([$"write {path}.tmp", $"replace {path}", $"flush {folder}"], disk.Steps);
        Assert.Equal([1, 2], File.ReadAllBytes(path));
    }

    [Fact]
    public void PreferencesSurviveARestartAndKeepTheirKinds()
    {
        Preferences.SetInt("count", 1);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetString("名字", "小\"麦");
        // Setting and then deleting a key before the reset shows that a deletion lasts as well,
        // not only a value.
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        World.Reset();

        // The float is compared without a tolerance, so 0.1f has to come back as exactly the same
        // number.
        Assert.Equal((1, 0.1f), (Preferences.GetInt("count"), Preferences.GetFloat("share")));
        Assert.Equal("小\"麦", Preferences.GetString("名字"));
        // A value read as another kind counts as absent: "count" holds the int 1, yet reading it
        // as a float gives the fallback 7, not 1.
        Assert.Equal((7f, "none"), (Preferences.GetFloat("count", 7f), Preferences.GetString("count", "none")));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void DamagedPreferencesStartEmptyAndAFailedWriteIsTriedAgainOnQuitting()
    {
        // The JSON breaks off in the middle of a key, so nothing can be parsed and GetInt falls
        // back to 0. The value set below is therefore 0 + 1, the 1 expected at the end.
        File.WriteAllText(InData("preferences.json"), "{\"count\":{\"in");
        var count = Preferences.GetInt("count");

        // A folder in place of the file stops the write; one in place of its temporary copy would be moved aside.
        File.Delete(InData("preferences.json"));
        var obstacle = Directory.CreateDirectory(InData("preferences.json"));
        Preferences.SetInt("count", count + 1);
        // The failure is logged, not thrown, and the value stays in memory for the next attempt.
        Preferences.Save();
        ExpectLogged("cannot be written");
        obstacle.Delete();

        // With the obstacle gone, quitting writes what Save could not. The reset then forces the
        // value to be read from the file.
        Application.Shutdown();
        World.Reset();
        Assert.Equal(1, Preferences.GetInt("count"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABundleLoadsEachAssetOnceAndDestroysItOnlyWhenTold(bool destroyLoaded)
    {
        WriteBundle(InData("bundle"), "sounds/tone.ogg");
        var bundle = Bundle.Open(InData("bundle"))!;
        // The path matches in spite of its capitals, and the bare name "tone", without folder or
        // extension, leads to the same object.
        var clip = bundle.Load<SoundClip>("Sounds/Tone.ogg")!;
        Assert.Same(clip, bundle.Load<SoundClip>("tone"));
        // The name exists but belongs to a sound, so asking for a texture gives null.
        Assert.Null(bundle.Load<Texture>("tone"));

        bundle.Unload(destroyLoaded);
        // Unload(false) leaves the loaded clip alive for whoever holds it; Unload(true) destroys
        // it.
        Assert.Equal(!destroyLoaded, clip.IsAlive);
    }

    /// <summary>
    /// The arguments are the program's folder, the asset folders that exist, parted by spaces, and
    /// the one to be found. Where both exist, the folder beside the program wins; where none does,
    /// that same place is still the answer.
    /// </summary>
    [Theory]
    [InlineData("game", "game/assets", "game/assets")]
    [InlineData("Game.app/Contents/MacOS", "Game.app/Contents/Resources/assets", "Game.app/Contents/Resources/assets")]
    [InlineData("Game.app/Contents/MacOS", "Game.app/Contents/MacOS/assets Game.app/Contents/Resources/assets",
        "Game.app/Contents/MacOS/assets")]
    [InlineData("Game.app/Contents/MacOS", "", "Game.app/Contents/MacOS/assets")]
    public void TheAssetsAreFoundBesideTheProgramOrInItsBundlesResources(string program, string folders, string found)
    {
        foreach (var folder in folders.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Directory.CreateDirectory(InData(folder));
        Directory.CreateDirectory(InData(program));

        // The trailing slash matters when climbing to a parent: Path.GetDirectoryName of "MacOS/"
        // is "MacOS", not the folder above it.
        Assert.Equal(Path.GetFullPath(InData(found)), Application.FindAssets(InData(program) + "/"));
    }

    [Fact]
    public void AFileThatIsNoBundleIsReported()
    {
        File.WriteAllText(InData("bundle"), "not a bundle");
        Assert.Null(Bundle.Open(InData("bundle")));
        ExpectLogged("cannot be opened");
    }

    [Fact]
    public void AFileAddressIsReadAsItStandsAndAMissingFileGivesAnError()
    {
        // Parsed as a URL, this name would be cut at "#" and its "%20" turned into a space. The
        // request has to use the characters as they stand.
        File.WriteAllText(InData("a #1 %20.txt"), "小麦");
        var found = UrlRequest.Get("file://" + InData("a #1 %20.txt"));
        // A file request is complete as soon as Get returns, so nothing waits for it here.
        Assert.Equal((true, null, "小麦"), (found.IsDone, found.Error, found.Text));
        Assert.Contains("missing", UrlRequest.Get("file://" + InData("missing")).Error);
    }

    /// <summary>
    /// An answer of 404 gives both its text and an error. With no network the handler is not asked
    /// at all, so the text is empty.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, Reachability.LocalNetwork, "POST name=a+b", false)]
    [InlineData(HttpStatusCode.NotFound, Reachability.MobileData, "POST name=a+b", true)]
    [InlineData(HttpStatusCode.OK, Reachability.None, "", true)]
    public void AServersAnswerArrivesWithoutAStep(HttpStatusCode status, Reachability network, string text, bool fails)
    {
        Network.Reachability = network;
        Network.Route(new EchoServer(status));
        var request = UrlRequest.PostForm("https://example.invalid/", [new("name", "a b")]);
        // Waiting has to finish without a step of the world, or a caller that blocks the main
        // thread would never return.
        request.BlockUntilDone();
        Assert.Equal((text, fails), (request.Text, request.Error is not null));
    }

    /// <summary>Answers by itself, and so never reaches the connection.</summary>
    private sealed class EchoServer(HttpStatusCode status) : DelegatingHandler
    {
        /// <summary>
        /// The form's body is echoed, which shows the space in "a b" encoded as "+". A request
        /// without a body would fail here.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage sent, CancellationToken stop) =>
            new(status) { Content = new StringContent($"{sent.Method} {await sent.Content!.ReadAsStringAsync(stop)}") };
    }

    /// <summary>Takes the real steps, and notes each.</summary>
    private sealed class WatchedDisk : IDiskSteps
    {
        public List<string> Steps { get; } = [];

        public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
        {
            Steps.Add($"write {path}");
            // The file has to be written for real, since Replace moves it next.
            File.WriteAllBytes(path, bytes);
        }

        public void Replace(string temporary, string path)
        {
            Steps.Add($"replace {path}");
            File.Move(temporary, path, overwrite: true);
        }

        public bool FlushFolder(string folder)
        {
            Steps.Add($"flush {folder}");
            return AtomicFile.FlushFolder(folder);
        }
    }
}
