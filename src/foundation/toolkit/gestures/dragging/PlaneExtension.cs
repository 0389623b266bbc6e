namespace Zentoro.HarlTools;

internal static class PlaneExtension
{
    /// <summary>Where a camera's ray through a point of the screen meets a plane, even if that is behind it.</summary>
    public static Vector3 PointUnder(this Plane plane, Vector2 screenPoint, Camera camera)
    {
        var ray = camera.ScreenPointToRay(screenPoint);
        plane.Raycast(ray, out var distance);
        return ray.PointAt(distance);
    }
}
