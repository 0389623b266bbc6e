/*
 * Toggles the exit window with the back key and supplies what it recommends. When recommendations
 * are allowed, waking requests a fresh record from the server and also loads the record and
 * picture kept by an earlier run. An arriving record is stored in the settings, then its picture
 * is downloaded, checked and written to disk. A press uses whatever is in memory at that moment
 * and waits for no request.
 */
using System.Collections;

namespace Zentoro.Product;

/// <summary>
/// The aggregator build's back key, which opens the exit window. It fetches a recommendation for the window and
/// keeps it for later runs.
/// </summary>
public sealed class GroveoEscape : ZentoEscapeModuleBase
{
    public const string APP_SETTINGS_KEY = "GroveoEscape";

    private const float RequestSeconds = 10;
    private const float DownloadSeconds = 30;
    private const float RetrySeconds = 30;

    private ZTServerDataExchange? sde;
    private GroveoEscapeData? escapeData;
    private Texture? escapeImage;

    public static string EscapeImagePath =>
        PathUtil.Build(Application.PersistentDataPath, "zt-product/groveo-escape-image.png");

    /// <summary>
    /// The record and the picture arrive and are kept separately, so either may be missing; the
    /// window needs both.
    /// </summary>
    public bool HasRecommendation => escapeData is not null && escapeImage != null;

    /// <summary>
    /// All three conditions must hold, the last being metadata that is a non-empty string.
    /// </summary>
    private static bool MayRecommend =>
        BasicEntry.Ins.Channel() != ZentoChannel.A000 && SharedPreferences.GetShutdownState()
        && OpenProtocol.InvokeDirectly("base/getMetaData", new { key = "plugin_admanager" })?.AsString() is [_, ..];

    protected override void OnWake()
    {
        if (!MayRecommend)
            return;

        StartRoutine(RequestData());
        // Retries are scheduled only if the kept copy was read successfully but did not give both
        // halves.
        if (Attempt.Succeeds(LoadKept) && !HasRecommendation)
            TimerSystem.Interval(this, RetrySeconds, _ => Retry());
    }

    protected override void OnEscapeClick()
    {
        if (GroveoEscapeWindow.IsOpen)
        {
            GroveoEscapeWindow.Close();
            return;
        }

        GroveoEscapeWindow.Open();
        // Open does nothing while the window is still fading out, and isOpen is then false, so
        // there is no window to fill.
        if (GroveoEscapeWindow.Ins is not { isOpen: true } window)
            return;

        if (HasRecommendation)
            window.SetInfo(escapeData, escapeImage);
        else
            window.ChangeToNoInfoMode();
    }

    private static void Complain(UrlRequest request) => Log.Error($"No picture came from {request.Url}");

    private void LoadKept()
    {
        if (AppSettings.Current.GetString(APP_SETTINGS_KEY) is [_, ..] json)
            escapeData = ZTJson.Deserialize(json)?.To<GroveoEscapeData>();
        if (File.Exists(EscapeImagePath))
            escapeImage = Texture.Decode(File.ReadAllBytes(EscapeImagePath));
    }

    private void Retry()
    {
        if (HasRecommendation)
            TimerSystem.RemoveTimer(this);
        else
            StartRoutine(RequestData());
    }

    private IEnumerator RequestData()
    {
        // Drops a request still under way, so that a retry does not leave two running.
        sde?.Abort();
        string body = ZTJson.Serialize(new
        {
            app_key = BasicEntry.Ins.Identifier(),
            platform = ZTServerDataExchange.GetPlatformNumber(),
            lang = BasicEntry.Ins.GetLanguage(),
        });
        yield return sde = new("api.php/v4/getCloseImage", body, OnData, null, timeout: RequestSeconds);
    }

    private void OnData(List<ZTJsonObject> records)
    {
        // Cleared so that the next request does not abort an exchange that has already answered.
        sde = null;
        // An empty answer, or a first record that is no dictionary, leaves the earlier
        // recommendation in place.
        if (records is not [{ IsDictionary: true } first, ..] || first.To<GroveoEscapeData>() is not { } record)
            return;

        escapeData = record;
        AppSettings.Current.SetValue(APP_SETTINGS_KEY, ZTJson.Serialize(record));
        if (GroveoEscapeData.IsWebAddress(record.image))
            StartRoutine(Download(record.image!));
        else
            Log.Error($"The recommended picture is not at a web address: {record.image}");
    }

    private IEnumerator Download(string address)
    {
        yield return new BetterWWW(address, Keep, Complain, DownloadSeconds);
    }

    private void Keep(UrlRequest request)
    {
        // Decoded before anything is written, so bytes that are not a picture do not replace the
        // kept file.
        if (Texture.Decode(request.Bytes) is not { } picture)
        {
            Complain(request);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(EscapeImagePath)!);
        AtomicFile.Write(EscapeImagePath, request.Bytes);
        Log.Info($"File Saved to: {EscapeImagePath}");
        escapeImage = picture;
    }
}
