namespace Zentoro.Farmobile;

/// <summary>How long the player was away, and what the vehicle may not set off until it has arrived.</summary>
[Singleton]
public sealed class TimeStamp
{
    internal const string Key = "TimeStamp";
    private const float ArrivalSeconds = 0.1f;
    private const float RechargeCooldown = 15f;

    [Inject] private readonly MyCoroutine _routines = null!;

    /// <summary>Whole seconds since the farm was last left, by which plots and machines catch up.</summary>
    public int Time { get; set; }

    public bool IsCanAddOil { get; set; }

    public bool IsCanUpgrade { get; set; }

    public bool IsShowProgress { get; set; }

    [AfterInject]
    public void Init()
    {
        var left = DataManager.Prefs.GetInt(Key);
        if (left == 0)
            return;

        // The clock may have been set back.
        Time = Math.Max(0, HarlCommon.GetTimeStamp() - left);
        DebugBuild.Log($"离开了------{HarlCommon.TimeFormat(Time)}");
    }

    public void Save() => DataManager.Prefs.SetValue(Key, HarlCommon.GetTimeStamp());

    /// <summary>The vehicle has entered the farm: stations and growth bars may react to it in a moment.</summary>
    public void ResetState() =>
        _routines.Host.InvokeWaitForSeconds(() => IsCanAddOil = IsCanUpgrade = IsShowProgress = true, ArrivalSeconds);

    /// <summary>Closes the charging station for long enough to drive out of it.</summary>
    public void AddOilComplete()
    {
        IsCanAddOil = false;
        _routines.Host.InvokeWaitForSeconds(() => IsCanAddOil = true, RechargeCooldown);
    }
}
