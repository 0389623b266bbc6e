using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Gives the spanner two little turns the right way, when it has been left alone for a while.</summary>
public sealed class ShackSpaner : TownFixture<ShackSpaner>, IPointerDownHandler, IPointerUpHandler
{
    private const float IdleSeconds = 5;
    private const int Wiggles = 2;
    private const int StepsInWiggle = 30;

    /// <summary>The truck's holder of screws.</summary>
    public Transform Screws = null!;

    private float time;
    private bool IsTouch;
    private Routine? wiggle;
    private Quaternion before;

    /// <summary>The screw that turns with it.</summary>
    public Transform? currentScrew { get; set; }

    public bool CanRotate { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsTouch = true;
        StopWiggle();
    }

    public void OnPointerUp(PointerEvent pointer) => IsTouch = false;

    /// <summary>Puts the spanner and its screw back as they were, and starts the wait afresh.</summary>
    public void StopWiggle()
    {
        time = 0;
        if (wiggle is null)
            return;

        StopRoutine(wiggle);
        (wiggle, Transform.LocalRotation) = (null, before);
        currentScrew?.SetParent(Screws);
    }

    protected override void OnDisable() => IsTouch = false;

    protected override void OnUpdate()
    {
        if (IsTouch || !CanRotate || wiggle is not null || (time += Time.Delta) < IdleSeconds)
            return;

        before = Transform.LocalRotation;
        currentScrew?.SetParent(Transform);
        wiggle = StartRoutine(Move(ChangeStart.instance.IsClockWise ? 1 : -1));
    }

    private IEnumerator Move(int degreesPerStep)
    {
        for (var step = 0; step < Wiggles * StepsInWiggle; step++)
        {
            Transform.LocalRotation = before * Quaternion.Euler(degreesPerStep * (step % StepsInWiggle + 1), 0, 0);
            yield return null;
        }

        StopWiggle();
    }
}
