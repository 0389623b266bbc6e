namespace Zentoro.Engine;

public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>What the game is told about the network, and the one way that its requests take.</summary>
public static class Network
{
    private static HttpClient? client;
    private static DelegatingHandler? front;

    static Network() => World.OnReset(() =>
    {
        (Reachability, ConnectionsPerServer) = (Reachability.LocalNetwork, int.MaxValue);
        (client, front) = (null, null);
    });

    /// <summary>
    /// Nothing is probed: everything that the game needs is on this computer, so it always counts as on Wi-Fi,
    /// unless a test says otherwise.
    /// </summary>
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Counts only if it is set before the first request.</summary>
    public static int ConnectionsPerServer { get; set; } = int.MaxValue;

    /// <summary>
    /// Made at the first request. Every connection that it opens goes through <see cref="LoopbackOnly"/>, so a request
    /// to anywhere but this computer is refused, whatever the address, its redirections or its name resolve to.
    /// </summary>
    public static HttpClient Client => client ??= Made();

    /// <summary>
    /// Puts a test's handler in front of the guarded connection: one that answers by itself, or that sends every
    /// request on to a server of the test's own. What it passes on still meets the guard. A reset undoes it.
    /// </summary>
    public static void Route(DelegatingHandler handler) => (front, client) = (handler, null);

    // The one client of the game: the ban on making one is lifted here alone.
#pragma warning disable RS0030
    private static HttpClient Made()
    {
        HttpMessageHandler connection = new SocketsHttpHandler
        {
            MaxConnectionsPerServer = ConnectionsPerServer,

            // A proxy would carry a request to loopback on to anywhere.
            UseProxy = false,
            ConnectCallback = LoopbackOnly.Connect,
        };
        if (front is not null)
            front.InnerHandler = connection;
        return new(front ?? connection) { Timeout = Timeout.InfiniteTimeSpan };
    }
#pragma warning restore RS0030
}
