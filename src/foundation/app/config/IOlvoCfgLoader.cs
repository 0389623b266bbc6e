using System.Text;

namespace Zentoro.Olvo;

/// <summary>Fetches the text of the configuration file, or null.</summary>
public interface IOlvoCfgLoader
{
    string? Load();
}

/// <summary>Reads the configuration from the built-in resources.</summary>
public sealed class DefaultOlvoCfgLoader : IOlvoCfgLoader
{
    public string? Load() => Resources.TryLoad<TextAsset>(OlvoCfg.BUILD_EXPORT_PATH)?.Text;
}

/// <summary>Reads the configuration from the application package, through the host.</summary>
public sealed class OlvoCfgLoaderInternal : IOlvoCfgLoader
{
    public string? Load()
    {
        // Without a host there is no package to read from.
        if (!Device.IsAndroid)
            return new DefaultOlvoCfgLoader().Load();

        if (AndroidStreamingAssetSyncLoader.LoadFile(OlvoCfg.BUILD_EXPORT_PATH) is not { } bytes)
        {
            Log.Error("无法读取olvo.cfg");
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
