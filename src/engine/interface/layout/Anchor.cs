namespace Zentoro.Engine;

/// <summary>
/// The nine usual points of a rectangle, as shares of its size: for anchors, pivots and aligning text.
/// </summary>
public static class Anchor
{
    public static Vector2 TopLeft => (0, 1);
    public static Vector2 Top => (0.5f, 1);
    public static Vector2 TopRight => (1, 1);
    public static Vector2 Left => (0, 0.5f);
    public static Vector2 Center => (0.5f, 0.5f);
    public static Vector2 Right => (1, 0.5f);
    public static Vector2 BottomLeft => (0, 0);
    public static Vector2 Bottom => (0.5f, 0);
    public static Vector2 BottomRight => (1, 0);
}
