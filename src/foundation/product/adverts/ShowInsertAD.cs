namespace Zentoro.Product;

/// <summary>The second version of the native advert, which the game requests at moments of its choosing.</summary>
public sealed class ShowInsertAD : NativeAdController<ShowInsertAD>
{
    private bool isWelcomeEntry;

    public static ShowInsertAD Instance =>
        GetOrCreate("[ShowInsertADV2]", "==========Init Insert Ad V2======", version: 2);

    /// <summary>The request that comes right after the welcome page is skipped.</summary>
    public void SetIsWelcomeEntry(bool isWelcomeEntry) => this.isWelcomeEntry = isWelcomeEntry;

    public void ResetEntryState() => isWelcomeEntry = false;

    public void BeginShowInsertAD()
    {
        if (isBanNativeEditorV2)
            return;
        if (isWelcomeEntry)
        {
            ResetEntryState();
            return;
        }

        Log.Info("--------------------Loading Native AD V2-----------------");
        if (!IsAllowed)
            return;

        Log.Info("--------------------Play Native AD  V2 Succeed-----------------------");
        ZentoAndroid.ShowOlderAgeNative();
    }
}
