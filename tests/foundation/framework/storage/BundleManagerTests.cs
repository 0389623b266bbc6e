/*
 * Checks how assets, scenes and voice bundles are found, along with the path and file helpers
 * beneath them. Most bundle tests follow the same path: Pack writes a bundle and enters it in the
 * manifest, Manifest.Save puts that on disk, Launch starts the manager, and ResourcesManager.Load
 * looks an asset up. The manifest has to be saved before Launch, because Pack changes it in memory
 * only. The tests of voice bundles, escaping and folder copies need no manager and call the static
 * helpers directly.
 */
using System.IO.Compression;

namespace Zentoro.Tests;

public sealed class BundleManagerTests : BundleTest
{
    private const string Tone = "sounds/tone.ogg";

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AMixedCasePathLoadsFromAPackagedBundle(bool onAndroid, bool gzipped)
    {
        Pack("all/sounds", Tone).IsPermanent = true;
        Manifest.Save(ManifestFile);
        if (gzipped)
        {
            // The plain bytes are read before File.Create empties the same file.
            var plain = File.ReadAllBytes(ManifestFile);
            // Disposed at the end of this block, which writes the rest of the compressed data and
            // closes the file before Launch reads it.
            using var zipped = new GZipStream(File.Create(ManifestFile), CompressionMode.Compress);
            zipped.Write(plain);
        }

        if (onAndroid)
            HostBridge.Attach(new PlainHost());

        Launch();
        // The path differs in case from the packed one. The next load, in lower case, must give
        // the same clip, so both spellings share one loaded asset.
        var clip = ResourcesManager.Load<SoundClip>("Sounds/Tone.ogg")!;
        Assert.Equal(3f, clip.Length);
        Assert.Same(clip, ResourcesManager.Load<SoundClip>(Tone));

        // Unloading with this flag ends the clip even though its bundle is marked permanent. A
        // later load then has to bring a live one and not the dead one.
        Manager.UnloadAllAssetBundle(unload_all_loaded_objects: true);
        Assert.False(clip.IsAlive);
        Assert.True(ResourcesManager.Load<SoundClip>(Tone)!.IsAlive);
    }

    [Fact]
    public void TheToolkitsBundleLoaderFindsPackedClipsAndNamesAMissingTemplate()
    {
        Pack("all/sounds", Tone);
        Manifest.Save(ManifestFile);
        Launch();
        var loader = new AssetBundleResources();

        Assert.Equal(3f, loader.LoadAudioClip(Tone)!.Length);
        Assert.Null(loader.LoadSceneObject("barn"));
        ExpectLogged("出错了，东西是:barn");
    }

    /// <summary>
    /// The cases are no file, a text that is not JSON, and JSON whose version is not a number.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("no json")]
    [InlineData("""{"AssetBundles":{"a":{"VersionCode":"x"}}}""")]
    public void WithoutAManifestStartUpEndsAndLoadsGiveNull(string? manifest)
    {
        HostBridge.Attach(new PlainHost());
        if (manifest is not null)
            FileHelper.WriteTextToFile(ManifestFile, manifest);

        // Launch also asserts that the initializer finishes, so a bad manifest must not leave
        // start-up waiting.
        Launch();
        Assert.Equal((102, false), ((int)Manager.ErrorCode, Manager.IsReady));
        Assert.Null(ResourcesManager.Load<SoundClip>(Tone));
        ExpectLogged("加载主配置文件失败");
        // A missing file has nothing to parse, so the format error is expected only where a file
        // was written.
        if (manifest is not null)
            ExpectLogged(nameof(FormatException));
    }

