/*
 * Finds the first packaged path that lies in a language pack and points the requested bundle at
 * that pack's language.
 */
namespace Zentoro.Product;

/// <summary>Asks the host which language packs are installed.</summary>
public sealed class GoogleBundleExtensionHelper : IGoogleBundleExtensionHelper
{
    public string? GetFirstLangPath(string? originPath)
    {
        if (string.IsNullOrEmpty(originPath))
            return null;

        var packaged = OpenProtocol.InvokeDirectly("file/assetsPathFiles", null)?.AsList<string?>();
        if (packaged?.Find(path => path?.Contains(GoogleBundleExtension.LanguagePackPrefix) ?? false) is not { } pack)
            return null;

        var sections = originPath.Split('/');
        // Puts the pack's language in place of the requested one: ".../gbundle#lang_in/x" yields
        // "in". StitchPath leaves such store codes as they are.
        sections[^1] = pack.Split(GoogleBundleExtension.LanguagePackPrefix)[^1].Split('/')[0];
        var file = GoogleBundleExtension.StitchPath(sections, useDefault: false);
        ULog.Info("GoogleBundleExtensionHelper:", file);
        return file;
    }

    public string? GetTraditionalChineseFolderName() => null;
}
