namespace Zentoro.Olvo;

/// <summary>Holds the language provider in force.</summary>
public static class Localizer
{
    private static ILocalization? current;

    /// <summary>The tag of the language that is spoken, asked of the provider once, since it may ask the host.</summary>
    private static string? textLanguage;

    static Localizer() => World.OnReset(() => (current, textLanguage) = (null, null));

    public static ILocalization Current => current ??= Speak(new DefaultLocalization());

    public static void SetLocalier(ILocalization l) => current = Speak(l ?? throw new ArgumentNullException(nameof(l)));

    /// <summary>The language tag of a game's language code: "zh" and "zht" are simplified and traditional Chinese.</summary>
    public static string TagOf(string code) => code switch
    {
        "zh" => "zh-Hans",
        "zht" => "zh-Hant",
        "in" => "id",
        _ => code,
    };

    /// <summary>Texts are written in the language that is spoken, which picks the forms of Chinese characters.</summary>
    private static ILocalization Speak(ILocalization localization)
    {
        textLanguage = null;
        TextLanguage.Source = static () => textLanguage ??= TagOf(Current.GetLanguageString());
        return localization;
    }
}
