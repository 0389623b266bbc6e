/*
 * Decides when to promote the target app, builds the offer and follows what the child does with
 * it. Init creates the shared instance, which loads the progress record and the server's records
 * and listens for pauses and quits; CheckResetTimeData then runs once, before ShowSelfAD, to lift
 * old bans. An offer lives in _session until it is declined, withdrawn or replaced, or until the
 * app resumes after it was accepted. The bans, failure counts and play times in _data outlast the
 * run, because each change is followed by SaveData.
 */
using static Zentoro.Product.SelfADServiceProvider;

namespace Zentoro.Product;

/// <summary>
/// Cross-promotion. It learns how long the child usually plays and, once that time is up, offers our aggregator
/// app. Outside Chinese builds with the switch "groveo" it does nothing at all.
/// </summary>
public sealed class SelfAD
{
    public const byte MAX_FAIL_TIMES = 2;
    public const string PLAY_TIME_KEY = "SELF_AD_PLAY_TIME";

    /// <summary>Stands for the last run's play time once that is in the progress record.</summary>
    private const int Taken = -1;

    private SelfADData _data = new();
    /// <summary>
    /// Null until LoadServerData calls back, so each reader has to cope with that.
    /// </summary>
    private SelfADServerData[]? _serverData;

    static SelfAD() => World.OnReset(() => Ins = null);

    internal SelfAD()
    {
        if (!IsAvailable)
            return;

        // Comes after the check, so an instance built while unavailable gets no pause or quit
        // events, even if IsAvailable turns true later.
        WatchDog.AppPause += OnAppPause;
        WatchDog.AppQuit += RecordPlayTime;
        LoadData();
        // A positive time is taken over. Taken, being -1, marks one already added, and a run of
        // under a second was stored as 0.
        if (AppSettings.Current.GetInt(PLAY_TIME_KEY) is not (> 0 and var lastRun))
            return;

        _data.averagePlayTimes.Add(lastRun);
        // Saved before the key is marked: if the run dies between the two, the time is counted
        // twice instead of lost.
        SaveData();
        AppSettings.Current.SetValue(PLAY_TIME_KEY, Taken);
    }

    public static SelfAD? Ins { get; private set; }

    /// <summary>Leaves only the offers to install and to update.</summary>
    public static bool DisableNormalMode => OlvoCfg.App.GetBool("groveo_self_ad_disable_normal_channel");

    public bool IsAvailable
    {
        get
        {
            // All four must hold, and && stops at the first that fails, so BasicEntry is not asked
            // in a build without the switch. For the last one anything but "0" passes, null
            // included.
            bool isAvailable = OlvoCfg.App.IsGroveo() && !BasicEntry.Ins.IsKindofInternational()
                && BasicEntry.Ins.GetLanguage() == "zh" && SharedPreferences.GetWelcomReState() != "0";
            if (!isAvailable)
                Log.Info("不符合SelfAD的运算条件");
            return isAvailable;
        }
    }

    public bool InHoliday => _data.holidayIndex > 0;

    /// <summary>
    /// Later calls return the same instance until the world resets, so they neither load the data
    /// nor join the events again.
    /// </summary>
    public static SelfAD Init() => Ins ??= new();

    /// <summary>Once at every start: lifts the last run's bans, and counts down the longer ones.</summary>
    public void CheckResetTimeData()
    {
        if (!IsAvailable)
            return;

        // This ban stops every kind of offer, since ChooseKind tests it before it looks at the
        // target app. The two below stop one kind each.
        _data.normalChannelDisabled = false;
        _data.installChannelDisabled = CountDown(ref _data.installChannelDisableTimes);
        _data.updateChannelDisabled = CountDown(ref _data.updateChannelDisableTimes);
        SelfADReset.Calculate(_data);
        SaveData();
    }

