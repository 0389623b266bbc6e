using System.Text;

namespace Zentoro.Host;

/// <summary>Answers the calls to the game's one web view, which can show packaged pages and nothing else.</summary>
internal sealed class PageView(PhoneHost host)
{
    private const string PackageAddress = "file:///android_asset/";

    private WebPageScreen? screen;

    private WebPageScreen Screen => screen = screen.OrNull() ?? HostScreens.CreateWebPage();

    public void Answer(HostCall call)
    {
        switch (call.Method)
        {
            case "loadUrl":
                Load(call.Text(0));
                break;
            case "setMargins":
                Screen.SetMargins(call.Get<int>(0), call.Get<int>(1), call.Get<int>(2), call.Get<int>(3));
                break;
            case "setVisibility":
                Screen.SetActive(call.Get<bool>(0));

                // The title asks for the privacy page as it opens behind the splash: it shows with the title.
                SceneCurtain.ShowWithBehind(Screen.SceneObject);
                break;
            case "destroy":
                screen.OrNull()?.SceneObject.Destroy();
                screen = null;
                break;
        }
    }

    private void Load(string address)
    {
        bool isPackaged = address.StartsWith(PackageAddress, StringComparison.Ordinal);
        if (isPackaged && PackagedFiles.Read(address[PackageAddress.Length..]) is { Length: > 0 } markup)
            Screen.Load(Encoding.UTF8.GetString(markup), host.Language);
        else
            Log.Missing("page", address);
    }
}
