namespace Zentoro.Olvo;

/// <summary>Reads the file of the version 1 manifest.</summary>
public interface IAudioManifestLoader
{
    /// <summary>Null when it cannot be read.</summary>
    byte[]? Load(string path);
}

public class DefaultAudioManifestLoader : IAudioManifestLoader
{
    public virtual byte[]? Load(string path) => File.Exists(path) ? File.ReadAllBytes(path) : NotFound(path);

    protected static byte[]? NotFound(string path)
    {
        Log.Error($"在路径: {path}找不到audio manifest文件");
        return null;
    }
}

/// <summary>Can also read a file that lies inside an Android application package.</summary>
public sealed class AudioManifestLoaderInternal : DefaultAudioManifestLoader
{
    private static readonly string[] PackageMarkers = ["!/assets/", "!assets/"];

    public override byte[]? Load(string path)
    {
        Log.Info("AudioManifestLoaderInternal is running");
        path = path.Replace('\\', '/');
        return path.Split(PackageMarkers, 2, StringSplitOptions.None) is [_, var packaged]
            ? AndroidStreamingAssetSyncLoader.LoadFile(packaged) ?? NotFound(path)
            : base.Load(path);
    }
}
