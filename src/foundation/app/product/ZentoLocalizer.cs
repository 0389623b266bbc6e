namespace Zentoro.Product;

/// <summary>Speaks the host's language, as far as the store channel and the configuration allow.</summary>
public sealed class ZentoLocalizer : ILocalization
{
    private readonly DefaultLocalization defaultLocalizer = new();
    private string[] supportedLanguages = [];

    public ZentoLocalizer() => Log.Info($"=====App Language: {GetLanguageString()}");

    public string GetLanguageString()
    {
        if (BasicEntry.Ins.IsSimplifiedChineseOnly())
            return "zh";

        string lang = GetPhoneLanguage();
        return Device.IsAndroid ? GetAndroidLanguage(lang) : GetIOSLanguage(lang);
    }

    /// <summary>A configuration that lists no language supports every one.</summary>
    public bool IsLanguageSupported(string lang)
    {
        if (supportedLanguages.Length == 0)
            supportedLanguages = ListedLanguages();
        return supportedLanguages.Length == 0 || supportedLanguages.Contains(lang);
    }

    /// <summary>The codes of the languages that the configuration lists, the game's own spelling of each.</summary>
    public static string[] ListedLanguages() => Array.ConvertAll(DefaultLocalization.ConfiguredLanguages(), Normalize);

    /// <summary>
    /// The language that the game speaks on Android for a device's, as the configuration stands: the device's own
    /// where it is supported, else English, else Chinese.
    /// </summary>
    public static string SpokenFor(string lang)
    {
        var listed = ListedLanguages();
        return Choose(lang, code => listed.Length == 0 || listed.Contains(code));
    }

    public string GetPhoneLanguage() => Device.IsAndroid
        ? Normalize(ZentoAndroid.CallStatic<string>("getLanguage") ?? "")
        : defaultLocalizer.GetLanguageString();

    public string GetAndroidLanguage(string lang) => Choose(lang, IsLanguageSupported);

    public string GetIOSLanguage(string lang) => BasicEntry.Ins.IsArabicApp() ? "ar" : lang == "ar" ? "en" : lang;

    private static string Choose(string lang, Func<string, bool> isSupported) =>
        isSupported(lang) ? lang : isSupported("en") ? "en" : "zh";

    /// <summary>Indonesian has two codes, and our content uses the older.</summary>
    internal static string Normalize(string code) => code == "id" ? "in" : code;
}
