/*
 * Checks playback through the samples the mixer produces, with no sound device. The constructor
 * gives one source a three-second tone, about 440 Hz on the left and 660 Hz on the right, with a
 * peak near 0.5. Listen steps the world, pulls one block from the mixer after each step and splits
 * the result into two channels. Cycles then counts waves, which over one second gives the pitch.
 */
namespace Zentoro.Tests;

public sealed class SoundTests : WorldTest
{
    /// <summary>
    /// Samples per channel that fall to one world step.
    /// </summary>
    private const int FramesPerStep = Mixer.SampleRate / Time.StepsPerSecond;

    private readonly SoundSource source;

    public SoundTests()
    {
        source = new SceneObject().Add<SoundSource>();
        source.Clip = SoundClip.FromOgg("tone", FolderTest.Fixture("tone.ogg"));
    }

    [Fact]
    public void TheClockRunsOnStepsWithNoDeviceAndNoGameTime()
    {
        Time.Scale = 0f;
        Assert.Equal(3f, source.Clip!.Length);
        source.Play(delay: 0.5f);
        Assert.True(source.IsPlaying);
        // Half a second of delay leaves one second played, and the pause holds the position there.
        Run(1.5f);
        source.Pause();
        Run(5f);
        Assert.False(source.IsPlaying);
        Assert.Equal(1f, source.Position, 0.001f);

        source.UnPause();
        // 1 + 1.95 = 2.95 is just short of the clip's 3 seconds; the next 0.1 passes the end and
        // puts the position back to 0.
        Run(1.95f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.Equal((false, 0f), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void EachEarHearsItsChannelAtTheRightPitchAndVolume()
    {
        source.Play();
        source.Volume = 0.5f;
        var (left, right) = Listen(1f);
        Assert.InRange(Cycles(left), 438, 442);
        Assert.InRange(Cycles(right), 658, 662);
        Assert.Equal(0.25f, left.Max(), 0.04f);
    }

    [Fact]
    public void ALoopSwitchedOnAfterTheStartPlaysOnAndAStopFallsSilentWithoutAClick()
    {
        source.Play();
        Listen(1f);
        source.Loop = true;
        // Three more seconds at 440 Hz are 1,320 cycles. The clip wraps at its end, so the
        // position is 1 + 3 - 3 = 1.
        Assert.InRange(Cycles(Listen(3f).Left), 1315, 1325);
        Assert.Equal(1f, source.Position, 0.001f);

        var before = Listen(0.05f).Left[^1];
        source.SceneObject.DestroyNow();
        // The last sample before the stop leads the array, so the step from sound to fading is
        // compared too.
        float[] after = [before, .. Listen(0.1f).Left];
        Assert.All(after.Zip(after[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
        // With that extra sample in front, the slice begins at the last sample of the first block:
        // the fade must be over within one step.
        Assert.All(after[FramesPerStep..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void ALongClipIsDecodedOnlyWhilePlayingAndSoundsTheSameWhenPlayedAgain()
    {
        var written = SoundClip.FromOgg("written", FolderTest.Fixture("tone.ogg"));
        // These samples no longer match the file, so they must be kept where the tone's can be
        // decoded again.
        written.SetSamples(new float[written.Frames * written.Channels]);
        var quiet = source.SceneObject.Copy().Require<SoundSource>();
        quiet.Clip = written;
        quiet.Play();
        source.Play();
        Assert.InRange(Cycles(Listen(1f).Left), 438, 442);
        Assert.True(source.Clip!.Samples.HoldsSamples);

        // 1 + 2.5 seconds is past the clip's end, after which its samples are let go.
        Listen(2.5f);
        Assert.False(source.Clip.Samples.HoldsSamples);
        Assert.True(written.Samples.HoldsSamples);
        Assert.All(written.GetSamples(), sample => Assert.Equal(0f, sample));

        source.Play();
        Assert.InRange(Cycles(Listen(1f).Left), 438, 442);
    }

    [Fact]
    public void ManySoundsAtOnceStayWithinRange()
    {
        for (var i = 0; i < 8; i++)
            source.SceneObject.Copy().Require<SoundSource>().Play();

        // Eight peaks of about 0.5 would add up to 4; the mix must stay loud yet not pass 1.
        Assert.InRange(Listen(0.2f).Left.Max(), 0.9f, 1f);
    }

    [Fact]
    public void ASoundInTheWorldIsHeardFromItsSideAndFadesWithDistance()
    {
        new SceneObject().Add<SoundListener>();
        source.Transform.Position = (4, 0, 0);
        source.SpatialBlend = 1f;
        source.Play();
        var (left, right) = Listen(0.5f);
        Assert.Equal(0f, left.Max());
        // Loudness falls with the distance: a peak of 0.5 at 4 units gives 0.125.
        Assert.Equal(0.5f / 4, right.Max(), 0.03f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(4000)]
    public void AFileCutShortIsRefused(int length) =>
        Assert.Throws<InvalidDataException>(() => SoundClip.FromOgg("cut", FolderTest.Fixture("tone.ogg")[..length]));

    private (float[] Left, float[] Right) Listen(float seconds)
    {
        // Left to itself the clip would get ready on another thread, after an uncertain number of steps.
        source.Clip!.Samples.DecodedUpTo(1);
        Mixer.IsConnected = true;
        List<float> heard = [];
        var block = new float[FramesPerStep * Mixer.Channels];
        for (var i = 0; i < Maths.RoundToInt(seconds * Time.StepsPerSecond); i++)
        {
            Step();
            // One block is taken for each step, which keeps the mixer and the world's clock level.
            Mixer.Fill(block);
            heard.AddRange(block);
        }

        // Samples alternate between left and right, so this split relies on two channels.
        return ([.. heard.Where((_, i) => i % 2 == 0)], [.. heard.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>
    /// Counts rises through 0.1, one for each wave. Silence stays below that level and counts 0.
    /// </summary>
    private static int Cycles(float[] wave) =>
        wave.Zip(wave[1..]).Count(pair => pair is { First: < 0.1f, Second: >= 0.1f });
}
