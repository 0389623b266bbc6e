namespace Zentoro.Tests;

/// <summary>
/// The game's one client reaches the tests' server on loopback and nothing else, however a request gets there. Each
/// refused address would lead to that same server if it were let through, so the server sees whether it was.
/// </summary>
public sealed class NetworkTests : WorldTest
{
    private const string Note = "/note";

    // Not loopback, though a connection to it ends on this computer.
    private const string Unspecified = "0.0.0.0";

    private readonly ContentServer server = new();

    public NetworkTests() => server.Files[Note] = "hello"u8.ToArray();

    private int Port => new Uri(server.Url).Port;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("localhost")]
    public void TheServerOnLoopbackIsReached(string host)
    {
        var request = Fetch($"http://{host}:{Port}{Note}");
        Assert.Equal((null, "hello"), (request.Error, request.Text));
    }

    [Fact]
    public void AnAddressBeyondLoopbackIsRefused()
    {
        ExpectRefused(Fetch($"http://{Unspecified}:{Port}{Note}"), Unspecified);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void ANameOtherThanLocalhostIsRefusedUnresolved() =>
        ExpectRefused(Fetch("https://app.zentoro.invalid/"), "app.zentoro.invalid");

    [Fact]
    public void ARedirectionBeyondLoopbackIsRefused()
    {
        server.Moved["/moved"] = $"http://{Unspecified}:{Port}{Note}";
        ExpectRefused(Fetch(server.Url + "/moved"), Unspecified);
        Assert.Equal(["/moved"], server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void AHandlerInFrontOfTheClientCannotSendARequestPastTheGuard()
    {
        Network.Route(new Detour($"http://{Unspecified}:{Port}"));
        ExpectRefused(Fetch(server.Url + Note), Unspecified);
        Assert.Empty(server.Requests);
    }

    private static UrlRequest Fetch(string url)
    {
        var request = UrlRequest.Get(url);
        request.BlockUntilDone();
        return request;
    }

    private void ExpectRefused(UrlRequest request, string host)
    {
        Assert.Contains("Refused", request.Error);
        ExpectLogged($"\"{host}\" is not this computer");
    }

    private sealed class Detour(string target) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            request.RequestUri = new Uri(new Uri(target), request.RequestUri!.PathAndQuery);
            return base.SendAsync(request, stop);
        }
    }
}
