using System.Globalization;

namespace Zentoro.Sounds;

/// <summary>
/// The table by which the languages' voices are compared, measured the same way for every language from its clips and
/// their phonemes: lines, syllables a second, pitch range, bright bands, the longest line against its limit and the
/// line most stretched.
/// </summary>
internal static class VoiceMeasures
{
    /// <summary>Reads each line's phonemes afresh from the words as they now read, and records them.</summary>
    public static void Record(string language, IEnumerable<VoiceLine> lines)
    {
        Voice voice = Voice.Of(language);
        var heard = lines.AsParallel().AsOrdered()
            .Where(line => File.Exists(LineMeasure.ClipOf(".", language, line.Key)))
            .Select(line => new HeardLine(line.Key, line.Said, voice.Sounds(line.Said)));
        HeardLine.Write(".", language, heard.ToList());
    }

    public static IEnumerable<string> Table(IEnumerable<string> languages)
    {
        var limits = VoiceLine.Read(VoiceLine.ScriptOf("en")).ToDictionary(line => line.Key);
        yield return "| language | engine and voice | lines | syllables a second | pitch range (semitones) "
            + "| banding (dB) | longest line against its limit | least stretch |";
        yield return "| --- | --- | --- | --- | --- | --- | --- | --- |";
        foreach (string language in languages)
        {
            var heard = HeardLine.Read(".", language)
                ?? throw new FormatException($"{HeardLine.PathOf(language)} is missing: make {language}'s clips first.");
            var lines = LineMeasure.Of(".", language, heard);
            double[] ranges = [.. lines.Select(line => line.PitchRange).OfType<double>().Order()];
            var longest = lines.MaxBy(line => line.Seconds / limits[line.Key].MostSeconds)!;
            double most = limits[longest.Key].MostSeconds;
            var stretched = VoiceStretch.Of(".", language).MinBy(line => line.Stretch);
            string least = stretched.Stretch < 1
                ? string.Create(CultureInfo.InvariantCulture, $"{stretched.Key}: {stretched.Stretch:0.00}")
                : "none";
            yield return string.Create(CultureInfo.InvariantCulture,
                $"| {language} | {Voice.Of(language).Engine} | {lines.Count} | {VoicePace.PaceOf(lines):0.00} "
                + $"| {ranges[ranges.Length / 2]:0.0} | {Banding(language, limits):0.0} "
                + $"| {longest.Key}: {longest.Seconds:0.00} of {most} s ({longest.Seconds / most:0.00}) "
                + $"| {least} |");
        }
    }

    /// <summary>
    /// Over the Narrator's lines, whose voice is not moved in pitch, so that the synthesiser's bands stay where it
    /// puts them: the spectrum summed over every voiced moment of them.
    /// </summary>
    private static double Banding(string language, Dictionary<string, VoiceLine> limits)
    {
        double[]? sum = null;
        foreach (string path in Directory.EnumerateFiles(Path.Combine(LineMeasure.ClipFolder, language), "*.ogg"))
        {
            if (limits.GetValueOrDefault(Path.GetFileNameWithoutExtension(path))?.SpeakerName != "Narrator")
                continue;
            double[] spectrum = new Listening(Ogg.Read(path)).VoicedSpectrum(out _);
            sum ??= new double[spectrum.Length];
            for (int i = 0; i < sum.Length; i++)
                sum[i] += spectrum[i];
        }

        return sum is null ? double.NaN : Listening.Banding(sum);
    }
}