    [Fact]
    public void ABundleThatLacksADependencyIsPassedOverUntilThatIsDownloaded()
    {
        // The tone is in both bundles, while only.ogg is in the first alone, which depends on the
        // one still to be downloaded.
        Pack("first", Tone, "only.ogg").Dependencies = ["download"];
        Pack("second", Tone);
        // Pack writes a packaged file here as well, but with IsNative false the manager does not
        // count it, as IsExist shows below.
        Pack("download").IsNative = false;
        Manifest.Save(ManifestFile);
        Launch();

        // The first bundle cannot load without its dependency, so the tone comes from the second.
        Assert.NotNull(ResourcesManager.Load<SoundClip>(Tone));
        Assert.Null(ResourcesManager.Load<SoundClip>("only.ogg"));
        Assert.False(Manager.IsExist("download"));

        // Puts the bundle where downloads go, named with its version as in Pack. The manager finds
        // it without another Launch.
        WriteBundle(Common.GetFileFullName("download_3"));
        Assert.True(Manager.IsExist("download"));
        Assert.True(ResourcesManager.Load<SoundClip>("only.ogg")!.IsAlive);
    }

    [Fact]
    public void APackageListsEachMissingBundleOnceAndThenItsFiles()
    {
        Pack("shipped", "a");
        // Both bundles hold "a", but the shipped one is native and needs no download, so it stays
        // off the list.
        var pen = Pack("pen", "a");
        (pen.IsNative, pen.IsCompress, pen.Size, pen.CompressSize, pen.Scenes) = (false, true, 9, 4, ["pen.scene"]);
        Manifest.Save(ManifestFile);
        var packages = new ResourcesPackages();
        packages.LoadFromBytes("""
            {"Packages":{"牛圈":{"AssetsAndBundles":{
              "icon":{"Name":"icon.png","AssetType":1,"Size":2}, "a":{"AssetType":2}, "pen.scene":{"IsScene":true}}}}}
            """u8.ToArray());

        var items = packages.FindDownloadFullNames("牛圈", Common.LoadResourcesManifestByPath(ManifestFile));
        // The pen is wanted twice, for "a" and for its scene, yet is listed once, with its
        // compressed size 4 in place of 9. It comes before the icon although the package names the
        // icon first.
        Assert.Equal([new("pen_3", 4, true), new AssetDownloadItem("icon.png", 2, false)], items);
    }

    [Fact]
    public void AnAssetInTwoBundlesNamesBothInTheFilesOrder_AndASceneTheFirst()
    {
        var manifest = new ResourcesManifest();
        manifest.LoadFromBytes("""
            {"AssetBundles":{
              "late":{"AssetBundleName":"late","Assets":["a"],"Scenes":["pond.scene"]},
              "early":{"AssetBundleName":"early","Assets":["a"],"Scenes":["pond.scene"]}},
             "Scenes":{"Pond":{"SceneLevelName":"Pond","ScenePath":"pond.scene"}}}
            """u8.ToArray());

        // The order is that of the JSON text, not of the alphabet, and the scene goes by the same
        // order: its level name leads to a path, and the path to the first bundle that holds it.
        Assert.Equal(["late", "early"], manifest.GetAllAssetBundleName("a")!);
        Assert.Equal("late", manifest.GetAssetBundleNameBySceneLevelName("Pond"));
        // An unknown asset gives null here but an empty list of dependencies below. Callers have
        // to tell the two apart.
        Assert.Null(manifest.GetAllAssetBundleName("b"));
        Assert.Empty(manifest.GetAllDependencies("b"));
    }

    [Fact]
    public void BuiltInContentIsFoundOnlyWhenThePatternAllows()
    {
        Resources.Add("texts/hello", () => new TextAsset("hello"));
        Scenes.Register("Pond", () => { });
        List<string> loaded = [];
        // The asset is registered as "texts/hello". The full path reaches it without its
        // "Assets/Resources/" start and its extension, but not under the pattern in force at
        // first.
        Assert.Null(ResourcesManager.Load<TextAsset>("Assets/Resources/texts/hello.txt"));
        Assert.False(SceneResourcesManager.LoadSceneAsync("Pond", loaded.Add));

        ResourcesManager.LoadPattern = SceneResourcesManager.LoadPattern = new UniformLoadPattern(emLoadPattern.All);
        Assert.Equal("hello", ResourcesManager.Load<TextAsset>("Assets/Resources/texts/hello.txt")!.Text);
        // True means that the load has begun. The callback comes during the steps that follow.
        Assert.True(SceneResourcesManager.LoadSceneAsync("Pond", loaded.Add));
        Step(4);
        Assert.Equal(["Pond"], loaded);
        // The load must leave no RoutineExecutor behind in the scene.
        Assert.Null(SceneObject.FindComponent<RoutineExecutor>());
    }

