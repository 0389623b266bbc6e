/*
 * Checks how sounds are combined over time: sequences, callbacks on the beat, cross-faded tracks,
 * background music and the effect of one sound on another. Almost all play on one channel in
 * Multiple mode, so sounds overlap unless the feature under test stops them. SilentLoader supplies
 * clips of about three seconds, and the Run times are chosen around that length and the fades. A
 * change to either shifts the moments at which the volumes are read.
 */
namespace Zentoro.Tests;

public sealed class ArrangementTests : HostTest
{
    private readonly SilentLoader loader = new();
    private readonly AudioChannel channel;

    public ArrangementTests()
    {
        AudioMaster.DefaultAudioLoader = loader;
        channel = AudioMaster.Create("test", loader, AudioPlayMode.Multiple);
    }

    /// <summary>
    /// Rounded to a tenth, so that a volume read in mid-fade can be compared exactly although a
    /// fade moves in whole frames.
    /// </summary>
    private float[] Volumes => [.. channel.AudioDataList.Select(sound => MathF.Round(sound.Volume, 1))];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASequenceSkipsStepsThatAreMissingOrRefused(bool loadsLater)
    {
        // Loops for the whole test, so the sequence's own "busy" is over its limit of one and gets
        // refused. It is also the single source left at the end.
        channel.Play("busy", loop: true);
        loader.IsAsyncLoader = loadsLater;
        var sequence = channel.PlaySequence(
        [
            new AudioPlayOptions { Key = "a" },
            new() { Key = "missing" },
            new() { Key = "busy", MaxNumAllowed = 1, MaxNumPlayStrategy = AudioMaxNumPlayStrategy.PreventNewest },
            new() { Key = "b" },
        ]);
        // At 1 second "a" plays, at 4 "b" has followed without a gap for the two skipped steps,
        // and at 7 both are over.
        Run(1);
        Assert.Equal("a", sequence.CurrentAudio!.Key);
        Run(3);
        Assert.Equal("b", sequence.CurrentAudio.Key);
        Run(3);
        Assert.False(sequence.IsAlive);
        Assert.Single(SoundSource.All);
        ExpectLogged("无法加载及播放: missing");
        ExpectLogged("无法无法从路径:missing");
    }

    [Fact]
    public void ASequenceRestartsAndJumpsToItsLastSound()
    {
        var sequence = channel.PlaySequence("a", "b", "c", "d");
        Run(2);
        sequence.RestartSequence();
        // Four seconds have passed in all, longer than one clip, so "a" can only still be playing
        // because the restart began it afresh.
        Run(2);
        Assert.Equal("a", sequence.CurrentAudio!.Key);
        sequence.StopSequence(AudioSequence.StopStrategy.PlayLastSound);
        Step(2);
        Assert.Equal("d", sequence.CurrentAudio.Key);
        // With the last sound already playing there is nothing to jump to, so the same call ends
        // the sequence.
        sequence.StopSequence(AudioSequence.StopStrategy.PlayLastSound);
        Step(2);
        Assert.True(sequence.Disposed);
        Assert.Empty(SoundSource.All);
    }

