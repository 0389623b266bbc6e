/*
 * Reads each table through one Config of the game and reports the message of each read that is
 * refused.
 */
namespace Zentoro.Playtest;

/// <summary>The game's own reader accepts every table: no unknown member, no unknown name in an enumeration.</summary>
public sealed class TablesLoad : IRule
{
    public IEnumerable<string> Faults()
    {
        var config = new Config();
        // Delegates put off each read until Refusal runs it, so one refused table does not keep
        // the next from being tried.
        Func<object>[] reads =
        [
            () => config.Get<ModelUnlockConfig>(DataConfig.ModelUnlock),
            () => config.Get<PlantSeedConfig>(DataConfig.PlantSeed),
            () => config.Get<YoungAnimalConfig>(DataConfig.YoungAnimal),
            () => config.Get<MachineConfig>(DataConfig.Machine),
            () => config.Get<ProductConfig>(DataConfig.ProductConfig),
            () => config.Get<FarmobileConfig>(DataConfig.Farmobile),
            () => config.Get<SupplyConfig>(DataConfig.SupplyConfig),
            () => config.Get<DecorateConfig>(DataConfig.Decorate),
            Config.ReadLanguage,
        ];
        return reads.Select(Refusal).OfType<string>();
    }

    /// <summary>
    /// Null means that the table was accepted, and OfType drops it; exceptions of other kinds pass
    /// through to the caller.
    /// </summary>
    private static string? Refusal(Func<object> read)
    {
        try
        {
            read();
            return null;
        }
        catch (Exception refusal) when (refusal is InvalidDataException or MissingContentException)
        {
            return refusal.Message;
        }
    }
}
