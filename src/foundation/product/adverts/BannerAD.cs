namespace Zentoro.Product;

/// <summary>The switch for the host's banner, which a full-screen window can hold back for a while.</summary>
public static class BannerAD
{
    private static ADPosition lastPosition;

    static BannerAD() => World.OnReset(() => (IsShown, IsSuppressed, lastPosition) = (false, false, ADPosition.NONE));

    /// <summary>Whether the game wants the banner, held back or not.</summary>
    public static bool IsShown { get; private set; }

    public static bool IsSuppressed { get; private set; }

    public static void Show(ADPosition position, bool changeFlag = true)
    {
        lastPosition = position;
        IsShown |= changeFlag;
        if (IsSuppressed)
        {
            Log.Info("[BannerAD]:Show being suppressed");
            return;
        }

        NativeEntry.Ins.ShowAdView(position);
        Log.Info("[BannerAD]:Shown");
    }

    public static void Hide(bool changeFlag = true)
    {
        NativeEntry.Ins.HideAdView();
        Log.Info("[BannerAD]:Hidden");
        IsShown &= !changeFlag;
    }

    /// <summary>Holds back further showing without hiding anything; letting go restores what the game wants.</summary>
    public static void SuppressADFromShowing(bool enable)
    {
        IsSuppressed = enable;
        if (enable)
            return;

        Log.Info("[BannerAD]:Releasing suppress");
        if (IsShown)
            Show(lastPosition, changeFlag: false);
        else
            Hide(changeFlag: false);
    }
}
