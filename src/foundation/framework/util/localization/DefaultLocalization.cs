namespace Zentoro.Olvo;

/// <summary>Speaks the device's language, until the product layer installs its own provider.</summary>
public sealed class DefaultLocalization : ILocalization
{
    private string[]? supportedLanguages;

    public string GetLanguageString() => GetLanguageDescribe(Device.Language);

    /// <summary>A language's code: with five exceptions, the first two letters of its English name.</summary>
    public static string GetLanguageDescribe(SystemLanguage language) => language switch
    {
        SystemLanguage.Estonian => "en",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Spanish => "es",
        SystemLanguage.ChineseSimplified => "zh",
        SystemLanguage.ChineseTraditional => "zht",
        _ => language.ToString()[..2].ToLowerInvariant(),
    };

    public bool IsLanguageSupported(string lang) => (supportedLanguages ??= ConfiguredLanguages()).Contains(lang);

    /// <summary>The codes that the configuration lists; empty when it lists none.</summary>
    internal static string[] ConfiguredLanguages() => (OlvoCfg.App["supported_languages"] ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
