/*
 * Answers HTTP requests for tests from the byte arrays in Files. The constructor starts the
 * listener and the loop in Accept, which gives each connection its own Serve task: Serve reads one
 * request, records it, waits if the path is held, lets Answer pick status and body, and closes.
 * Tests steer it from outside these tasks through the dictionaries, which are concurrent for that
 * reason.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zentoro.Tests;

/// <summary>All the download services on one loopback port, written on bare sockets so that it can misbehave.</summary>
public sealed class ContentServer : IDisposable
{
    public const string ListPath = "/apijson/3d/resourse_2_0.json";
    public const string AddressPath = "/api.php/v3/get_file_url";
    public const string Folder = "/bundles/";

    /// <summary>
    /// Port 0 lets the system choose a free one, known only after Start, so Url is set after it.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, TaskCompletionSource> held = [];

    public ContentServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Files[ListPath] = Encoding.UTF8.GetBytes($$"""{"data":[{"domian":["{{Url}}"]}]}""");
        Files[AddressPath] = Encoding.UTF8.GetBytes($$"""{"data":[{"url":"{{Folder}}"}]}""");
        Spawn(Accept);
    }

    /// <summary>
    /// Silence sends nothing and Stall half the body, and both keep the connection open.
    /// IgnoresRange sends the whole file with 200, and Unannounced leaves out Content-Length.
    /// </summary>
    public enum Fault { None, NotFound, ServerError, IgnoresRange, Silence, Stall, Unannounced }

    public string Url { get; }

    /// <summary>By path.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>By path.</summary>
    public ConcurrentDictionary<string, Fault> Faults { get; } = [];

    /// <summary>Where a request for a path is sent on to, by path.</summary>
    public ConcurrentDictionary<string, string> Moved { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Hangs up after so many bytes of every body.</summary>
    public int? CutAfter { get; set; }

    /// <summary>
    /// In whole seconds, as the header carries no fractions; with one, the date that a client
    /// echoes would be earlier than this and give no 304.
    /// </summary>
    public DateTimeOffset Modified { get; set; } = new(2025, 3, 4, 5, 6, 7, TimeSpan.Zero);

    /// <summary>The names asked for in the bundle folder, in order.</summary>
    public List<string> Fetched =>
        [.. Requests.Where(each => each.Path.StartsWith(Folder)).Select(each => each.Path[Folder.Length..])];

    /// <summary>Leaves requests for a path unanswered until it is released.</summary>
    public void Hold(string path) => held[path] = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// The entry stays behind completed, so later requests for the path pass at once. Hold must
    /// have come first.
    /// </summary>
    public void Release(string path) => held[path].TrySetResult();

    public void Dispose()
    {
        listener.Dispose();
        foreach (var wait in held.Values)
            wait.TrySetCanceled();
    }

    /// <summary>Runs work that ends in an exception when the client hangs up or the server stops.</summary>
    private static void Spawn(Func<Task> work) => Task.Run(work).ContinueWith(ended => ended.Exception);

    private static async Task<Request> Read(StreamReader reader)
    {
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers does not split in two, which ends the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(path, headers, new(body));
    }

    private async Task Accept()
    {
        while (await listener.AcceptTcpClientAsync() is var client)
            Spawn(() => Serve(client));
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.ASCII);
        var request = await Read(reader);
        Requests.Enqueue(request);
        // Comes after the request is recorded, so a test can see it arrive, and before the fault
        // is read, so the fault can still be changed.
        await (held.GetValueOrDefault(request.Path)?.Task ?? Task.CompletedTask);

        var fault = Faults.GetValueOrDefault(request.Path);
        if (fault != Fault.Silence)
        {
            var (status, body) = Answer(request, fault);
            var length = fault == Fault.Unannounced ? "" : $"Content-Length: {body.Length}\r\n";
            var moved = Moved.TryGetValue(request.Path, out var to) ? $"Location: {to}\r\n" : "";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} -\r\nConnection: close\r\nLast-Modified: {Modified:R}\r\n{moved}{length}\r\n"));
            // Content-Length still names the whole body, so with CutAfter at 10 a body of 100
            // bytes breaks off after 10 of the promised 100.
            var sent = fault == Fault.Stall ? body.Length / 2 : Math.Min(CutAfter ?? body.Length, body.Length);
            await stream.WriteAsync(body.AsMemory(0, sent));
        }

        // Until the other side gives up.
        if (fault is Fault.Silence or Fault.Stall)
            await reader.ReadToEndAsync();
    }

    /// <summary>
    /// The order decides between settings: a server error beats a move, a move beats a 404, and an
    /// unchanged file gives 304 before a range is looked at.
    /// </summary>
    private (int Status, byte[] Body) Answer(Request request, Fault fault)
    {
        if (fault == Fault.ServerError)
            return (500, []);
        if (Moved.ContainsKey(request.Path))
            return (302, []);
        if (fault == Fault.NotFound || !Files.TryGetValue(request.Path, out var file))
            return (404, []);
        if (request.Headers.TryGetValue("If-Modified-Since", out var date) && DateTimeOffset.Parse(date) >= Modified)
            return (304, []);
        return request.RangeStart is { } start && fault != Fault.IgnoresRange ? (206, file[start..]) : (200, file);
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, string Body)
    {
        /// <summary>
        /// Takes the open-ended form: "bytes=100-" loses its first six characters and the dash, and
        /// gives 100.
        /// </summary>
        public int? RangeStart =>
            Headers.TryGetValue("Range", out var range) ? int.Parse(range["bytes=".Length..^1]) : null;
    }
}
