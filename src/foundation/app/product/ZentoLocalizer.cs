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
            supportedLanguages = Array.ConvertAll(DefaultLocalization.ConfiguredLanguages(), Normalize);
        return supportedLanguages.Length == 0 || supportedLanguages.Contains(lang);
    }

    public string GetPhoneLanguage() => Device.IsAndroid
        ? Normalize(ZentoAndroid.CallStatic<string>("getLanguage") ?? "")
        : defaultLocalizer.GetLanguageString();

    public string GetAndroidLanguage(string lang) =>
        IsLanguageSupported(lang) ? lang : IsLanguageSupported("en") ? "en" : "zh";

    public string GetIOSLanguage(string lang) => BasicEntry.Ins.IsArabicApp() ? "ar" : lang == "ar" ? "en" : lang;

    /// <summary>Indonesian has two codes, and our content uses the older.</summary>
    internal static string Normalize(string code) => code == "id" ? "in" : code;
}
