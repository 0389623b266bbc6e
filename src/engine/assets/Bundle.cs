using System.IO.Compression;
using System.Text;

namespace Zentoro.Engine;

/// <summary>
/// A file of assets: a zip archive whose entries are named by their asset paths. Sounds, pictures and plain files
/// can be loaded from it, each once for as long as it is open.
/// </summary>
public sealed class Bundle
{
    private const string NameEntry = ".name";

    private static readonly List<Bundle> Opened = [];

    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(ZipArchiveEntry, Type), EngineObject> loaded = [];

    static Bundle() => World.OnReset(() =>
    {
        while (Opened.Count > 0)
            Opened[^1].Unload(destroyLoaded: false);
    });

    private Bundle(ZipArchive archive)
    {
        this.archive = archive;
        Name = archive.GetEntry(NameEntry) is { } name ? Encoding.UTF8.GetString(BytesOf(name)) : "";
        var names = new List<string>();
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName == NameEntry)
                continue;

            names.Add(entry.FullName.ToLowerInvariant());
            entries[entry.FullName] = entry;
            entries.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), entry);
        }

        AssetNames = [.. names];
        Opened.Add(this);
    }

    /// <summary>The name that it was packed under, which is the text of its ".name" entry.</summary>
    public string Name { get; }

    /// <summary>The paths of its assets, in lower case.</summary>
    public string[] AssetNames { get; }

    /// <summary>Null when there is no such file; also when it is no bundle, which is logged.</summary>
    public static Bundle? Open(string? path)
    {
        if (!File.Exists(path))
            return null;

        ZipArchive? archive = null;
        try
        {
            return new(archive = ZipFile.OpenRead(path));
        }
        catch (Exception exception)
        {
            archive?.Dispose();
            Log.Error($"The bundle \"{path}\" cannot be opened: {exception.Message}");
            return null;
        }
    }

    public static Loading<Bundle> OpenAsync(string path) => new(() => Open(path));

    /// <summary>The path of an asset in the open bundle that it was loaded from, or null.</summary>
    public static string? PathOf(EngineObject asset)
    {
        foreach (var bundle in Opened)
        {
            foreach (var ((entry, _), loaded) in bundle.loaded)
            {
                if (ReferenceEquals(loaded, asset))
                    return entry.FullName;
            }
        }

        return null;
    }

    /// <summary>
    /// An asset by its path, or by its file name without extension. Null when there is none of that type.
    /// </summary>
    public T? Load<T>(string asset) where T : class
    {
        if (!entries.TryGetValue(asset, out var entry))
            return null;

        var key = (entry, typeof(T));
        if (loaded.GetValueOrDefault(key) == null && Read(entry, typeof(T)) is { } read)
            loaded[key] = read;

        return loaded.GetValueOrDefault(key) as T;
    }

    public Loading<T> LoadAsync<T>(string asset) where T : class => new(() => Load<T>(asset));

    /// <summary>Closes the file. What was loaded from it lives on, unless it is to be destroyed.</summary>
    public void Unload(bool destroyLoaded)
    {
        if (destroyLoaded)
        {
            foreach (var asset in loaded.Values)
                asset.DestroyNow();
        }

        loaded.Clear();
        entries.Clear();
        archive.Dispose();
        Opened.Remove(this);
    }

    private static EngineObject? Read(ZipArchiveEntry entry, Type type)
    {
        var name = Path.GetFileNameWithoutExtension(entry.Name);
        return Path.GetExtension(entry.Name).ToLowerInvariant() switch
        {
            ".ogg" when type.IsAssignableFrom(typeof(SoundClip)) => SoundClip.FromOgg(name, BytesOf(entry)),
            ".png" or ".jpg" when type.IsAssignableFrom(typeof(Texture)) => Texture.Decode(BytesOf(entry)),
            _ when type.IsAssignableFrom(typeof(TextAsset)) => new TextAsset(name, BytesOf(entry)),
            _ => null,
        };
    }

    private static byte[] BytesOf(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
