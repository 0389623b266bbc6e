using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>The Korean words as said, where a final letter meets the first of the syllable after it.</summary>
public sealed class KoreanSpeechTests
{
    [Theory]
    [InlineData("옥수수를 넣고,", "옥쑤수를 너코,")] // ㅎ and ㄱ are ㅋ
    [InlineData("좋다 놓지", "조타 노치")] // ㅎ and ㄷ are ㅌ, ㅎ and ㅈ are ㅊ
    [InlineData("많고 싫다", "만코 실타")] // the ㅎ of ㄶ and ㅀ
    [InlineData("넣어 좋은 넣 고", "넣어 좋은 넣 고")] // before a vowel, and across a space, it is not joined
    public void AFinalHRunsIntoTheStopAfterIt(string written, string said) =>
        Assert.Equal(said, KoreanSpeech.Joined(written));

    [Theory]
    // A stop before a nasal, within a word and across one, as every kind of final that is said as a stop.
    [InlineData("목말라 식물 밥 먹는 꾹 누르고", "몽말라 싱물 밤 멍는 꿍 누르고")]
    [InlineData("있는 앞문 흙만 닫는", "인는 암문 흥만 단는")]
    // Before ㄹ, which is then said ㄴ; ㄴ and ㄹ meet as ㄹㄹ; ㄹ after ㅁ or ㅇ is ㄴ. Only within a word.
    [InlineData("신라 칼날 심리 종로 국립, 곡 라면", "실라 칼랄 심니 종노 궁닙, 곡 라면")]
    public void AStopBeforeANasalIsSaidAsOneAndTheLiquidsMeet(string written, string said) =>
        Assert.Equal(said, KoreanSpeech.Joined(written));

    [Theory]
    // Across words, said as one, as the stop that the letter is said as; within a word the synthesiser carries it.
    [InlineData("짚 위에 흙 위를 밭 아래", "지뷔에 흐귀를 바다래")]
    // Not a sonorant, not before ㅣ or a y vowel (옆), nor across a pause.
    [InlineData("밀 위를 꽃 옆, 짚, 위에 손 옆에", "밀 위를 꽃 옆, 짚, 위에 손 옆에")]
    public void AFinalStopIsCarriedIntoAWordThatBeginsWithAVowel(string written, string said) =>
        Assert.Equal(said, KoreanSpeech.Joined(written));

    [Theory]
    // After a stop a plain ㄱ, ㄷ, ㅂ, ㅅ or ㅈ is tensed, within a word and across one; not after a pause or a sonorant.
    [InlineData("새것 같아 하나씩 가 초록 버튼 것 좀 국수", "새것 깥아 하나씩 까 초록 뻐튼 것 쫌 국쑤")]
    [InlineData("하나씩, 가 손 버튼 꽉 찼어", "하나씩, 가 손 버튼 꽉 찼어")]
    public void APlainStopAfterAStopIsTensed(string written, string said) =>
        Assert.Equal(said, KoreanSpeech.Joined(written));
}
