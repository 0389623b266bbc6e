using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>
/// Real saves with one bit flipped: none may lock the farm, hold the child or cost the backup. The farms are kept as
/// the journeys of their names leave them, mid-play, in the file of an older build, without a sum; this build seals
/// them as it writes them. A run flips a fixed share of each farm's bits, the same ones each time;
/// <c>./playtest.sh flips</c> flips every bit in turn.
/// </summary>
public sealed class DamagedSaveTests : FarmTest
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Set to 1 to flip every bit.</summary>
    public const string EveryBitVariable = "FARMOBILE_EVERY_BIT";

    /// <summary>One bit in this many is flipped in a usual run; the seed keeps them the same from run to run.</summary>
    private const int Share = 4;
    private const int Seed = 3;

    private string FilesFolder => Path.Combine(DataFolder, "files");

    public static TheoryData<string> Saves =>
        ["first harvest", "top level", "first three orders", "pens", "town tour", "factory"];

    /// <summary>
    /// A save as this build writes it knows any flip by its sum, in its records as in the sum itself, and the farm
    /// opens from the backup with all its progress.
    /// </summary>
    [Theory]
    [MemberData(nameof(Saves))]
    public void EveryFlippedBitOfASealedSaveOpensTheBackupWithItsProgress(string name)
    {
        var good = Sealed(GoodSave(name));
        var bits = BitsToFlip(good.Length * 8);
        var taken = new List<int>();
        Parallel.ForEach(bits, bit =>
        {
            if (Read(Flip(good, bit)) is not null)
                lock (taken)
                    taken.Add(bit);
        });
        Assert.Empty(taken);

        Func<bool> seesTheFarm = name == "first harvest" ? LedToTheWarehouse : HasSomethingToDo;
        Open(good, good, seesTheFarm);
        Application.Shutdown();
        var progress = Progress(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile")));
        var (inRecords, inMark, inSum) = (good.Length / 2 * 8 + 3, (good.Length - SaveSeal.Length) * 8 + 1, good.Length * 8 - 1);
        foreach (var bit in (ReadOnlySpan<int>)[inRecords, inMark, inSum])
        {
            OpensFromTheBackup(Flip(good, bit), good, seesTheFarm);
            Assert.Equal(progress, Progress(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile"))));
        }
        Console.WriteLine($"{name}, sealed: {bits.Count} flips of {good.Length * 8} bits, {bits.Count - taken.Count} "
            + "set aside for the backup, 0 taken");
    }

    /// <summary>
    /// A sealed farm cut short at every length, or with a bit of its mark flipped beside each bit of its records in
    /// turn (every bit of the mark with a share of them), is told in one warning with no exception, and the backup
    /// opens with all its progress. The dictionary's word that the file is sealed is known before any record is read,
    /// so the warning names the seal unless the flip in the records fell in that word.
    /// </summary>
    [Fact]
    public void ASealedSaveCutShortOrWithItsMarkFlippedIsToldInOneWarningAndTheBackupOpens()
    {
        var good = Sealed(GoodSave("town tour"));
        var progress = Progress(good);
        var mark = (good.Length - SaveSeal.Length) * 8;
        var sealedWord = good.AsSpan().IndexOf("\u0006Sealed"u8);
        var damaged = new List<(string What, byte[] File, string? Told)>();
        for (var length = 0; length < good.Length; length++)
            damaged.Add(($"cut at {length}", good[..length], length > sealedWord + 6 ? SealDamage : null));
        for (var bit = 0; bit < mark; bit++)
        {
            var (inMark, inWord) = (mark + bit % 32, bit / 8 - sealedWord is >= 0 and < 7);
            damaged.Add(($"bits {bit} and {inMark} flipped", Flip(Flip(good, bit), inMark), inWord ? null : SealDamage));
        }

        var faults = new List<string>();
        Log.Written += Hear;
        try
        {
            Parallel.ForEach(damaged, each =>
            {
                heard = [];
                var store = new MyBinaryDataStorage(FarmSave.Check);
                var opened = store.Load(new FilesInMemory(new() { [Place] = each.File, [Place + ".bak"] = good }))
                    && Progress(store.GetDict()) == progress;
                var warning = heard is [{ Kind: LogKind.Warning, Message: var line }]
                    && line.StartsWith($"{Place} is not fit to play: ", StringComparison.Ordinal)
                    && line.EndsWith($"The game opens from the backup {Place}.bak.", StringComparison.Ordinal)
                    && (each.Told is null || line.Contains(each.Told, StringComparison.Ordinal));
                if (!opened || !warning)
                    lock (faults)
                        faults.Add($"{each.What}: {(opened ? "" : "no backup; ")}{string.Join(" / ", heard)}");
                heard = null;
            });
        }
        finally
        {
            Log.Written -= Hear;
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {damaged.Count}:\n{string.Join('\n', faults.Take(20))}");
        ExpectLogged("not fit to play");

        // The farm itself opens from the backup, as a child would find it.
        Open(good, good, HasSomethingToDo);
        Application.Shutdown();
        var opens = Progress(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile")));
        foreach (var (what, file, _) in (ReadOnlySpan<(string, byte[], string?)>)[damaged[good.Length / 2], damaged[^1]])
        {
            OpensFromTheBackup(file, good, HasSomethingToDo);
            Assert.True(opens == Progress(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile"))), what);
        }
        Console.WriteLine($"{damaged.Count} cuts and flips told in one warning each, the backup opened for each");
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void AFlippedBitOfAnOlderBuildsSaveLeavesEveryValueFitOrTheFileSetAside(string name)
    {
        var good = Unsealed(GoodSave(name));
        var original = Take(good) ?? throw new InvalidDataException("The save itself fails its check.");

        // A file that is set aside never reaches the farm, so the game opens the backup alike for all that changed the
        // same keys' kinds: one of each, the first bit of them, is opened.
        var changedKinds = new Dictionary<string, int>();
        var misfits = new List<string>();
        var reshaped = new Dictionary<string, (int Bit, long Size)>();
        var (setAside, sameProgress, firstFailingTheCheck) = (0, 0, int.MaxValue);
        var bits = BitsToFlip(good.Length * 8);
        Parallel.ForEach(bits, bit =>
        {
            var flipped = Flip(good, bit);
            if (Take(flipped) is not { } taken)
            {
                Interlocked.Increment(ref setAside);
                var read = Read(flipped);
                if (read is not null)
                    lock (changedKinds)
                        firstFailingTheCheck = Math.Min(firstFailingTheCheck, bit);
                if (Changes(original, read) is { Count: > 0 } changes)
                {
                    var keys = string.Join(',', changes);
                    lock (changedKinds)
                    {
                        if (!changedKinds.TryGetValue(keys, out var first) || bit < first)
                            changedKinds[keys] = bit;
                    }
                }
                return;
            }

            // A key whose name the flip changed would start its part of the farm afresh.
            foreach (var key in original.Keys.Except(taken.Keys))
                lock (misfits)
                    misfits.Add($"bit {bit}: \"{key}\" is gone");
            if (Progress(original) == Progress(taken))
                Interlocked.Increment(ref sameProgress);
            foreach (var key in original.Keys.Intersect(taken.Keys))
            {
                if (FarmSave.Check.Covers(key, original[key]!.GetType()) && !IsLike(taken[key], original[key]))
                    lock (misfits)
                        misfits.Add($"bit {bit}: \"{key}\" holds other kinds");
                foreach (var (change, size) in Reshapings(key, original[key], taken[key]))
                {
                    lock (reshaped)
                    {
                        // The biggest change of each, and of those the first, whichever thread sees it first.
                        var isBigger = !reshaped.TryGetValue(change, out var kept)
                            || (size, -bit).CompareTo((kept.Size, -kept.Bit)) > 0;
                        if (isBigger)
                            reshaped[change] = (bit, size);
                    }
                }
            }
        });
        Assert.Empty(misfits);
        // Reading tells nothing itself: the loader tells each file that it does not take in a warning.
        Assert.DoesNotContain(Logged, entry => entry.Kind >= LogKind.Warning);

        // Whatever was in the file, the farm opens from the backup as it was. Where no flip changed a kind, the first
        // that reads but fails the check stands for them all.
        Assert.True(changedKinds.Count > 0 || firstFailingTheCheck < int.MaxValue, "No flip reads and fails the check.");
        int[] backupBits = changedKinds.Count > 0 ? [.. changedKinds.Values.Order()] : [firstFailingTheCheck];
        var watch = Stopwatch.StartNew();
        // The good farm, and so the backup, shows what it shows after its journey; a changed farm may show other
        // things, so long as the child has something to do.
        Func<bool> seesTheFarm = name == "first harvest" ? LedToTheWarehouse : HasSomethingToDo;
        Open(good, good, seesTheFarm);
        Application.Shutdown();
        foreach (var bit in backupBits)
            OpensFromTheBackup(Flip(good, bit), good, seesTheFarm);

        // A file that passed opens as the farm that it holds, however its lists, choices and numbers were changed.
        Assert.NotEmpty(reshaped);
        var faults = reshaped.OrderBy(each => each.Value.Bit)
            .Select(each => (each.Key, Faults: OpensAsItIs(Flip(good, each.Value.Bit), HasSomethingToDo)))
            .Where(each => each.Faults is not null)
            .Select(each => $"{each.Key}: {each.Faults}").ToList();
        var flips = bits.Count;
        Console.WriteLine($"{name}: of {flips} flips of {good.Length * 8} bits, {setAside} were set aside, and one of "
            + $"each of the {changedKinds.Count} sets of keys whose kinds they changed opened from the backup; "
            + $"of the {flips - setAside} taken, {sameProgress} kept the progress, and of the values they changed "
            + $"{reshaped.Count} opened as they were, {faults.Count} with a fault or nothing to do; {watch.Elapsed}");
        Assert.True(faults.Count == 0, "Opened from a file that passed:\n" + string.Join('\n', faults));
    }

    private const string Place = ".farmobile";
    private const string SealDamage = "its sum is cut off or its mark is damaged";

    /// <summary>What the log told on this thread, while a test listens.</summary>
    [ThreadStatic]
    private static List<LogEntry>? heard;

    private static void Hear(LogEntry entry) => heard?.Add(entry);

    /// <summary>
    /// After the first harvest the guide circles the warehouse button; the row of needs waits for the lessons to end.
    /// </summary>
    private static bool LedToTheWarehouse() =>
        SceneObject.FindComponent<GuidePostEvent>()?.Get<Image>() is { CatchesTouches: true } circle
        && Vector2.Distance(circle.Transform.Position, FarmUIView.WarehouseButton.Position) < 10;

    /// <summary>
    /// What a child can do: press in a guide's circle, choose a vehicle in the row of bubbles, catch a thief, take
    /// the day's gift, or, with no guide running, drive about and open the warehouse and, once it is shown, the map.
    /// A guide that does none of these holds the child.
    /// </summary>
    internal static bool HasSomethingToDo()
    {
        var (guide, hud) = (Get<GuideModel>(), FarmUIView.Instance);
        var needs = SceneObject.FindComponent<RoleDemandView>();
        var isFree = !guide.IsGuiding && !Get<GoldCoinModel>().IsLevelUping
            && hud._warehouseButton.ActiveInHierarchy && guide.IsCanClickWarehouseButton
            && (hud._mapButton.ActiveInHierarchy && guide.IsCanClickMapButton || !guide.GuideData.IsShowMap);
        return SceneObject.FindComponent<GuidePostEvent>()?.Get<Image>() is { CatchesTouches: true }
            || needs is { IsShow: true }
            && needs.GetAllInChildren<DownEvent>().Exists(bubble => bubble.SceneObject.ActiveInHierarchy)
            || Get<ThiefModel>().HasThief || EveryDayReward._instance is { IsDue: true } || isFree;
    }

    private void OpensFromTheBackup(byte[] flipped, byte[] good, Func<bool> seesTheFarm)
    {
        Open(flipped, good, seesTheFarm);
        Assert.DoesNotContain(Logged, entry => entry.IsFault);
        ExpectLogged("not fit to play");

        Application.Shutdown();
        Assert.Equal(flipped, File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile.unreadable")));
        Assert.NotNull(Take(File.ReadAllBytes(Path.Combine(FilesFolder, ".farmobile.bak"))));
        File.Delete(Path.Combine(FilesFolder, ".farmobile.unreadable"));
    }

    /// <summary>The faults of a farm opened from a file that passed, or null when it opened well.</summary>
    private string? OpensAsItIs(byte[] flipped, Func<bool> seesTheFarm)
    {
        string? failure = null;
        try
        {
            Open(flipped, flipped, seesTheFarm);
            Application.Shutdown();
        }
        catch (Exception e)
        {
            failure = e.Message.Split('\n')[0];
        }

        var faults = Logged.Where(entry => entry.IsFault).Select(entry => entry.Message.Split('\n')[0]).ToList();
        if (failure != null)
            faults.Insert(0, failure);
        if (Logged.Count > 0)
            ExpectLogged("");
        return faults.Count > 0 ? string.Join(" / ", faults.Distinct()) : null;
    }

    /// <param name="seesTheFarm">What a child sees once the farm has opened.</param>
    private void Open(byte[] file, byte[] backup, Func<bool> seesTheFarm)
    {
        Restart();
        Directory.CreateDirectory(FilesFolder);
        File.WriteAllBytes(Path.Combine(FilesFolder, ".farmobile"), file);
        File.WriteAllBytes(Path.Combine(FilesFolder, ".farmobile.bak"), backup);
        GameContent.Register();
        StartUp();
        Scenes.Load(nameof(SceneName.FMBFarm));
        SecondsUntil(() => FarmUIView.Instance?.SceneObject.ActiveInHierarchy == true && seesTheFarm());
    }

    private byte[] GoodSave(string name) =>
        name == "top level" ? TopLevelSave() : FolderTest.Fixture($"{name.Replace(' ', '-')}.farmobile");

    /// <summary>The save as this build writes it, with its sum.</summary>
    private static byte[] Sealed(byte[] save)
    {
        var store = new MyBinaryDataStorage();
        store.SetDict(Read(save) ?? throw new InvalidDataException("The save cannot be read."));
        return store.GetBytes()!;
    }

    /// <summary>The save as an older build wrote it, without a sum.</summary>
    private static byte[] Unsealed(byte[] save)
    {
        if (!SaveSeal.HasSeal(save))
            return save;
        var content = Read(save) ?? throw new InvalidDataException("The save cannot be read.");
        content.Remove(MyBinaryDataStorage.SealedKey);
        return BinaryUtility.SerializeBinary(content)!;
    }

    /// <summary>What a child has earned: level, coins, lightning, stock, unlocks and lessons.</summary>
    private static string Progress(byte[] save) =>
        Progress(Take(save) ?? throw new InvalidDataException("The save fails its check."));

    /// <inheritdoc cref="Progress(byte[])"/>
    private static string Progress(Dictionary<string, object?> save) => string.Join('\n',
        new[] { GoldCoinModel.LevelKey, GoldCoinModel.CoinsKey, GoldCoinModel.LightningKey, ProductModel.StockKey,
            UnlockModel.Key, GuideModel.Key }
            .Select(key => JsonSerializer.Serialize(save.GetValueOrDefault(key), Fields)));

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

    /// <summary>
    /// What a flip changed in a value that kept its kind: the length of a list, a choice, a number that is no longer
    /// finite, or another number, each by where it is and with the size of the change.
    /// </summary>
    private static IEnumerable<(string Change, long Size)> Reshapings(string at, object? original, object? value)
    {
        if (original is null || value is null || original.GetType() != value.GetType())
            yield break;
        var type = value.GetType();
        if (value is bool)
        {
            if (!value.Equals(original))
                yield return ($"{at} as {value}", 0);
        }
        else if (value is string)
        {
            if (!value.Equals(original))
                yield return ($"{at} changed", 0);
        }
        else if (type.IsEnum)
        {
            if (!value.Equals(original))
                yield return ($"{at} as {value}", 0);
        }
        else if (value is float or double)
        {
            if (!double.IsFinite(Convert.ToDouble(value)))
                yield return ($"{at} as {value}", 0);
        }
        else if (type.IsPrimitive)
        {
            var (was, now) = (Convert.ToInt64(original), Convert.ToInt64(value));
            if (now != was)
                yield return ($"{at} changed", Math.Abs(now - was));
        }
        else if (value is IDictionary dictionary)
        {
            var originals = (IDictionary)original;
            if (dictionary.Count != originals.Count)
                yield return ($"{at} resized", Math.Abs(dictionary.Count - originals.Count));
            foreach (var key in originals.Keys)
            {
                if (dictionary.Contains(key))
                    foreach (var change in Reshapings($"{at}[{key}]", originals[key], dictionary[key]))
                        yield return change;
            }
        }
        else if (value is IEnumerable items)
        {
            var (now, was) = (items.Cast<object?>().ToList(), ((IEnumerable)original).Cast<object?>().ToList());
            if (now.Count != was.Count)
                yield return ($"{at} resized", Math.Abs(now.Count - was.Count));
            for (var index = 0; index < Math.Min(now.Count, was.Count); index++)
                foreach (var change in Reshapings($"{at}[]", was[index], now[index]))
                    yield return change;
        }
        else
        {
            const BindingFlags own =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            for (var level = type; level != null && level != typeof(object) && level != typeof(ValueType);
                 level = level.BaseType)
            {
                foreach (var field in level.GetFields(own))
                {
                    var (was, now) = (field.GetValue(original), field.GetValue(value));
                    foreach (var change in Reshapings($"{at}.{field.Name}", was, now))
                        yield return change;
                }
            }
        }
    }

    /// <summary>Every bit when asked for, else a fixed share of them, spread over the whole file.</summary>
    private static List<int> BitsToFlip(int count)
    {
        if (Environment.GetEnvironmentVariable(EveryBitVariable) == "1")
            return [.. Enumerable.Range(0, count)];
        var random = new Random(Seed);
        return [.. Enumerable.Range(0, count).Where(_ => random.Next(Share) == 0)];
    }

    private static byte[] Flip(byte[] bytes, int bit)
    {
        var flipped = bytes.ToArray();
        flipped[bit / 8] ^= (byte)(1 << (bit % 8));
        return flipped;
    }

    /// <summary>
    /// Whether a value and all that it holds are of the kinds in the unflipped save, whatever the values and however
    /// many.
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

    /// <summary>A farm and its backup as the store finds them, kept in memory.</summary>
    private sealed class FilesInMemory(Dictionary<string, byte[]> files) : AppSettingsPersistantProvider, IStoreFiles
    {
        public override string[] FilePaths => [Place];

        public byte[]? Read(string path) => files.GetValueOrDefault(path);

        public void Write(string path, byte[] bytes) => files[path] = bytes;

        protected override IStoreFiles FilesFor(string filePath) => this;
    }
}
