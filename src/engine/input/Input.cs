namespace Zentoro.Engine;

/// <summary>
/// The raw state of the pointer (left mouse button or first finger) and the keys in this step. The interface does
/// not consume it; only a <see cref="ModalLayer"/> hides it.
/// </summary>
public static class Input
{
    /// <summary>The id of the one pointer, in every <see cref="PointerEvent"/>.</summary>
    public const int PointerId = 0;

    private const float AxisPerPixel = 0.1f;

    private static readonly HashSet<Key> HeldKeys = [];
    private static Key? pressedKey;
    private static bool pressIsHidden;

    static Input() => World.OnReset(() =>
    {
        ClearStep();
        HeldKeys.Clear();
        PointerPosition = default;
        IsHeld = pressIsHidden = false;
    });

    /// <summary>In logical pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved in this step; zero in the step of a press.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>The movement as the axes "Mouse X" and "Mouse Y": a tenth of a unit for each pixel.</summary>
    public static Vector2 PointerAxes => PointerDelta * AxisPerPixel;

    /// <summary>The pointer went down in this step.</summary>
    public static bool PointerDown => WentDown && !pressIsHidden;

    /// <summary>The pointer is down, from the step of the press until the step before the release.</summary>
    public static bool PointerHeld => IsHeld && !pressIsHidden;

    /// <summary>The pointer went up in this step, which is never the step in which it went down.</summary>
    public static bool PointerUp => WentUp && !pressIsHidden;

    /// <summary>The pointer is held and moved in this step.</summary>
    public static bool PointerMoving => PointerHeld && PointerDelta != default;

    /// <summary>The right mouse button went down in this step.</summary>
    public static bool SecondaryDown { get; private set; }

    /// <summary>Notches that the wheel turned in this step.</summary>
    public static float Wheel { get; private set; }

    internal static bool WentDown { get; private set; }

    internal static bool IsHeld { get; private set; }

    internal static bool WentUp { get; private set; }

    /// <summary>The key went down in this step.</summary>
    public static bool KeyDown(Key key) => pressedKey == key;

    public static bool KeyHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>Takes this step's share of the queue and delivers its pointer events.</summary>
    internal static void Step()
    {
        ClearStep();
        while (!WentDown && !WentUp && pressedKey == null && InputQueue.TryTake(out var report))
            Apply(report);
        EventSystem.Step();
    }

    private static void ClearStep()
    {
        WentDown = WentUp = SecondaryDown = false;
        PointerDelta = default;
        Wheel = 0;
        pressedKey = null;
    }

    private static void Apply(InputQueue.Report report)
    {
        switch (report.Kind)
        {
            case InputQueue.Kind.Press when !IsHeld:
                PointerPosition = report.Position;
                PointerDelta = default;
                WentDown = IsHeld = true;
                // Decided once for the whole press, so that the game sees the release of every press it saw.
                pressIsHidden = ModalLayer.Top != null;
                break;
            case InputQueue.Kind.Release when IsHeld:
                MoveTo(report.Position);
                IsHeld = false;
                WentUp = true;
                break;
            case InputQueue.Kind.Move:
                MoveTo(report.Position);
                break;
            case InputQueue.Kind.SecondaryPress:
                SecondaryDown = ModalLayer.Top == null;
                break;
            case InputQueue.Kind.Wheel:
                Wheel += report.Notches;
                break;
            case InputQueue.Kind.Key when ModalLayer.Top is { } modal:
                modal.Swallow(report.Key);
                break;
            case InputQueue.Kind.Key:
                pressedKey = report.Key;
                HeldKeys.Add(report.Key);
                break;
            case InputQueue.Kind.KeyRelease:
                HeldKeys.Remove(report.Key);
                break;
        }
    }

    private static void MoveTo(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }
}
