/*
 * Polls the pointer on update and calls Accept while the object is topmost, either on the press or
 * on the release that follows it, as clickMode asks.
 */
namespace Zentoro.Olvo;

/// <summary>The guard for an object with a collider.</summary>
public sealed class AntiSpamClicker3D : AntiSpamClickerBase
{
    private bool isMouseDown;
    private Vector2 lastMousePoint;

    private bool IsOnTop => UniversalRaycaster.IsOnTop(SceneObject);

    protected override void OnUpdate()
    {
        if (IsResting)
            return;

        if (Input.PointerDown && IsOnTop)
        {
            if (clickMode == AntiSpamClickMode.MouseDown)
                Accept();
            else
                (isMouseDown, lastMousePoint) = (true, Input.PointerPosition);
        }
        else if (isMouseDown && Input.PointerUp && IsOnTop)
        {
            isMouseDown = false;
            // Travel of the drag threshold or more makes the gesture a drag, not a click.
            if (Vector2.Distance(Input.PointerPosition, lastMousePoint) < EventSystem.DragThreshold)
                Accept();
        }
    }
}
