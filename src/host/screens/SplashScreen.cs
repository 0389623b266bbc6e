/*
 * Puts a logo picture on a canvas, then waits for Leave, after which each update lowers the
 * group's alpha until the object is destroyed.
 */
namespace Zentoro.Host;

/// <summary>The logo over a meadow, shown while the game starts.</summary>
[MovesInFront]
internal sealed class SplashScreen : Component
{
    private const float FadeSeconds = 0.3f;

    private readonly CanvasGroup group = new();
    private bool isLeaving;

    public static SplashScreen Build(Canvas root)
    {
        root.Meadow();
        root.Picture("Logo", "logo", (0, 170), 760);
        root.Tractor((0, -300));
        var splash = root.SceneObject.Add<SplashScreen>();
        return splash.Having(splash.group);
    }

    public void Leave() => (isLeaving, group.CatchesTouches) = (true, false);

    protected override void OnUpdate()
    {
        // The alpha is touched only while leaving, and unscaled time lets the fade run even when
        // game time stands still.
        if (isLeaving && (group.Alpha -= Time.UnscaledDelta / FadeSeconds) <= 0)
            SceneObject.Destroy();
    }
}
