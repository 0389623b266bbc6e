/*
 * Names a device's language as one value, with Unknown as a member of its own rather than null.
 */
namespace Zentoro.Engine;

/// <summary>The languages that a device can be set to.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian,
    Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean,
    Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish,
    /// <summary>
    /// Values count up from Afrikaans at 0, so Unknown is 42 and not the default; inserting a name
    /// shifts those after it.
    /// </summary>
    Swedish, Thai, Turkish, Ukrainian, Vietnamese, ChineseSimplified, ChineseTraditional, Unknown,
}
