namespace Zentoro.Olvo;

/// <summary>A request with a time-out in game seconds, for a routine to yield. One of its callbacks ends it.</summary>
public sealed class BetterWWW : IWait
{
    private readonly UrlRequest www;
    private readonly Action<UrlRequest>? onComplete;
    private readonly Action<UrlRequest>? onFailed;
    private float timeout;
    private bool failed;
    private bool hasEnded;
    private int countedFrame = -1;

    public BetterWWW(string url, Action<UrlRequest>? onComplete, Action<UrlRequest>? onFailed, float timeout)
        : this(UrlRequest.Get(url.ToWWWUrl()), onComplete, onFailed, timeout)
    {
    }

    public BetterWWW(
        string url, IEnumerable<KeyValuePair<string, string>> form,
        Action<UrlRequest>? onComplete, Action<UrlRequest>? onFailed, float timeout)
        : this(UrlRequest.PostForm(url.ToWWWUrl(), form), onComplete, onFailed, timeout)
    {
    }

    public BetterWWW(
        string url, byte[] postBytes, Action<UrlRequest>? onComplete, Action<UrlRequest>? onFailed, float timeout)
        : this(url, postBytes, null, onComplete, onFailed, timeout)
    {
    }

    public BetterWWW(
        string url, byte[] postBytes, Dictionary<string, string>? postHeaders,
        Action<UrlRequest>? onComplete, Action<UrlRequest>? onFailed, float timeout)
        : this(UrlRequest.Post(url.ToWWWUrl(), postBytes, postHeaders), onComplete, onFailed, timeout)
    {
    }

    private BetterWWW(UrlRequest www, Action<UrlRequest>? onComplete, Action<UrlRequest>? onFailed, float timeout) =>
        (this.www, this.onComplete, this.onFailed, this.timeout) = (www, onComplete, onFailed, timeout);

    /// <summary>Asking is what runs the clock and the callbacks.</summary>
    public bool keepWaiting
    {
        get
        {
            if (hasEnded || countedFrame == Time.Frame)
                return !hasEnded;

            if (www.IsDone || failed)
            {
                End();
                return false;
            }

            countedFrame = Time.Frame;
            timeout -= Time.Delta;
            failed = timeout <= 0;
            return true;
        }
    }

    bool IWait.IsDone => !keepWaiting;

    private void End()
    {
        hasEnded = true;
        if (!failed && www.Error is null)
        {
            onComplete?.Invoke(www);
            return;
        }

        Log.Info(failed ? $"加载超时:{www.Url}" : $"{www.Url}\n{www.Error}");
        using (www)
            onFailed?.Invoke(www);
    }
}
