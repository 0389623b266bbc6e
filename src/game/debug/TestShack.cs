/*
 * Counts the seconds without a touch and, at five, rocks the object and starts counting again.
 */
namespace Zentoro.Farmobile;

/// <summary>Tries out the nod with which an object asks to be touched.</summary>
public sealed class TestShack : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PatienceSeconds = 5;

    public bool IsTouch;
    public float time;

    public void OnPointerDown(PointerEvent pointer) => IsTouch = true;

    public void OnPointerUp(PointerEvent pointer) => IsTouch = false;

    protected override void OnUpdate()
    {
        // A touch stops the sum from being evaluated, so the count pauses and resumes on release
        // rather than restarting.
        if (IsTouch || (time += Time.Delta) < PatienceSeconds)
            return;

        time = 0;
        // The nod lasts about 1.7 seconds, well under the five-second wait, so this reads the
        // settled angles.
        var rest = Transform.LocalEulerAngles;
        Transform.TweenLocalRotate(rest + new Vector3(30, 0, 0), 0.25f)
            .WithLoops(6, LoopMode.Yoyo)
            .OnComplete(() => Transform.TweenLocalRotate(rest, 0.2f));
    }
}
