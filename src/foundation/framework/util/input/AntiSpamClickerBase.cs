namespace Zentoro.Olvo;

public enum AntiSpamClickMode { MouseDown, MouseClick }

/// <summary>Accepts one click per interval of real time, however hard a child hammers.</summary>
public abstract class AntiSpamClickerBase : Component
{
    public AntiSpamClickMode clickMode = AntiSpamClickMode.MouseClick;

    /// <summary>For the scene's author; it runs after <see cref="Click"/>.</summary>
    public Action? clickEvent;

    public float interval = 1;

    private float lastClickRealTime;

    public event EventHandler? Click;

    protected bool IsResting => Time.UnscaledNow - lastClickRealTime < interval;

    protected void Accept()
    {
        if (IsResting)
            return;

        lastClickRealTime = Time.UnscaledNow;
        Click?.Invoke(this, EventArgs.Empty);
        clickEvent?.Invoke();
    }
}
