namespace Zentoro.Engine;

public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>What the game is told about the network, and the way that its requests take.</summary>
public static class Network
{
    private static HttpClient? client;

    static Network() => World.OnReset(
        () => (Reachability, ConnectionsPerServer, client) = (Reachability.LocalNetwork, int.MaxValue, null));

    /// <summary>
    /// Nothing is probed: everything that the game needs is on this computer, so it always counts as on Wi-Fi,
    /// unless a test says otherwise.
    /// </summary>
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Counts only if it is set before the first request.</summary>
    public static int ConnectionsPerServer { get; set; } = int.MaxValue;

    /// <summary>Made at the first request. A test assigns one with a handler that stands in for the servers.</summary>
    public static HttpClient Client
    {
        get => client ??= new(new SocketsHttpHandler { MaxConnectionsPerServer = ConnectionsPerServer })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        set => client = value;
    }
}
