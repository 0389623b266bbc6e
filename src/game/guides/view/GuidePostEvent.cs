/*
 * Each event is sent on by a raycast at the pointer's position, which finds the handlers of the
 * other objects hit there.
 */
namespace Zentoro.Farmobile;

/// <summary>On the mask's circle: hands a press or a click on to everything beneath it.</summary>
public sealed class GuidePostEvent : Component, IPointerDownHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEvent pointer) =>
        PassOn<IPointerDownHandler>(pointer, static (handler, press) => handler.OnPointerDown(press));

    public void OnPointerClick(PointerEvent pointer) =>
        PassOn<IPointerClickHandler>(pointer, static (handler, click) => handler.OnPointerClick(click));

    private void PassOn<T>(PointerEvent pointer, Action<T, PointerEvent> send) where T : class
    {
        // The circle's own hit is left out, or it would receive its event again and pass it on
        // without end. Distinct makes a handler found through several hits run once.
        var receivers = EventSystem.RaycastAll(pointer.Position)
            .Where(hit => hit.SceneObject != SceneObject)
            .Select(hit => EventSystem.FindHandler<T>(hit.SceneObject))
            .Distinct()
            .ToList();
        foreach (var receiver in receivers)
            EventSystem.Execute(receiver, pointer, send);
    }
}
