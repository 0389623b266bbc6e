namespace Zentoro.HarlTools;

/// <summary>
/// The binary store with its dictionary laid open, for snapshots and for starting over. It numbers its writes, so that
/// loading can tell which of the places it writes to holds the newest save.
/// </summary>
public sealed class MyBinaryDataStorage(SaveCheck? check = null) : BinaryDataStorage
{
    /// <summary>The number of the write that made the file; older files lack it and count as 0.</summary>
    public const string WriteCountKey = "WriteCount";

    private readonly HashSet<string> uncoveredReads = [];
    private int writeCount;

    public Dictionary<string, object?> GetDict() => _dataDict;

    public void SetDict(Dictionary<string, object?> dict) => _dataDict = dict;

    public byte[]? GetBytes() => Serialize();

    /// <summary>Empties the store without saving it.</summary>
    public void Clear() => _dataDict.Clear();

    /// <summary>
    /// Reads every file and backup that the provider names, and takes the copy of the latest write among those that
    /// read and pass the check; on a tie, the earlier place. The others that fail are set aside by the next write, with
    /// the reason in the log. A save that cannot be written where it should be goes to a later place, so this is
    /// where the newest one may be.
    /// </summary>
    public override bool Load(AppSettingsPersistantProvider provider)
    {
        (Dictionary<string, object?> Content, int Count)? newest = null;
        foreach (var path in provider.FilePaths)
        {
            foreach (var fromBackUp in (ReadOnlySpan<bool>)[false, true])
            {
                if (provider.Load(path, fromBackUp) is not { } bytes)
                    continue;
                if (Take(bytes, out var problem) is not { } content)
                {
                    Log.Warning($"{(fromBackUp ? "The backup of " : "")}{path} is not fit to play: {problem}.");
                    provider.MarkUnreadable(path, fromBackUp);
                    continue;
                }

                var count = CountOf(content);
                if (newest is null || count > newest.Value.Count)
                    newest = (content, count);
            }
        }

        if (newest is not { } chosen)
            return false;
        (_dataDict, writeCount) = chosen;
        return true;
    }

    public override bool Save(AppSettingsPersistantProvider provider)
    {
        _dataDict[WriteCountKey] = ++writeCount;
        return base.Save(provider);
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
    public Dictionary<string, object?>? Take(byte[] bytes, out string? problem)
    {
        var content = bytes.Length > 0 ? BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(bytes) : null;
        problem = content is null ? "it cannot be read"
            : CountOf(content) < 0 ? $"\"{WriteCountKey}\" is not a count"
            : check?.Problem(content);
        return problem is null ? content : null;
    }

    private static int CountOf(Dictionary<string, object?> content) =>
        content.TryGetValue(WriteCountKey, out var count) ? count as int? ?? -1 : 0;
}
