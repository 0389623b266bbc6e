namespace Zentoro.Farmobile;

public sealed record ModelUnlockConfig(List<ModelUnlock> List);

public sealed record PlantSeedConfig(List<PlantSeed> List);

public sealed record YoungAnimalConfig(List<YoungAnimal> List);

public sealed record MachineConfig(List<Machine> List);

public sealed record FarmobileConfig(List<Farmobile> List);

public sealed record DecorateConfig(List<Decorate> List);

public sealed record SupplyConfig(List<Oil> OilList, List<Tyre> TyreList);

/// <summary>The messages, in the languages zh, en, zht, ja, fr, ru, ko, ar, pt, es, vi, in and th.</summary>
public sealed record LanguageConfig(List<TextItems> List);

public sealed record ProductConfig(List<Product> List)
{
    /// <summary>A new record of some units of a product, with the table's price and maker.</summary>
    /// <exception cref="MissingContentException">The table has no such product.</exception>
    public Product Make(string name, int num) =>
        List.Find(row => row.Name == name)?.WithNum(num) ?? throw new MissingContentException("product", name);
}
