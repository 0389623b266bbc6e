namespace Zentoro.Farmobile;

/// <summary>The parts of one bay of the charging station.</summary>
public sealed class ChargingBay
{
    /// <summary>Plays <see cref="PetrolStationView.Charging"/> and <see cref="PetrolStationView.PackingUp"/>.</summary>
    public required Animator Animator { get; init; }

    public required Transform Lid { get; init; }

    public required Transform CarPosition { get; init; }

    public required Transform CameraPosition { get; init; }

    /// <summary>The coin button, a sprite.</summary>
    public required SceneObject Button { get; init; }

    public required Transform Progress { get; init; }

    /// <summary>The fill of the progress bar.</summary>
    public required Image Image { get; init; }

    public required SceneObject StartEffect { get; init; }

    public required SceneObject CompleteEffect { get; init; }
}
