namespace Zentoro.Host;

/// <summary>How the host behaves when asked for a rewarded video. Only tests choose anything but the first.</summary>
public enum RewardVideoMode
{
    Ready,

    /// <summary>Videos are offered, but none is ever ready.</summary>
    NoneLoaded,

    /// <summary>Videos are not offered. The game asks once, when the farm first opens.</summary>
    Off,

    /// <summary>A video is ready, but the device is on mobile data.</summary>
    NoNetwork,
}

/// <summary>Plays our own short clip where a phone would play an advert, and tells the game how it ended.</summary>
/// <param name="receiver">The scene object that hears how a clip ended.</param>
public sealed class RewardVideos(string receiver)
{
    public RewardVideoMode Mode
    {
        get;
        set
        {
            field = value;
            Network.Reachability =
                value == RewardVideoMode.NoNetwork ? Reachability.MobileData : Reachability.LocalNetwork;
        }
    }

    public bool IsPlaying { get; private set; }

    internal bool AreOffered => Mode != RewardVideoMode.Off;

    internal bool IsLoaded => Mode is RewardVideoMode.Ready or RewardVideoMode.NoNetwork;

    internal bool TryPlay()
    {
        if (!IsLoaded || IsPlaying)
            return false;

        // No "pause" is sent: the "resume" after it would leave every sound at full volume.
        IsPlaying = true;
        HostScreens.PlayRewardClip(Finish);
        return true;
    }

    private void Finish(bool watched)
    {
        IsPlaying = false;
        HostBridge.Send(receiver, "REWARD_INCENTIVE_VIDEO_BACK", watched ? "1" : "0");
        HostBridge.Send(receiver, "REWARD_CALLBACK_CLOSE_NAME");
    }
}
