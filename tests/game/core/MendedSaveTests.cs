/*
 * Starts the farm on a save with one damaged value and checks that play goes on without losing
 * progress. Each case reads a good fixture, lets Damage change one thing in it, and writes the
 * result as the main file with the untouched fixture as its backup. The game then starts, opens
 * the farm and shuts down. Afterwards the main file and the backup must both match the fixture in
 * Progress, the text that stands for what the child has earned, and the damaged bytes must still
 * exist under another name.
 */
using System.Text.Json;

namespace Zentoro.Tests;

/// <summary>
/// Damage of the right kind that once cost progress or held the child: the farm plays on, mended or from the backup,
/// and afterwards the backup holds the progress that the good file had.
/// </summary>
public sealed class MendedSaveTests : FarmTest
{
    /// <summary>
    /// By default the serializer writes public properties only. Without this option, values held in
    /// public fields would be missing from the text, and their loss would go unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private string FilesFolder => Path.Combine(DataFolder, "files");

    /// <summary>
    /// The first text names the fixture, the second picks the case in Damage. A new text needs a
    /// case there, and one that starts with "a " skips the check that the damage shows in Progress.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "factory", "UnlockModel null" },
        { "factory", "Guide null" },
        { "first-harvest", "Product null" },
        { "pens", "MBJ.IsCompleteOrder false" },
        { "factory", "MBJ.IsCompleteOrder false" },
        { "pens", "JQ.IsCompleteOrder false" },
        { "pens", "IsShowMap false" },
        { "first-three-orders", "PlantStep1.IsCompleteOrder false" },
        { "first-three-orders", "PlantStep2.IsCompleteHarvestGuide false" },
        { "first-harvest", "PlantStep1.IsCompleteHarvestGuide false" },
        { "first-three-orders", "a customer who is not in town" },
        { "pens", "a used plot that grows nothing" },
        { "factory", "ZQ.IsCompleteHarvestGuide false" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheFarmPlaysOnAndTheBackupKeepsItsProgress(string farm, string damage)
    {
        var good = FolderTest.Fixture($"{farm}.farmobile");
        // The save is read into objects of its own, so damaging it leaves the good bytes untouched
        // for the backup and for the comparisons.
        var save = Read(good);
        Damage(save, damage);
        // One above the backup's count, so the damaged file stands as the later write of the two.
        save[MyBinaryDataStorage.WriteCountKey] = (int)save[MyBinaryDataStorage.WriteCountKey]! + 1;
        var damaged = BinaryUtility.SerializeBinary(save)!;
        // Proves that the damage is visible in Progress; otherwise the comparisons at the end
        // would pass without any repair. The two "a " cases change an order and a plot, which
        // Progress does not cover.
        if (!damage.StartsWith("a ", StringComparison.Ordinal))
            Assert.NotEqual(Progress(Read(good)), Progress(save));

        Restart();
        // Both files must be in place before StartUp, so that the game finds them when it starts.
        Directory.CreateDirectory(FilesFolder);
        File.WriteAllBytes(Path.Combine(FilesFolder, ".farmobile"), damaged);
        File.WriteAllBytes(Path.Combine(FilesFolder, ".farmobile.bak"), good);
        GameContent.Register();
        StartUp();
        Scenes.Load(nameof(SceneName.FMBFarm));
        // An open farm is not enough: there must also be something to do, since a farm that leaves
        // the child stuck is one of the failures looked for.
        SecondsUntil(() => FarmUIView.Instance?.SceneObject.ActiveInHierarchy == true && DamagedSaveTests.HasSomethingToDo());
        Assert.DoesNotContain(Logged, entry => entry.IsFault);
        // The files are compared only after the shutdown, so what the game writes while closing is
        // covered too.
        Application.Shutdown();

        // What was damaged is kept as it was, beside the file that plays on.
        var keptAs = new[] { ".farmobile.unreadable", ".farmobile.mended" }
            .Select(name => Path.Combine(FilesFolder, name)).Single(File.Exists);
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        // Comparing progress instead of bytes leaves the rest of the save, such as the orders and
        // the plots, free to differ.
        Assert.Equal(Progress(Read(good)), Progress(Read(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile.bak")))));
        Assert.Equal(Progress(Read(good)), Progress(Read(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile")))));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("The game opens"));
        ExpectLogged("");
    }

    /// <summary>
    /// Changes the save in place. The guide flags are set on the object that the dictionary holds,
    /// so nothing has to be stored back.
    /// </summary>
    private static void Damage(Dictionary<string, object?> save, string damage)
    {
        var guides = (GuideData)save["Guide"]!;
        switch (damage)
        {
            case "UnlockModel null":
                save["UnlockModel"] = null;
                break;
            case "Guide null":
                save["Guide"] = null;
                break;
            case "Product null":
                // Nulling an empty list would lose nothing, and the case would prove nothing.
                Assert.NotEmpty((List<Farmobile.Product>)save["Product"]!);
                save["Product"] = null;
                break;
            case "MBJ.IsCompleteOrder false":
                guides.MBJ.IsCompleteOrder = false;
                break;
            case "JQ.IsCompleteOrder false":
                guides.JQ.IsCompleteOrder = false;
                break;
            case "IsShowMap false":
                guides.IsShowMap = false;
                break;
            case "PlantStep1.IsCompleteOrder false":
                guides.PlantStep1.IsCompleteOrder = false;
                break;
            case "PlantStep2.IsCompleteHarvestGuide false":
                guides.PlantStep2.IsCompleteHarvestGuide = false;
                break;
            case "PlantStep1.IsCompleteHarvestGuide false":
                guides.PlantStep1.IsCompleteHarvestGuide = false;
                break;
            case "ZQ.IsCompleteHarvestGuide false":
                guides.ZQ.IsCompleteHarvestGuide = false;
                break;
            case "a customer who is not in town":
                ((List<Order>)save[OrderModel.OrdersKey]!)[0].Name = "!emmi";
                break;
            case "a used plot that grows nothing":
                // An unused plot is taken so that no growing crop is overwritten; First throws if
                // there is none.
                var plot = ((List<LandData>)save["Plant1"]!).First(plot => !plot.IsUsed);
                (plot.IsOpen, plot.IsUsed, plot.Name, plot.Time, plot.RipeTime) = (true, true, "", 10, 10);
                break;
        }
    }

    /// <summary>What a child has earned: level, orders, stock, unlocks and lessons.</summary>
    private static string Progress(Dictionary<string, object?> save) => string.Join('\n',
        save["Level"], save.GetValueOrDefault(OrderModel.CompletedKey), Json(save["Product"]), Json(save["UnlockModel"]),
        Json(save["Guide"]));

    /// <summary>
    /// A null entry becomes the text "null" and an empty list "[]", so the two count as different
    /// progress.
    /// </summary>
    private static string Json(object? value) => JsonSerializer.Serialize(value, Fields);

    /// <summary>
    /// A save that cannot be read throws here, so an unreadable file left by the game fails the
    /// test as well.
    /// </summary>
    private static Dictionary<string, object?> Read(byte[] bytes) =>
        new MyBinaryDataStorage().Take(bytes, out _) ?? throw new InvalidDataException("The save cannot be read.");
}
