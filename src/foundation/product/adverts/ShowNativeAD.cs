namespace Zentoro.Product;

/// <summary>
/// The first version of the native advert: on the welcome page, and at intervals of play for older children.
/// </summary>
public sealed class ShowNativeAD : NativeAdController<ShowNativeAD>
{
    /// <summary>Seconds of play between two timed shows.</summary>
    public const float AD_TIME = 240;

    private const float WelcomeDelay = 1;
    private const int YoungestAge = 4;

    private bool NoPlayingAD;
    private bool isPlaying;
    private float currentTime;

    /// <summary>Skips the next welcome-page show. It starts set, so that a run never opens with an advert.</summary>
    private bool isAlreadyShowADinGameScene = true;

    public static ShowNativeAD Instance => GetOrCreate("[ShowNativeAD]", "==========Init ad", version: 1);

    /// <summary>The welcome page has opened.</summary>
    public void DelayInvoke()
    {
        isPlaying = false;
        this.InvokeWaitForSeconds(ShowOlderAgeNativeIsBegin, WelcomeDelay);
    }

    /// <summary>The welcome page has closed.</summary>
    public void ResetAgeAdTimeEndWel()
    {
        isPlaying = true;
        ResetAgeAdTime();
    }

    public void ResetAgeAdTime() => currentTime = Time.Now;

    public void ShowOlderAgeNativeIsBegin()
    {
        if (!IsAllowed || isPlaying)
            return;

        if (isAlreadyShowADinGameScene)
            isAlreadyShowADinGameScene = false;
        else
            ShowOlderAgeNative();
    }

    public void ShowOlderAgeNativeIsPlaying()
    {
        if (!IsAllowed || !isPlaying)
            return;

        ResetAgeAdTime();
        isAlreadyShowADinGameScene = true;
        ShowOlderAgeNative();
    }

    public void ShowOlderAgeNative()
    {
        if (isBanNativeEditorV2)
            ZentoAndroid.ShowOlderAgeNative();
        Log.Info("=========ShowOlderAgeNative==");
    }

    protected override void OnWake()
    {
        base.OnWake();
        NoPlayingAD = ZentoAndroid.GetAppAge() < YoungestAge;
        ResetAgeAdTime();
        Log.Info($"ShowNativeAd.NoPlayingAD:{NoPlayingAD}");
    }

    protected override void OnUpdate()
    {
        if (!NoPlayingAD && Time.Now - currentTime > AD_TIME)
            ShowOlderAgeNativeIsPlaying();
    }
}
