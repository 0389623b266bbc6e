namespace Zentoro.Farmobile;

/// <summary>Whether the vehicle is at the farm's charging station.</summary>
public interface IPetrolStationModel
{
    bool EnterState { get; set; }
}

/// <inheritdoc/>
[Singleton<IPetrolStationModel>(CrossContext = true)]
public sealed class PetrolStationModel : IPetrolStationModel
{
    public bool EnterState { get; set; }
}
