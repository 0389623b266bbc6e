namespace Zentoro.Content;

/// <summary>Puts the hand that invites driving ahead of the vehicle, on the side where most of the plots lie.</summary>
public sealed class DriveHintPlacer : Component
{
    private const float Reach = 2.2f;

    /// <summary>The middle of the plots.</summary>
    public Vector3 Plots;

    protected override void OnEnable()
    {
        var vehicle = Transform.Parent!.Position;
        var way = (Plots - vehicle).Normalized;
        Transform.Position = vehicle + (way == Vector3.Zero ? Vector3.Forward : way) * Reach;
    }
}
