namespace Zentoro.Content;

/// <summary>
/// Places in the cab's own space. Its camera looks along +z at the origin, which is the middle of the screen; at z = 0
/// a unit is 100 pixels, so the screen spans 6.83 to each side and 3.84 up and down. The dashboard's face is at z = 0.
/// </summary>
public static class CabLayout
{
    public const float FieldOfView = 20;
    public const float CameraDistance = 21.78f;

    /// <summary>Where the dashboard's top edge is, between the instruments.</summary>
    public const float DashboardTop = -1.75f;

    public static readonly Vector3 Wheel = (0, -3.02f, -0.9f);
    public static readonly Vector3 Compass = (-2.8f, -1.52f, 0.3f);
    public static readonly Vector3 Crate = (3.13f, -1.6f, 0.3f);
    public static readonly Vector3 TyreGauge = (-2.75f, -2.85f, 0);
    public static readonly Vector3 FuelGauge = (2.95f, -2.85f, 0);

    /// <summary>The middle of the gear lever's place, which is 2.2 wide and 2.6 high.</summary>
    public static readonly Vector3 Lever = (5.35f, -2.45f, 0);

    /// <summary>The middle of the little map's place, which is 2.8 wide and 1.9 high.</summary>
    public static readonly Vector3 Map = (-5.1f, -2.65f, 0);
}
