namespace Zentoro.HarlTools;

/// <summary>The binary store with its dictionary laid open, for snapshots and for starting over.</summary>
public sealed class MyBinaryDataStorage : BinaryDataStorage
{
    public Dictionary<string, object?> GetDict() => _dataDict;

    public void SetDict(Dictionary<string, object?> dict) => _dataDict = dict;

    public byte[]? GetBytes() => Serialize();

    /// <summary>Empties the store without saving it.</summary>
    public void Clear() => _dataDict.Clear();
}
