namespace Zentoro.Playtest;

/// <summary>What a player comes to know about the goods: where each comes from, and from what.</summary>
internal static class Catalogue
{
    private static readonly Config Tables = new();

    private static readonly List<PlantSeed> Seeds = Tables.Get<PlantSeedConfig>(DataConfig.PlantSeed).List;

    private static readonly List<YoungAnimal> Animals = Tables.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List;

    private static readonly List<(string Machine, ProductCompound Recipe)> Recipes = [.. FactorySkills.Recipes];

    private static readonly ProductConfig Products = Tables.Get<ProductConfig>(DataConfig.ProductConfig);

    public static PlantSeed? SeedOf(string product) =>
        Seeds.FindIndex(seed => seed.Name == product) is >= 0 and var row ? Seeds[row] : null;

    public static ProductCompound? RecipeOf(string product) => Recipes.Find(row => row.Recipe.Name == product).Recipe;

    public static string MachineOf(string product) => Recipes.Find(row => row.Recipe.Name == product).Machine;

    /// <summary>The field, pen or pond of something that no machine makes.</summary>
    public static AreaType HomeOf(string product) => Enum.Parse<AreaType>(Products.Make(product, 0).Model);

    /// <summary>The cheapest first.</summary>
    public static List<YoungAnimal> AnimalsFor(string product) => Animals.FindAll(kind => kind.ProductName == product);

    /// <summary>How much of a product a plot's crop or animal will give.</summary>
    public static int YieldOf(IState plot, string product) => !plot.IsUsed ? 0
        : AnimalsFor(product).Find(kind => kind.Name == plot.Name)?.Output ?? (plot.Name == product ? 1 : 0);
}
