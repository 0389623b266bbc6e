using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>The Korean words as said, where a final ㅎ meets the letter after it.</summary>
public sealed class KoreanSpeechTests
{
    [Theory]
    [InlineData("옥수수를 넣고,", "옥수수를 너코,")] // ㅎ and ㄱ are ㅋ
    [InlineData("좋다 놓지", "조타 노치")] // ㅎ and ㄷ are ㅌ, ㅎ and ㅈ are ㅊ
    [InlineData("많고 싫다", "만코 실타")] // the ㅎ of ㄶ and ㅀ
    [InlineData("넣어 좋은 넣 고", "넣어 좋은 넣 고")] // before a vowel, and across a space, it is not joined
    public void AFinalHRunsIntoTheStopAfterIt(string written, string said) =>
        Assert.Equal(said, KoreanSpeech.Joined(written));
}
