using static SDL.SDL3;

namespace Zentoro.Desktop;

/// <summary>The language that the computer is set to.</summary>
internal static unsafe class Locale
{
    private const string Fallback = "en";

    /// <summary>A tag such as "de" or "zh-TW".</summary>
    public static string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            SDL_free(locales);
            return language is null ? Fallback : country is null ? language : $"{language}-{country}";
        }
    }
}