    /// <summary>Notes the play time so far, in case the run ends here.</summary>
    public void RecordPlayTime()
    {
        if (!IsAvailable)
            return;

        // Drops the fraction. Each write replaces the one before, so a run paused at 300 seconds
        // and quit at 500 counts as 500.
        int seconds = (int)WatchDog.UpTime;
        AppSettings.Current.SetValue(PLAY_TIME_KEY, seconds);
        ULog.Info("SelfAD 统计游玩时间：", seconds);
    }

    /// <summary>What the app that launched this one asked for, if any did.</summary>
    public SelfADLaunchData? GetLaunchData() => IsAvailable
        ? SelfADUtil.Read<SelfADLaunchData>(OpenProtocol.InvokeDirectly("groveo/getLaunchAppParams")?.AsString())
        : null;

    public SelfADConfig? GetSelfConfig() => IsAvailable ? DataService.LoadConfig(AppInfo.SelfAppKey) ?? new() : null;

    public void SaveSelfConfig(SelfADConfig data)
    {
        if (IsAvailable)
            DataService.SaveConfig(AppInfo.SelfAppKey, data);
    }

    /// <summary>Lists a module of this app, at a random place, for other apps to promote.</summary>
    public void AddModule(string name) => ChangeModules(name, (modules, index) =>
    {
        if (index < 0)
            modules.Insert(Rng.Range(0, modules.Count), new() { name = name });
    });

    public void RemoveModule(string name) => ChangeModules(name, (modules, index) =>
    {
        if (index >= 0)
            modules.RemoveAt(index);
    });

    /// <summary>
    /// Reports whether a channel is still paused at this start, and spends one start. From 2 it
    /// gives true and leaves 1, then true and 0, then false. The test for zero keeps the byte from
    /// wrapping round to 255.
    /// </summary>
    private static bool CountDown(ref byte starts)
    {
        if (starts == 0)
            return false;

        starts--;
        return true;
    }

    /// <summary>
    /// Loads this app's list, hands it to the change with the index of the name, or -1 if it is not
    /// listed, and saves it even if nothing changed. Does nothing while the feature is unavailable.
    /// </summary>
    private void ChangeModules(string name, Action<List<SelfADConfigModule>, int> change)
    {
        if (GetSelfConfig() is not { } config)
            return;

        change(config.availableModules, config.availableModules.FindIndex(module => module.name == name));
        SaveSelfConfig(config);
    }

    private void LoadData()
    {
        _data = DataService.LoadData();
        DataService.LoadServerData(AppInfo.TargetAppKey, records =>
        {
            _serverData = records;
            ULog.Info("SelfADServerData Loaded:", records.Length);
        });
    }

    private void SaveData()
    {
        var playTimes = _data.averagePlayTimes;
        // New times are added at the end, so the oldest go first: with seven times and a limit of
        // five, the first two are dropped. Math.Max gives zero for a shorter list, as RemoveRange
        // refuses a negative count.
        playTimes.RemoveRange(0, Math.Max(0, playTimes.Count - SelfADReset.MAX_PLAY_TIME_COUNT));
        DataService.SaveData(_data);
    }

    private void OnAppPause(bool paused)
    {
        // The app may be ended while paused without a quit event, so the time is noted at each
        // pause. A return is judged just for an accepted offer; one still unanswered stays open.
        if (paused)
            RecordPlayTime();
        else if (_session is { } offer && _acceptPending && IsAvailable)
            JudgeReturn(offer);
    }

    // What follows from the child's answer to an offer.
    private const string AcceptedEvent = "ZMT014";
    private const string LeavingLine = "SelfAD 接受推送--跳转程序：";
    private const byte StartsToPause = 2;

    private SelfADOutputData? _session;

    /// <summary>The child has left for the store or the target app, and the outcome shows on coming back.</summary>
    private bool _acceptPending;

    public void AcceptAD(string[]? pars = null)
    {
        if (!IsAvailable)
            return;

        ULog.Info("SelfAD 接受推送0");
        if (_session is not { } offer)
            return;

        // Set before leaving, because OnAppPause looks at it on the way back. If a regular offer
        // finds the target app missing, EndAD clears it again at once.
        _acceptPending = true;
        if (offer.adType != SelfADType.Regular)
            OpenStore();
        else if (TargetAppInstalled())
            Launch(offer.moduleName);
        else
            EndAD(accept: true);
    }

