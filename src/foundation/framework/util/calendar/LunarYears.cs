namespace Zentoro.Olvo;

/// <summary>One lunar year, packed.</summary>
/// <param name="NewYear">Its first day: year × 512 + month × 32 + day, so that dates compare as numbers.</param>
/// <param name="Months">Bits 12 down to 0: which months have 30 days. Bits 13 to 16: the month that repeats.</param>
internal readonly record struct LunarYear(int NewYear, int Months)
{
    public static int Pack(DateTime date) => date.Year * 512 + date.Month * 32 + date.Day;
}

/// <summary>The lunar years 1888 to 2111.</summary>
internal static class LunarYears
{
    public const int First = 1888;
    public const int Last = 2111;

    private static readonly System.Globalization.ChineseLunisolarCalendar Published = new();

    // The runtime knows 1901 to 2100. These were worked out from the new moons and the sun's longitude at Beijing.
    private static readonly (int, int)[] Before1901 =
    [
        (0xEC04C, 0x1694), (0xEC23F, 0x16AA), (0xEC435, 0x4AD5), (0xEC649, 0xAB6),
        (0xEC83E, 0xC4B7), (0xECA51, 0x4AE), (0xECC46, 0xA56), (0xECE3A, 0xB52A),
        (0xED04D, 0x1D2A), (0xED242, 0xD54), (0xED436, 0x75AA), (0xED64A, 0x156A),
        (0xED83F, 0x1096D),
    ];

    private static readonly (int, int)[] After2100 =
    [
        (0x106A3D, 0xFB52), (0x106C51, 0x16B4), (0x106E47, 0xABA), (0x10703C, 0xA95B),
        (0x10724F, 0x936), (0x107444, 0x1496), (0x107638, 0x9A4B), (0x10784C, 0x154A),
        (0x107A3F, 0x136A5), (0x107C53, 0xDA4), (0x107E48, 0x15AC),
    ];

    public static LunarYear Of(int year)
    {
        var (newYear, months) = year switch
        {
            < 1901 => Before1901[year - First],
            > 2100 => After2100[year - 2101],
            _ => FromRuntime(year),
        };
        return new(newYear, months);
    }

    private static (int, int) FromRuntime(int year)
    {
        var months = Math.Max(Published.GetLeapMonth(year) - 1, 0) << 13;
        for (var month = 1; month <= Published.GetMonthsInYear(year); month++)
            months |= (Published.GetDaysInMonth(year, month) - 29) << (13 - month);

        return (LunarYear.Pack(Published.ToDateTime(year, 1, 1, 0, 0, 0, 0)), months);
    }
}
