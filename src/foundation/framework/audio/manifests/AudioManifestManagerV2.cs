/*
 * Builds an index of sounds from the bundle names known to AssetBundleManager and resolves code
 * name, bundle, file and language to an asset path. GetFilePath has LoadAudioManifest build the
 * index on demand; that method passes names under the root to AddPlain or AddLocalized, which
 * parse them, find or create the product and store what FilesOf collects. Lookups lower their
 * keys, while names from the bundle list are stored as they come, so a match relies on those being
 * in lower case already.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

/// <summary>
/// Finds the asset behind a sound key. It needs no file of its own: the names of the bundles tell what they hold,
/// as in "audio_master/farmobile/sound" and "audio_master/farmobile/$voice/en".
/// </summary>
public sealed class AudioManifestManagerV2 : LazyEasyAccess<AudioManifestManagerV2>
{
    private const string Root = "audio_master";
    private const string Excluded = "audio_master/__exclude__";
    private const char LocalizedMark = '$';

    /// <summary>Built at the first lookup that finds the bundle manager ready, and never again.</summary>
    public AudioManifestV2? Mainfest { get; private set; }

    /// <summary>
    /// Takes two or three parts and drops the first unchecked. "audio_master/farmobile/sound" gives
    /// "farmobile" and "sound"; "audio_master/sound" gives a null code name and "sound". Any other
    /// count of parts returns false with both results null.
    /// </summary>
    public static bool TryGetAudioData(
        string assetbundleName, out string? codeName, [NotNullWhen(true)] out string? bundleName)
    {
        (codeName, bundleName) = assetbundleName.Split('/') switch
        {
            [_, var bundle] => (null, bundle),
            [_, var code, var bundle] => (code, bundle),
            _ => default((string?, string?)),
        };
        return bundleName is not null;
    }

    /// <summary>
    /// Takes three or four parts and cuts the first character off the bundle part without testing
    /// it, so the caller must pick out the marked names. "audio_master/farmobile/$voice/en" gives
    /// "farmobile", "voice" and "en"; without the code part, the code name is null.
    /// </summary>
    public static bool TryGetLocalizedAudioData(
        string assetbundleName, out string? codeName,
        [NotNullWhen(true)] out string? bundleName, [NotNullWhen(true)] out string? lang)
    {
        (codeName, bundleName, lang) = assetbundleName.Split('/') switch
        {
            [_, [_, .. var bundle], var language] => (null, bundle, language),
            [_, var code, [_, .. var bundle], var language] => (code, bundle, language),
            _ => default((string?, string?, string?)),
        };
        return bundleName is not null && lang is not null;
    }

    public void LoadAudioManifest()
    {
        // Leaves Mainfest as it is, so a lookup that comes too early can be followed by one that
        // succeeds.
        if (AssetBundleManager.Ins is not { IsReady: true, ResourcesManifest: { } bundles })
            return;

        var built = new AudioManifestV2();
        foreach (var (name, record) in bundles.Data.AssetBundles)
        {
            if (!name.StartsWith(Root, StringComparison.Ordinal) || name == Excluded)
                continue;

            if (name.Contains(LocalizedMark))
                AddLocalized(built, name, record);
            else
                AddPlain(built, name, record);
        }

        // Published only when complete: an exception in the loop leaves no half-filled index
        // behind.
        Mainfest = built;
    }

    /// <summary>
    /// Null when there is no such sound. A missing file or language is no error: a fall-back may follow.
    /// </summary>
    public string? GetFilePath(string? codeName, string bundleName, string fileName, string lang)
    {
        if (Mainfest is null)
            LoadAudioManifest();

        (codeName, bundleName) = (codeName?.ToLowerInvariant(), bundleName.ToLowerInvariant());
        // Each step needs the result of the one before, and the first that fails is logged and
        // ends in null. A null code name is valid here and finds the bundles that were named
        // without one.
        if (Mainfest is null)
            Log.Error("读取AudioManifest失败. 可能是:\n1. 过早执行加载行为.\n2. AssetBundleManager有问题导致无法读取到有效数据.");
        else if (Mainfest.GetManifestByCodeName(codeName) is not { } product)
            Log.Error($"没有找到相关的ManifestData, CodeName: {codeName}");
        else if (product.GetAssetBundleByName(bundleName) is not { } bundle)
            Log.Error($"没有在名为{codeName}的manifest中找到相关bundle: {bundleName}");
        else
            return FindFile(bundle, fileName.ToLowerInvariant(), lang.ToLowerInvariant());

        return null;
    }

    private static string? FindFile(AudioAssetBundleData bundle, string fileName, string lang)
    {
        // A plain bundle ignores the language. A localized one gives null for a language it lacks,
        // which the checks below must allow for.
        var files = bundle.IsLocalized ? bundle.LocalizedFiles.GetValueOrDefault(lang) : bundle.Files;
        if (files is null)
            Log.Info($"在bundle\"{bundle.Name}\"没有找到相关语言\"{lang}\"配置.");
        else if (!files.ContainsKey(fileName))
            Log.Info($"在bundle\"{bundle.Name}\"没有找到名为：\"{fileName}\"的文件.");

        return files?.GetValueOrDefault(fileName);
    }

    private static void AddPlain(AudioManifestV2 manifest, string name, ResourcesManifestData.AssetBundle? record)
    {
        if (!TryGetAudioData(name, out var codeName, out var bundleName))
            return;

        var product = ProductOf(manifest, codeName);
        // The name must be free among plain and localized bundles alike: once "$voice/en" is
        // stored for a product, a plain "voice" is refused there. The bundle is added only if it
        // has a record.
        if (product.GetAssetBundleByName(bundleName) is not null)
            ReportDuplicate(name);
        else if (FilesOf(name, record) is { } files)
            product.AssetBundles.Add(new(bundleName, isLocalized: false) { Files = files });
    }

    private static void AddLocalized(AudioManifestV2 manifest, string name, ResourcesManifestData.AssetBundle? record)
    {
        if (!TryGetLocalizedAudioData(name, out var codeName, out var bundleName, out var lang))
            return;

        var product = ProductOf(manifest, codeName);
        // Each language comes as a bundle of its own, and the first to arrive creates the entry
        // they share: "$voice/en" and "$voice/fr" end up as one "voice" with two languages.
        if (product.GetAssetBundleByName(bundleName) is not { } bundle)
            product.AssetBundles.Add(bundle = new(bundleName, isLocalized: true));

        if (!bundle.IsLocalized)
            Log.Error($"找到相同Assetbundle Name却不是多语言AssetBundle: {bundleName}");
        else if (bundle.LocalizedFiles.ContainsKey(lang))
            ReportDuplicate(name);
        else if (FilesOf(name, record) is { } files)
            bundle.LocalizedFiles[lang] = files;
    }

    private static AudioManifestData ProductOf(AudioManifestV2 manifest, string? codeName)
    {
        // The new product joins the list before its bundle is checked, so later bundles of the
        // same code name find it there instead of adding a second.
        if (manifest.GetManifestByCodeName(codeName) is not { } product)
            manifest.ManifestDataList.Add(product = new(codeName));

        return product;
    }

    /// <summary>Of two assets with one file name, the first is taken.</summary>
    private static Dictionary<string, string>? FilesOf(string name, ResourcesManifestData.AssetBundle? record)
    {
        if (record is null)
            Log.Error($"名为：{name}的AssetBundle信息不存在");

        // ToDictionary throws on a repeated key, so repeats are dropped first. The key is the bare
        // file name and the value the full asset path: "a/hit.wav" and "b/hit.ogg" share the key
        // "hit", and only the first is kept.
        return record?.Assets.DistinctBy(FileNameOf).ToDictionary(FileNameOf);

        static string FileNameOf(string asset) => Path.GetFileNameWithoutExtension(asset);
    }

    private static void ReportDuplicate(string name) => Log.Error($"{name}已经存在，放弃重复的assetbundle");
}
