namespace Zentoro.Olvo;

/// <summary>Reads a file of the application package without waiting a frame.</summary>
public static class AndroidStreamingAssetSyncLoader
{
    private const string PackageMarker = "!assets/";

    private static readonly HostClass platformSystemClass = new(HostNames.PlatformSystem);

    /// <summary>The file's bytes, from the package or else its expansion file; null when there are none.</summary>
    public static byte[]? LoadFile(string path)
    {
        path = path.Split(PackageMarker, 2)[^1];
        Log.Info($"AndroidStreamingAssetSyncLoader At: {path}");
        try
        {
            byte[] bytes = Read("readFromAssets", path);
            Log.Info($"platformSystemClass{platformSystemClass}assetsreadFromAssets{bytes.Length}");
            if (bytes.Length == 0)
            {
                bytes = Read("readForApkExpansion", $"assets/{path}");
                Log.Info($"readForApkExpansion{bytes.Length}");
            }

            return bytes.Length > 0 ? bytes : null;
        }
        catch (Exception)
        {
            Log.Error("加载assets资源的时候 LoadFile Error");
            Log.Info("LoadFile is null");
            return null;
        }
    }

    private static byte[] Read(string method, string path) =>
        platformSystemClass.Call<byte[]>(method, path) ?? throw new IOException($"{method} gave no answer.");
}
