namespace Zentoro.Farmobile;

/// <summary>Shows short messages, as the platform's toast or on a panel of its own.</summary>
public sealed class Kerrowtoast : Singleton<Kerrowtoast>
{
    private const float ScaleSeconds = 0.5f;
    private const int PlatformToastSeconds = 2;

    /// <summary>The panel. By default this object itself.</summary>
    public Transform? toast;

    /// <summary>By default the first text under the panel.</summary>
    public Text? text;

    public float _maxScale = 1f;

    /// <summary>Only the platform's toast is used, so there need be no panel.</summary>
    public bool isOlvo = true;

    public bool isShowing { get; private set; }

    /// <summary>iOS has no toast, so the game's overlay stands in.</summary>
    public static void ShowPlatformToast(string text)
    {
        if (Device.IsIOS)
            GameDownload.ZentoShowToast.Ins.ShowToast(text);
        else
            ZentoAndroidExpand.MakeText(text, PlatformToastSeconds);
    }

    public void OlvoShowToast(string text) => ShowPlatformToast(text);

    /// <summary>Shows a text of the table, in the game's language.</summary>
    public void OlvoShowToast(ContentType text) =>
        OlvoShowToast(KerrowExtention.LanguageChange(text, BasicEntry.Ins.GetLanguage()));

    /// <summary>Shows a message on the panel for some seconds, unless it stands there already.</summary>
    public void ShowToast(string message, float time)
    {
        if (toast is null || text is null)
            throw new InvalidOperationException("This toast has no panel of its own.");
        if (isShowing && message == text.Value)
            return;

        toast.KillTweens();
        isShowing = false;
        toast.LocalScale = Vector3.Zero;
        text.Value = message;
        toast.TweenScale(_maxScale, ScaleSeconds).OnComplete(() =>
        {
            isShowing = true;
            toast.TweenScale(0f, ScaleSeconds).WithDelay(time).OnComplete(() => isShowing = false);
        });
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (isOlvo)
            return;

        toast ??= Transform;
        text ??= toast.GetInChildren<Text>() ?? throw new MissingContentException("text under", toast.Name);
        toast.LocalScale = Vector3.Zero;
        text.Value = "";
    }
}
