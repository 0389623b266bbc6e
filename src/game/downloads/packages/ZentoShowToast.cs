using System.Collections;

namespace Zentoro.GameDownload;

/// <summary>A toast for platforms that have none: a dark strip that slides up, stays a while and fades.</summary>
public sealed class ZentoShowToast : LazySceneSingleton<ZentoShowToast>
{
    /// <summary>The strip, its text and their camera, for an overlay that was made without any.</summary>
    public const string LooksPath = "ToastOverlay";

    private const string FadeId = "showToastFade";
    private const float NarrowLetter = 16.5f;
    private const float WideLetter = 23.5f;
    private const float ShowSeconds = 3;
    private const float SlideSeconds = 0.25f;
    private const float FadeSeconds = 0.15f;

    /// <summary>Of the screen's height: how far below its edge the strip starts, and how far above it stops.</summary>
    private const float SlideShare = 0.2f;

    private static readonly Vector3 OutOfView = Vector3.One * 1000;

    public Image? _blackBGImage;
    public Text? _text;
    public Camera? UICamera;
    public float showAplha = 0.654f;

    private float showTime = ShowSeconds;

    public bool isShow { get; private set; }

    /// <summary>While a message is showing, the next takes its place without sliding.</summary>
    public void ShowToast(string toastString)
    {
        if (_blackBGImage is null || _text is null || UICamera is null)
        {
            var looks = Resources.Require<Template>(LooksPath).Instantiate(Transform);
            (_blackBGImage, _text) = (looks.GetInChildren<Image>()!, looks.GetInChildren<Text>()!);
            UICamera = looks.GetInChildren<Camera>()!;
        }

        var narrow = toastString.Count(char.IsAscii);
        var wide = toastString.Length - narrow;
        DebugBuild.Log($"zimuCount{narrow}");
        DebugBuild.Log($"hanziCount{wide}");
        _text.Value = toastString;
        var width = narrow * NarrowLetter + wide * WideLetter;
        _text.RectTransform.SetWidth(width);
        _blackBGImage.RectTransform.SetWidth(width);
        showTime = ShowSeconds;
        if (isShow)
            return;

        isShow = true;
        SlideIn(_blackBGImage, UICamera);
        StartRoutine(ShowToastCor(_blackBGImage, _text));
    }

    protected override void OnStart() => Transform.Position = OutOfView;

    private void SlideIn(Image strip, Camera camera)
    {
        Tweens.Kill(FadeId);
        strip.Transform.KillTweens();
        strip.Color = Color.Black.WithAlpha(showAplha);
        _text!.Color = _text.Color.WithAlpha(1);
        strip.Transform.LocalPosition = PlaceAt(-SlideShare);
        strip.Transform.TweenLocalMove(PlaceAt(SlideShare), SlideSeconds);

        // In the parent's terms, because the whole overlay may yet move out of the other cameras' view.
        Vector2 PlaceAt(float height) => strip.Transform.Parent!.InverseTransformPoint(
            camera.ScreenToWorldPoint((Screen.Width / 2f, Screen.Height * height, 0)));
    }

    private IEnumerator ShowToastCor(Image strip, Text text)
    {
        for (; showTime >= 0; showTime -= Time.Delta)
            yield return null;

        isShow = false;
        strip.TweenFade(0, FadeSeconds).WithId(FadeId);
        text.TweenFade(0, FadeSeconds).WithId(FadeId);
    }
}
