using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>
/// A voice that shows no phonemes has its clips checked by how long they speak for their syllables and how long they
/// fall silent; made-up clips of tone and silence stand in for its speech.
/// </summary>
public sealed class VoiceCheckTests
{
    public static TheoryData<int, double[], string?> Clips => new()
    {
        // Three syllables in 0.95 s, with short breaths between them.
        { 3, [0.25, 0.1, 0.25, 0.1, 0.25], null },
        // The silence before and after the words does not count.
        { 3, [0, 0.6, 0.25, 0.1, 0.25, 0.1, 0.25, 0.6], null },
        { 6, [0.5, 1.0, 0.5], "falls silent for 1.00 s in the middle" },
        { 1, [2], "says 1 syllables in 2.00 s, 0.5 a second" },
        { 12, [0.5], "says 12 syllables in 0.50 s, 24.0 a second" },
        { 1, [0, 1], "has 1 syllables and a clip of 1.00 s that is silent" },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void AClipIsTakenForItsSyllablesOnlyAtASpeakersPaceAndWithoutLongSilences(
        int syllables, double[] soundThenSilence, string? fault)
    {
        string? unlike = Voice.Unheard(syllables, Spoken(soundThenSilence));

        if (fault is null)
            Assert.Null(unlike);
        else
            Assert.StartsWith(fault, unlike);
    }

    [Fact]
    public void WordsThatTheSpanishVoiceWouldTakeForMarkupAreRefused()
    {
        var refused = Assert.Throws<FormatException>(() => Voice.Of("es").Say("<speed level=\"500\">¡Hola!", 1));

        Assert.Contains("markup", refused.Message);
    }

    [Theory]
    // A pause of a second between two sentences is held to 0.3 s; the silence before and after the words is kept.
    [InlineData(new[] { 0.5, 0.2, 1.0, 0.2, 0.5 }, 1.7)]
    // A short pause is as it was.
    [InlineData(new[] { 0, 0.2, 0.2, 0.2 }, 0.6)]
    public void APauseBetweenSentencesIsNoLongerThanAChildWaits(double[] silenceThenSound, double seconds)
    {
        float[] tightened = Voice.Tightened(Spoken([0, .. silenceThenSound]).Samples);

        Assert.Equal(seconds, (double)tightened.Length / Wave.Rate, precision: 2);
    }

    /// <summary>Stretches of a steady tone and of silence, in turn, each as long as given.</summary>
    private static Wave Spoken(double[] soundThenSilence)
    {
        var samples = new List<float>();
        for (int i = 0; i < soundThenSilence.Length; i++)
        {
            int count = Wave.Count(soundThenSilence[i]);
            for (int n = 0; n < count; n++)
                samples.Add(i % 2 == 0 ? (float)(0.3 * Math.Sin(2 * Math.PI * 200 * n / Wave.Rate)) : 0);
        }

        return new Wave([.. samples]);
    }
}
