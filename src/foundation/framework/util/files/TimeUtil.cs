namespace Zentoro.Olvo;

/// <summary>Converts between local dates and 32-bit Unix time stamps in seconds.</summary>
public static class TimeUtil
{
    /// <summary>The stamp of a date, which is read as local time whatever its kind says.</summary>
    public static uint ToTimeStamp(DateTime dt)
    {
        // The offset of that very date, not of 1970: otherwise stamps are an hour out all summer.
        var offset = TimeZoneInfo.Local.GetUtcOffset(DateTime.SpecifyKind(dt, DateTimeKind.Local));
        long seconds = (dt - DateTime.UnixEpoch - offset).Ticks / TimeSpan.TicksPerSecond;
        return (uint)Math.Clamp(seconds, 0, uint.MaxValue);
    }

    public static DateTime FromTimeStamp(uint timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp).ToLocalTime();

    public static string TimeStampToString(DateTime dt) => ToTimeStamp(dt).ToString();

    public static DateTime TimeStampFromString(string timeStamp) => FromTimeStamp(uint.Parse(timeStamp));
}
