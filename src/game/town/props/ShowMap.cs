namespace Zentoro.Farmobile;

/// <summary>Puts a marker where a flat map is pressed. The map's space must be that of the screen.</summary>
public sealed class ShowMap : Component, IPointerDownHandler
{
    public SceneObject map = null!;
    public Transform OrPoint = null!;

    public void Show() => map.SetActive(true);

    public void Hide() => map.SetActive(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        var area = map.Require<BoxCollider>().Bounds;
        if (!area.Contains(((Vector3)pointer.Position).WithZ(area.Center.Z)))
            return;

        OrPoint.Position = pointer.Position;
        Log.Info($"点击了地图,点击的点为{pointer.Position}");
        Log.Info($"OrPoint的本地坐标为{OrPoint.LocalPosition}");
    }
}
