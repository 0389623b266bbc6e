namespace Zentoro.Product;

/// <summary>Receives the host's messages between frames. Each handler bears the exact name of its message.</summary>
public sealed class NativePluginEventHandler : SceneSingleton<NativePluginEventHandler>
{
    static NativePluginEventHandler() => World.OnReset(() =>
    {
        IsCloseRecomendView = IsCloseVideoAd = IsCloseAdPlane = false;
        OnComplete = OnMoviceComplete = null;
    });

    public event Action<string>? OnCloseUpdateChildInfoDialog;

    public event Action<string>? OnZentoroUpdate;

    // Messages only ever set these three; whoever reads one clears it.
    public static bool IsCloseRecomendView { get; set; }

    public static bool IsCloseVideoAd { get; set; }

    public static bool IsCloseAdPlane { get; set; }

    /// <summary>Runs when the application quits.</summary>
    public static Action? OnComplete { get; set; }

    public static Action? OnMoviceComplete { get; set; }

    public void pause()
    {
        Time.Scale = 0;
        ZTAudio.SetMuteAll(mute: true, exceptZTAudio: true);
    }

    /// <summary>Pauses do not nest: one resume ends any number of them.</summary>
    public void resume()
    {
        Time.Scale = 1;
        Unmute();
    }

    public void closeDeveloperView() => resume();

    public void nativeNotification() => Unmute();

    public void onOnlineMVPlayerClose() => Unmute();

    public void removeUnused()
    {
        Resources.UnloadUnused();
        GC.Collect();
    }

    public void END_SPLASH()
    {
        Log.Info(nameof(END_SPLASH));
        if (SceneObject.FindComponent<ZTInitScene>() is { } initScene)
            initScene.EndInitScene();
        else
            Log.Info("ZTInitScene object is null");
    }

    public void VERIFY_CALLBACK(string result) => ZTNativeEvent.Ins.DoVerifyCallback(result);

    public void REWARD_INCENTIVE_VIDEO_BACK(string result) => PluginRewardVideo.NativeCallback(result);

    public void REWARD_CALLBACK_CLOSE_NAME() => PluginRewardVideo.NativeCallback(PluginRewardVideo.Closed);

    public void CLOSE_AD_CALLBACK() => IsCloseVideoAd = true;

    public void VUNGLE_COMPLETE() => CLOSE_AD_CALLBACK();

    public void CLS_NAD_IMG() => CLOSE_AD_CALLBACK();

    public void CloseAdPlane() => IsCloseAdPlane = true;

    public void closeRecommendView() => IsCloseRecomendView = true;

    public void PLAY_MOVIE_CALLBACK(string result)
    {
        if (result is "0" or "1")
            OnMoviceComplete?.Invoke();
    }

    public void productViewControllerDidFinish()
    {
        NativeEntry.Ins.showAppStoreFinishAction?.Invoke();
        resume();
    }

    public void productViewControllerFailure(string description) => Log.Error(description);

    public void CLOSE_UPDATECHILDINFODIALOG_CALLBACK(string result) => OnCloseUpdateChildInfoDialog?.Invoke(result);

    public void ZENTOROUPDATE_CALLBACK(string result)
    {
        Log.Info(nameof(ZENTOROUPDATE_CALLBACK));
        OnZentoroUpdate?.Invoke(result);
    }

    /// <summary>Enters the training feature, in the applications that have it.</summary>
    public void WELCOME_UI_VELK_CALLBACK()
    {
        Log.Info("WELCOME_UI_VELK_CALLBACK0");
        if (ReflectionUtil.FindType("Zentoro.Product.VelkTrain.VelkTrain") is not { } training)
            return;

        training.Reflection().Invoke("Enter");
        Log.Info("WELCOME_UI_VELK_CALLBACK1");
    }

    // Hosts send these too, and this application has no use for them.
    public void productViewControllerSuccess() { }
    public void onReceiveMemoryWarrning() { }
    public void onReceive() { }
    public void PHOTOGRAPH_CALLBACK() { }
    public void OPEN_ALBUM_CALLBACK() { }
    public void UNINSTALL_CALLBACK() { }

    protected override void OnAwake() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroying() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Analytics.ReSubmitActivateView();
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("Application is Quiting!!!");
        OnComplete?.Invoke();
    }

    private static void Unmute() => ZTAudio.SetMuteAll(mute: false, exceptZTAudio: true);

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        Log.Info($"{scene.BuildIndex}");
        removeUnused();

        // The second pass frees what the first one's finalizers let go of.
        GC.Collect();
    }
}
