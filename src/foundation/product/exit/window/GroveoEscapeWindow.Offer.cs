/*
 * Holds the two faces of the exit window and what its confirm button does in each. SetInfo shows a
 * recommended app and ChangeToNoInfoMode a plain question; both set isRecommending before LayOut,
 * which reads it. A press on the button or the picture reaches OnConfirm, which either fades the
 * window out or passes the app to Fetch.
 */
namespace Zentoro.Product;

// What the window offers: another of our apps, or just to play on.
public sealed partial class GroveoEscapeWindow
{
    public const string PictureName = "ShowImg";
    public const string IntroVoice = "GroveoEscape/intro";
    public const string NoNetworkVoice = "GroveoEscape/no_network";

    private const string PlayNow = "马上玩";

    /// <summary>
    /// True before either mode is set, but with data still null a confirm then only stops the voice
    /// and writes a trace.
    /// </summary>
    private bool isRecommending = true;
    private GroveoEscapeData? data;

    public void SetInfo(GroveoEscapeData? data, Texture? image)
    {
        (this.data, contentImg.Picture, isRecommending) = (data, image, true);
        LayOut(frame: (1122, 900), "Pipo猜你喜欢", titleY: -90, separatorY: -158, PlayNow);
        ZTAudio.Voice.Play(IntroVoice);
        if (data is not null)
            Analytics.onEvent4Morvane(ProductEventIds.ExitExposure, IsInstalled(data) ? "已安装" : "未安装");
    }

    public void ChangeToNoInfoMode()
    {
        isRecommending = false;
        LayOut(frame: (984, 500), "确定要退出吗?", titleY: -140, separatorY: -246, "再玩玩");
    }

    private static bool IsInstalled(GroveoEscapeData app) => NativeEntry.Ins.IsAppInstalled(app.AppKey);

    /// <summary>
    /// The order of the tests matters: an installed app opens even when offline, and the branches
    /// after the offline one can count on a connection. With no download market, a connection other
    /// than the local network goes to another market, while the local network uses the app's own
    /// link if it is a web address.
    /// </summary>
    private static void Fetch(GroveoEscapeData app)
    {
        string? appKey = app.AppKey;
        var network = BasicEntry.Ins.InternetReachability();
        if (IsInstalled(app))
        {
            Ask("OnConfirm31", "apk/openLink", new { appKey });
        }
        else if (network == Reachability.None)
        {
            DebugBuild.Log("OnConfirm32");
            ZentoAndroid.ShowToast("不能下载了，请爸爸妈妈帮帮忙哦！");
            ZTAudio.Voice.Play(NoNetworkVoice);
        }
        else if (ZentoAndroid.CheckDownloadMarket())
        {
            var request = new { appKey, appName = app.app_name, type = "2", adType = AdKind.SELFAD };
            Ask("OnConfirm33", "apk/openMarketOrTip", request);
        }
        else if (network != Reachability.LocalNetwork)
        {
            Ask("OnConfirm34", "apk/openOtherMarket", new { appKey });
        }
        else if (GroveoEscapeData.IsWebAddress(app.open_url))
        {
            Ask("OnConfirm35", "apk/openLink", new { appKey, url = app.open_url });
        }
        else
        {
            Log.Warning($"The recommended app's link is not a web address: {app.open_url}");
        }
    }

    private static void Ask(string trace, string path, object argument)
    {
        DebugBuild.Log(trace);
        OpenProtocol.Invoke(path, argument);
    }

    private void LayOut(Vector2 frame, string title, float titleY, float separatorY, string confirm)
    {
        // Without a recommendation the close button is hidden too, as the confirm button then does
        // the closing.
        closeBtn.SetActive(isRecommending);
        contentImg.SetActive(isRecommending);
        selfWin.SizeDelta = frame;
        titleLabel.Value = title;
        titleLabel.RectTransform.AnchoredPosition = (0, titleY);
        seperator.AnchoredPosition = (0, separatorY);
        confirmBtn.GetInChildren<Text>(includeInactive: true)!.Value = confirm;
    }

    private void OnConfirm(SceneObject pressed)
    {
        // Comes first, so that it silences the intro but not the no-network voice that Fetch may
        // start.
        ZTAudio.Voice.StopAll();
        DebugBuild.Log(isRecommending ? "OnConfirm2" : "OnConfirm1");
        if (!isRecommending)
        {
            // Calls the fade directly rather than CloseWindow, so playing on is not reported as a
            // click on close.
            TryFadeOut();
        }
        else if (data is not null)
        {
            // The picture and the button share this handler. The name of the pressed object tells
            // them apart, so the picture's object must be called PictureName.
            ReportClick(pressed.Name == PictureName ? "图标" : PlayNow);
            Fetch(data);
        }
    }
}
