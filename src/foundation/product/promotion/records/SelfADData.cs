namespace Zentoro.Product;

/// <summary>What cross-promotion remembers between runs. The field names are the keys of its stored JSON.</summary>
public sealed class SelfADData
{
    /// <summary>No more offers of any kind in this run.</summary>
    public bool normalChannelDisabled;

    public bool installChannelDisabled, updateChannelDisabled;

    /// <summary>For how many more starts that kind of offer stays off.</summary>
    public byte installChannelDisableTimes, updateChannelDisableTimes;

    /// <summary>The lengths of recent runs in seconds, oldest first.</summary>
    public List<float> averagePlayTimes = [];

    /// <summary>Offers that were accepted to no effect.</summary>
    public byte installFailTimes, updateFailTimes;

    /// <summary>Regular offers that were declined.</summary>
    public byte jumpFailTimes;

    public short lastJumpModuleIndex;

    /// <summary>The <see cref="ChineseHoliday"/> that last cleared the play times; 0 after it, -1 before any.</summary>
    public int holidayIndex = -1;
}
