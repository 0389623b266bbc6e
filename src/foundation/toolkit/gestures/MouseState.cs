namespace Zentoro.HarlTools;

/// <summary>Reports the pointer's press, hold and release, whatever it is over. At most one runs in a frame.</summary>
public sealed class MouseState : Component
{
    private (Action? Down, Action? Held, Action? Up) on;

    public MouseState SetAction(Action? mouseDown = null, Action? mouseDowning = null, Action? mouseUp = null)
    {
        on = (mouseDown, mouseDowning, mouseUp);
        return this;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown && on.Down is not null)
            on.Down();
        else if (Input.PointerHeld && on.Held is not null)
            on.Held();
        else if (Input.PointerUp)
            on.Up?.Invoke();
    }
}
