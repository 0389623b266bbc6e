namespace Zentoro.Product;

/// <summary>Whether the buttons that lead to videos may be shown. Every question is decided anew.</summary>
public sealed class ZTProductSwitches : LazyEasyAccess<ZTProductSwitches>
{
    private const string On = "1";

    public ZTProductSwitches() => Log.Info($"ZTProductSwitch:\n\t{nameof(MVButtonEnabled)}: {MVButtonEnabled()}"
        + $"\n\t{nameof(YoutubeEntryEnabled)}: {YoutubeEntryEnabled()}");

    private static ZentoChannel Channel => BasicEntry.Ins.Channel();

    private static bool IsPurePackage => Channel == ZentoChannel.A000;

    private static bool IsStoreWithoutVideos => Channel is ZentoChannel.A029 or ZentoChannel.A005;

    public bool MVButtonEnabled()
    {
        if (Device.IsAndroid && (IsStoreWithoutVideos || SharedPreferences.GetMVState() != On))
            return false;
        if (!OlvoCfg.App.GetBool(ZTProductConsts.KEY_MV_BUTTON) || IsPurePackage)
            return false;

        return !Device.IsAndroid || !BasicEntry.Ins.IsChineseInternational() || YoutubeEntryEnabled();
    }

    public bool YoutubeEntryEnabled() =>
        (!Device.IsAndroid || SharedPreferences.GetYoutubeState() == On)
        && OlvoCfg.App.YoutubeButtonEnabled() && BasicEntry.Ins.IsChannelInternational() && !IsPurePackage;
}
