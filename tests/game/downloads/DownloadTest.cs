/*
 * Runs the game's downloads against a local server and supplies the moves that the tests share. A
 * derived test first starts the game, because Publish writes into the loaded bundle tables as well
 * as into the server's files. It then acts through Tap and PassGate, waits with Await, and reads
 * the outcome from the server's requests or from Toasts.
 */
using System.Diagnostics;
using System.IO.Compression;
using Zentoro.GameDownload;

namespace Zentoro.Tests;

/// <summary>Points the game at a server on loopback, and lets a test publish packages there.</summary>
public abstract class DownloadTest : FarmTest
{
    /// <summary>
    /// Server's initializer runs before this body, so its address is already known when the
    /// settings are written.
    /// </summary>
    protected DownloadTest()
    {
        Configure(
            "code_name=farmobile", "supported_languages=en", "root_download_name=farmobile",
            $"download_list_server={Server.Url}", $"download_application_server={Server.Url}",
            $"download_data_server={Server.Url}", "download_access_key=tester");
    }

    protected ContentServer Server { get; } = new();

    protected static MathMultiplicationValidation Gate => MathMultiplicationValidation.Ins!;

    protected List<string> Toasts => [.. Calls.Where(call => call.Method == "makeText").Select(call => call.Text(0))];

    /// <summary>
    /// The download manager goes first, while the server still answers, so that no running download
    /// outlives the server it talks to.
    /// </summary>
    public override void Dispose()
    {
        SceneObject.FindComponent<GameDownloadManager>()?.SceneObject.DestroyNow();
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Steps with the game's clock all but stopped, so that a slow computer trips no time-out.</summary>
    protected static void Await(Func<bool> condition)
    {
        Time.Scale = 0.011f;
        // The limit counts real seconds, since the game's clock hardly moves here. The pause
        // between steps leaves the server time to answer, and a condition that already holds costs
        // no step.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "What the test waits for never happened.");
            Step();
        }

        Time.Scale = 1;
    }

    protected static void Tap(Component target)
    {
        var canvas = target.SceneObject.GetInParent<Canvas>()!;
        // A canvas without a camera yields null here, and the target's position then serves as the
        // screen point itself.
        Vector2 point = canvas.Camera?.WorldToScreenPoint(target.Transform.Position) ?? target.Transform.Position;
        InputQueue.Press(point);
        InputQueue.Release(point);
        Step(2);
    }

    /// <summary>Answers every question that the gate asks in a row.</summary>
    protected static void PassGate()
    {
        Step();
        for (var question = 0; question < MathMultiplicationValidation.QuestionsToPass; question++)
        {
            // The product is worked out once per question, before the last tap can change the
            // numbers: 6 and 6 give "36", so keys 3 and 6 are pressed.
            foreach (var digit in $"{int.Parse(Gate.Number1.Value) * int.Parse(Gate.Number2.Value)}")
                Tap(Gate.Buttons[digit - '0']);
        }
    }

    /// <summary>Enables a package of bundles "key0", "key1"… with a tone each. The first is compressed.</summary>
    protected T Publish<T>(T package, int bundles) where T : GamePackageDownload
    {
        var tables = AssetBundleManager.Ins!;
        var contents = tables.ResourcesPackages!.Data.Packages[package.Key] = new();
        foreach (var index in Enumerable.Range(0, bundles))
        {
            var (name, bytes) = ($"{package.Key}{index}", ToneBundle($"{index}/tone.ogg"));
            contents.AssetsAndBundles[name] = new() { IsAssetBundle = true };
            tables.ResourcesManifest!.Data.AssetBundles[name] = new()
            {
                AssetBundleName = name,
                VersionCode = 4,
                Size = bytes.Length,
                IsCompress = index == 0,
                Md5 = FileHelper.ToMd5(bytes),
            };
            // Size and Md5 above describe the plain bytes even for the compressed bundle. Package
            // "fish" is thus served as fish0_4.7z, fish1_4 and so on, with 4 the version.
            var (extension, file) = index == 0 ? (".7z", Packed(bytes)) : ("", bytes);
            Server.Files[$"{ContentServer.Folder}{name}_4{extension}"] = file;
        }

        package.Enabled = true;
        return package;
    }

    private static byte[] ToneBundle(string asset)
    {
        using var bytes = new MemoryStream();
        // Closing the archive writes the zip's directory, so this block must end before the bytes
        // are taken. ToArray still works on the stream that the archive has closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(asset).Open())
            entry.Write(FolderTest.Fixture("tone.ogg"));
        return bytes.ToArray();
    }

    private byte[] Packed(byte[] bytes)
    {
        var file = Path.Combine(DataFolder, "plain");
        File.WriteAllBytes(file, bytes);
        Compress.CompressFile(file);
        return File.ReadAllBytes(file + Compress.EXTENSION);
    }
}
