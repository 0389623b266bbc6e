namespace Zentoro.Olvo;

/// <summary>Says which language the application speaks.</summary>
public interface ILocalization
{
    /// <summary>The language code, such as "en" or "zht".</summary>
    string GetLanguageString();

    bool IsLanguageSupported(string lang);
}
