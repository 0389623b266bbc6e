namespace Zentoro.Engine;

// A component on an interface element or a collider, or on any of its parents, implements these to hear the pointer.
// The nearest object with an enabled handler gets the event. As on a touch screen, nothing hovers: enter and exit
// are sent only while the pointer is held.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Sent to the pressed object, wherever the pointer is released.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Sent after the release, if that is over the pressed object and no other object took the drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Sent when the pointer leaves the object and all its children, and last of all on release.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Sent once, on passing the drag threshold, to the object that has the <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Sent in every step in which the dragging pointer moves, wherever it is.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
