using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

public interface IGoogleBundleExtensionHelper
{
    /// <summary>The file of a bundle in the first language pack that is installed; null when none is.</summary>
    string? GetFirstLangPath(string? originPath);

    string? GetTraditionalChineseFolderName();
}

/// <summary>
/// Opens voice bundles from the store's install-time packs: "gbundle", and one "gbundle#lang_xx" for each language.
/// </summary>
public static class GoogleBundleExtension
{
    public const string BUNDLE_NAME = "gbundle";
    public const string LanguagePackPrefix = BUNDLE_NAME + "#lang_";

    private const string FileName = "am_bundle";

    static GoogleBundleExtension() => World.OnReset(() => Helper = null);

    public static IGoogleBundleExtensionHelper? Helper { get; set; }

    public static bool GBundleEnabled(this OlvoCfg.AppClass appClass) => appClass.GetBool("am_google_bundle_enabled");

    /// <summary>Whether a bundle is named "audio_master/.../$name/language".</summary>
    public static bool IsPathValid(string path) => IsPathValid(path, out _);

    public static bool IsPathValid(string path, [NotNullWhen(true)] out string[]? sections)
    {
        sections = null;
        if (!path.StartsWith("audio_master", StringComparison.Ordinal))
        {
            ULog.Error("GoogleBundle目前只支持AudioMaster资源加载");
            return false;
        }

        if (!path.Contains("/$"))
            return false;

        var parts = path.Split('/');
        if (parts.Where((part, index) => index != parts.Length - 2).Any(part => part.StartsWith('$')))
        {
            ULog.Error("GoogleBundle加载错误--非法路径：", path);
            return false;
        }

        sections = parts;
        return true;
    }

    public static string? ConvertPath(string path) =>
        IsPathValid(path, out var sections) ? StitchPath(sections, useDefault: false) : null;

    /// <summary>A bundle's file in the pack of its own language, or in the default pack.</summary>
    public static string StitchPath(string[] sections, bool useDefault, bool editor = false) =>
        GetActualPath([.. sections[..^1], FileName], useDefault ? null : ConvertLang(sections[^1]), editor);

    public static string GetEditorPath(string[] sections) => StitchPath(sections, useDefault: false, editor: true);

    /// <summary>For the editor the path begins at the pack's folder; otherwise it is a full one.</summary>
    public static string GetActualPath(string[] sections, string? lang, bool editor)
    {
        var pack = string.IsNullOrEmpty(lang) ? BUNDLE_NAME : LanguagePackPrefix + lang;
        return PathUtil.Build(editor ? pack : PathUtil.Build(Application.AssetsPath, pack), sections);
    }

    /// <summary>The store's code for one of our languages.</summary>
    public static string ConvertLang(string lang) => lang switch
    {
        "zht" => "zh",
        "id" => "in",
        _ => lang,
    };

    public static string ReverseConvertLang(string lang) => lang == "zh" ? "zht" : lang;

    /// <summary>Applies <see cref="ReverseConvertLang"/> to the folder that an asset is in.</summary>
    public static string ConvertLangByPath(string path)
    {
        var sections = path.Split('/');
        if (sections.Length > 2)
            sections[^2] = ReverseConvertLang(sections[^2]);

        return string.Join('/', sections);
    }

    /// <summary>Tries the pack of the bundle's language, the first installed one, then the default pack.</summary>
    public static Bundle? LoadAssetBundleFromPath(string? path)
    {
        if (string.IsNullOrEmpty(path) || !IsPathValid(path, out var sections))
            return null;

        return Open(StitchPath(sections, useDefault: false), "GoogleBundleExtension无法加载目标资源：")
            ?? (Helper is null ? null : Open(Helper.GetFirstLangPath(path), "GoogleBundleExtension无法加载首语言目标资源："))
            ?? Open(StitchPath(sections, useDefault: true), "GoogleBundleExtension无法加载默认资源：");
    }

    private static Bundle? Open(string? file, string complaint)
    {
        var bundle = Bundle.Open(file);
        if (bundle is null)
            ULog.Error(complaint, file);

        return bundle;
    }
}
