/*
 * Reads the shipped tables through Config and checks them against the enums and feed rules that
 * the code relies on. A known value deep in a row shows that nested fields are filled, and a table
 * read as the wrong type shows what the error tells.
 */
namespace Zentoro.Tests;

public sealed class ConfigTests : WorldTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no test sees tables
    /// that another has read.
    /// </summary>
    private readonly Config config = new();

    /// <summary>A pen whose feed the seed table does not name would have troughs that nothing fills.</summary>
    [Fact]
    public void TheSeedTableNamesAFeedForEveryPenAndEachFeedCanBeSown()
    {
        var seeds = config.Get<PlantSeedConfig>(DataConfig.PlantSeed).List.ConvertAll(seed => seed.Name);
        Assert.All(Enum.GetValues<AreaType>().Where(area => area.IsPen()), pen => Assert.Contains(FeedCrops.Of(pen), seeds));
        Assert.Equal(["小麦", "胡萝卜"], FeedCrops.Names);
        Assert.Equal(("小麦", "胡萝卜"), (FeedCrops.Of(AreaType.鸡圈), FeedCrops.Of(AreaType.羊圈)));
        Assert.Equal([DemandType.小麦, DemandType.胡萝卜], Enum.GetValues<DemandType>().Where(FeedCrops.Is));
    }

    [Fact]
    public void EveryShippedTableFitsItsRows()
    {
        Assert.Equal("小麦", config.Get<PlantSeedConfig>(DataConfig.PlantSeed).List[0].Name);
        Assert.Equal("面包", config.Get<MachineConfig>(DataConfig.Machine).List[0].Products[0].Name);
        Assert.Equal(FarmobileGrade.高级, config.Get<FarmobileConfig>(DataConfig.Farmobile).List[0].Levels[3].Grade);
        Assert.NotEmpty(config.Get<ModelUnlockConfig>(DataConfig.ModelUnlock).List);
        Assert.NotEmpty(config.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List);
        Assert.NotEmpty(config.Get<ProductConfig>(DataConfig.ProductConfig).List);
        Assert.NotEmpty(config.Get<DecorateConfig>(DataConfig.Decorate).List);
        Assert.NotEmpty(config.Get<SupplyConfig>(DataConfig.SupplyConfig).TyreList);
        // Sorting lets the rows stand in any order, but a content type that is missing or listed
        // twice still fails.
        Assert.Equal(Enum.GetValues<ContentType>(), Config.ReadLanguage().List.Select(text => text.type).Order());
    }

    [Fact]
    public void ATableThatDoesNotFitNamesItsFileAndRow()
    {
        // The decorations are read as machines on purpose, so the first row already fails at its
        // Cost.
        var fault = Assert.Throws<InvalidDataException>(() => config.Get<MachineConfig>(DataConfig.Decorate));

        Assert.Contains("tables/Decorate.json is malformed at $.List[0].Cost", fault.Message);
    }
}
