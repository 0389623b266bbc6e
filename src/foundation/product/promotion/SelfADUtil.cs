namespace Zentoro.Product;

/// <summary>The values of "groveo_debug_selfad".</summary>
internal enum SelfADDebugMode { Off, SkipTimeTest, FakeUpTime }

public static class SelfADUtil
{
    private const float ShortestUsualRun = 300;
    private const float LongestUsualRun = 1800;

    internal static SelfADDebugMode DebugMode =>
        BasicEntry.Ins.IsDebugBuild() ? (SelfADDebugMode)OlvoCfg.App.GetInt("groveo_debug_selfad") : default;

    /// <summary>Whether a run of this many seconds is of ordinary length.</summary>
    public static bool CheckPlayTimeCondition(float time) => time is >= ShortestUsualRun and <= LongestUsualRun;

    /// <summary>The mean of the last two runs; 0 unless both were of ordinary length.</summary>
    public static float CalculateAveragePlayTime(SelfADData data)
    {
        float average = 0;
        if (data.averagePlayTimes is [.., var earlier, var later])
        {
            ULog.Info("SelfAD Most Recent Play Time:", earlier, later);
            if (CheckPlayTimeCondition(earlier) && CheckPlayTimeCondition(later))
                average = (earlier + later) / 2;
        }

        ULog.Info("SelfAD APT:", average);
        return average;
    }

    /// <summary>The highest version that is on offer now; of equals, the first.</summary>
    public static SelfADServerData? GetLatestVersionUpdateData(SelfADServerData[] serverData) => serverData
        .Where(record => record.type == SelfADServerDataType.UPDATE && IsCurrent(record))
        .Where(record => VersionNumber(record.version) > 0)
        .MaxBy(record => VersionNumber(record.version));

    /// <summary>"1.2.3" is 123, to be compared with a version code; what is no version is 0.</summary>
    internal static int VersionNumber(string? version) =>
        int.TryParse(version?.Replace(".", ""), out int number) ? number : 0;

    internal static T? Read<T>(string? json) where T : class =>
        string.IsNullOrEmpty(json) ? null : Attempt.OrDefault(() => ZTJson.Deserialize(json)?.To<T>());

    private static bool IsCurrent(SelfADServerData offer)
    {
        uint now = TimeUtil.ToTimeStamp(SelfADServiceProvider.WatchDog.CurrentTime);
        if (offer.starttime <= now && now <= offer.endtime)
            return true;

        ULog.Info(
            "更新数据时间不吻合，更新版本：", offer.version, "，开始时间：", offer.starttime,
            "，当前时间：", now, "，结束时间：", offer.endtime);
        return false;
    }
}
