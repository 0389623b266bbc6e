using System.Collections;
using System.Diagnostics;
using System.Reflection;
using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>Real saves with one bit flipped, every bit in turn: none may lock the farm or cost the backup.</summary>
public sealed class DamagedSaveTests : FarmTest
{
    private string FilesFolder => Path.Combine(DataFolder, "files");

    public static TheoryData<string> Saves => ["first harvest", "top level"];

    [Theory]
    [MemberData(nameof(Saves))]
    public void AFlippedBitLeavesEveryValueFitOrTheFileSetAside(string name)
    {
        var good = name == "first harvest" ? FolderTest.Fixture("first-harvest.farmobile") : TopLevelSave();
        var original = Take(good) ?? throw new InvalidDataException("The save itself fails its check.");

        var changedKinds = new List<byte[]>();
        var misfits = new List<string>();
        Parallel.For(0, good.Length * 8, bit =>
        {
            var flipped = Flip(good, bit);
            if (Take(flipped) is not { } taken)
            {
                if (Changes(original, Read(flipped)) is { Count: > 0 })
                    lock (changedKinds)
                        changedKinds.Add(flipped);
                return;
            }

            foreach (var key in original.Keys.Intersect(taken.Keys))
            {
                if (FarmSave.Check.Covers(key, original[key]!.GetType()) && !IsLike(taken[key], original[key]))
                    lock (misfits)
                        misfits.Add($"bit {bit}: \"{key}\" holds other kinds");
            }
        });
        Assert.Empty(misfits);
        ExpectLogged("");

        // Whatever was in the file, the farm opens from the backup as it was.
        Assert.NotEmpty(changedKinds);
        var watch = Stopwatch.StartNew();
        foreach (var flipped in changedKinds)
            OpensFromTheBackup(flipped, good, needsAsking: name == "top level");
        Console.WriteLine($"{changedKinds.Count} farms opened in {watch.Elapsed}");
    }

    /// <param name="needsAsking">Whether the farm asks for something at once; after the first harvest a guide leads.</param>
    private void OpensFromTheBackup(byte[] flipped, byte[] good, bool needsAsking)
    {
        Restart();
        Directory.CreateDirectory(FilesFolder);
        File.WriteAllBytes(Path.Combine(FilesFolder, ".farmobile"), flipped);
        File.WriteAllBytes(Path.Combine(FilesFolder, ".farmobile.bak"), good);
        GameContent.Register();
        StartUp();
        Scenes.Load(nameof(SceneName.FMBFarm));
        SecondsUntil(() => FarmUIView.Instance?.SceneObject.ActiveInHierarchy == true
            && (!needsAsking || SceneObject.FindComponent<RoleDemandView>() is { IsShow: true } needs
            && needs.GetAllInChildren<DownEvent>().Exists(bubble => bubble.SceneObject.ActiveInHierarchy)));
        Assert.DoesNotContain(Logged, entry => entry.IsFault);
        ExpectLogged("not fit to play");

        Application.Shutdown();
        Assert.Equal(flipped, File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile.unreadable")));
        Assert.NotNull(Take(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile.bak"))));
        File.Delete(Path.Combine(FilesFolder, ".farmobile.unreadable"));
    }

    /// <summary>A farm at the top level, as it is written once the farm has opened on it.</summary>
    private byte[] TopLevelSave()
    {
        Enter(PreparedFarm.AtLevel(GoldCoinModel.TopLevel));
        Host.Files.Flush();
        return File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile"));
    }

    private static Dictionary<string, object?>? Take(byte[] bytes) =>
        new MyBinaryDataStorage(FarmSave.Check).Take(bytes, out _);

    private static Dictionary<string, object?>? Read(byte[] bytes) =>
        new MyBinaryDataStorage().Take(bytes, out _);

    /// <summary>The keys of the save that now hold another kind of value.</summary>
    private static List<string>? Changes(Dictionary<string, object?> original, Dictionary<string, object?>? flipped) =>
        flipped is null ? null
            : [.. original.Keys.Where(key => flipped.TryGetValue(key, out var value) && value?.GetType() != original[key]?.GetType())];

    private static byte[] Flip(byte[] bytes, int bit)
    {
        var flipped = bytes.ToArray();
        flipped[bit / 8] ^= (byte)(1 << (bit % 8));
        return flipped;
    }

    /// <summary>
    /// Whether a value and all that it holds are of the kinds in the original, whatever the values and however many.
    /// </summary>
    private static bool IsLike(object? value, object? original)
    {
        if (value is null || original is null || value.GetType() != original.GetType())
            return value is null && original is null;
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string)
            return true;
        if (value is IDictionary dictionary)
            return IsLike(dictionary.Values, ((IDictionary)original).Values);
        if (value is IEnumerable items)
        {
            var originals = ((IEnumerable)original).Cast<object?>().ToList();
            return originals.Count == 0 || items.Cast<object?>().All(item => originals.Exists(other => IsLike(item, other)));
        }

        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var level = type; level != null && level != typeof(object) && level != typeof(ValueType); level = level.BaseType)
        {
            if (!level.GetFields(own).All(field => IsLike(field.GetValue(value), field.GetValue(original))))
                return false;
        }
        return true;
    }
}
