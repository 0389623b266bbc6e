/*
 * Asks for the pointer's state on every tick of UpdateActionManager and passes it on as one of
 * three signals without arguments.
 */
namespace Zentoro.Farmobile;

/// <summary>Reports the pointer as signals, at most one a frame.</summary>
public sealed class MouseButtonView : View
{
    [Inject] private readonly MouseButtonDownSignal _down = null!;
    [Inject] private readonly MouseButtonSignal _held = null!;
    [Inject] private readonly MouseButtonUpSignal _up = null!;

    protected override void OnStart()
    {
        base.OnStart();
        UpdateActionManager.Instance.AddAction(MyUpdate);
    }

    private void MyUpdate(float deltaTime)
    {
        // The order decides which signal wins: the tick of a press sends only down, even if the
        // pointer also counts as held.
        if (Input.PointerDown)
            _down.Dispatch();
        else if (Input.PointerHeld)
            _held.Dispatch();
        else if (Input.PointerUp)
            _up.Dispatch();
    }
}