    /// <summary>
    /// At 120 beats a minute a beat falls every 0.5 seconds, and 1.2 seconds bring beats 0, 1 and
    /// 2. GoTo counts in bars here, so bar 1 is beat 4, at 2 seconds. Beat 5 follows at 2.5, and
    /// the clip ends before beat 6 is called. The calls themselves still come on every beat.
    /// </summary>
    [Fact]
    public void TheTempoCallsBackOnEveryBeatAndEndsWithItsSound()
    {
        List<(int Index, float At)> beats = [];
        var tempo = channel.PlayWithTempo(
            "tune", 120, index => beats.Add((index, channel.AudioDataList[0].Source!.Position)),
            triggerMode: AudioTempo.TriggerMode.EveryBeat);
        Run(1.2f);
        tempo.GoTo(1, AudioTempo.TriggerMode.EveryBar);
        Run(2);
        Assert.Equal([0, 1, 2, 4, 5], beats.Select(beat => beat.Index));
        // The callback comes 0.06 seconds behind its beat, plus at most the one step in which it
        // is noticed.
        Assert.All(beats, beat => Assert.InRange(beat.At - beat.Index * 0.5f, 0.06f, 0.06f + Time.StepSeconds));
        Assert.False(tempo.IsAlive);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0f, 1f)]
    public void TracksCrossFadePauseAndPlayAgain(float fade, float afterHalfASecond)
    {
        var music = channel.StartMultiTrack(["a", "b", "c"], new() { initTrackIndex = 1, fadeDuration = fade });
        Run(1.2f);
        Assert.Equal([0, 1, 0], Volumes);
        // Halfway through a one-second fade both tracks stand at 0.5, whereas a fade of zero has
        // already swapped them.
        music.SwitchTrack(2);
        Run(0.5f);
        Assert.Equal([0, 1 - afterHalfASecond, afterHalfASecond], Volumes);

        foreach (var halt in (Action[])[() => music.Pause(), () => music.Stop(), () => music.Stop(force: true)])
        {
            halt();
            // Longer than the longest fade, since a halt may fade out before the tracks stop.
            // After Play the silent tracks run too, and the chosen track is still the third.
            Run(1.1f);
            Assert.DoesNotContain(channel.AudioDataList, track => track.IsPlaying);
            music.Play();
            Run(1.1f);
            Assert.All(channel.AudioDataList, track => Assert.True(track.IsPlaying));
            Assert.Equal([0, 0, 1], Volumes);
        }
    }

    [Theory]
    [InlineData("completes")]
    [InlineData("is disposed")]
    [InlineData("is stopped quietly")]
    [InlineData("starts again")]
    public void DuckedMusicComesBackHoweverTheVoiceEnds(string ending)
    {
        var music = MusicUnder(new AudioRelationHanderDucking());
        var voice = channel.Play("voice");
        // The volume falls evenly from 1 to 0.4 in about half a second, so it is near 0.7 at half
        // of that.
        Run(0.25f);
        Assert.Equal(0.7f, music.Volume, 0.03f);
        Run(0.3f);
        Assert.Equal(0.4f, music.Volume, 0.001f);

        if (ending == "is disposed")
            voice.DisposeAudio();
        if (ending == "is stopped quietly")
            voice.Stop(callComplete: false);
        if (ending == "starts again")
            channel.Play("voice");
        // At 3.35 seconds the first voice has ended and the music is rising again. A voice started
        // at 0.55 lasts until about 3.5, so in that case the music is still down. One second later
        // it is back in every case.
        Run(2.8f);
        Assert.Equal(ending == "starts again", music.Volume < 0.41f);
        Run(1);
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public void AVolumeChangeCanWaitForTheEndOfItsTrigger()
    {
        var music = MusicUnder(new AudioRelationHandlerChangeVolume
        {
            mode = AudioRelationHandlerChangeVolume.ChangeMode.ChangeWhileFinished,
            fadeDuration = 1,
        });
        channel.Play("voice");
        // The voice is still playing at 2.8 seconds and the music untouched. It ends near 2.95,
        // and the one-second fade is over before 4.1.
        Run(2.8f);
        Assert.Equal(1, music.Volume);
        Run(1.3f);
        Assert.Equal(0, music.Volume);
    }

    [Fact]
    public void BackgroundMusicStartsAtOnceThenCrossFadesAndOutlivesScenes()
    {
        var player = BGMPlayer.Ins;
        player.Play("a", 1);
        var first = player.Channel!.GetAudio("a")!;
        // The first piece has nothing to fade from, so it starts at full volume despite the fade
        // of one second.
        Assert.Equal(1, first.Volume);

        player.Play("b", 1);
        Scenes.Register("next", () => { });
        // The scene changes in the middle of the cross-fade, which must go on as if nothing had
        // happened.
        Scenes.Load("next");
        Run(0.5f);
        Assert.All(player.Channel.AudioDataList, track => Assert.Equal(0.5f, track.Volume, 0.02f));
        Run(0.6f);
        Assert.False(first.IsPlaying);

        // Takes up the same AudioData that was faded out, at full volume at once since the fade is
        // zero.
        player.Play("a", 0);
        Assert.True(first is { IsPlaying: true, Volume: 1 });
        player.Stop(0);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// The relationship is registered before the music starts, and the voice is left to the caller.
    /// The music loops because the tests run longer than one clip.
    /// </summary>
    private AudioData MusicUnder(IAudioRelationHandler handler)
    {
        AudioMaster.AddRelationship(new() { Key = "voice", RelatedKeys = ["music"], Handler = handler });
        return channel.Play("music", loop: true);
    }
}
