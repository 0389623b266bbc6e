using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>The Arabic words as said: each case's marks are in the order in which the scripts have them.</summary>
public sealed class ArabicSpeechTests
{
    [Theory]
    [InlineData("بِجَانِبِ الْيَد", "بِجَانِبِ ٱلْيَد")] // after a vowel the article's alif is silent
    [InlineData("اِلْمِسِ الزِّرَّ", "اِلْمِسِ زِّرَّ")] // and before a sun letter its lam is too
    [InlineData("الشَّاحِنَة", "اَشَّاحِنَة")] // after a pause the alif is said, the lam not
    [InlineData("أَحْسَنْتَ! الْآنَ", "أَحْسَنْت! الْآنَ")] // after a clause, the article is said whole
    [InlineData("وَالْآنَ بِالشَّاحِنَة", "وَٱلْآنَ بِشَّاحِنَة")] // and, with
    [InlineData("ثُمَّ اِلْمِسِ وَانْظُرْ", "ثُمَّ ٱلْمِسِ وَٱنْظُرْ")] // two consonants
    [InlineData("وَاحِدٌ", "وَاحِدٌ")] // a long vowel
    [InlineData("شَيْءٍ الْيَوْم", "شَيْءٍ ٱلْيَوْم")] // a double vowel
    public void TheAlifThatJoinsIsSilentAndTheSunLettersTakeTheLam(string written, string said) =>
        Assert.Equal(said, ArabicSpeech.Lettered(written));

    [Theory]
    [InlineData("اِسْحَبِ الْقَمْحَ إِلَى الشَّاحِنَة.", "اِسْحَبِ ٱلْقَمْحَ إِلَى شَّاحِنَء.")] // a bare ta marbuta before a pause is -a, and the stress stays
    [InlineData("الْخَرِيطَةَ، وَهَيَّا", "الْخَرِيطَء، وَهَيَّا")] // with its case vowel too
    [InlineData("أَحْسَنْتَ! قَفْزَة كَبِرَ!", "أَحْسَنْت! قَفْزَة كَبِر!")] // no last short vowel; within a clause the t is said
    [InlineData("هَا هُوَ!", "هَا هُوَ!")] // the vowel of a pronoun is its own
    [InlineData("عَجَلَةً جَدِيدَةً، وَاسْحَبْهَا", "عَجَلَةً جَدِيدَةً، وَٱسْحَبْهَا")] // a double vowel is said where it is written
    [InlineData("مُرَبًّى حُلْوًا.", "مُرَبًّا حُلْوًا.")] // and on an alif maqsura
    public void TheWordBeforeAPauseIsSaidInPause(string written, string said) =>
        Assert.Equal(said, ArabicSpeech.Lettered(written));

    [Theory]
    // A last syllable with a long vowel and a consonant, or a short vowel and two, in pause: جَدِيد, أَحْسَنْت, الْبُذُور.
    [InlineData("جَدِيد! أَحْسَنْتَ!", "[[dZad'i:d]]! [[?aHs'ant]]!")]
    [InlineData("الْبُذُور. اِلْمِسْه.", "[[albuD'u:R]]. [[?ilm'ish]].")]
    // Else a heavy syllable before the last, by its long vowel or a consonant that closes it, doubled ones too.
    [InlineData("صِغَارٍ حَلِيبًا التُّفَّاحَ فَوْقَ", "[[s[i.Q'a:Rin]] [[Hal'i:ban]] [[t:uff'a:Ha]] [[f'auqa]]")]
    [InlineData("قَفْزَة! قَوِيَّة.", "[[q'afza?]]! [[qaw'ijja?]].")]
    // Else the one before: a bare ك in pause ends the word; لِلسَّمَك says the article's lam as the doubled letter.
    [InlineData("مَزْرَعَتِك! لِلسَّمَك!", "[[mazR'aAatik]]! [[l'issamak]]!")]
    // A word of one syllable is left to the synthesiser, but where it ends a clause, which it would say unstressed.
    [InlineData("ضَعْ قَدْ بَعْد.", "ضَعْ قَدْ [[b'aAd]].")]
    public void EachWordIsStressedAsItIsSaid(string written, string said) =>
        Assert.Equal(said, ArabicSpeech.Joined(written));
}
