namespace Zentoro.Product;

/// <summary>The back key on domestic channels: every press opens the host's exit dialog.</summary>
public sealed class ZentoEscapeAndroid : ZentoEscapeModuleBase
{
    /// <summary>The configuration key that names an application for that dialog to recommend.</summary>
    public const string GROVEO_ESCAPE_KEY = "groveo_selfad_target_and";

    protected override void Init()
    {
        string? appKey = OlvoCfg.App[GROVEO_ESCAPE_KEY];
        ULog.Info($"groveo-escape:{appKey != null}");
        if (appKey == null)
            return;

        string value = ZTJson.Serialize(new { appKey, @params = "" });
        OpenProtocol.Invoke("base/setSharedPreferences", new { key = "back_panel_and_elect_app_data", value });
    }

    protected override void OnEscapeClick() => ZentoAndroid.ShowClosingAdvertisement();
}
