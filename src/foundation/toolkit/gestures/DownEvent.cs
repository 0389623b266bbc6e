namespace Zentoro.HarlTools;

/// <summary>Calls back when its object is pressed.</summary>
public sealed class DownEvent : TapEvent<DownEvent>, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => Raise();
}
