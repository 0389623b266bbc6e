using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zentoro.Tests;

/// <summary>A hosted world whose every request, to whichever server, reaches a real one on loopback.</summary>
public abstract class AppServerTest : PointerTest
{
    private readonly HttpListener server = new();
    private readonly Uri address;

    protected AppServerTest()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            address = new($"http://{probe.LocalEndpoint}/");
        }

        server.Prefixes.Add(address.ToString());
        server.Start();

        // Closing the server ends it with an exception, which a later test's crash report must not come upon.
        Task.Run(Serve).ContinueWith(ended => ended.Exception);
        Network.Client = new HttpClient(new Detour(address));
    }

    /// <summary>By path. Any other path is not found, and a null reply never comes.</summary>
    protected ConcurrentDictionary<string, byte[]?> Replies { get; } = [];

    /// <summary>Each as its method, path, content type and body.</summary>
    protected ConcurrentQueue<string> Requests { get; } = [];

    public override void Dispose()
    {
        server.Close();
        base.Dispose();
    }

    protected void Reply(string path, string json) => Replies[path] = Encoding.UTF8.GetBytes(json);

    /// <summary>Waits with game time standing still, so that a slow machine runs into no time-out.</summary>
    protected static void Await(Func<bool> condition)
    {
        Time.Scale = 0;
        StepUntil(condition);
        Time.Scale = 1;
    }

    private async Task Serve()
    {
        while (server.IsListening)
        {
            var context = await server.GetContextAsync();
            var (request, path) = (context.Request, context.Request.Url!.AbsolutePath);
            string body = await new StreamReader(request.InputStream).ReadToEndAsync();
            Requests.Enqueue($"{request.HttpMethod} {path} {request.ContentType} {body}");
            if (Replies.TryGetValue(path, out var reply) && reply is null)
                continue;

            context.Response.StatusCode = (int)(reply is null ? HttpStatusCode.NotFound : HttpStatusCode.OK);
            context.Response.Close(reply ?? [], willBlock: false);
        }
    }

    private sealed class Detour(Uri target) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            request.RequestUri = new Uri(target, request.RequestUri!.PathAndQuery);
            return base.SendAsync(request, stop);
        }
    }
}
