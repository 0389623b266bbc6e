namespace Zentoro.Olvo;

public enum ChineseHoliday
{
    无,
    元旦,
    清明节,
    劳动节,
    儿童节,
    端午节,
    暑假,
    中秋节,
    国庆节,
    寒假_春节,
    周末 = 99,
}

/// <summary>The holidays and school breaks of mainland China.</summary>
public static class HolidayUtil
{
    /// <summary>The first rule that holds names the day: a weekend in the summer break is 暑假.</summary>
    public static ChineseHoliday GetHoliday(DateTime dt)
    {
        var lunar = new ChineseLunisolarCalendar(dt);
        return (dt.Month, dt.Day, lunar.Month, lunar.Day) switch
        {
            (_, _, 12, >= 16) or (_, _, 1, <= 15) => ChineseHoliday.寒假_春节,
            (_, _, 5, >= 5 and <= 7) => ChineseHoliday.端午节,
            (_, _, 8, >= 15 and <= 17) => ChineseHoliday.中秋节,
            (1, <= 3, _, _) => ChineseHoliday.元旦,
            (4, >= 5 and <= 7, _, _) => ChineseHoliday.清明节,
            (5, <= 3, _, _) => ChineseHoliday.劳动节,
            (6, <= 3, _, _) => ChineseHoliday.儿童节,
            (7 or 8, _, _, _) or (6, >= 29, _, _) or (9, 1, _, _) => ChineseHoliday.暑假,
            (10, <= 7, _, _) => ChineseHoliday.国庆节,
            _ => IsWeekendThisYear(dt.Month, dt.Day) ? ChineseHoliday.周末 : ChineseHoliday.无,
        };
    }

    public static bool IsInHoliday(DateTime dt) => GetHoliday(dt) != ChineseHoliday.无;

    /// <summary>Tells a callback whether the date is a holiday, and which.</summary>
    public static bool ComplexMatch(DateTime dt, Action<bool, ChineseHoliday> matchResult)
    {
        var holiday = GetHoliday(dt);
        matchResult(holiday != ChineseHoliday.无, holiday);
        return holiday != ChineseHoliday.无;
    }

    private static bool IsWeekendThisYear(int month, int day)
    {
        var year = Time.LocalDate.Year;
        return day <= DateTime.DaysInMonth(year, month)
            && new DateTime(year, month, day).DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
    }
}