    public void RejectAD(string[]? pars = null)
    {
        if (!IsAvailable)
            return;

        ULog.Info("SelfAD 取消推送0");
        if (_session is null)
            return;

        ULog.Info("SelfAD 取消推送1");
        EndAD(accept: false);
    }

    /// <summary>Withdraws the offer without recording anything.</summary>
    public void Cleanup() => (_session, _acceptPending) = (null, false);

    private static void OpenStore()
    {
        Analytics.StartTrackMap(AcceptedEvent, AppInfo.TargetAppKey ?? "", "跳转渠道");
        if (Device.IsAndroid)
            OpenProtocol.Invoke("apk/openOtherMarket", new { appKey = AppInfo.TargetAppKey });
        else
            ULog.Info(LeavingLine, AppInfo.TargetAppNumID);
    }

    private static void Launch(string? module)
    {
        string appKey = AppInfo.TargetAppKey ?? "";
        ULog.Info(LeavingLine, appKey);
        Analytics.StartTrackMap(AcceptedEvent, appKey, "打开");
        // Sent as JSON text of the type that GetLaunchData reads, so sender and receiver must
        // agree on its fields.
        var launch = new SelfADLaunchData { fromAppKey = AppInfo.SelfAppKey, subPackageName = module };
        OpenProtocol.Invoke("groveo/launchAppWithParams", new { appKey, @params = ZTJson.Serialize(launch) });
    }

    private static bool HasFailedTooOften(ref byte failures, string line)
    {
        ULog.Info(line);
        if (++failures < MAX_FAIL_TIMES)
            return false;

        ULog.Info("SelfAD停止推送2轮");
        return true;
    }

    private void JudgeReturn(SelfADOutputData offer)
    {
        ULog.Info("SelfAD接受返回判断开始");
        switch (offer.adType)
        {
            case SelfADType.Install when !TargetAppInstalled():
                if (HasFailedTooOften(ref _data.installFailTimes, "SelfAD安装失败"))
                    (_data.installChannelDisabled, _data.installChannelDisableTimes) = (true, StartsToPause);
                break;
            case SelfADType.Update when !TargetAppUpdateToDate():
                if (HasFailedTooOften(ref _data.updateFailTimes, "SelfAD更新失败"))
                    (_data.updateChannelDisabled, _data.updateChannelDisableTimes) = (true, StartsToPause);
                break;
        }

        // Runs after a failure too: the trip to the store uses up this run's offers, whether or
        // not it led to an install or update.
        EndAD(accept: true);
    }

    private void EndAD(bool accept)
    {
        // Only a declined regular offer may come again in this run, unless it is the second ever declined.
        if (accept || _session!.adType != SelfADType.Regular || ++_data.jumpFailTimes == MAX_FAIL_TIMES)
            _data.normalChannelDisabled = true;

        ULog.Info("SelfAD结束广告:normalChannel状态:", !_data.normalChannelDisabled);
        SaveData();
        Cleanup();
    }

    // Whether to make an offer, of which kind, and with which material.
    /// <summary>The offer to show now, or null. It stands until it is answered or cleaned up.</summary>
    public SelfADOutputData? ShowSelfAD()
    {
        if (!IsAvailable)
            return null;

        // Withdraws the former offer first, so a call that finds nothing to offer leaves none to
        // answer.
        Cleanup();
        if (ChooseKind() is not { } kind)
            return null;

        _session = GetOutputData(kind);
        ULog.Info($"SelfAD ShowAD:\n{ZTJson.Serialize(_session)}");
        return _session;
    }

