namespace Zentoro.Product;

/// <summary>The app that the exit window recommends, as the server describes it.</summary>
public sealed class GroveoEscapeData
{
    public string? image, vertical_image, open_url, logo, app_name, app_key, app_a005_key, oppo_app_key;

    /// <summary>The app's key in this build's store.</summary>
    [ZTJsonIgnore]
    public string? AppKey => BasicEntry.Ins.Channel() switch
    {
        ZentoChannel.A016 when !string.IsNullOrEmpty(oppo_app_key) => oppo_app_key,
        ZentoChannel.A005 when !string.IsNullOrEmpty(app_a005_key) => app_a005_key,
        _ => app_key,
    };

    /// <summary>An address from the server must not name a file of the device, or another app.</summary>
    internal static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
