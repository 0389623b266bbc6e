using System.Globalization;

namespace Zentoro.Sounds;

/// <summary>
/// No line is slowed by stretching its sound further than the words stay clear: a speaker who must sound slower gets
/// the rest from the synthesiser's own speed. A line's stretch is the share of its synthesiser's speed to which its
/// sound is slowed afterwards, keeping its pitch, as its speaker is said in its language's voice.
/// </summary>
public static class VoiceStretch
{
    public static IEnumerable<(string Key, double Stretch)> Of(string root, string language)
    {
        Voice voice = Voice.Of(language);
        return VoiceLine.ReadLanguage(root, language)
            .Select(line => (line.Key, Speaker.Named(line.SpeakerName).StretchIn(voice)));
    }

    /// <summary>One line for each line of the languages stretched further than the least, naming its key.</summary>
    public static IEnumerable<string> Faults(string root, IEnumerable<string> languages) =>
        from language in languages
        from line in Of(root, language)
        where line.Stretch < Voice.LeastStretch
        select $"{language} {line.Key}: its sound is stretched to {line.Stretch.ToString("0.00", CultureInfo.InvariantCulture)}"
            + $" of the synthesiser's speed, where {Voice.LeastStretch.ToString(CultureInfo.InvariantCulture)} is the"
            + " least that keeps the words clear";
}
