namespace Zentoro.Olvo;

/// <summary>
/// One resumable transfer of one file into a folder. The file gets its name only when it is whole and sound. The
/// callbacks come from worker threads, under the transfer's lock. Its talk with the server, which runs on worker
/// threads, is <c>HttpAsyDownload.Exchange.cs</c>, apart from what the main thread sees.
/// </summary>
/// <param name="isSingleUrl">The address is that of the file itself, and not of its folder.</param>
public sealed partial class HttpAsyDownload(string url, bool isSingleUrl = false)
{
    /// <summary>In milliseconds.</summary>
    public const int TIMEOUT_TIME = 300_000;

    private readonly Lock lock_obj_ = new();
    private Action<HttpAsyDownload, long>? notify_callback_;
    private Action<HttpAsyDownload>? error_callback_;
    private Run? running;

    static HttpAsyDownload() => World.OnReset(() => (SpecialEscape, CheckMd5) = (false, true));

    public enum emErrorCode { None, Cancel, NoResponse, DownloadError, TimeOut, Abort, Md5 }

    /// <summary>Escapes file names as the content servers want them, and rules out resuming.</summary>
    public static bool SpecialEscape { get; set; }

    public static bool CheckMd5 { get; set; } = true;

    public string URL { get; } = isSingleUrl || url.EndsWith('/') || url.EndsWith('\\') ? url : url + "/";

    public string Root { get; private set; } = "";

    public string LocalName { get; private set; } = "";

    public string? FullName => Root == "" || LocalName == "" ? null : $"{Root}/{LocalName}";

    public string DownloadUrl => isSingleUrl ? URL
        : SpecialEscape ? URL + Common.EscapeURL(LocalName)
        : URL + string.Join('/', LocalName.Split('/').Select(Uri.EscapeDataString));

    /// <summary>The digest that the file must have, if one is known.</summary>
    public string? ExpectedMd5 { get; set; }

    /// <summary>How long the server may stay silent, before its answer or in the middle of it.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMilliseconds(TIMEOUT_TIME);

    public bool IsDone { get; private set; }

    public emErrorCode ErrorCode { get; private set; }

    /// <summary>The whole file's size; below 1 until the server has announced one.</summary>
    public long Length { get; private set; }

    /// <summary>Received in this transfer, without a resumed part.</summary>
    public long CompletedLength { get; private set; }

    /// <param name="notify_callback">Hears of each piece, and of a piece of 0 bytes when the file is in place.</param>
    /// <param name="begin_callback">Hears how many bytes an earlier transfer left.</param>
    public void Start(
        string root, string local_file_name, Action<HttpAsyDownload, long>? notify_callback = null,
        Action<HttpAsyDownload>? error_callback = null, Action<long>? begin_callback = null)
    {
        lock (lock_obj_)
        {
            Abort();
            (Root, LocalName) = (root, local_file_name);
            (notify_callback_, error_callback_) = (notify_callback, error_callback);
            (IsDone, ErrorCode, Length, CompletedLength) = (false, emErrorCode.None, 0, 0);
            if (OpenContent() is not { } content)
                return;

            var run = running = new(content, Network.Client, DownloadUrl);
            begin_callback?.Invoke(content.LastTimeCompletedLength);
            _ = Task.Run(() => Transfer(run));
        }
    }

    /// <summary>The partial file is closed and resumable by the time this returns.</summary>
    public void Abort()
    {
        lock (lock_obj_)
        {
            if (running is null)
                IsDone = true;
            else
                OnFailed(emErrorCode.Abort);
        }
    }

    public void ClearCallback() => (notify_callback_, error_callback_) = (null, null);

    /// <summary>Whether a file that is to be installed under a name has the digest given for it.</summary>
    internal static bool IsSound(string file, string name, string? md5)
    {
        if (!CheckMd5 || string.IsNullOrEmpty(md5)
            || FileHelper.GetMd5(file).Equals(md5, StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        Log.Error($"{name}md5 不匹配，下载失败");
        return false;
    }

    private DownloadContent? OpenContent()
    {
        try
        {
            return FullName is { } file && PathUtil.IsInside(Root, file)
                ? new(file, is_new: false)
                : throw new IOException($"\"{LocalName}\" is not the name of a file inside the download folder.");
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            OnFailed(emErrorCode.DownloadError);
            return null;
        }
    }

    private void OnFinish(DownloadContent content)
    {
        if (!IsSound(content.TempFileFullName, LocalName, ExpectedMd5))
        {
            content.Discard();
            OnFailed(emErrorCode.Md5);
            return;
        }

        content.State = DownloadContent.emState.Completed;
        content.Close();
        running = null;
        Log.Info($"{LocalName} 下载完成");
        IsDone = true;
        notify_callback_?.Invoke(this, 0);
    }

    private void OnFailed(emErrorCode code)
    {
        if (running is { } run)
        {
            running = null;

            // Not inline: the waiting transfer would otherwise go on here, on the caller's thread and in its lock.
            _ = run.Stop.CancelAsync();
            run.Content.State = DownloadContent.emState.Failed;
            try
            {
                run.Content.Close();
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                Log.Warning($"{LocalName} cannot be kept for resuming: {failure.Message}");
            }
        }

        ErrorCode = code;
        Log.Info($"{LocalName} 下载失败,失败Code:{code}");
        IsDone = true;
        error_callback_?.Invoke(this);
    }

    /// <summary>What belongs to one start, so that the late work of an aborted one cannot touch the next.</summary>
    private sealed record Run(DownloadContent Content, HttpClient Client, string Url)
    {
        public CancellationTokenSource Stop { get; } = new();
    }
}
