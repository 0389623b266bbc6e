namespace Zentoro.Product;

/// <summary>Shows the privacy agreement at every start until it is agreed to, and again on request.</summary>
public sealed class PrivateDemo : Component
{
    public const string privateAgreenMentKey = "HasReadFocePrivateAgreenMent";

    /// <summary>The agreement window.</summary>
    public Template AgreenMent = null!;

    public WebViewManager? currentWebView;

    public void ClickPrivateAgreenMentManual() => currentWebView?.LoadWebView(isFirst: false);

    public void ExitPrivacyAgreenCallBack()
    {
        // Stored only now, so that declining and starting again does not skip the agreement.
        Preferences.SetInt(privateAgreenMentKey, 1);
        Log.Info("-----确认隐私协议后回调----");
    }

    protected override void OnStart()
    {
        if (BasicEntry.Ins.Channel() == ZentoChannel.A005)
            return;

        currentWebView = AgreenMent.Instantiate().Require<WebViewManager>();
        currentWebView.SetReturnCallBack(ExitPrivacyAgreenCallBack);
        if (!Preferences.HasKey(privateAgreenMentKey))
            currentWebView.LoadWebView(isFirst: true);
    }
}
