/*
 * Checks one audio channel: which sounds it lets in, how they fade, pause and complete, and when
 * they are let go. A test plays keys through SilentLoader, whose clips last about three seconds,
 * steps time on and compares the channel's list with the sound sources that remain. A refused
 * sound comes back as AudioData.Empty and not as null, so callers may use the result without a
 * check.
 */
using static Zentoro.Olvo.AudioPlayMode;

namespace Zentoro.Tests;

public sealed class AudioChannelTests : WorldTest
{
    private readonly SilentLoader loader = new();
    private readonly AudioChannel channel;

    public AudioChannelTests() => channel = AudioMaster.Create("test", loader);

    /// <summary>
    /// Only the request's mode decides, since "a" is played the same way in every row. For Priority
    /// the lower number wins: 4 replaces 5, but an equal 5 is refused. A mode outside the enum
    /// refuses the new sound while another plays.
    /// </summary>
    [Theory]
    [InlineData(IgnoreFromAny, "b", 5, "a")]
    [InlineData(IgnoreFromSameKey, "a", 5, "a")]
    [InlineData(IgnoreFromSameKey, "b", 5, "new")]
    [InlineData(Interrupt, "a", 5, "new")]
    [InlineData(Priority, "b", 5, "a")]
    [InlineData(Priority, "b", 4, "new")]
    [InlineData(Multiple, "a", 5, "a new")]
    [InlineData(MultipleIgnoreSameKey, "a", 5, "a")]
    [InlineData(MultipleIgnoreSameKey, "b", 5, "a new")]
    [InlineData((AudioPlayMode)6, "b", 5, "a")]
    public void ThePlayModeDecidesWhatPlays(AudioPlayMode mode, string key, int priority, string playing)
    {
        var completions = 0;
        var first = channel.Play("a", priority: 5);
        first.Complete += () => completions++;
        var second = channel.Play(new AudioPlayOptions { Key = key, PlayMode = mode, Priority = priority });

        Assert.Equal(playing, string.Join(' ', channel.AudioDataList.Select(sound => sound == first ? "a" : "new")));
        Assert.Equal(playing == "a", second == AudioData.Empty);
        Run(4f);
        // An interrupted sound does not raise Complete, so the count is 0 where the new one
        // replaced "a" and 1 where "a" played to its end.
        Assert.Equal(playing == "new" ? 0 : 1, completions);
        Assert.Empty(SoundSource.All);
    }

    /// <summary>
    /// Of three requests with a limit of two, StopOldest gives up the first and PreventNewest
    /// refuses the third.
    /// </summary>
    [Theory]
    [InlineData(AudioMaxNumPlayStrategy.StopOldest, new[] { false, true, true })]
    [InlineData(AudioMaxNumPlayStrategy.PreventNewest, new[] { true, true, false })]
    public void AKeyPlaysNoMoreOftenThanItsLimit(AudioMaxNumPlayStrategy strategy, bool[] playing)
    {
        AudioPlayOptions options = new() { Key = "a", PlayMode = Multiple, MaxNumAllowed = 2 };
        var sounds = Array.ConvertAll(playing, _ => channel.Play(options with { MaxNumPlayStrategy = strategy }));
        Assert.Equal(playing, sounds.Select(sound => sound.IsPlaying));
    }

    /// <summary>
    /// Completion comes about 0.05 seconds before the clip's end. The listener therefore starts the
    /// next voice while the first is still on the channel, and the clean-up of the first must not
    /// take the second with it.
    /// </summary>
    [Fact]
    public void AVoiceCompletesOnceJustBeforeItsEndAndMayStartTheNext()
    {
        List<float> completions = [];
        channel.Play("first", Interrupt).Complete += () =>
        {
            completions.Add(Time.Now);
            channel.Play("second", Interrupt);
        };

        Run(4f);
        Assert.InRange(Assert.Single(completions), 2.949f, 2.97f);
        Assert.Equal(("second", true), (channel.CurrentAudio!.Key, channel.CurrentAudio.IsPlaying));
    }

