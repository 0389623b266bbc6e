/*
 * Plays reward videos through the manager against the simulated host and checks that each request
 * gets one answer. Open starts the host and adds the manager; Accept goes on to enter an offer and
 * play its video, with the answers gathered in outcomes. The host's mode can be changed before or
 * between these steps, and which step it precedes decides who turns the video down.
 */
using Zentoro.Host;

namespace Zentoro.Tests;

public sealed class RewardVideoTests : HostTest
{
    private readonly List<bool> outcomes = [];

    private static RewardVideoManage Manager => RewardVideoManage.Instance;

    /// <summary>
    /// Asks HasInstance first, so null also covers a sound manager not yet made. SingleOrDefault
    /// throws if two voices play at once.
    /// </summary>
    private static string? Voice => SoundManager.HasInstance()
        ? SoundManager.AudioChannelPlayVoice.AudioDataList.SingleOrDefault()?.Key?.Split('/')[^1]
        : null;

    [Fact]
    public void WatchingToTheEndRewardsOnce_AtTheClose()
    {
        Accept();
        string[] requests = ["business/allowInspireVideo", "business/showInspireVideo"];
        Assert.Equal(requests, Seen(requests));
        // The clip lasts about 3 s: no answer at 2.9 s, the reward by 3.2 s.
        Run(2.9f);
        Assert.Empty(outcomes);
        Run(0.3f);
        // A further close message after the host's own must not reward a second time.
        Message("REWARD_CALLBACK_CLOSE_NAME");
        Assert.Equal([true], outcomes);
        Assert.Null(Voice);
    }

    [Fact]
    public void SkippingEarnsNothing_AndARetryWorks()
    {
        Accept();
        Run(1);
        var skip = SceneObject.Find("HostRewardClip/Corner/Skip")!.Transform.Position;
        InputQueue.Press(skip);
        InputQueue.Release(skip);
        Run(0.5f);
        Assert.Equal([false], outcomes);
        Assert.Equal("v05004", Voice);

        // The offer is still open, so playing again needs no new EnterRewardVideoBefore.
        Manager.PlayVideo(outcomes.Add);
        Run(3.2f);
        Assert.Equal([false, true], outcomes);
    }

    [Theory]
    [InlineData(RewardVideoMode.NoneLoaded, "v05002")]
    [InlineData(RewardVideoMode.Off, "v05002")]
    [InlineData(RewardVideoMode.NoNetwork, "v05003")]
    public void AVideoThatCannotPlayIsRefusedAtOnce_WithAVoice(RewardVideoMode mode, string voice)
    {
        Host.Videos.Mode = mode;
        Accept();
        Assert.Equal([false], outcomes);
        Assert.Equal((voice, false), (Voice, Host.Videos.IsPlaying));
    }

    [Fact]
    public void ARequestThatTheHostTurnsDownIsAnswered()
    {
        Open();
        Manager.EnterRewardVideoBefore();
        // Changed only after the offer was entered, so the refusal comes on playing. The close
        // message that follows must not add a second answer.
        Host.Videos.Mode = RewardVideoMode.NoneLoaded;
        Manager.PlayVideo(outcomes.Add);
        Message("REWARD_CALLBACK_CLOSE_NAME");
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void ACloseBeforeTheRewardAnswersFalse_AndTheLateRewardIsIgnored()
    {
        Accept();
        Message("REWARD_CALLBACK_CLOSE_NAME");
        // Runs past the end of the 3 s clip, where its reward would come.
        Run(4);
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void AnOpenOfferHearsOfChangesOnly_UntilItExits()
    {
        Open();
        Manager.EnterRewardVideoBefore(refreshAction: outcomes.Add, isAutoRefreshAdLoad: true);
        // Ready is already the state on entry, so entry and first round together give a single
        // true.
        foreach (var mode in new[] { RewardVideoMode.Ready, RewardVideoMode.NoNetwork, RewardVideoMode.Ready })
        {
            Host.Videos.Mode = mode;
            Run(1);
        }

        Host.Videos.Mode = RewardVideoMode.NoneLoaded;
        // A missing video is not yet reported after 1.9 s but is by 2.1 s, whereas the lost
        // network above was heard of within its one second.
        Run(1.9f);
        Assert.Equal([true, false, true], outcomes);
        Run(0.2f);
        Manager.Exit();
        Host.Videos.Mode = RewardVideoMode.Ready;
        Run(6);
        Assert.Equal([true, false, true, false], outcomes);
    }

    [Fact]
    public void AvailabilityIsDecidedWhenTheManagerStarts()
    {
        // Must be set before Open: the manager keeps what it found at its start, and the later
        // Ready does not change its answer.
        Host.Videos.Mode = RewardVideoMode.Off;
        Open();
        Host.Videos.Mode = RewardVideoMode.Ready;
        bool closed = false;
        Manager.EnterRewardVideoBefore(outcomes.Add, closeAction: () => closed = true);
        Assert.Equal([false], outcomes);
        Assert.True(closed);
    }

    private static void Open()
    {
        StartUp();
        new SceneObject().Add<RewardVideoManage>();
        Step();
    }

    private void Accept()
    {
        Open();
        Manager.EnterRewardVideoBefore();
        Manager.PlayVideo(outcomes.Add);
    }
}
