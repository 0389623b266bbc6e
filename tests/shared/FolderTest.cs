/*
 * Points the application's data and asset paths at a new temporary folder for one test and puts
 * them back afterwards.
 */
using System.IO.Compression;

namespace Zentoro.Tests;

/// <summary>Gives each test an empty data folder and an empty assets folder.</summary>
public abstract class FolderTest : WorldTest
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still holds the old paths.
    /// </summary>
    private readonly (string Data, string Assets) before = (Application.PersistentDataPath, Application.AssetsPath);
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("farmobile-test-");

    protected FolderTest()
    {
        Application.PersistentDataPath = root.CreateSubdirectory("data").FullName;
        Application.AssetsPath = root.CreateSubdirectory("assets").FullName;
    }

    public static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fixtures", name));

    public override void Dispose()
    {
        // The world ends first, while its folders still exist and the paths still lead to them.
        World.Reset();
        (Application.PersistentDataPath, Application.AssetsPath) = before;
        root.Delete(recursive: true);
        base.Dispose();
    }

    protected static string InData(string file) => Path.Combine(Application.PersistentDataPath, file);

    /// <summary>Writes a bundle in which every asset is the test tone.</summary>
    protected static void WriteBundle(string path, params string[] assets)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var asset in assets)
        {
            // An archive in Create mode allows one open entry at a time, so each is closed before
            // the next begins.
            using var entry = archive.CreateEntry(asset).Open();
            entry.Write(Fixture("tone.ogg"));
        }
    }
}
