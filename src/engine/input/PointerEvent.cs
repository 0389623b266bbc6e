namespace Zentoro.Engine;

/// <summary>
/// One press of the pointer, from down to up. The same instance is updated and sent for all its events.
/// </summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; } = Input.PointerId;

    /// <summary>In logical pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement in this step.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>What is topmost under the pointer now.</summary>
    public PointerHit Hit { get; set; }

    /// <summary>What was topmost under the pointer when it went down.</summary>
    public PointerHit PressHit { get; set; }

    /// <summary>The object that took the press: the one hit, or the parent that it bubbled to.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that gets the drag events.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The camera through which the press hit; none on an overlay canvas.</summary>
    public Camera? PressCamera => PressHit.Camera;
}
