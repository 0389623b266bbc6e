/*
 * Gives each data table one path, which Config uses whole as its cache key but cuts to the bare
 * file name for reading, so Machine.asset here is read from tables/Machine.json.
 */
namespace Zentoro.Farmobile;

/// <summary>The paths of the data tables, for <see cref="IConfig.Get{T}"/>.</summary>
public static class DataConfig
{
    public const string Farmobile = Folder + "Farmobile.asset";
    public const string Decorate = Folder + "Decorate.asset";
    public const string Machine = Folder + "Machine.asset";
    public const string ModelUnlock = Folder + "ModelUnlock.asset";
    public const string PlantSeed = Folder + "PlantSeed.asset";
    public const string YoungAnimal = Folder + "YoungAnimal.asset";
    public const string ProductConfig = Folder + "ProductConfig.asset";
    public const string SupplyConfig = Folder + "SupplyConfig.asset";

    private const string Folder = "Assets/Resources/Config/";
}
