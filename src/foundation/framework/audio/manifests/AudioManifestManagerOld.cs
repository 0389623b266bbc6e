/*
 * Keeps the version 1 manifests loaded so far and looks up bundle groups in them. The constructor
 * hands the default path to LoadManifest, which has LoadFromLocalPath read, parse and optimize the
 * file and appends the result to the list. Further calls of LoadManifest add more manifests, and
 * both lookups search in loading order, so the earliest match wins.
 */
using System.Text;

namespace Zentoro.Olvo;

/// <summary>Finds bundle files through the version 1 manifest, which it reads when it is made.</summary>
public sealed class AudioManifestManagerOld
{
    private readonly List<AudioManifest> manifestList = [];

    /// <summary>
    /// Field initializers run before the constructor body, so the reader is there when the
    /// constructor loads the first manifest.
    /// </summary>
    private readonly IAudioManifestLoader reader = (IAudioManifestLoader)Activator.CreateInstance(
        ReflectionUtil.FindReplacement<IAudioManifestLoader, DefaultAudioManifestLoader>())!;

    public AudioManifestManagerOld() => LoadManifest(PathUtil.Build(
        Application.AssetsPath, AudioAssetBundleUtil.DEFAULT_ROOT, AudioAssetBundleUtil.AUDIO_MANIFEST_FILE_NAME));

    /// <summary>Null, with the reason logged, unless the file is a manifest with at least one group.</summary>
    public static AudioManifest? LoadFromLocalPath(string path, IAudioManifestLoader loader)
    {
        if (loader.Load(path) is not { Length: > 0 } bytes)
        {
            Log.Info("无法读取到有效的audio manifest v1内容。");
            return null;
        }

        var manifest = Attempt.OrDefault(() => ZTJson.Deserialize(Encoding.UTF8.GetString(bytes))?.To<AudioManifest>());
        if (manifest is not { dataList.Length: > 0 })
        {
            Log.Error("读取到的manifest不是有效的json字符串");
            return null;
        }

        // Cuts off the file name: "a/b/m.json" gives "a/b". A path with no slash, or with its only
        // one at the start, is kept whole.
        manifest.baseUrl = path.LastIndexOf('/') is > 0 and var folderEnd ? path[..folderEnd] : path;
        manifest.Optimize();
        return manifest;
    }

    public void LoadManifest(string path)
    {
        if (LoadFromLocalPath(path, reader) is { } manifest)
            manifestList.Add(manifest);
    }

    /// <summary>The first group of that name; under any code name, when none is given.</summary>
    public AudioABConfigData? GetConfigData(string name, string? prefix, out string? baseUrl, bool ignoreCase)
    {
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        foreach (var manifest in manifestList)
        {
            // Set before the search, so that on a hit it belongs to the manifest that holds the
            // group.
            baseUrl = manifest.baseUrl;
            if (Array.Find(manifest.dataList, Matches) is { } found)
                return found;
        }

        Log.Error($"找不到合适的AudioABConfigData by name: {name}");
        baseUrl = null;
        return null;

        bool Matches(AudioABConfigData group) =>
            (string.IsNullOrEmpty(prefix) || prefix.Equals(group.prefix, comparison))
            && name.Equals(group.name, comparison);
    }

    /// <summary>
    /// A miss gives null without a log entry, unlike GetConfigData.
    /// </summary>
    public AudioABConfigData? GetConfigDataBySubData(AudioABConfigSubData subData) => manifestList
        .SelectMany(manifest => manifest.dataList)
        .FirstOrDefault(group => group.subDataList.Contains(subData));
}
