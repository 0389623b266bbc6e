/*
 * Reads the manifest in the game's initial folder, works out each bundle's file from its name and
 * version, and opens those files as zip archives. Both public methods start from Bundles, which
 * throws a TableException if the manifest is absent, whereas a missing bundle or entry only
 * becomes a fault in Unpack. Unpack does its work while its result is enumerated, so a caller must
 * run through it before looking in the folder.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Zentoro.Playtest;

/// <summary>The sounds as the game beside this tool finds them: in the bundles' manifest and packed in them.</summary>
public static class ShippedSounds
{
    /// <summary>Each sound's path inside its bundle, such as "sounds/effects/h03fmb00001.ogg".</summary>
    public static IEnumerable<string> Paths() => Bundles().SelectMany(bundle => bundle.Assets);

    /// <summary>Unpacks each sound that the manifest lists under <paramref name="folder"/>, and gives its faults.</summary>
    public static IEnumerable<string> Unpack(string folder)
    {
        foreach (var (file, assets) in Bundles())
        {
            if (!File.Exists(file))
            {
                yield return $"{Shown(file)}: the manifest lists it, but it was not shipped";
                continue;
            }

            using var archive = ZipFile.OpenRead(file);
            foreach (var asset in assets)
            {
                if (archive.GetEntry(asset) is not { } entry)
                {
                    yield return $"{Shown(file)}: the manifest lists {asset}, but the bundle lacks it";
                    continue;
                }

                var target = Path.Combine(folder, asset);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                // This overload throws if the target already exists, so the folder must not hold
                // the sounds beforehand.
                entry.ExtractToFile(target);
            }
        }
    }

    private static string Shown(string file) => Path.GetRelativePath(Application.AssetsPath, file);

    private static IEnumerable<(string File, string[] Assets)> Bundles()
    {
        var manifest = Path.Combine(Common.INITIAL_PATH, Common.RESOURCES_MANIFEST_FILE_NAME);
        if (!File.Exists(manifest))
            throw new TableException($"{Shown(manifest)}: is missing, so no sound ships");

        // The spread fills the list, and ToArray each bundle's assets, before the document is
        // disposed; a lazy query would read it too late.
        using var document = JsonDocument.Parse(File.ReadAllText(manifest));
        return
        [
            .. from bundle in document.RootElement.GetProperty("AssetBundles").EnumerateObject()
               let name = bundle.Value.GetProperty("AssetBundleName").GetString()
               let version = bundle.Value.GetProperty("VersionCode").GetInt32()
               select (Path.Combine(Common.INITIAL_PATH, $"{name}_{version}"),
                   bundle.Value.GetProperty("Assets").EnumerateArray().Select(asset => asset.GetString()!).ToArray()),
        ];
    }
}
