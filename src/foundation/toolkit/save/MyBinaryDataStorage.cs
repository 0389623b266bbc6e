using System.Text;

namespace Zentoro.HarlTools;

/// <summary>
/// The binary store with its dictionary laid open, for snapshots and for starting over. It numbers its writes, so that
/// loading can tell which of the places it writes to holds the newest save.
/// </summary>
public sealed class MyBinaryDataStorage(SaveCheck? check = null) : BinaryDataStorage
{
    /// <summary>The number of the write that made the file; older files lack it and count as 0.</summary>
    public const string WriteCountKey = "WriteCount";

    /// <summary>
    /// Says that a seal follows the records, so that a file cut just before its seal is not taken as an older build's.
    /// </summary>
    public const string SealedKey = "Sealed";

    /// <summary>
    /// <see cref="SealedKey"/> as the records hold it, after its length. No older build wrote it, nor does any of the
    /// game's values or members hold the word.
    /// </summary>
    private static readonly byte[] SealedName = [(byte)SealedKey.Length, .. Encoding.UTF8.GetBytes(SealedKey)];

    private readonly HashSet<string> uncoveredReads = [];

    /// <summary>The copy that loaded had to be mended, and so differs from every file.</summary>
    public bool WasMended { get; private set; }
    private int writeCount;

    public Dictionary<string, object?> GetDict() => _dataDict;

    public void SetDict(Dictionary<string, object?> dict) => _dataDict = dict;

    public byte[]? GetBytes() => Serialize();

    /// <summary>Empties the store without saving it.</summary>
    public void Clear() => _dataDict.Clear();

    /// <summary>
    /// Reads every file and backup that the provider names, and takes the copy of the latest write among those that
    /// read and pass the check; on a tie, the earlier place, unless only the later one needed no mending. The others
    /// that fail are set aside by the next write, and so is the one taken if it was mended, each with the reason in
    /// the log. A save that cannot be written where it should be goes to a later place, so this is where the newest
    /// one may be.
    /// </summary>
    public override bool Load(AppSettingsPersistantProvider provider)
    {
        Copy? newest = null;
        var unfit = new List<string>();
        var mended = new List<Copy>();
        foreach (var path in provider.FilePaths)
        {
            foreach (var fromBackUp in (ReadOnlySpan<bool>)[false, true])
            {
                if (provider.Load(path, fromBackUp) is not { } bytes)
                    continue;
                var place = AppSettingsPersistantProvider.PathOf(path, fromBackUp);
                if (Take(bytes, out var problem, out var repairs) is not { } content)
                {
                    unfit.Add($"{place} is not fit to play: {problem}.");
                    provider.MarkUnreadable(path, fromBackUp);
                    continue;
                }

                var copy = new Copy(content, CountOf(content), path, fromBackUp, repairs);
                if (repairs.Count > 0)
                    mended.Add(copy);
                if (newest is null || copy.IsBetterThan(newest))
                    newest = copy;
            }
        }

        // Told as a warning, which the parent finds in the log, with what the farm opens from instead.
        var instead = newest is null ? "The game starts afresh" : $"The game opens {newest.Place}";
        foreach (var line in unfit)
            Log.Warning($"{line} It is kept, to be set aside. {instead}.");
        // A copy that needed mending is kept as it was, and never becomes the backup.
        foreach (var copy in mended)
        {
            var opens = copy == newest ? "The game opens it mended" : instead;
            Log.Warning(
                $"{copy.Name} needed mending: {string.Join("; ", copy.Repairs)}. {opens}, and keeps the file as it was.");
            provider.MarkMended(copy.Path, copy.FromBackUp);
        }
        if (newest is not { } chosen)
            return false;
        WasMended = chosen.Repairs.Count > 0;
        (_dataDict, writeCount) = (chosen.Content, chosen.Count);
        return true;
    }

    public override bool Save(AppSettingsPersistantProvider provider)
    {
        // A count at its limit stays there: past it, the file would hold a negative count and be refused.
        writeCount = Counts.Add(writeCount, 1);
        _dataDict[WriteCountKey] = writeCount;
        return base.Save(provider);
    }

    /// <summary>The records, and after them the seal by which a damaged copy is known.</summary>
    public override byte[]? Serialize()
    {
        _dataDict[SealedKey] = true;
        return base.Serialize() is { } records ? SaveSeal.Seal(records) : null;
    }

    /// <inheritdoc/>
    /// <remarks>A read that the check does not cover is an error, so that no key of the game goes unchecked.</remarks>
    public override T? GetObject<T>(string key, T? defaultValue = default) where T : default
    {
        if (check != null && !check.Covers(key, typeof(T)) && uncoveredReads.Add(key))
            Log.Error($"The save's check does not know \"{key}\", which is read as a {typeof(T).Name}.");
        return base.GetObject(key, defaultValue);
    }

    /// <summary>The dictionary in the bytes, when it is there and fit to play; otherwise null and the reason.</summary>
    public Dictionary<string, object?>? Take(byte[] bytes, out string? problem) => Take(bytes, out problem, out _);

    /// <inheritdoc cref="Take(byte[], out string?)"/>
    /// <param name="repairs">What the check mended in the dictionary that it gives.</param>
    public Dictionary<string, object?>? Take(byte[] bytes, out string? problem, out List<string> repairs)
    {
        repairs = [];
        var content = Read(bytes, out problem);
        problem ??= CountOf(content!) < 0 ? $"\"{WriteCountKey}\" is not a count" : check?.Problem(content!, repairs);
        return problem is null ? content : null;
    }

    /// <summary>
    /// The dictionary in the bytes, or null and why not. A sealed file is read only once its sum matches, and one whose
    /// dictionary says that it is sealed is known by the key's bytes before anything is read, should its seal be cut
    /// off or its mark damaged. One of an older build has no seal, and its records must end where the file does.
    /// </summary>
    private static Dictionary<string, object?>? Read(byte[] bytes, out string? problem)
    {
        var isSealed = SaveSeal.HasSeal(bytes);
        problem = isSealed ? SaveSeal.Holds(bytes) ? null : "its sum does not match what it holds"
            : bytes.AsSpan().IndexOf(SealedName) >= 0 ? "its sum is cut off or its mark is damaged"
            : null;
        if (problem is not null)
            return null;

        var length = isSealed ? bytes.Length - SaveSeal.Length : bytes.Length;
        var (end, damage) = (-1L, "it is empty");
        var content = length > 0
            ? BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(bytes, length, out end, out damage)
            : null;
        problem = content is null ? $"it cannot be read: {damage}"
            : end != length ? $"it goes on for {length - end} bytes after its end"
            : !isSealed && content.ContainsKey(SealedKey) ? "its sum is cut off"
            : null;
        return problem is null ? content : null;
    }

    private sealed record Copy(
        Dictionary<string, object?> Content, int Count, string Path, bool FromBackUp, List<string> Repairs)
    {
        public string Name => AppSettingsPersistantProvider.PathOf(Path, FromBackUp);

        public string Place => FromBackUp ? $"from the backup {Name}" : $"from {Path}";

        public bool IsBetterThan(Copy other) =>
            Count > other.Count || Count == other.Count && Repairs.Count == 0 && other.Repairs.Count > 0;
    }

    private static int CountOf(Dictionary<string, object?> content) =>
        content.TryGetValue(WriteCountKey, out var count) ? count as int? ?? -1 : 0;
}