    public SelfADOutputData GetOutputData(SelfADType type)
    {
        var record = _serverData is null ? null : type switch
        {
            SelfADType.Update => SelfADUtil.GetLatestVersionUpdateData(_serverData),
            SelfADType.Install => GeneralPromotions().FirstOrDefault(),
            _ => NextRegular(),
        };
        // With no fitting record the offer holds just defaults and its type, never null. The type
        // must be set, since JudgeReturn and EndAD choose by it.
        var offer = record is null ? new() : SelfADOutputData.From(record);
        offer.adType = type;
        return offer;
    }

    /// <summary>
    /// Looks up a module without making it the current offer; unlike GetOutputData, it gives null
    /// when no record fits.
    /// </summary>
    public SelfADOutputData? GetProperDataFromModuleName(string? name) =>
        PromotionOf(name) is { } record ? SelfADOutputData.From(record) : null;

    private static bool TargetAppInstalled() => AppInfo.IsAppInstalled(AppInfo.TargetAppKey);

    private static bool TargetAppVersionTooOld() => AppInfo.IsAppVersionTooOld(AppInfo.TargetAppKey);

    private static SelfADType? Nothing(string reason)
    {
        ULog.Info(reason);
        return null;
    }

    private bool TargetAppUpdateToDate() => AppInfo.IsAppUpToDate(AppInfo.TargetAppKey, _serverData);

    private SelfADType? ChooseKind()
    {
        if (!IsUsualTimeUp())
            return Nothing("apt doesn't match");
        if (_data.normalChannelDisabled)
            return Nothing("normal channel disabled");
        if (!TargetAppInstalled())
            return _data.installChannelDisabled ? Nothing("install channel disabled") : SelfADType.Install;

        if (!TargetAppUpdateToDate())
        {
            if (!_data.updateChannelDisabled)
                return SelfADType.Update;
            ULog.Info("update channel disabled");
        }

        return DisableNormalMode ? Nothing("normal mode disabled") : SelfADType.Regular;
    }

    private bool IsUsualTimeUp()
    {
        if (SelfADUtil.DebugMode == SelfADDebugMode.SkipTimeTest)
        {
            ULog.Info("SelfAD Debug Mode ON, skip time testing.");
            return true;
        }

        float usual = SelfADUtil.CalculateAveragePlayTime(_data);
        float played = WatchDog.UpTime;
        ULog.Info("SelfAD Current PlayTime:", played);
        // Reaching the average is not enough: this run's time and the average must each pass the
        // check as well.
        return SelfADUtil.CheckPlayTimeCondition(played) && SelfADUtil.CheckPlayTimeCondition(usual) && played >= usual;
    }

    /// <summary>Each module of the target app in turn, and then the app as a whole.</summary>
    private SelfADServerData? NextRegular()
    {
        var config = DataService.LoadConfig(AppInfo.TargetAppKey);
        // With no modules listed, or a target app that is too old, a random general offer is made
        // and the saved position stays as it is.
        if (config is not { availableModules: [_, ..] modules } || TargetAppVersionTooOld())
            return GeneralPromotions() is [_, ..] promotions ? Rng.Pick(promotions) : null;

        int index = _data.lastJumpModuleIndex;
        ULog.Info("SelfAD GetOutputData Debug:", index, ZTJson.Serialize(modules));
        bool isModule = index >= 0 && index < modules.Count;
        // Stored when the offer is built, not when it is answered, so an ignored offer still gives
        // way to the next. Position 2 of three modules becomes 3, which stands for the whole app,
        // and after that 0.
        _data.lastJumpModuleIndex = (short)(isModule ? index + 1 : 0);
        SaveData();
        return index == modules.Count
            ? GeneralPromotions().FirstOrDefault()
            : PromotionOf(modules[isModule ? index : 0].name);
    }

    private SelfADServerData[] GeneralPromotions() =>
        Array.FindAll(_serverData ?? [], record => record.type == SelfADServerDataType.REGULAR);

    private SelfADServerData? PromotionOf(string? module) => Array.Find(
        _serverData ?? [], record => record.type == SelfADServerDataType.MODULE && record.child_code == module);
}
