using System.Text;

namespace Zentoro.Tests;

/// <summary>A hosted world whose every request, to whichever server, reaches a real one on loopback.</summary>
public abstract class AppServerTest : PointerTest
{
    protected AppServerTest() => Network.Route(new Detour(new(Server.Url)));

    protected ContentServer Server { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected void Reply(string path, string json) => Server.Files[path] = Encoding.UTF8.GetBytes(json);

    /// <summary>Waits with game time standing still, so that a slow machine runs into no time-out.</summary>
    protected static void Await(Func<bool> condition)
    {
        Time.Scale = 0;
        StepUntil(condition);
        Time.Scale = 1;
    }

    private sealed class Detour(Uri target) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            request.RequestUri = new Uri(target, request.RequestUri!.PathAndQuery);
            return base.SendAsync(request, stop);
        }
    }
}
