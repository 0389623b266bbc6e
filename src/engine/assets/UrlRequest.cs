using System.Text;

namespace Zentoro.Engine;

/// <summary>
/// Fetches a "file://", "http://" or "https://" address. It is under way once made, and a routine can yield it.
/// It never throws: a failure leaves an <see cref="Error"/>. A file is read at once, so that runs are repeatable.
/// </summary>
public sealed class UrlRequest : IWait, IDisposable
{
    private const string FileScheme = "file://";
    private const int ChunkSize = 16 * 1024;

    private readonly CancellationTokenSource abort = new();
    private readonly Dictionary<string, string> responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly Task transfer;

    private UrlRequest(string url, HttpContent? body, IReadOnlyDictionary<string, string>? headers)
    {
        Url = url;
        var client = url.StartsWith(FileScheme, StringComparison.Ordinal) ? null : Network.Client;
        transfer = client is null ? Transfer(ReadFile) : Task.Run(() => Transfer(() => Send(client, body, headers)));
    }

    public string Url { get; }

    /// <summary>Set from another thread, so it may be waited for without stepping the world.</summary>
    public bool IsDone => transfer.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Null unless the request failed, was aborted, or was answered with an error status.</summary>
    public string? Error { get; private set; }

    /// <summary>0 until a server has answered.</summary>
    public int StatusCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static UrlRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null) =>
        new(url, null, headers);

    /// <summary>Posts the bytes. Their type goes among the headers, as "Content-Type".</summary>
    public static UrlRequest Post(string url, byte[]? body, IReadOnlyDictionary<string, string>? headers = null) =>
        new(url, new ByteArrayContent(body ?? []), headers);

    public static UrlRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(url, new FormUrlEncodedContent(fields), null);

    /// <summary>Null until it is done, and when the answer has no such header.</summary>
    public string? ResponseHeader(string name) => IsDone ? responseHeaders.GetValueOrDefault(name) : null;

    public void BlockUntilDone() => transfer.Wait();

    public void Abort() => abort.Cancel();

    public void Dispose() => Abort();

    private async Task Transfer(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }

        Progress = 1f;
    }

    private Task ReadFile()
    {
        Bytes = File.ReadAllBytes(Url[FileScheme.Length..]);
        return Task.CompletedTask;
    }

    private async Task Send(HttpClient client, HttpContent? body, IReadOnlyDictionary<string, string>? headers)
    {
        if (Network.Reachability == Reachability.None)
            throw new HttpRequestException("There is no network.");

        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Url);
        request.Content = body;
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                body?.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort.Token);
        StatusCode = (int)response.StatusCode;
        foreach (var (name, values) in response.Headers)
            responseHeaders[name] = string.Join(", ", values);
        foreach (var (name, values) in response.Content.Headers)
            responseHeaders[name] = string.Join(", ", values);

        Bytes = await Receive(response.Content);
        response.EnsureSuccessStatusCode();
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(abort.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, abort.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (content.Headers.ContentLength is { } total and > 0)
                Progress = (float)received.Length / total;
        }

        return received.ToArray();
    }
}
