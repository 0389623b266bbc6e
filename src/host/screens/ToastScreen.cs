/*
 * Shows one message for a set time and then removes itself. Build lays out strip and text and
 * hands over the lifetime, OnStart fits the strip to the text, and OnUpdate works out the alpha
 * from the age.
 */
namespace Zentoro.Host;

/// <summary>
/// A line of text that fades in near the bottom of the screen and out again. Touches pass through it.
/// </summary>
internal sealed class ToastScreen : Component
{
    public const float UsualSeconds = 2.5f;

    private const float FadeSeconds = 0.2f;
    private const float MaxTextWidth = 900;
    private const float FontSize = 30;

    private readonly CanvasGroup group = new() { Alpha = 0 };
    private RectTransform strip = null!;
    private Text text = null!;
    private float seconds;
    private float age;

    public string Message => text.Value;

    public static ToastScreen Build(Canvas root, string message, float seconds)
    {
        var strip = root.Picture("Strip", "panels/dark", (0, 170)).Pinned(Anchor.Bottom);
        var text = strip.Paragraph("Text", message, default, (MaxTextWidth, Screen.Height / 3f), FontSize, Color.White);
        text.Bold = true;
        var toast = new ToastScreen { strip = strip.RectTransform, text = text, seconds = seconds };
        return root.SceneObject.Add(toast).Having(toast.group);
    }

    /// <summary>
    /// The cap keeps the strip in step with the text's own limit: a preferred width of 1200 gives
    /// 900 + 72 = 972.
    /// </summary>
    protected override void OnStart() =>
        strip.SizeDelta = (MathF.Min(text.PreferredWidth, MaxTextWidth) + 72, text.PreferredHeight + 30);

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        // The nearer end of the lifetime sets the alpha: with 2.5 seconds, ages 0.1 and 2.4 both
        // give 0.5.
        group.Alpha = Maths.Clamp01(MathF.Min(age, seconds - age) / FadeSeconds);
        if (age >= seconds)
            SceneObject.Destroy();
    }
}
