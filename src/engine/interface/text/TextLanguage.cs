namespace Zentoro.Engine;

/// <summary>
/// The language in which texts are written unless a text says otherwise, as a language tag such as "ja" or
/// "zh-Hant". Chinese characters take different forms in Japanese, in simplified and in traditional Chinese and in
/// Korean, so the font for them is chosen by it.
/// </summary>
public static class TextLanguage
{
    static TextLanguage() => World.OnReset(() => Source = null);

    /// <summary>Asked whenever a text is laid out, so that a change of language shows at once.</summary>
    public static Func<string?>? Source { get; set; }

    public static string? Current => Source?.Invoke();
}
