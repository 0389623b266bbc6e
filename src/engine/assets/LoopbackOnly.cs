using System.Net;
using System.Net.Sockets;

namespace Zentoro.Engine;

/// <summary>
/// Opens the connections of <see cref="Network.Client"/>, and only to this computer: the game talks to no server, and
/// only the tests' own stand on loopback. Anything else is refused and logged as an error, which fails a test, a
/// journey or a check. A name is looked up only if it is "localhost", so that not even a lookup leaves the computer.
/// </summary>
public static class LoopbackOnly
{
    private const string Localhost = "localhost";

    public static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken stop)
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        var addresses = await Addresses(host, stop);
        if (addresses is [] || !Array.TrueForAll(addresses, IPAddress.IsLoopback))
        {
            var refusal = $"Refused a request to {context.InitialRequestMessage.RequestUri}: "
                + $"\"{host}\" is not this computer, and nothing leaves it.";
            Log.Error(refusal);
            throw new HttpRequestException(HttpRequestError.ConnectionError, refusal);
        }

        // The one socket of the game, opened only once every address has been seen to be this computer's.
#pragma warning disable RS0030
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // To the addresses that were checked, not to what the name might resolve to a moment later.
            await socket.ConnectAsync(addresses, port, stop);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
#pragma warning restore RS0030
    }

    /// <summary>None for a name that is not this computer's own.</summary>
    private static async Task<IPAddress[]> Addresses(string host, CancellationToken stop)
    {
        if (IPAddress.TryParse(host, out var address))
            return [address];

        // The one name that is looked up, and it never leaves the computer.
#pragma warning disable RS0030
        return host.Equals(Localhost, StringComparison.OrdinalIgnoreCase)
            ? await Dns.GetHostAddressesAsync(host, stop)
            : [];
#pragma warning restore RS0030
    }
}
