namespace Zentoro.Farmobile;

/// <summary>
/// Puts a marker where a flat map is pressed. The map lies in the plane z = 0 of the world that its camera sees; on
/// an overlay canvas that world is the screen itself.
/// </summary>
public sealed class ShowMap : Component, IPointerDownHandler
{
    public SceneObject map = null!;
    public Transform OrPoint = null!;

    /// <summary>The map's box. Only its outline across the screen counts, not its depth.</summary>
    private BoxCollider polygonCollider2D = null!;

    public void Show() => map.SetActive(true);

    public void Hide() => map.SetActive(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        var point = OnMap(pointer);
        var area = polygonCollider2D.Bounds;
        if (!area.Contains(point.WithZ(area.Center.Z)))
            return;

        OrPoint.Position = point;
        Log.Info($"点击了地图,点击的点为{point}");
        Log.Info($"OrPoint的本地坐标为{OrPoint.LocalPosition}");
    }

    protected override void OnStart() => polygonCollider2D = map.Require<BoxCollider>();

    /// <summary>Where the pointer meets the map's plane.</summary>
    private static Vector3 OnMap(PointerEvent pointer)
    {
        if (pointer.PressCamera.OrNull() is not { } camera)
            return pointer.Position;

        var ray = camera.ScreenPointToRay(pointer.Position);
        new Plane(Vector3.Back, Vector3.Zero).Raycast(ray, out var distance);
        return ray.PointAt(distance).WithZ(0);
    }
}
