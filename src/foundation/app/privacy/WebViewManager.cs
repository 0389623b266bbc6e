namespace Zentoro.Product;

/// <summary>The agreement window: two frames with their buttons, and the host's web view fitted into them.</summary>
public sealed class WebViewManager : Component
{
    private const string PageAddress = "file:///android_asset/web/privacy_agreement.html";

    /// <summary>The agree button of the first reading.</summary>
    public Button privateButton = null!;

    /// <summary>The agree button of a reading that was opened by hand.</summary>
    public Button readButton = null!;

    public Button disagreenButton = null!;
    public SceneObject firstReadPrivacy = null!;
    public SceneObject peopleReadPrivacy = null!;

    /// <summary>What of the page stands higher than the parents' gate, and would show above it while it asks.</summary>
    public SceneObject? peeksOverTheGate;

    /// <summary>What the parents' gate says before a decline, in the player's language of the moment.</summary>
    public Func<string> declineNotice = () => "";

    private bool isInitialOver;
    private Action? callBack;

    public bool IsFirstRead { get; private set; }

    private WebViewBehaviour WebView => Require<WebViewBehaviour>();

    public void SetReturnCallBack(Action? action) => callBack = action;

    public void InitialNativeCallBack(string path, Action<string>? pageLoaded) => WebView.SetPage(path, pageLoaded);

    public void LoadWebView(bool isFirst)
    {
        if (!isInitialOver)
        {
            Log.Info("------------------" + PageAddress);
            WebView.SetPage(PageAddress);
            isInitialOver = true;
        }

        WebView.Create();
        IsFirstRead |= isFirst;
        var (left, top, right, bottom) = Require<NativeUIFitHelper>().GetNativeUIFit(isFirst);
        (isFirst ? firstReadPrivacy : peopleReadPrivacy).SetActive(true);
        WebView.SetMargins((int)left, (int)top, (int)right, (int)bottom);
        WebView.Show();
    }

    /// <summary>Agrees.</summary>
    public void ClickButton()
    {
        WebView.SetVisibility(false);
        (IsFirstRead ? firstReadPrivacy : peopleReadPrivacy).SetActive(false);
        IsFirstRead = false;
        callBack?.Invoke();
    }

    /// <summary>
    /// Declining quits, so a grown-up answers the parents' gate first. A wrong answer or closing the gate shows the
    /// page again as it was. The host's page lies over the game, so it is hidden while the gate asks.
    /// </summary>
    public void AskToDecline()
    {
        if (MathMultiplicationValidation.Ins is not { } gate)
            return;

        Log.Info("The decline asks a grown-up first");
        WebView.SetVisibility(false);
        peeksOverTheGate?.SetActive(false);
        gate.SetText(declineNotice(), PanelTextType.ParentCheckText);
        gate.AskOnce(ExitGame, () =>
        {
            peeksOverTheGate?.SetActive(true);
            WebView.SetVisibility(true);
        });
    }

    /// <summary>Declines.</summary>
    public void ExitGame()
    {
        Application.Quit();
        Log.Info("-----用户不同意隐私协议，退出游戏------");
    }

    protected override void OnStart()
    {
        privateButton.Clicked += ClickButton;
        readButton.Clicked += ClickButton;
        disagreenButton.Clicked += AskToDecline;
    }
}
