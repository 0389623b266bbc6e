namespace Zentoro.Olvo;

/// <summary>The store behind the settings and the save: its dictionary as one [MS-NRBF] stream.</summary>
public class BinaryDataStorage : DictionaryBasedDataStorageProvider
{
    public BinaryDataStorage()
    {
    }

    public BinaryDataStorage(AppSettingsPersistantProvider provider) : base(provider)
    {
    }

    public override bool Deserialize(byte[] bytes)
    {
        if (Deserialize(bytes, out var damage))
            return true;
        Log.Warning($"The stored settings cannot be read: {damage}.");
        return false;
    }

    /// <inheritdoc/>
    /// <remarks>Damage in the bytes is told as it is, with no exception: the file is all that is wrong.</remarks>
    protected override bool Deserialize(byte[] bytes, out string? damage)
    {
        if (BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(bytes, bytes.Length, out _, out damage)
            is not { } loaded)
            return false;
        _dataDict = loaded;
        return true;
    }

    public override byte[]? Serialize() => BinaryUtility.SerializeBinary(_dataDict);
}