    [Fact]
    public void AListenerThatThrowsDoesNotKeepTheSoundAlive()
    {
        channel.Play("a").Complete += () => throw new InvalidOperationException("careless");
        Run(3.1f);
        Assert.Empty(channel.AudioDataList);
        ExpectLogged("careless");
    }

    /// <summary>
    /// Four frames at 100 a second last 0.04 seconds. No step is taken after Play, so the sound
    /// must already be off the list when Play returns, or the next Interrupt would find it there.
    /// </summary>
    [Fact]
    public void AClipTooShortToPlayDoesNotBlockTheChannel()
    {
        channel.Play(SoundClip.Create("blip", frames: 4, channels: 1, sampleRate: 100), new() { PlayMode = Interrupt });
        Assert.Empty(channel.AudioDataList);
        Assert.Null(channel.CurrentAudio);
    }

    [Fact]
    public void FadesShapeTheVolumeAtBothEnds()
    {
        var sound = channel.Play(new AudioPlayOptions { Key = "a", FadeOptions = new(1f, Ease.InQuad, 0.8f, 1f) });
        // Read every half second. Halfway into the one-second fade-in InQuad gives 0.5 * 0.5 * 0.8
        // = 0.2, then 0.8 holds until 2 seconds, and the fade-out over the last second is at 0.4
        // by 2.5.
        foreach (var volume in (float[])[0.2f, 0.8f, 0.8f, 0.8f, 0.4f])
        {
            Run(0.5f);
            Assert.Equal(volume, sound.Volume, 0.03f);
        }
    }

    [Fact]
    public void ASoundPausedWithAFadeComesBackAtItsVolume()
    {
        channel.Volume = 0.6f;
        var sound = channel.Play(new AudioPlayOptions { Key = "a", Loop = true, FadeOptions = new(0f, outTime: 1f) });
        channel.Pause();
        // The pause uses the sound's own fade-out of one second, so it stops only once the volume
        // has reached 0.
        Run(2f);
        Assert.Equal((false, 0f), (sound.IsPlaying, sound.Volume));

        channel.UnPause();
        Run(1f);
        // The volume must return to the channel's 0.6, not to the 0 at which the fade-out left it.
        Assert.Equal((true, 0.6f), (sound.IsPlaying, sound.Volume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppedSoundIsDisposedAndCompletesIfAsked(bool callComplete)
    {
        var sound = channel.Play("a", loop: true);
        var wait = sound.WaitForComplete();
        sound.Stop(force: true, callComplete);
        Step();
        // A disposed sound reports a volume of -1. The wait finishes only if the stop was asked to
        // call Complete, so a routine waiting on a quiet stop is not released by it.
        Assert.Equal((true, -1f, callComplete), (sound.Disposed, sound.Volume, wait.IsDone));
    }

    [Fact]
    public void OnlyASoundMarkedForItOutlivesItsScene()
    {
        channel.Play("lost", Multiple);
        var kept = channel.Play("kept", Multiple).MarkAsCrossSceneAudio();
        Scenes.Register("Town", () => { });
        Scenes.Load("Town");
        Step(2);
        Assert.Same(kept, Assert.Single(channel.AudioDataList));
        Assert.True(kept.IsPlaying);
    }

    /// <summary>
    /// Play returns before the clip is there. A sound disposed in the meantime must not start when
    /// its clip arrives, and a clip loaded ahead can be played by handing over its loading result.
    /// </summary>
    [Fact]
    public void ASoundFromASlowLoaderPlaysWhenItArrivesUnlessItWasGivenUp()
    {
        loader.IsAsyncLoader = true;
        var (wanted, givenUp) = (channel.Play("a", Multiple), channel.Play("b", Multiple));
        var warm = AudioMaster.LoadAudio("c", loader);
        givenUp.DisposeAudio();
        Assert.False(wanted.IsLoaded || !warm.IsLoading);

        Step();
        var prepared = channel.Play(warm, Multiple);
        // The order is that of the calls to Play, and the given-up sound is missing from the list
        // as well as from the sources.
        Assert.Equal([wanted, prepared], channel.AudioDataList);
        Assert.Equal([true, true], SoundSource.All.Select(source => source.IsPlaying));
    }
}
