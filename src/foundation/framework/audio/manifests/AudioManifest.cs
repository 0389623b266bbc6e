namespace Zentoro.Olvo;

/// <summary>The version 1 manifest, as its JSON file has it.</summary>
public sealed class AudioManifest
{
    public AudioABConfigData[] dataList = [];

    /// <summary>The code name that the file belongs to.</summary>
    public string? prefix;

    /// <summary>The folder that holds the file; set on loading.</summary>
    public string? baseUrl;

    /// <summary>Gives every group the file's code name.</summary>
    public void Optimize()
    {
        foreach (var group in dataList)
            group.prefix = prefix;
    }
}

/// <summary>What the bundle name of a key stands for: one bundle file, or one for each language.</summary>
public sealed class AudioABConfigData
{
    public string? baseUrl;
    public string? prefix;
    public string? name;
    public bool isLocalizedData;
    public AudioABConfigSubData[] subDataList = [];

    public AudioABConfigSubData? GetSubDataByKey(string? key) => Array.Find(subDataList, bundle => bundle.key == key);
}

/// <summary>One bundle file.</summary>
public sealed class AudioABConfigSubData
{
    /// <summary>The language that it serves.</summary>
    public string? key;

    public string? audioBasePath;

    /// <summary>Its path below the platform's folder.</summary>
    public string assetBundleUrl = "";
}
