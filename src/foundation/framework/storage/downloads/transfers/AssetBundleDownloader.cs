namespace Zentoro.Olvo;

/// <summary>
/// Downloads a list of files from one folder, a few at a time, and unpacks those that come compressed. A failed file
/// is not tried again. The main thread may read the state and the sizes at any time.
/// </summary>
public sealed class AssetBundleDownloader(
    string url, int concurrence_download_number = AssetBundleDownloader.CONCURRENCE_DOWNLOAD_NUMBER)
{
    public const int CONCURRENCE_DOWNLOAD_NUMBER = 3;

    private readonly List<HttpAsyDownload> downloads_ = [];

    // Taken inside a transfer's lock. So while it is held, no transfer but a brand-new one may be called.
    private readonly Lock lock_obj_ = new();
    private Action<AssetBundleDownloader, long>? _onNotify;
    private ResourcesManifest? digests;

    public string URL => url;

    public string Root { get; private set; } = "";

    public bool IsDone { get; private set; }

    public emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    /// <summary>In bytes, with what earlier transfers left.</summary>
    public long CompletedSize { get; private set; }

    public long TotalSize { get; private set; }

    public float Process => TotalSize > 0 ? (float)CompletedSize / TotalSize : 0;

    public List<string> ImcompleteDownloads { get; private set; } = [];

    public List<string> CompleteDownloads { get; } = [];

    public List<string> FailedDownloads { get; } = [];

    public bool Start(
        string root, string assetbundlename, ResourcesManifest? manifest,
        Action<AssetBundleDownloader, long>? onNotify = null) => Start(root, [assetbundlename], manifest, onNotify);

    /// <param name="assetbundles">Becomes the queue's own list, with file names in place of bundle names.</param>
    public bool Start(
        string root, List<string> assetbundles, ResourcesManifest? manifest,
        Action<AssetBundleDownloader, long>? onNotify = null)
    {
        var items = assetbundles.ConvertAll(name => manifest?.Find(name) is { } bundle
            ? ResourcesPackages.ItemFor(bundle)
            : new(name, Size: 0, IsCompress: false));
        Abort();
        if (manifest is null)
        {
            Log.Info("Error!!!");
            (ErrorCode, IsDone) = (emErrorCode.ParameterError, true);
            return false;
        }

        Log.Info($"AbundleDownloader{emErrorCode.None}");
        Begin(root, items, assetbundles, manifest, onNotify);
        Log.Info($"AbundleDownloader 开始{ErrorCode}");
        return true;
    }

    public bool Start(string root, List<AssetDownloadItem> items, Action<AssetBundleDownloader, long>? onNotify = null)
    {
        Abort();
        Begin(root, items, [], AssetBundleManager.Ins?.ResourcesManifest, onNotify);
        return true;
    }

    public void Abort()
    {
        HttpAsyDownload[] inFlight;
        lock (lock_obj_)
        {
            ImcompleteDownloads.Clear();
            inFlight = [.. downloads_];
            downloads_.Clear();
        }

        foreach (var download in inFlight)
            download.Abort();
    }

    public bool IsDownLoading(string file_name)
    {
        lock (lock_obj_)
            return downloads_.Exists(download => download.LocalName == file_name);
    }

    /// <summary>A new transfer, which counts as in flight; null when there is no room for one.</summary>
    public HttpAsyDownload? GetIdleDownload()
    {
        lock (lock_obj_)
        {
            if (downloads_.Count >= concurrence_download_number)
                return null;

            downloads_.Add(new(URL));
            return downloads_[^1];
        }
    }

    /// <returns>False when the file has to wait for room.</returns>
    public bool Download(string file_name)
    {
        lock (lock_obj_)
        {
            if (IsDownLoading(file_name))
                return true;
            if (GetIdleDownload() is not { } download)
                return false;

            download.ExpectedMd5 = DigestOf(file_name);
            download.Start(Root, file_name, OnProgress, OnError, OnBegin);
            return true;
        }
    }

    public void DownloadAll()
    {
        lock (lock_obj_)
        {
            // A transfer that fails at its start changes the list under this loop.
            foreach (var name in ImcompleteDownloads.ToArray())
            {
                if (ImcompleteDownloads.Contains(name) && !Download(name))
                    break;
            }
        }
    }

    public void UpdateState()
    {
        lock (lock_obj_)
        {
            // The code first: whoever sees the queue done reads it without the lock.
            if (FailedDownloads.Count > 0)
                ErrorCode = emErrorCode.DownloadFailed;
            IsDone = ImcompleteDownloads.Count == 0;
        }
    }

    /// <summary>Counts a file that has arrived as complete, or as failed if it does not unpack soundly.</summary>
    public void DownloadSucceed(string file_name)
    {
        lock (lock_obj_)
            Settle(file_name, isInstalled: !Compress.IsCompressFile(file_name) || Unpack(file_name));
    }

    private void Begin(
        string root, List<AssetDownloadItem> items, List<string> outstanding, ResourcesManifest? manifest,
        Action<AssetBundleDownloader, long>? onNotify)
    {
        lock (lock_obj_)
        {
            (Root, ImcompleteDownloads, digests, _onNotify) = (root, outstanding, manifest, onNotify);
            (IsDone, ErrorCode, CompletedSize, TotalSize) = (false, emErrorCode.None, 0, 0);
            outstanding.Clear();
            CompleteDownloads.Clear();
            FailedDownloads.Clear();
            foreach (var item in items.DistinctBy(item => (item.Name, item.IsCompress)))
            {
                outstanding.Add(item.IsCompress ? Compress.GetCompressFileName(item.Name) : item.Name);
                TotalSize += item.Size;
            }

            UpdateState();
            DownloadAll();
        }
    }

    private string? DigestOf(string fileName) =>
        digests?.Data.Records.FirstOrDefault(bundle => bundle.AssetBundleNameWithVersion == fileName)?.Md5;

    private bool Unpack(string packedName)
    {
        var name = Compress.GetDefaultFileName(packedName);
        var (packed, plain) = ($"{Root}/{packedName}", $"{Root}/{name}");

        // Taking the extension out of a harmless name can leave a "..".
        var isUnpacked = PathUtil.IsInside(Root, plain) && Compress.DecompressFileLZMA(
            packed, plain, decoded => HttpAsyDownload.IsSound(decoded, name, DigestOf(name)));
        Attempt.Succeeds(() => File.Delete(packed));
        return isUnpacked;
    }

    private void Settle(string name, bool isInstalled)
    {
        if (!isInstalled)
            Log.Info($"Assetbundle失败:{name}");
        ImcompleteDownloads.Remove(name);
        (isInstalled ? CompleteDownloads : FailedDownloads).Add(name);
    }

    private void OnBegin(long resumed)
    {
        lock (lock_obj_)
            CompletedSize += resumed;
    }

    private void OnProgress(HttpAsyDownload download, long count)
    {
        lock (lock_obj_)
        {
            CompletedSize += count;
            if (download.IsDone)
            {
                DownloadSucceed(download.LocalName);
                Release(download);
            }

            _onNotify?.Invoke(this, count);
        }
    }

    private void OnError(HttpAsyDownload download)
    {
        lock (lock_obj_)
        {
            Settle(download.LocalName, isInstalled: false);
            Release(download);
        }
    }

    private void Release(HttpAsyDownload download)
    {
        downloads_.Remove(download);
        download.ClearCallback();
        DownloadAll();
        UpdateState();
    }
}
