namespace Zentoro.Farmobile;

internal static class HudFlight
{
    /// <summary>Where something in the world must go to show at a point of the screen, without changing size.</summary>
    public static Vector3 AtScreenPoint(this Transform thing, Vector3 screenPoint, Camera camera) =>
        camera.ScreenToWorldPoint(screenPoint with { Z = camera.WorldToScreenPoint(thing.Position).Z });
}
