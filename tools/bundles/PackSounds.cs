// Compiled by the build itself (see assets/Assets.targets), against .NET Standard 2.0.
using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Build.Framework;

/// <summary>
/// Packs the Ogg files into the bundles that the game opens, and writes the tables that describe them.
/// </summary>
public sealed class PackSounds : Microsoft.Build.Utilities.Task
{
    private const int VersionCode = 1;

    /// <summary>Fixed, so that the same sounds always give the same bundle and the same digest.</summary>
    private static readonly DateTime EntryDate = new DateTime(2020, 1, 1);

    /// <summary>Each with the name of its "Bundle" and its "AssetPath" in it.</summary>
    public ITaskItem[] Sounds { get; set; } = new ITaskItem[0];

    [Required]
    public string Folder { get; set; }

    public override bool Execute()
    {
        Directory.CreateDirectory(Folder);
        var records = Sounds
            .OrderBy(AssetPath, StringComparer.Ordinal)
            .GroupBy(sound => sound.GetMetadata("Bundle"))
            .Select(bundle => Pack(bundle.Key, bundle.ToList()));

        File.WriteAllText(Path.Combine(Folder, "ResourcesPackage.cfg"), "{\"Packages\":{}}");
        File.WriteAllText(
            Path.Combine(Folder, "ResourcesManifest.cfg"),
            "{\"Version\":" + VersionCode + ",\"AssetBundles\":{" + string.Join(",", records) + "},\"Scenes\":{}}");
        return true;
    }

    /// <summary>Writes one bundle, and gives its entry of the manifest.</summary>
    private string Pack(string name, List<ITaskItem> sounds)
    {
        var bytes = Archive(name, sounds);
        var path = Path.Combine(Folder, name + "_" + VersionCode);
        Directory.CreateDirectory(Path.GetDirectoryName(path));
        File.WriteAllBytes(path, bytes);

        using var md5 = MD5.Create();
        var digest = Quoted(BitConverter.ToString(md5.ComputeHash(bytes)).Replace("-", ""));
        var assets = string.Join(",", sounds.Select(sound => Quoted(AssetPath(sound))));

        // Native: found beside the program, not among the downloads. Permanent: not reopened for every sound.
        return $"{Quoted(name)}:{{\"AssetBundleName\":{Quoted(name)},\"Assets\":[{assets}],\"Scenes\":[],"
            + $"\"Dependencies\":[],\"HashCode\":{digest},\"VersionCode\":{VersionCode},\"Size\":{bytes.Length},"
            + $"\"IsNative\":true,\"IsPermanent\":true,\"Md5\":{digest}}}";
    }

    private static byte[] Archive(string name, List<ITaskItem> sounds)
    {
        var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            AddEntry(archive, ".name", Encoding.UTF8.GetBytes(name));
            foreach (var sound in sounds)
                AddEntry(archive, AssetPath(sound), File.ReadAllBytes(sound.GetMetadata("FullPath")));
        }

        return stream.ToArray();
    }

    private static void AddEntry(ZipArchive archive, string path, byte[] bytes)
    {
        var entry = archive.CreateEntry(path, CompressionLevel.NoCompression);
        entry.LastWriteTime = EntryDate;
        using var stream = entry.Open();
        stream.Write(bytes, 0, bytes.Length);
    }

    private static string AssetPath(ITaskItem sound) =>
        sound.GetMetadata("AssetPath").Replace('\\', '/').ToLowerInvariant();

    private static string Quoted(string text) => "\"" + text.Replace("\"", "\\\"") + "\"";
}
