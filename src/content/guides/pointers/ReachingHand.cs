namespace Zentoro.Content;

/// <summary>
/// Turns a hand so that it points at its parent from inside the screen, and stops short of it so that it hides
/// nothing.
/// </summary>
public sealed class ReachingHand : Component
{
    /// <summary>
    /// The bearing, counter-clockwise from the right, on which an unturned hand lies from its fingertip.
    /// </summary>
    private const float RestingBearing = -65;

    /// <summary>In pixels.</summary>
    private const float Gap = 42;
    private const float RoomNeeded = 190;

    protected override void OnLateUpdate()
    {
        var target = Transform.Parent!.Position;
        var isLow = target.Y < RoomNeeded - Screen.Height / 2f;
        var isFarRight = target.X > Screen.Width / 2f - RoomNeeded;
        var bearing = isLow ? (target.X > 0 ? 150 : 30) : (isFarRight ? -140 : -40);
        Transform.LocalEulerAngles = (0, 0, bearing - RestingBearing);
        Transform.LocalPosition = Quaternion.Euler(0, 0, bearing) * Vector3.Right * (Gap * Transform.LocalScale.X);
    }
}