    [Fact]
    public void AVoiceBundleComesFromItsLanguagePackOrElseTheDefaultPack()
    {
        // The code "id" leads to the folder for "in". No pack is written for "fr", so that one
        // falls back to the default. The asset names tell which file was opened.
        WriteBundle($"{Application.AssetsPath}/gbundle#lang_in/audio_master/$voice/am_bundle", "own");
        WriteBundle($"{Application.AssetsPath}/gbundle/audio_master/$voice/am_bundle", "default");
        Assert.Equal(["own"], GoogleBundleExtension.LoadAssetBundleFromPath("audio_master/$voice/id")!.AssetNames);
        Assert.Equal(["default"], GoogleBundleExtension.LoadAssetBundleFromPath("audio_master/$voice/fr")!.AssetNames);
        ExpectLogged("无法加载目标资源");
    }

    /// <summary>
    /// The language leaves the end of the path, where am_bundle takes its place, and picks the
    /// pack's folder: "zht" gives "lang_zh". A second part marked with a dollar sign is an error,
    /// an unmarked voice folder gives null without complaint, and a start other than audio_master
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("audio_master/farmobile/$voice/zht", "gbundle#lang_zh/audio_master/farmobile/$voice/am_bundle", null)]
    [InlineData("audio_master/farmobile/$voice/id", "gbundle#lang_in/audio_master/farmobile/$voice/am_bundle", null)]
    [InlineData("audio_master/$farmobile/$voice/en", null, "GoogleBundle加载错误--非法路径")]
    [InlineData("audio_master/farmobile/voice/en", null, null)]
    [InlineData("fmb/farmobile/$voice/en", null, "GoogleBundle目前只支持AudioMaster资源加载")]
    public void OnlyAVoiceBundleLeadsIntoALanguagePack(string bundle, string? file, string? complaint)
    {
        Assert.Equal(file is null ? null : $"{Application.AssetsPath}/{file}", GoogleBundleExtension.ConvertPath(bundle));
        if (complaint is not null)
            ExpectLogged(complaint);
    }

    [Theory]
    [InlineData("a-b_c.1", "a-b_c.1")]
    [InlineData("pen/ 中$", "pen/%2b%25E4%25B8%25AD%2524")]
    public void APathIsEscapedTwiceButKeepsItsSlashes(string path, string escaped) =>
        Assert.Equal((escaped, path), (Common.EscapeURL(path), Common.UnEscapeURL(escaped)));

    [Fact]
    public void AFolderCopyTellsWhenAnyPartOfItFailed()
    {
        FileHelper.WriteTextToFile(InData("from/deep/a.txt"), "a");
        FileHelper.WriteTextToFile(InData("from/skipped/b.meta"), "b");
        Assert.True(FileHelper.CopyDirectoryAllChildren(InData("from"), InData("to"), [".meta"]));
        // The skipped folder held nothing but a .meta file, so it is not created in the copy
        // either.
        Assert.Equal([InData("to/deep")], Directory.GetFileSystemEntries(InData("to")));

        // A file named "deep" stands where the copy needs a folder of that name, so this one part
        // fails and the result is false.
        FileHelper.WriteTextToFile(InData("blocked/deep"), "a file where a folder should be");
        Assert.False(FileHelper.CopyDirectoryAllChildren(InData("from"), InData("blocked")));
        ExpectLogged(nameof(IOException));
    }
}
