/*
 * Clears the remembered play times so that averaging starts afresh. Calculate first tests whether
 * the latest runs are alike and, if so, clears them and stops; otherwise it compares the current
 * holiday with holidayIndex and calls Reset when one has begun or ended. The given data is changed
 * in memory only, so saving it is left to the caller.
 */
namespace Zentoro.Product;

/// <summary>Forgets the learned play times when a habit has settled, and when a holiday begins or ends.</summary>
public static class SelfADReset
{
    public const int MAX_PLAY_TIME_COUNT = 8;
    public const int PLAY_TIME_CHECK_NUM = 4;

    private const float SettledSpreadSeconds = 180;

    public static void Calculate(SelfADData data)
    {
        if (IsSettled(data.averagePlayTimes))
        {
            data.averagePlayTimes.Clear();
            return;
        }

        var holiday = HolidayUtil.GetHoliday(SelfADServiceProvider.WatchDog.CurrentTime);
        bool isHoliday = holiday != ChineseHoliday.无;
        // Both -1 and 0 count as no holiday, and passing straight from one holiday to another
        // resets nothing.
        bool wasHoliday = data.holidayIndex > 0;
        ULog.Info((wasHoliday, isHoliday) switch
        {
            (true, true) => $"SelfAD 继续节日: {holiday}",
            (false, true) => $"SelfAD 进入节日: {holiday}",
            (true, false) => $"SelfAD 离开节日: {(ChineseHoliday)data.holidayIndex}",
            (false, false) => "SelfAD 非节日",
        });
        if (isHoliday != wasHoliday)
            Reset(data, holiday);
    }

    public static void Reset(SelfADData data, ChineseHoliday holiday)
    {
        data.holidayIndex = (int)holiday;
        data.averagePlayTimes.Clear();
        ULog.Info("SelfAD 节日清空AT:", holiday);
    }

    private static bool IsSettled(List<float> playTimes)
    {
        if (playTimes.Count < PLAY_TIME_CHECK_NUM)
            return false;

        // Runs of 600, 650, 700 and 780 seconds are settled, their spread being exactly 180; with
        // 781 they are not.
        var recent = playTimes[^PLAY_TIME_CHECK_NUM..];
        bool isSettled =
            recent.TrueForAll(SelfADUtil.CheckPlayTimeCondition) && recent.Max() - recent.Min() <= SettledSpreadSeconds;
        ULog.Info("SelfAD 4次游玩时间小于3min：", isSettled);
        return isSettled;
    }
}
