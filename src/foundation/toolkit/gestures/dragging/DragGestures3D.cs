namespace Zentoro.HarlTools;

/// <summary>Drags an object over a plane. With a screen limit it slides along the margin on all four sides.</summary>
public sealed class DragGestures3D : PlaneDragGesture<DragGestures3D>
{
    protected override Vector3 KeepOnScreen(Camera camera, Vector3 last, Vector3 target, Vector2 margin)
    {
        var (was, point) = (camera.WorldToScreenPoint(last), camera.WorldToScreenPoint(target));
        if (point.X < margin.X || point.X > Screen.Width - margin.X)
            point.X = was.X;

        if (point.Y < margin.Y || point.Y > Screen.Height - margin.Y)
            point.Y = was.Y;

        return camera.ScreenToWorldPoint(point);
    }
}
