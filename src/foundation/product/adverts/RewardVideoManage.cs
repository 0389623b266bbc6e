using System.Collections;

namespace Zentoro.Product;

/// <summary>The one way for a feature to offer a rewarded video and to learn whether the reward was earned.</summary>
public sealed class RewardVideoManage : Singleton<RewardVideoManage>
{
    private const string NotReadyVoice = "am://farmobile/voice/v05002";
    private const string NoNetworkVoice = "am://farmobile/voice/v05003";
    private const string ClosedEarlyVoice = "am://farmobile/voice/v05004";
    private const float PollSeconds = 0.5f;
    private const float AskHostSeconds = 5;

    private static bool _isEnabled;

    /// <summary>The availability read at the start, which overrides every later answer; null until then.</summary>
    private static bool? _enabledTest;

    private static bool _isADLoaded;

    /// <summary>A video is loaded and the device is on Wi-Fi.</summary>
    public bool isCanPlay;

    /// <summary>Set it to have <see cref="Exit"/> tell the host that the offer was declined.</summary>
    public bool isReportAdRejected;

    private bool isCanPlayLast;
    private Action<bool>? _refreshAction;

    static RewardVideoManage() => World.OnReset(() => (_isEnabled, _enabledTest, _isADLoaded) = (false, null, false));

    public bool GetIsEnabled => _enabledTest ?? _isEnabled;

    public bool GetIsADLoaded => _isADLoaded;

    /// <summary>Names this game's placement in the log.</summary>
    public string GetSceneName => "farmobile_reward_01";

    private static bool IsOnWifi => BasicEntry.Ins.InternetReachability() == Reachability.LocalNetwork;

    /// <summary>Opens an offer.</summary>
    /// <param name="action">Hears whether rewarded videos are available at all.</param>
    /// <param name="refreshAction">Hears each change of <see cref="isCanPlay"/> until <see cref="Exit"/>.</param>
    /// <param name="isAutoRefreshAdLoad">Keeps watching for such changes.</param>
    /// <param name="closeAction">If given, runs and ends the offer when no video can play.</param>
    /// <param name="GetOnceIsADLoaded">Hears <see cref="isCanPlay"/> once.</param>
    public void EnterRewardVideoBefore(
        Action<bool>? action = null, Action<bool>? refreshAction = null, bool isAutoRefreshAdLoad = false,
        Action? closeAction = null, Action<bool>? GetOnceIsADLoaded = null)
    {
        isCanPlayLast = false;
        _isEnabled = PluginRewardVideo.IsEnabled();
        bool isAvailable = _isEnabled = GetIsEnabled;
        Log.Info($"_isEnabled:{isAvailable}");
        action?.Invoke(isAvailable);
        if (isAvailable)
        {
            _refreshAction = refreshAction;
            AskWhetherLoaded();
            RefreshVideoAdBtn();
            GetOnceIsADLoaded?.Invoke(isCanPlay);
        }

        if (closeAction != null && !(isAvailable && isCanPlay))
        {
            closeAction();
            Exit();
        }
        else if (isAvailable && isAutoRefreshAdLoad)
        {
            RestartPolling();
        }
    }

    /// <summary>The child accepts the offer. The action hears the outcome exactly once.</summary>
    public void PlayVideo(Action<bool>? rewardAction, bool isAutoRefreshAdLoad = false)
    {
        if (!IsOnWifi)
        {
            DebugBuild.Log("播放无网络音频");
            Refuse(rewardAction, NoNetworkVoice);
        }
        else if (!isCanPlay || !StartPlayVideo(rewardAction, isAutoRefreshAdLoad))
        {
            DebugBuild.Log($"-----------视频广告未就绪------------{GetSceneName}");
            Refuse(rewardAction, NotReadyVoice);
        }
    }

    /// <summary>The offer leaves the screen.</summary>
    public void Exit()
    {
        if (isReportAdRejected)
        {
            DebugBuild.Log("--------------关闭调用PluginRewardVideo.ReportAdRejected--------------");
            PluginRewardVideo.ReportAdRejected();
        }

        StopAllRoutines();
        _refreshAction = null;
    }

    public void InitADLoad()
    {
        AskWhetherLoaded();
        isReportAdRejected = false;
    }

    /// <summary>Asks the host afresh, and returns <see cref="isCanPlay"/>.</summary>
    public bool GetADLoaded()
    {
        AskWhetherLoaded();
        return isCanPlay = _isADLoaded && IsOnWifi;
    }

    protected override void OnStart() => _enabledTest = _isEnabled = PluginRewardVideo.IsEnabled();

    protected override void OnApplicationPause(bool paused)
    {
        DebugBuild.Log($"RewardVideoManage paused: {paused}");
        if (!paused && _refreshAction != null)
            RefreshVideoAdBtn();
    }

    private static void AskWhetherLoaded() => _isADLoaded = PluginRewardVideo.IsVideoADLoaded();

    private static void Refuse(Action<bool>? rewardAction, string voice)
    {
        SoundManager.Instance.PlayVoice(voice, AudioPlayMode.Interrupt);
        rewardAction?.Invoke(false);
    }

    private bool StartPlayVideo(Action<bool>? rewardAction, bool isAutoRefreshAdLoad)
    {
        bool isRewarded = false;
        isReportAdRejected = false;
        DebugBuild.Log($"--------------播放调用PluginRewardVideo.ReportAdAllow--------------{GetSceneName}");
        PluginRewardVideo.ReportAdAllow();
        return PluginRewardVideo.ShowVideoAD("", OnReward, OnClose);

        void OnReward(bool answer)
        {
            DebugBuild.Log($"-----------激励视频是否给奖励回调------------{answer}");
            isRewarded = answer;
        }

        // A close with no answer before it counts as a skip: the feature is waiting, and must hear something.
        void OnClose()
        {
            AskWhetherLoaded();
            if (isRewarded)
            {
                rewardAction?.Invoke(true);
            }
            else
            {
                if (isAutoRefreshAdLoad)
                    RestartPolling();
                Refuse(rewardAction, ClosedEarlyVoice);
            }

            DebugBuild.Log("-----------激励视频关闭回调------------");
        }
    }

    private void RefreshVideoAdBtn()
    {
        isCanPlay = _isADLoaded && IsOnWifi;
        if (isCanPlay == isCanPlayLast)
            return;

        isCanPlayLast = isCanPlay;
        _refreshAction?.Invoke(isCanPlay);
    }

    private void RestartPolling()
    {
        StopAllRoutines();
        StartRoutine(AutoRefreshVideoAdLoad());
    }

    private IEnumerator AutoRefreshVideoAdLoad()
    {
        var tick = Wait.Seconds(PollSeconds);
        float sinceAsked = 0;
        while (true)
        {
            yield return tick;
            if ((sinceAsked += PollSeconds) >= AskHostSeconds)
            {
                sinceAsked = 0;
                AskWhetherLoaded();
                DebugBuild.Log($"---------------广告是否准备就绪---------------{_isADLoaded}");
            }

            RefreshVideoAdBtn();
        }
    }
}
