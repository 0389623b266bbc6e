/*
 * Tries the syllable count, the pace check and the misreading check on a throwaway copy of the
 * sound folders, so that the shipped files are only read. The constructor lays down a faultless
 * English pair of lines, with clips and phonemes, and a table of one misreading. Tests of the
 * checks then add or overwrite what should be at fault and compare the faults that come back.
 * xUnit makes a new instance for each case, so no case sees files that another has changed.
 */
using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>
/// The syllable count, and the checks of pace and misreadings on a small working copy: two lines, and clips taken from
/// the game's own, with their phonemes written as the sound tool records them.
/// </summary>
public sealed class VoiceMeasureTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(Repository.Root, "assets/sounds");

    private readonly string root = Directory.CreateTempSubdirectory("measures-").FullName;

    public VoiceMeasureTests()
    {
        Write("tools/sounds/voice/script.txt", "short | Narrator | Here you are! | 1.5\nlong | Narrator | Hello, farmer!\n");
        Clip("en", "short", "voice/en/v02004");
        Clip("en", "long", "voice/en/v01082");
        Heard("en", ("short", "Here you are!", "h+'i@3 j+u: 'A@"), ("long", "Hello, farmer!", "h+@+l+'oU / f+'A@+m+3"));
        // The pattern wants a vowel, a space and then "al", with room for a length or stress mark:
        // "i al" matches, while an "al" that opens the phonemes does not.
        Write(Misreadings.TablePath, "# language | pattern | what is wrong\nar | [aiu]:? [',]?al | the article's alif said after a vowel\n");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// A plus sign parts the sounds, so a+i is two syllables and aI is one. Japanese also counts
    /// the first half of a doubled consonant and a closing n: g+a+k+k+'o+u h+o+n+t+'o+u has six
    /// vowels, and the k and the n make eight.
    /// </summary>
    [Theory]
    [InlineData("en", "m+aI 'e@+r I+z f+'aI+n", 4)]
    [InlineData("en", "l+'I+t#+@L f+'A@+m+3", 4)]
    [InlineData("in", "'a+i+R", 2)]
    [InlineData("in", "'aI+R", 1)]
    [InlineData("zh", "j+'i55+_| X+'uei51+_| '@r35+_|", 3)]
    [InlineData("fr", "W~+n a+m+'i+;", 3)]
    [InlineData("ar", "b+i+dZ+,a:+n+i+b+,i / a+l+j+'a+d", 6)]
    [InlineData("ja", "g+a+k+k+'o+u h+o+n+t+'o+u", 8)]
    [InlineData("ja", "n+,o+u+d_z\\+o+'u+o", 5)]
    public void EachVowelIsASyllableAndJapaneseCountsItsMorae(string language, string phonemes, int syllables) =>
        Assert.Equal(syllables, Syllables.Count(phonemes, language));

    /// <summary>
    /// The same two clips hold 3 and 12 syllables in French but 3 and 4 in English, 15 against 7.
    /// The short French line matches its English twin, so only the long one is named beside the
    /// language.
    /// </summary>
    [Fact]
    public void ALanguageOrALineFasterThanItsBoundFromEnglishsIsNamed()
    {
        // The same clips as the English, but said to hold far more syllables: so they are said far faster.
        Clip("fr", "short", "voice/en/v02004");
        Clip("fr", "long", "voice/en/v01082");
        Heard("fr", ("short", "Et voilà !", "e v+w+a+l+'a"), ("long", "Bonjour !", string.Join(' ', Enumerable.Repeat("b+a", 12))));
        // This language gets a clip but no phonemes, which is a fault of its own, listed before
        // those of pace.
        Clip("vi", "long", "voice/en/v01082");

        var faults = VoicePace.Faults(root, ["en", "fr", "vi"]).ToList();

        Assert.Collection(
            faults,
            fault => Assert.Equal("vi: there is no tools/sounds/voice/phonemes.vi.tsv to count its syllables in", fault),
            fault => Assert.Matches(@"^fr: says \d\.\d\d syllables a second, more than 1\.3 times English's", fault),
            fault => Assert.Matches(@"^fr long: says 12 syllables in \d\.\d\d s, \d+\.\d\d a second, more than a line's", fault));
    }

    [Fact]
    public void EnglishIsWithinItsOwnBound() => Assert.Empty(VoicePace.Faults(root, ["en"]));

    /// <summary>
    /// The short line's recorded words agree with the script, so only the pattern catches it. The
    /// long line's record stops after the first word, so it is caught as made from other words.
    /// </summary>
    [Fact]
    public void AMisreadingOrAClipMadeFromOtherWordsIsNamedWithItsKey()
    {
        Write("tools/sounds/voice/script.ar.txt", "short | Narrator | هُنَا بِجَانِبِ الْيَد | 1.5\nlong | Narrator | الْبُذُورُ عَطْشَى.\n");
        Clip("ar", "short", "voice/ar/v02004");
        Clip("ar", "long", "voice/ar/v01082");
        // Recorded phonemes that still say the article's alif, as the synthesiser reads the words unjoined.
        Heard("ar", ("short", "[[h'una:]] [[bidZ'a:nibi]] ٱلْيَد", "h'una: bidZ'a:nibi alj'ad"), ("long", "الْبُذُورُ", "albuD'u:R"));

        var faults = Misreadings.Faults(root, ["ar", "en"]).ToList();

        Assert.Collection(
            faults,
            fault => Assert.StartsWith("ar short: \"i al\" in \"h'una: bidZ'a:nibi alj'ad\" is the article's alif", fault),
            fault => Assert.StartsWith("ar long: its clip says \"الْبُذُورُ\", but the script and readings now give", fault));
    }

    /// <summary>
    /// A null at the end means that the phonemes break no rule. Some words come both wrong and
    /// right, to show that one mark decides: dZ+'a+d+i:+d is named, but not once the stress moves
    /// to the i.
    /// </summary>
    [Theory]
    // Arabic's stress: a superheavy last syllable, else a heavy one before it; a d before an H is part of the ض.
    [InlineData("ar", "جَدِيد!", "dZ+'a+d+i:+d", "a last syllable that is superheavy and unstressed")]
    [InlineData("ar", "جَدِيد!", "dZ+a+d+'i:+d", null)]
    [InlineData("ar", "صِغَارٍ جَمِيلَة.", "s[+'i.+Q+a:+R+i+n dZ+a+m+'i:+l+a+?", "a heavy syllable before the last")]
    [InlineData("ar", "فَضْلِك.", "f+a+dH+l+'i+k", "a heavy syllable before the last")]
    [InlineData("ar", "لِنَضَعْ", "l+'i+n+a+dH+a.+A", null)]
    [InlineData("ar", "مَزْرَعَتِك!", "m+a+z+R+'a+A+a+t+i+k+a", "a clause that ends in a short vowel")]
    [InlineData("ar", "هَا هُوَ!", "h+'a: h+'u+w+a", null)]
    // Korean's stops: nasalised, carried over into a word that begins with a vowel, and tensing a plain stop after them.
    [InlineData("ko", "목말라", "m+'o+q+m+a+l+,a", "an obstruent said before a nasal")]
    [InlineData("ko", "목말라", "m+'o+N+m+a+l+,a", null)]
    [InlineData("ko", "짚 위에", "tS;+'i+p w+'i+;+e", "a final obstruent before a word that begins with a vowel")]
    [InlineData("ko", "새것 같아", "s+E+q+'@+t- g+'a+t+h+a", "a plain stop after an obstruent")]
    [InlineData("ko", "초록 버튼", "tS+h+o+*+'o+q p+'@+t+h+u-+n", "a plain stop after an obstruent")]
    [InlineData("ko", "초록 버튼", "tS+h+o+*+'o+q p-+'@+t+h+u-+n", null)]
    public void TheTableNamesEachRuleOfSpeechThatTheRecordedPhonemesBreak(
        string language, string words, string phonemes, string? wrong)
    {
        // The constructor has already written a table here, so without overwriting File.Copy would
        // throw.
        File.Copy(Path.Combine(Repository.Root, Misreadings.TablePath), Write(Misreadings.TablePath), overwrite: true);
        // The long line has neither clip nor phonemes in this language and must bring no fault.
        Write($"tools/sounds/voice/script.{language}.txt", $"short | Narrator | {words} | 1.5\nlong | Narrator | {words}\n");
        // Joined makes the record agree with the script; a difference would add a fault of its
        // own.
        Heard(language, ("short", Voice.Of(language).Joined(words), phonemes));

        var faults = Misreadings.Faults(root, [language]).ToList();

        if (wrong is null)
            Assert.Empty(faults);
        else
            Assert.Contains($"is {wrong}", Assert.Single(faults));
    }

    [Fact]
    public void AClipWhosePhonemesWereNotRecordedIsNamed()
    {
        // Replaces the constructor's record of both lines, while the clip of the long one stays in
        // place.
        Heard("en", ("short", "Here you are!", "h+'i@3 j+u: 'A@"));

        Assert.Equal(
            ["en long: its phonemes are not in tools/sounds/voice/phonemes.en.tsv; run tools/sounds/make.sh --lang en long"],
            Misreadings.Faults(root, ["en"]));
    }

    private void Heard(string language, params (string Key, string Said, string Phonemes)[] lines) =>
        HeardLine.Write(root, language, lines.Select(line => new HeardLine(line.Key, line.Said, line.Phonemes)));

    private void Clip(string language, string key, string from) =>
        File.Copy(Path.Combine(Shipped, $"{from}.ogg"), Write($"assets/sounds/voice/{language}/{key}.ogg"), overwrite: true);

    /// <summary>
    /// Without a text it makes only the folder and returns the path for File.Copy to fill, since
    /// that makes no folders itself.
    /// </summary>
    private string Write(string file, string? text = null)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (text is not null)
            File.WriteAllText(path, text);
        return path;
    }
}
