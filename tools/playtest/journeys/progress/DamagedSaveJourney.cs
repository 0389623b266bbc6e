namespace Zentoro.Playtest;

/// <summary>
/// A farm whose file was cut short, and then one whose file has a bit of its sum's mark and one of its records flipped,
/// opens from the backup with all its progress, and an order can be filled: the damage is told to the parent in the
/// log, never as a fault.
/// </summary>
public sealed class DamagedSaveJourney : Journey
{
    private const int Level = 5;
    private const int Coins = 123;

    /// <summary>Cut where the dictionary's word that the file is sealed begins, so that only the reader finds it short.</summary>
    public override void PrepareSave() => WriteDamaged(file => file[..file.AsSpan().IndexOf("Sealed"u8)]);

    public override async Task Play(Child child)
    {
        await FillFromTheBackup(child);
        await child.StartOver(() => WriteDamaged(file =>
        {
            file[^SaveSeal.Length] ^= 1;
            file[file.Length / 3] ^= 0x10;
            return file;
        }));
        await FillFromTheBackup(child);
    }

    private static async Task FillFromTheBackup(Child child)
    {
        await child.EnterFarm();
        var wallet = child.Model<GoldCoinModel>();
        child.ExpectEqual((Level, Coins), (wallet.Level, wallet.Num));
        await child.FillAnOrder();
    }

    /// <summary>Writes the farm, keeps it whole as the backup, and damages the file itself.</summary>
    private static void WriteDamaged(Func<byte[], byte[]> damage)
    {
        PreparedFarm.AtLevel(Level).WithCoins(Coins).WithPackedOrder(HeadType.Pemmi).Write();
        PhoneHost.Current?.Files.Flush();
        var file = Directory.GetFiles(Application.PersistentDataPath, FarmBaseContext.SaveName, SearchOption.AllDirectories)
            .Single();
        var whole = File.ReadAllBytes(file);
        File.WriteAllBytes(file + ".bak", whole);
        File.WriteAllBytes(file, damage(whole.ToArray()));
    }
}
