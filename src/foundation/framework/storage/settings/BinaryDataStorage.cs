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
        if (BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(bytes) is not { } loaded)
            return false;
        _dataDict = loaded;
        return true;
    }

    public override byte[]? Serialize() => BinaryUtility.SerializeBinary(_dataDict);
}
