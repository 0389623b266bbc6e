/*
 * Stores promotion progress and module lists as JSON, and fetches promotions from the server. A
 * fetch runs from LoadServerData through Send and Exchange, and ends in Deliver or, on failure, in
 * Retry, which sets a timer for Send. The three private fields describe the one current request,
 * so a new fetch replaces the old one instead of running beside it.
 */
using System.Collections;

namespace Zentoro.Product;

public interface ISelfADDataService
{
    SelfADConfig? LoadConfig(string? appKey);

    void SaveConfig(string? appKey, SelfADConfig config);

    SelfADData LoadData();

    void SaveData(SelfADData data);

    /// <summary>Drops any earlier request. When the server never answers, the callback is never called.</summary>
    void LoadServerData(string? targetAppKey, Action<SelfADServerData[]>? onComplete);
}

/// <summary>Keeps progress in the settings and module lists in the keychain, which all our apps share.</summary>
public sealed class SelfADDataService : ISelfADDataService
{
    public const string APP_SETTINGS_KEY = "groveo_self_ad";
    public const string KEY_CHAIN_PREFIX = "groveo_selfad_3d_";

    private const int MostRetries = 3;
    private const float RetryStepSeconds = 60;
    private const float RequestSeconds = 10;

    private int serverDataRetryTimes;
    private Action<SelfADServerData[]>? onServerDataComplete;
    private string? targetAppKey;

    /// <summary>
    /// Keeps what follows the last dot: "com.sample.game" gives "game", and null gives an empty
    /// string. Saving and loading must both use it to reach the same entry.
    /// </summary>
    public static string GetSimplifiedAppKey(string? appKey) => appKey?.Split('.')[^1] ?? "";

    public SelfADConfig? LoadConfig(string? appKey) =>
        SelfADUtil.Read<SelfADConfig>(KeyChainPrefs.GetKeyChain(KEY_CHAIN_PREFIX + GetSimplifiedAppKey(appKey)));

    public void SaveConfig(string? appKey, SelfADConfig config) =>
        KeyChainPrefs.SetKeyChain(KEY_CHAIN_PREFIX + GetSimplifiedAppKey(appKey), ZTJson.Serialize(config));

    public SelfADData LoadData()
    {
        string? json = AppSettings.Current.GetString(APP_SETTINGS_KEY, null);
        if (!string.IsNullOrEmpty(json))
            ULog.Info($"SelfAD Load Data:\n{json}");
        // Missing or unreadable JSON yields fresh data, so callers never get null.
        return SelfADUtil.Read<SelfADData>(json) ?? new();
    }

    public void SaveData(SelfADData data)
    {
        string json = ZTJson.Serialize(data);
        ULog.Info($"SelfAD Save Data:\n{json}");
        AppSettings.Current.SetValue(APP_SETTINGS_KEY, json);
    }

    public void LoadServerData(string? targetAppKey, Action<SelfADServerData[]>? onComplete)
    {
        (serverDataRetryTimes, onServerDataComplete, this.targetAppKey) = (0, onComplete, targetAppKey);
        // The old request may be under way or waiting for its next try, so both routine and timer
        // must go. An exchange runs its callbacks only while it is polled, so a stopped one stays
        // silent.
        EasyRoutine.Ins.StopRoutine(this);
        TimerSystem.RemoveTimer(this);
        Send();
    }

    private void Send() => EasyRoutine.Ins.StartRoutine(this, Exchange());

    private IEnumerator Exchange()
    {
        // The key is read from the field, which stays set until Deliver, so each retry asks for
        // the same app.
        string body = ZTJson.Serialize(new { app_key = targetAppKey, platform = Device.IsIOS ? 1 : 2 });
        yield return new ZTServerDataExchange("v4/version_notifi", body, Deliver, Retry, timeout: RequestSeconds);
    }

    /// <summary>
    /// The fields are emptied before the callback runs; done afterwards, this would wipe a new
    /// request that the callback had started. Null records are dropped.
    /// </summary>
    private void Deliver(List<ZTJsonObject> records)
    {
        (var callback, onServerDataComplete, targetAppKey) = (onServerDataComplete, null, null);
        callback?.Invoke([.. records.Select(record => record?.To<SelfADServerData>()).OfType<SelfADServerData>()]);
    }

    private void Retry(ZTServerDataExchangeFailInfo failure)
    {
        // Waits grow by a minute: 60, 120, then 180 seconds. After the fourth failed request
        // nothing more is scheduled.
        if (serverDataRetryTimes < MostRetries)
            TimerSystem.Timeout(this, ++serverDataRetryTimes * RetryStepSeconds, Send);
    }
}
