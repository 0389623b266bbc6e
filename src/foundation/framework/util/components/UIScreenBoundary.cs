/*
 * Checks the canvas size in each update and lays the rectangle out again only when that has
 * changed.
 */
namespace Zentoro.Olvo;

/// <summary>Fills its canvas, but on a very wide screen keeps to a column in the middle.</summary>
[ScriptExecutionOrder(9998)]
public sealed class UIScreenBoundary : Behaviour
{
    private const float WidestAspect = 2;

    private Vector2 canvasSize;

    private RectTransform CanvasRect => field ??= GetInParent<Canvas>()!.RectTransform;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (canvasSize == CanvasRect.Rect.Size)
            return;

        canvasSize = CanvasRect.Rect.Size;
        var rect = this.RectTransform;
        if ((float)Screen.Width / Screen.Height <= WidestAspect)
        {
            rect.Stretch();
            return;
        }

        (rect.AnchorMin, rect.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        // The anchors already span the full height, so 0 adds nothing to it. A canvas 1000 units
        // high gives a column 2000 wide.
        rect.SizeDelta = (WidestAspect * canvasSize.Y, 0);
    }
}
