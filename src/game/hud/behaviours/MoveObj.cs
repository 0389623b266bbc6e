/*
 * Runs a routine that moves the object with the pointer until it is released. It starts on a press
 * and also in OnStart, so that an object made while the pointer is held is carried at once; if
 * nothing is held, the loop ends before moving it.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Lets the pointer carry its object, lifted a little towards the camera.</summary>
public sealed class MoveObj : Behaviour, IPointerDownHandler
{
    private const float Lift = 0.5f;

    public void OnPointerDown(PointerEvent pointer) => StartRoutine(Drag());

    protected override void OnStart() => StartRoutine(Drag());

    private IEnumerator Drag()
    {
        var camera = Camera.Main!;
        var depth = camera.WorldToScreenPoint(Transform.Position).Z;
        // Keeps the gap between the object and the pointer, so that the object does not jump to
        // centre itself there.
        var grab = Transform.Position - UnderPointer(depth);
        while (Input.PointerHeld)
        {
            Transform.Position = UnderPointer(depth - Lift) + grab;
            yield return Wait.PhysicsStep;
        }

        Vector3 UnderPointer(float at) =>
            camera.ScreenToWorldPoint((Input.PointerPosition.X, Input.PointerPosition.Y, at));
    }
}
