namespace Zentoro.Olvo;

/// <summary>Downloads one file from a folder's address, and counts its bytes.</summary>
public sealed class FileDownloader(string url, string root, string file_name)
{
    private HttpAsyDownload? download_;
    private Action<FileDownloader, long>? _notifyCallback;

    public string URL { get; private set; } = url;

    public string RootPath { get; private set; } = root;

    public string FileName { get; private set; } = file_name;

    public bool IsDone { get; private set; }

    public HttpAsyDownload.emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != HttpAsyDownload.emErrorCode.None;

    /// <summary>Received in this run.</summary>
    public long CompletedSize { get; private set; }

    /// <summary>Present, with what an earlier run left.</summary>
    public long CompletedSizeTotal { get; private set; }

    /// <summary>Below 1 unless the server has announced it.</summary>
    public long TotalSize { get; private set; }

    public void Reset(string url, string root, string file_name)
    {
        (URL, RootPath, FileName) = (url, root, file_name);
        Clear();
    }

    /// <param name="notifyCallback">Hears of each piece, on a worker thread.</param>
    public void Start(Action<FileDownloader, long>? notifyCallback = null)
    {
        Abort();
        Clear();
        _notifyCallback = notifyCallback;
        Download(FileName);
    }

    public bool Download(string file_name)
    {
        download_ = new(URL);
        download_.Start(RootPath, file_name, OnProgress, OnError, resumed => CompletedSizeTotal = resumed);
        return true;
    }

    public void UpdateState()
    {
        if (TotalSize > 0 && download_ is not null)
            IsDone = download_.IsDone;
    }

    public void Abort() => download_?.Abort();

    private void Clear() => (IsDone, ErrorCode, CompletedSize, CompletedSizeTotal, TotalSize) = (false, 0, 0, 0, 0);

    private void OnProgress(HttpAsyDownload download, long count)
    {
        (CompletedSize, TotalSize) = (download.CompletedLength, download.Length);
        CompletedSizeTotal += count;
        _notifyCallback?.Invoke(this, count);
        IsDone = download.IsDone;
    }

    private void OnError(HttpAsyDownload download) => (ErrorCode, IsDone) = (download.ErrorCode, true);
}
