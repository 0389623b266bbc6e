namespace Zentoro.Farmobile;

/// <summary>The game's scenes, which are loaded by these names.</summary>
public enum SceneName
{
    FMBFarm,
    FMBTown,
    FMBLoading,
    FMBFarmUI,
    FMBTownUI,
    FMBLoading2,
}
