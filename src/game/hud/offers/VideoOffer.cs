namespace Zentoro.Farmobile;

/// <summary>What all offers of a reward for a video have in common.</summary>
internal static class VideoOffer
{
    /// <summary>Opens an offer and says whether a video can play. With videos switched off, none can.</summary>
    public static bool CanPlayNow()
    {
        var canPlay = false;
        RewardVideoManage.Instance.EnterRewardVideoBefore(GetOnceIsADLoaded: answer => canPlay = answer);
        return canPlay;
    }

    public static void Play(string place, Action earned, Action missed)
    {
        RewardVideoManage.Instance.GetADLoaded();
        RewardVideoManage.Instance.PlayVideo(Hear, isAutoRefreshAdLoad: true);

        void Hear(bool isEarned)
        {
            Report(place, isEarned);
            if (!isEarned)
                DebugBuild.Log("无法正常播放视频");
            (isEarned ? earned : missed)();
        }
    }

    /// <summary>Counts an attempt at a place, and its reward.</summary>
    public static void Report(string place, bool isEarned)
    {
        EventCollect.Sends("FMEV107", place);
        if (!isEarned)
            return;

        SoundManager.Instance.DestroySound(AudioKeys.voice.v05002);
        EventCollect.Sends("FMEV108", place);
    }
}
