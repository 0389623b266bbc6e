namespace Zentoro.Tests;

public sealed class CalendarTests : WorldTest
{
    [Fact]
    public void EveryDayAgreesWithTheRuntimesCalendar()
    {
        var runtime = new System.Globalization.ChineseLunisolarCalendar();
        for (var day = runtime.MinSupportedDateTime; day <= runtime.MaxSupportedDateTime; day = day.AddDays(1))
        {
            var (year, position) = (runtime.GetYear(day), runtime.GetMonth(day));
            var leap = runtime.GetLeapMonth(year);
            var ours = new ChineseLunisolarCalendar(day);
            Assert.Equal(
                (day, year, leap > 0 && position >= leap ? position - 1 : position, position == leap,
                    runtime.GetDayOfMonth(day)),
                (day, ours.Year, ours.Month, ours.IsLeapMonth, ours.Day));
        }
    }

    [Fact]
    public void EachYearsMonthsReachExactlyToTheNextNewYear_AndTheRangeHasEnds()
    {
        var newYear = new DateTime(1888, 2, 12);
        Assert.Throws<ChineseLunisolarCalendarException>(() => new ChineseLunisolarCalendar(newYear.AddDays(-1)));
        for (var year = LunarYears.First; year <= LunarYears.Last; year++)
        {
            var (first, months) = LunarYears.Of(year);
            Assert.Equal(LunarYear.Pack(newYear), first);
            newYear = newYear.AddDays((months >> 13 == 0 ? 12 : 13) * 29 + int.PopCount(months & 0x1FFF));
        }

        Assert.Throws<ChineseLunisolarCalendarException>(() => new ChineseLunisolarCalendar(newYear));
    }

    [Theory]
    [InlineData(1888, 0xEC04C, 0x1694)]
    [InlineData(1900, 0xED83F, 0x1096D)]
    [InlineData(2000, 0xFA045, 0x192C)]
    [InlineData(2020, 0xFC839, 0x8E95)]
    [InlineData(2033, 0xFE23F, 0x1695D)]
    [InlineData(2111, 0x107E48, 0x15AC)]
    public void KnownYearsStartAndRepeatAsTheCalendarsTablesSay(int year, int newYear, int months) =>
        Assert.Equal(new LunarYear(newYear, months), LunarYears.Of(year));

    [Theory]
    [InlineData("2020-05-23 23:00", "农历二零二零年闰四月初一 庚子年辛巳月丙寅日 己亥 鼠 ")]
    [InlineData("2020-01-24 01:01", "农历二零一九年腊月三十 己亥年丁丑月丙寅日 己丑 鼠 ")]
    [InlineData("2020-02-04 23:01", "农历二零二零年正月十一 庚子年戊寅月丁丑日 庚子 鼠 立春")]
    [InlineData("1900-01-01 00:00", "农历一八九九年腊月初一 己亥年丁丑月甲戌日 甲子 鼠 ")]
    public void Names(string moment, string expected)
    {
        var c = new ChineseLunisolarCalendar(DateTime.Parse(moment));
        Assert.Equal(
            expected,
            $"{c.DateInChinese} {c.GanZhiDateString} {c.HourInChinese} {c.AnimalString} {c.ChineseTwentyFourDay}");
    }

    [Theory]
    [InlineData("2020-10-01", ChineseHoliday.中秋节)]
    [InlineData("2014-06-02", ChineseHoliday.端午节)]
    [InlineData("2020-01-24", ChineseHoliday.寒假_春节)]
    [InlineData("2025-07-05", ChineseHoliday.暑假)]
    [InlineData("2025-09-06", ChineseHoliday.周末)]
    [InlineData("2024-02-29", ChineseHoliday.无)]
    public void TheFirstRuleThatHoldsNamesTheDay(string date, ChineseHoliday expected) =>
        Assert.Equal(expected, HolidayUtil.GetHoliday(DateTime.Parse(date)));
}
