namespace Zentoro.Engine;

/// <summary>Acts when the pointer is pressed and released on it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>The listeners: add with <c>+=</c>, and assign null to remove them all.</summary>
    public Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
