namespace Zentoro.Olvo;

/// <summary>One Gregorian date, from 1888-02-12 to the end of 2111, as the Chinese calendar names it.</summary>
public sealed class ChineseLunisolarCalendar
{
    private const int GanZhiStartYear = 1864;
    private const int AnimalStartYear = 1900;
    private const double MinutesInMeanYear = 525948.76;
    private const string HZNum = "零一二三四五六七八九";
    private const string _ganStr = "甲乙丙丁戊己庚辛壬癸";
    private const string _zhiStr = "子丑寅卯辰巳午未申酉戌亥";
    private const string _animalStr = "鼠牛虎兔龙蛇马羊猴鸡狗猪";
    private const string _nStr1 = "日一二三四五六七八九";
    private const string _nStr2 = "初十廿卅";

    public static readonly IReadOnlyList<LunarHoliday> _lHolidayInfo =
    [
        new(1, 1, "春节"), new(1, 15, "元宵节"), new(5, 5, "端午节"), new(7, 7, "七夕情人节"),
        new(7, 15, "中元节 盂兰盆节"), new(8, 15, "中秋节"), new(9, 9, "重阳节"), new(12, 8, "腊八节"),
        new(12, 23, "北方小年(扫房)"), new(12, 24, "南方小年(掸尘)"),
    ];

    private static readonly DateTime GanZhiStartDay = new(1899, 12, 22);
    private static readonly DateTime FirstTermOf1900 = new(1900, 1, 6, 2, 5, 0);

    private static readonly string[] _monthString =
        ["出错", "正月", "二月", "三月", "四月", "五月", "六月", "七月", "八月", "九月", "十月", "十一月", "腊月"];

    /// <summary>The solar terms, each with its minutes after the first of the year.</summary>
    private static readonly (string Name, int Minutes)[] sTermInfo =
    [
        ("小寒", 0), ("大寒", 21208), ("立春", 42467), ("雨水", 63836), ("惊蛰", 85337), ("春分", 107014),
        ("清明", 128867), ("谷雨", 150921), ("立夏", 173149), ("小满", 195551), ("芒种", 218072), ("夏至", 240693),
        ("小暑", 263343), ("大暑", 285989), ("立秋", 308563), ("处暑", 331033), ("白露", 353350), ("秋分", 375494),
        ("寒露", 397447), ("霜降", 419210), ("立冬", 440795), ("小雪", 462224), ("大雪", 483532), ("冬至", 504758),
    ];

    public ChineseLunisolarCalendar(DateTime dt)
    {
        var packed = LunarYear.Pack(dt);
        if (dt.Year > LunarYears.Last || packed < LunarYears.Of(LunarYears.First).NewYear)
            throw new ChineseLunisolarCalendarException($"{dt:yyyy-MM-dd} lies outside 1888-02-12 to 2111-12-31.");

        OriginDateTime = dt;
        Year = packed < LunarYears.Of(dt.Year).NewYear ? dt.Year - 1 : dt.Year;
        var (newYear, months) = LunarYears.Of(Year);
        Day = 1 + SolarToInt(dt.Year, dt.Month, dt.Day)
            - SolarToInt(GetBitInt(newYear, 12, 9), GetBitInt(newYear, 4, 5), GetBitInt(newYear, 5, 0));

        var position = 1;
        for (; position < 13 && Day > LengthOf(position); position++)
            Day -= LengthOf(position);

        var repeated = GetBitInt(months, 4, 13);
        IsChineseLeapYear = repeated != 0;
        IsLeapMonth = IsChineseLeapYear && position == repeated + 1;
        Month = IsChineseLeapYear && position > repeated ? position - 1 : position;

        int LengthOf(int month) => 29 + GetBitInt(months, 1, 13 - month);
    }

    public DateTime OriginDateTime { get; }

    public int Year { get; }

    /// <summary>A leap month bears the number of the month that it repeats.</summary>
    public int Month { get; }

    public int Day { get; }

    public bool IsLeapMonth { get; }

    public bool IsChineseLeapYear { get; }

    public string YearInChinese => string.Concat(Year.ToString().Select(ConvertNumToChineseNum)) + "年";

    public string MonthInChinese => _monthString[Month];

    public string DayInChinese => Day switch
    {
        10 => "初十",
        20 => "二十",
        30 => "三十",
        _ => $"{_nStr2[Day / 10]}{_nStr1[Day % 10]}",
    };

    public string DateInChinese => $"农历{YearInChinese}{(IsLeapMonth ? "闰" : "")}{MonthInChinese}{DayInChinese}";

    /// <summary>From 1, the rat, to 12, the pig. It follows the Gregorian year.</summary>
    public int Animal => Cycle(OriginDateTime.Year - AnimalStartYear, 12) + 1;

    public string AnimalString => _animalStr[Animal - 1].ToString();

    public string GanZhiYearString => GanZhi(Year - GanZhiStartYear, Year - GanZhiStartYear) + "年";

    /// <summary>The first month of a 甲 year is 丙寅, and each year starts two stems further on.</summary>
    public string GanZhiMonthString => GanZhi(2 * (Year - GanZhiStartYear) + Month + 1, Month + 1) + "月";

    public string GanZhiDayString => GanZhi(DaysSinceStart, DaysSinceStart) + "日";

    public string GanZhiDateString => GanZhiYearString + GanZhiMonthString + GanZhiDayString;

    public string HourInChinese => GetChineseHour(OriginDateTime);

    /// <summary>The solar term that falls on the date by the mean year, or an empty text.</summary>
    public string ChineseTwentyFourDay
    {
        get
        {
            var yearStart = (OriginDateTime.Year - 1900) * MinutesInMeanYear;
            foreach (var (name, minutes) in sTermInfo)
            {
                if (FirstTermOf1900.AddMinutes(yearStart + minutes).DayOfYear == OriginDateTime.DayOfYear)
                    return name;
            }

            return "";
        }
    }

    private int DaysSinceStart => (OriginDateTime.Date - GanZhiStartDay).Days;

    public static int GetBitInt(int data, int length, int shift) => (data >> shift) & ((1 << length) - 1);

    /// <summary>A day number; the difference of two is the days between them.</summary>
    public static int SolarToInt(int y, int m, int d)
    {
        // Years counted from March, so that the leap day comes last.
        m = (m + 9) % 12;
        y -= m / 10;
        return 365 * y + y / 4 - y / 100 + y / 400 + (m * 306 + 5) / 10 + (d - 1);
    }

    public static string ConvertNumToChineseNum(char c) => char.IsAsciiDigit(c) ? HZNum[c - '0'].ToString() : "";

    /// <summary>The double-hour of a clock time on this calendar's own day.</summary>
    public string GetChineseHour(DateTime dt)
    {
        var index = (dt.Hour + (dt.Minute == 0 ? 0 : 1)) / 2 % 12;
        return GanZhi(2 * DaysSinceStart + index, index);
    }

    private static string GanZhi(int stem, int branch) => $"{_ganStr[Cycle(stem, 10)]}{_zhiStr[Cycle(branch, 12)]}";

    private static int Cycle(int count, int length) => (count % length + length) % length;
}
