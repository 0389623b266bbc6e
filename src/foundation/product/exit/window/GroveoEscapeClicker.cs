/*
 * Loops the tapping animation while the component is enabled: play it, wait for its end, go back
 * to its first frame, rest, repeat.
 */
using System.Collections;

namespace Zentoro.Product;

/// <summary>The hand that taps the recommended picture every few seconds.</summary>
public sealed class GroveoEscapeClicker : Component
{
    public const string AnimationName = "click";

    private const float RestSeconds = 3;

    protected override void OnEnable() => EasyRoutine.Ins.StartRoutine(this, Tap(Require<ImageAnimation>()));

    protected override void OnDisable()
    {
        // The routine runs on the shared EasyRoutine.Ins, so it is stopped explicitly, except
        // while the application quits.
        if (!Application.IsQuitting)
            EasyRoutine.Ins.StopRoutine(this);
    }

    private static IEnumerator Tap(ImageAnimation ia)
    {
        while (true)
        {
            ia.Play(AnimationName);
            yield return Wait.Until(() => ia.IsEndOfCurAnimation);
            ia.Goto(AnimationName, 0);
            // Unscaled, so the rest also ends when Time.Scale is 0.
            yield return Wait.UnscaledSeconds(RestSeconds);
        }
    }
}
