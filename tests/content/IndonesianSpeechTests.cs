using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>The Indonesian words as said: which e is a schwa, and where the stress falls.</summary>
public sealed class IndonesianSpeechTests
{
    [Theory]
    // A schwa in the last syllable but one moves the stress to the last; words without an e are left to the synthesiser.
    [InlineData("Tekan bajaknya, di dekat tangan!", "[[t@k'an]] bajaknya, di [[d@k'at]] tangan!")]
    [InlineData("Lihat, tumbuh besar!", "Lihat, tumbuh [[b@s'aR]]!")]
    [InlineData("sebentar seperti kebunmu", "[[s@b@nt'aR]] [[s@p@Rt'i]] [[k@b'unmu]]")]
    // The open e of the words that have one, with an ending too; "petani" is not "peta" with an ending.
    [InlineData("Geser petanya ke bengkel", "[[g'EsER]] [[pEt'an^a]] [[k@]] [[b'ENkEl]]")]
    [InlineData("Mereka petani yang hebat.", "[[m@R2'Eka]] [[p@t'ani]] yang [[h'Ebat]].")]
    // Each half of a doubled word, a glide at the end and a secondary stress on a long word.
    [InlineData("teman-teman, selai, videonya", "[[t@m'an t@m'an]], [[s@l'aI]], [[v,idE'on^a]]")]
    [InlineData("menggali kenyang sendoknya", "[[m@Ng'ali]] [[k@n^'aN]] [[s@nd'okn^a]]")]
    // The break before a word that begins with a vowel after one that ends in one, on whichever side is in sounds.
    [InlineData("tiga ember ke atas", "tiga [[_|'Emb@R]] [[k@_|]] atas")]
    // A reading that the table already gives in sounds is left as it is.
    [InlineData("Tekan truk [['aiR]]!", "[[t@k'an]] truk [['aiR]]!")]
    public void EveryEIsASchwaButThoseOfTheWordsThatAreSaidOpen(string written, string said) =>
        Assert.Equal(said, IndonesianSpeech.Joined(written));
}
