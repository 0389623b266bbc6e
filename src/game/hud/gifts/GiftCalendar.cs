using System.Globalization;

namespace Zentoro.Farmobile;

/// <summary>The saved day of the last daily gift.</summary>
public static class GiftCalendar
{
    public const string DayKey = "LastLogIn";

    private const string DayFormat = "yyyyMMdd";

    /// <summary>Whole days since the last gift; null before the first, or if the record is unreadable.</summary>
    public static int? DaysSinceGift =>
        DateTime.TryParseExact(DataManager.Prefs.GetString(DayKey), DayFormat, null, DateTimeStyles.None, out var day)
            ? (Time.LocalDate - day).Days
            : null;

    public static void Record(DateTime day) => DataManager.Prefs.SetValue(DayKey, day.ToString(DayFormat));
}
