/*
 * Writes a farm with its counts at int.MaxValue, then opens it three times through the whole
 * start-up. The first two openings add to the counts, shut down and check both written files; the
 * third only shows that the last save still opens.
 */
namespace Zentoro.Tests;

/// <summary>
/// A count that the game adds to stays at its limit instead of turning negative, which the next start would refuse in
/// the file and in the backup alike.
/// </summary>
public sealed class CountsAtTheirLimitTests : FarmTest
{
    /// <summary>
    /// These keys are both set before the first opening and checked in each file written, so a key
    /// added here gets both.
    /// </summary>
    private static readonly string[] Counted =
        [MyBinaryDataStorage.WriteCountKey, OrderModel.CompletedKey, GoldCoinModel.CoinsKey, GoldCoinModel.LightningKey];

    private string FilesFolder => Path.Combine(DataFolder, "files");

    [Fact]
    public void AFarmWhoseCountsAreAtTheirLimitPlaysSavesAndOpensAgainTwice()
    {
        var save = new MyBinaryDataStorage();
        save.SetDict(new MyBinaryDataStorage().Take(FolderTest.Fixture("first-three-orders.farmobile"), out _)!);
        foreach (var key in Counted)
            save.GetDict()[key] = int.MaxValue;
        Directory.CreateDirectory(FilesFolder);
        File.WriteAllBytes(Path.Combine(FilesFolder, ".farmobile"), save.GetBytes()!);

        for (var opening = 1; opening <= 3; opening++)
        {
            Restart();
            GameContent.Register();
            StartUp();
            Scenes.Load(nameof(SceneName.FMBFarm));
            SecondsUntil(() => FarmUIView.Instance?.SceneObject.ActiveInHierarchy == true);
            var (orders, wallet) = (Get<OrderModel>(), Get<GoldCoinModel>());
            Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue),
                (orders.CompleteOrderNum, wallet.Num, wallet.LightingCount));
            // Nothing is played or written in the last opening, as its counts have just been
            // checked.
            if (opening == 3)
                break;

            // An order delivered and paid for, and a lightning item won.
            orders.CurrentOrder = orders.Orders[0];
            orders.FinishOrder();
            // In a plain int, 2147483647 + 40 would wrap round to -2147483609.
            wallet.Add(40);
            wallet.AddLightingCount(1);
            // The files are read only after the shutdown, when the farm has been written.
            Application.Shutdown();

            foreach (var name in (ReadOnlySpan<string>)[".farmobile", ".farmobile.bak"])
            {
                var written = new MyBinaryDataStorage(FarmSave.Check)
                    .Take(File.ReadAllBytes(Path.Combine(FilesFolder, name)), out var problem);
                Assert.True(written is not null, $"{name}: {problem}");
                Assert.All(Counted, key => Assert.Equal(int.MaxValue, written[key]));
            }
        }

        // Opening from the backup is told in a warning, so this also catches a main file that was
        // refused.
        Assert.DoesNotContain(Logged, entry => entry.Kind >= LogKind.Warning);
    }
}
