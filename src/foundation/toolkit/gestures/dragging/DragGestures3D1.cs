namespace Zentoro.HarlTools;

/// <summary>Drags an object over a plane. Its screen limit holds only at the top.</summary>
public sealed class DragGestures3D1 : PlaneDragGesture<DragGestures3D1>
{
    protected override Vector3 KeepOnScreen(Camera camera, Vector3 last, Vector3 target, Vector2 margin) =>
        camera.WorldToScreenPoint(target).Y > Screen.Height - margin.Y ? last.WithX(target.X) : target;
}
