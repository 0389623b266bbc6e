using System.Buffers;

namespace Zentoro.Engine;

/// <summary>Turns the raw pointer into events on the interface elements and colliders beneath it.</summary>
public static class EventSystem
{
    /// <summary>How many logical pixels a held pointer must move before it drags.</summary>
    public const int DragThreshold = 10;

    private static readonly List<IRaycaster> Raycasters = [];
    private static readonly List<PointerHit> Hits = [];

    /// <summary>The object under the held pointer and all its parents.</summary>
    private static readonly List<SceneObject> Entered = [];

    private static PointerEvent? press;
    private static SceneObject? clickTarget;

    /// <summary>Where the pressed element was drawn when the press began.</summary>
    private static DrawnArea? pressedArea;

    static EventSystem() => World.OnReset(() =>
    {
        Raycasters.Clear();
        Entered.Clear();
        (press, clickTarget, pressedArea) = (null, null, null);
    });

    /// <summary>Everything at a point of the screen, interface and colliders, topmost first.</summary>
    public static List<PointerHit> RaycastAll(Vector2 screenPosition) => [.. FindHits(screenPosition)];

    /// <summary>What a press at a point of the screen would hit.</summary>
    public static PointerHit Raycast(Vector2 screenPosition) =>
        FindHits(screenPosition) is [var topmost, ..] ? topmost : default;

    /// <summary>Sends an event to the enabled handlers on one object; it does not bubble.</summary>
    /// <example><c>Execute&lt;IPointerDownHandler&gt;(target, pointer, (h, p) => h.OnPointerDown(p))</c></example>
    public static void Execute<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> send)
        where T : class
    {
        if (target == null)
            return;

        // A handler may add or remove components, and those added do not hear this event.
        var buffer = ArrayPool<Component>.Shared.Rent(target.Components.Count);
        var count = target.Components.Count;
        for (var i = 0; i < count; i++)
            buffer[i] = target.Components[i];

        foreach (var component in buffer.AsSpan(0, count))
        {
            if (component is T handler && component.IsRunning)
                Log.Guard((send, handler, pointer), static call => call.send(call.handler, call.pointer));
        }

        ArrayPool<Component>.Shared.Return(buffer, clearArray: true);
    }

    /// <summary>The object that an event bubbles to: the first from this one up with an enabled handler.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? hit) where T : class
    {
        for (var candidate = hit.OrNull(); candidate is not null; candidate = ParentOf(candidate))
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is T and Component { IsRunning: true })
                    return candidate;
            }
        }

        return null;
    }

    internal static void Register(IRaycaster raycaster) => Raycasters.Add(raycaster);

    internal static void Unregister(IRaycaster raycaster) => Raycasters.Remove(raycaster);

    internal static void Step()
    {
        if (Input.Wheel != 0)
        {
            var target = FindHandler<IWheelHandler>(Raycast(Input.PointerPosition).SceneObject);
            Execute<IWheelHandler>(target, new(), static (handler, _) => handler.OnWheel(Input.Wheel));
        }

        if (Input.WentDown)
            Press(press = new() { PressPosition = Input.PointerPosition });
        else if (press is not null)
            Move(press);

        if (Input.WentUp && press is { } ended)
        {
            press = null;
            Release(ended);
        }
    }

    private static SceneObject? ParentOf(SceneObject child) => child.Transform.Parent?.SceneObject;

    private static bool IsReachable(SceneObject? target) =>
        target.OrNull() is { } found && (ModalLayer.Top is not { } top || found.Transform.IsWithin(top.Transform));

    private static List<PointerHit> FindHits(Vector2 screenPosition)
    {
        Hits.Clear();
        foreach (var raycaster in Raycasters)
            raycaster.AddHits(screenPosition, Hits);

        if (ModalLayer.Top is not null)
            Hits.RemoveAll(static hit => !hit.SceneObject!.Transform.IsWithin(ModalLayer.Top!.Transform));

        Hits.Sort(static (a, b) => PointerHit.Compare(a, b));
        return Hits;
    }

    private static void Press(PointerEvent pointer)
    {
        Track(pointer);
        pointer.PressHit = pointer.Hit;
        pressedArea = DrawnArea.Of(pointer.PressHit);
        var hit = pointer.Hit.SceneObject;
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        pointer.Pressed = FindHandler<IPointerDownHandler>(hit) ?? clickTarget ?? FindHandler<IPointerUpHandler>(hit);
        Execute<IPointerDownHandler>(pointer.Pressed, pointer, static (h, p) => h.OnPointerDown(p));

        // Looked up afterwards, since the press itself may make the object draggable.
        pointer.Dragged = FindHandler<IDragHandler>(hit);
    }

    private static void Move(PointerEvent pointer)
    {
        Track(pointer);
        if (pointer.Dragged == null || Input.PointerDelta == Vector2.Zero)
            return;

        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            pointer.IsDragging = true;
            if (pointer.Dragged != clickTarget)
                clickTarget = null;

            Execute<IBeginDragHandler>(pointer.Dragged, pointer, static (h, p) => h.OnBeginDrag(p));
        }

        Execute<IDragHandler>(pointer.Dragged, pointer, static (h, p) => h.OnDrag(p));
    }

    private static void Release(PointerEvent pointer)
    {
        Execute<IPointerUpHandler>(pointer.Pressed, pointer, static (h, p) => h.OnPointerUp(p));
        // The press may have shrunk or moved the button, so a release where it was drawn counts as well, unless a
        // dialog has opened over it meanwhile.
        var isOnTarget = FindHandler<IPointerClickHandler>(pointer.Hit.SceneObject) == clickTarget
            || (pressedArea?.Contains(pointer.Position) == true && IsReachable(clickTarget));
        pressedArea = null;
        if (isOnTarget)
            Execute<IPointerClickHandler>(clickTarget, pointer, static (h, p) => h.OnPointerClick(p));

        if (pointer.IsDragging)
            Execute<IEndDragHandler>(pointer.Dragged, pointer, static (h, p) => h.OnEndDrag(p));

        pointer.IsDragging = false;
        Enter(null, pointer);
    }

    private static void Track(PointerEvent pointer)
    {
        pointer.Position = Input.PointerPosition;
        pointer.Delta = Input.PointerDelta;
        pointer.Hit = Raycast(pointer.Position);
        Enter(pointer.Hit.SceneObject, pointer);
    }

    private static void Enter(SceneObject? hit, PointerEvent pointer)
    {
        for (var i = 0; i < Entered.Count; i++)
        {
            var left = Entered[i];
            if (hit is not null && hit.Transform.IsWithin(left.Transform))
                continue;

            Entered.RemoveAt(i--);
            Execute<IPointerExitHandler>(left, pointer, static (h, p) => h.OnPointerExit(p));
        }

        for (var index = 0; hit is not null && !Entered.Contains(hit); hit = ParentOf(hit))
        {
            Entered.Insert(index++, hit);
            Execute<IPointerEnterHandler>(hit, pointer, static (h, p) => h.OnPointerEnter(p));
        }
    }
}
