namespace Zentoro.HarlTools;

/// <summary>Calls back when its object is pressed and then released.</summary>
public sealed class ClickEvent : TapEvent<ClickEvent>, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => Raise();
}
