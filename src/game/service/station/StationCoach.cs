namespace Zentoro.Farmobile;

/// <summary>Says what to do next in the station, and shows it with a hand whenever the child hesitates.</summary>
public sealed class StationCoach : TownFixture<StationCoach>
{
    private const float Hesitation = 1.5f;
    private const float SayAgainAfter = 15;
    private const float CircleRadius = 150;

    /// <summary>On a canvas that is drawn over the screen. Its position is its fingertip.</summary>
    public Transform Hand = null!;

    /// <summary>The tray of tyres.</summary>
    public ChoseBoxView Picker = null!;

    private Func<float, Vector2>? path;
    private string voice = "";
    private float period;
    private bool repeatsSeamlessly;
    private float idle;
    private float silence;

    public void Tap(string line, Transform target) =>
        Show(line, 0.9f, true, t => OnScreen(target) + new Vector2(6, -14) * (1 + Maths.CosDegrees(360 * t)));

    public void Swipe(string line, Transform from, Vector2 pixels) =>
        Show(line, 1.3f, false, t => OnScreen(from) + pixels * Stroke(t));

    public void Drag(string line, Transform from, Transform to) =>
        Show(line, 2, false, t => Vector2.Lerp(OnScreen(from), OnScreen(to), Stroke(t)));

    /// <summary>A drag that goes on to and fro over its target.</summary>
    public void Rub(string line, Transform from, Transform over, Vector2 offset) => Show(line, 3.5f, false, t =>
    {
        var rubbing = OnScreen(over) + offset + new Vector2(130 * Maths.SinDegrees(900 * t), 0);
        return Vector2.Lerp(OnScreen(from), rubbing, Maths.SmoothStep(0, 1, Maths.InverseLerp(0.12f, 0.4f, t)));
    });

    public void Circle(string line, Transform center, bool clockwise) => Show(line, 1.8f, true, t =>
    {
        var angle = (clockwise ? 360 : -360) * t;
        return OnScreen(center) + new Vector2(Maths.SinDegrees(angle), Maths.CosDegrees(angle)) * CircleRadius;
    });

    /// <summary>There is nothing for the child to do just now.</summary>
    public void Rest()
    {
        path = null;
        Hand.OrNull()?.SetActive(false);
    }

    public void Praise()
    {
        Rest();
        SoundManager.Instance.PlayVoice(AudioKeys.voice.GoodAsNew);
    }

    protected override void OnUpdate()
    {
        if (path is null)
            return;

        (idle, silence) = Input.PointerHeld ? (0, 0) : (idle + Time.Delta, silence + Time.Delta);
        if (silence >= SayAgainAfter)
            Say();

        Hand.SetActive(idle >= Hesitation);
        if (idle < Hesitation)
            return;

        var t = (idle - Hesitation) / period % 1;
        Hand.Position = path(t);
        Hand.LocalScale = Vector3.One * (repeatsSeamlessly ? 1 : Maths.Clamp01(10 * MathF.Min(t, 1 - t)));
    }

    private static float Stroke(float t) => Maths.SmoothStep(0, 1, Maths.InverseLerp(0.2f, 0.78f, t));

    // The HUD is centred on the world's origin, a unit to a pixel.
    private static Vector2 OnScreen(Transform thing) => thing is RectTransform
        ? (Vector2)thing.Position + Screen.Size / 2
        : Camera.Main!.WorldToScreenPoint(thing.Position);

    private void Show(string line, float seconds, bool isSeamless, Func<float, Vector2> way)
    {
        (voice, period, repeatsSeamlessly, path, idle) = (line, seconds, isSeamless, way, Hesitation);
        Say();
    }

    private void Say()
    {
        silence = 0;
        if (!SoundManager.Instance.IsPlaying(voice))
            SoundManager.Instance.PlayVoice(voice);
    }
}
