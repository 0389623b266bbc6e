using System.Collections;

namespace Zentoro.Olvo;

/// <summary>Fetches an address or a file, either at once or as a routine. With a form, it is posted.</summary>
public static class ResLoader
{
    public static UrlRequest DownloadSync(string path, IEnumerable<KeyValuePair<string, string>>? form = null)
    {
        var request = Request(path, form);
        request.BlockUntilDone();
        return request;
    }

    public static void Download(
        Behaviour component, string path, Action<UrlRequest>? onComplete,
        IEnumerable<KeyValuePair<string, string>>? form = null, Action<float>? onProgress = null,
        Action? onFailed = null) =>
        component.StartRoutine(DownloadRoutine(Request(path, form), onComplete, onProgress, onFailed));

    public static IEnumerator DownloadRoutine(
        UrlRequest request, Action<UrlRequest>? onComplete, Action<float>? onProgress = null, Action? onFailed = null)
    {
        while (!request.IsDone)
        {
            onProgress?.Invoke(request.Progress);
            yield return null;
        }

        if (request.Error is null)
            onComplete?.Invoke(request);
        else
            onFailed?.Invoke();
    }

    /// <summary>Holds up the whole game until the request is done, and then yields it.</summary>
    public static IEnumerator DownloadEnumerator(UrlRequest request)
    {
        request.BlockUntilDone();
        yield return request;
    }

    private static UrlRequest Request(string path, IEnumerable<KeyValuePair<string, string>>? form) =>
        form is null ? UrlRequest.Get(path.ToWWWUrl()) : UrlRequest.PostForm(path.ToWWWUrl(), form);
}
