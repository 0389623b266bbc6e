using System.Net;

namespace Zentoro.Olvo;

/// <summary>Finds the first address of a list that answers, on a thread of its own.</summary>
public sealed class URLVerifier(List<string>? url_group)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private Thread? thread_;

    public bool IsDone { get; private set; }

    /// <summary>Null unless one was found.</summary>
    public string? URL { get; private set; }

    /// <summary>Whether the address itself answers with 200. A redirection does not count.</summary>
    public static bool Verify(string url)
    {
        try
        {
            // A server that does not answer is given up on by the computer's clock: how long a connection takes is
            // the world's time, not the game's.
#pragma warning disable RS0030
            using var patience = new CancellationTokenSource(Patience);
#pragma warning restore RS0030
            var address = new Uri(url);
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            request.Headers.ConnectionClose = true;
            using var answer = Network.Client.Send(request, patience.Token);

            // The client follows a redirection, and then answers for the address that it ended at.
            return answer.StatusCode == HttpStatusCode.OK && answer.RequestMessage?.RequestUri == address;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public void Start()
    {
        lock (gate)
        {
            if (thread_ is not null)
                return;

            (URL, IsDone) = (null, url_group is null or []);
            if (IsDone)
                return;

            thread_ = new(Search) { IsBackground = true };
            thread_.Start();
        }
    }

    /// <summary>The worker is disowned: it stops after the request in hand, and its finding is dropped.</summary>
    public void Abort()
    {
        lock (gate)
            (thread_, URL, IsDone) = (null, null, true);
    }

    private bool IsWanted()
    {
        lock (gate)
            return thread_ == Thread.CurrentThread;
    }

    private void Search()
    {
        var found = url_group!.TakeWhile(_ => IsWanted()).FirstOrDefault(Verify);
        lock (gate)
        {
            if (IsWanted())
                (thread_, URL, IsDone) = (null, found, true);
        }
    }
}
