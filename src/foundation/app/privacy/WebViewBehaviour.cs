namespace Zentoro.Product;

/// <summary>The host's view of a packaged page, which lies over the game and goes when this object does.</summary>
public sealed class WebViewBehaviour : Component
{
    private static readonly HostClass View = new(HostNames.WebView);

    private string address = "";
    private Action<string>? loaded;

    /// <param name="pageLoaded">Gets the address each time the page has been loaded.</param>
    public void SetPage(string pageAddress, Action<string>? pageLoaded = null) =>
        (address, loaded) = (pageAddress, pageLoaded);

    public void Create() => View.Call("create", Name);

    public void SetVisibility(bool visible) => View.Call("setVisibility", visible);

    public void SetMargins(int left, int top, int right, int bottom) =>
        View.Call("setMargins", left, top, right, bottom);

    /// <summary>Loads the page and makes it visible.</summary>
    public void Show()
    {
        View.Call("loadUrl", address);
        SetVisibility(true);
        loaded?.Invoke(address);
    }

    protected override void OnDestroy() => View.Call("destroy");
}
