/*
 * Show sends a message either to Android or to the single view, where Present fills the top or the
 * ordinary text and OnUpdate counts down until the view hides itself.
 */
namespace Zentoro.HarlTools;

/// <summary>A short message: the host's own toast on Android, this view elsewhere.</summary>
public sealed class Toast : Singleton<Toast>
{
    public Text messageText = null!;
    public SceneObject? topMessageObject;
    public Text? topMessageText;

    private float liftTime;

    public static void Show(string message, int duration = 2, bool isTop = false)
    {
        if (Device.IsAndroid)
            ZentoAndroidExpand.MakeText(message, duration);
        else
            Instance.Present(message, duration, isTop);
    }

    protected override void OnUpdate()
    {
        liftTime -= Time.Delta;
        if (liftTime <= 0)
            SetActive(false);
    }

    private void Present(string message, float duration, bool isTop)
    {
        topMessageObject?.SetActive(isTop);
        messageText.SetActive(!isTop);
        Require<Image>().Enabled = !isTop;
        (isTop ? topMessageText ?? messageText : messageText).Value = message;
        // A new message restarts the countdown instead of adding to it: 2 seconds shown with 1
        // left means 2 more.
        liftTime = duration;
        SetActive(true);
    }
}
