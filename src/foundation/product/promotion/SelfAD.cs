using static Zentoro.Product.SelfADServiceProvider;

namespace Zentoro.Product;

/// <summary>
/// Cross-promotion. It learns how long the child usually plays and, once that time is up, offers our aggregator
/// app. Outside Chinese builds with the switch "groveo" it does nothing at all.
/// </summary>
public sealed partial class SelfAD
{
    public const byte MAX_FAIL_TIMES = 2;
    public const string PLAY_TIME_KEY = "SELF_AD_PLAY_TIME";

    /// <summary>Stands for the last run's play time once that is in the progress record.</summary>
    private const int Taken = -1;

    private SelfADData _data = new();
    private SelfADServerData[]? _serverData;

    static SelfAD() => World.OnReset(() => Ins = null);

    internal SelfAD()
    {
        if (!IsAvailable)
            return;

        WatchDog.AppPause += OnAppPause;
        WatchDog.AppQuit += RecordPlayTime;
        LoadData();
        if (AppSettings.Current.GetInt(PLAY_TIME_KEY) is not (> 0 and var lastRun))
            return;

        _data.averagePlayTimes.Add(lastRun);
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
            bool isAvailable = OlvoCfg.App.IsGroveo() && !BasicEntry.Ins.IsKindofInternational()
                && BasicEntry.Ins.GetLanguage() == "zh" && SharedPreferences.GetWelcomReState() != "0";
            if (!isAvailable)
                Log.Info("不符合SelfAD的运算条件");
            return isAvailable;
        }
    }

    public bool InHoliday => _data.holidayIndex > 0;

    public static SelfAD Init() => Ins ??= new();

    /// <summary>Once at every start: lifts the last run's bans, and counts down the longer ones.</summary>
    public void CheckResetTimeData()
    {
        if (!IsAvailable)
            return;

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

    private static bool CountDown(ref byte starts)
    {
        if (starts == 0)
            return false;

        starts--;
        return true;
    }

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
        playTimes.RemoveRange(0, Math.Max(0, playTimes.Count - SelfADReset.MAX_PLAY_TIME_COUNT));
        DataService.SaveData(_data);
    }

    private void OnAppPause(bool paused)
    {
        if (paused)
            RecordPlayTime();
        else if (_session is { } offer && _acceptPending && IsAvailable)
            JudgeReturn(offer);
    }
}
