using System.Text;

namespace Zentoro.Product;

public sealed record ZTServerDataExchangeFailInfo(int status, string? info);

/// <summary>
/// One JSON request to the app server, under way once made. Yield it from a routine: the callbacks run as it is
/// polled, and a failure is never thrown.
/// </summary>
public sealed class ZTServerDataExchange : IWait
{
    /// <summary>No connection, or no reply that can be used.</summary>
    public const int Unusable = 999;

    public const int TimedOut = 408;

    private const int Success = 1;

    // No server stands behind this build, and names under ".invalid" never resolve.
    private const string ProductionServer = "https://app.zentoro.invalid";
    private const string BetaServer = "https://beta.zentoro.invalid";

    private static readonly Dictionary<string, string> Headers = new() { ["Content-Type"] = "application/json" };

    private readonly string url;
    private readonly Action<List<ZTJsonObject>>? onSuccess;
    private readonly Action<ZTServerDataExchangeFailInfo>? onFail;
    private UrlRequest? req;
    private float timeout;

    public ZTServerDataExchange(
        string apiUrl, string? json, Action<List<ZTJsonObject>>? onSuccess,
        Action<ZTServerDataExchangeFailInfo>? onFailed, bool? beta = null, float timeout = 0)
        : this(beta is null ? ServerBaseUrl : GetServerBaseUrl(beta.Value), apiUrl, json, onSuccess, onFailed, timeout)
    {
    }

    /// <param name="timeout">Seconds of game time; 0 waits for ever.</param>
    public ZTServerDataExchange(
        string baseUrl, string apiUrl, string? json, Action<List<ZTJsonObject>>? onSuccess,
        Action<ZTServerDataExchangeFailInfo>? onFailed, float timeout = 0)
    {
        (this.onSuccess, onFail, this.timeout) = (onSuccess, onFailed, timeout);
        url = PathUtil.Build(baseUrl, apiUrl.StartsWith('/') ? apiUrl[1..] : apiUrl);
        ULog.Info("请求zt服务器：", url, "发送内容", json);
        req = UrlRequest.Post(url, Encoding.UTF8.GetBytes(json ?? ""), Headers);
    }

    public static string ServerBaseUrl => GetServerBaseUrl(BasicEntry.Ins.IsDebugBuild());

    /// <summary>To be asked once a step.</summary>
    public bool keepWaiting
    {
        get
        {
            if (req is { IsDone: true } answered)
            {
                req = null;
                Conclude(answered);
            }
            else if (req is not null && timeout > 0 && (timeout -= Time.Delta) <= 0)
            {
                Abort();
                OnFail(TimedOut, $"请求超时:{url}");
            }

            return req is not null;
        }
    }

    bool IWait.IsDone => !keepWaiting;

    public static string GetServerBaseUrl(bool beta) => beta ? BetaServer : ProductionServer;

    /// <summary>The server's number for this kind of device and store.</summary>
    public static int GetPlatformNumber() =>
        Device.IsIOS || Device.IsEditor ? 1 : BasicEntry.Ins.Channel() == ZentoChannel.A005 ? 3 : 2;

    /// <summary>Neither callback will be called.</summary>
    public void Abort()
    {
        req?.Abort();
        req = null;
    }

    private void Conclude(UrlRequest answered)
    {
        if (answered.Error is not null)
        {
            OnFail(Unusable, $"无法连接:{url}");
            return;
        }

        ULog.Info(answered.Text);
        if (Attempt.OrDefault(() => ZTJson.Deserialize(answered.Text))?.AsDictionary() is { } reply)
            Handle(reply);
        else
            OnFail(Unusable, "服务器返回了一个非json数据");
    }

    private void Handle(Dictionary<string, ZTJsonObject> reply)
    {
        int status = int.TryParse(reply.GetValueOrDefault("status")?.AsString(), out int given) ? given : Unusable;
        string info = reply.GetValueOrDefault("info")?.AsString() ?? "无法获取状态及信息";
        if (status != Success)
            OnFail(status, info);
        else if (reply.GetValueOrDefault("data")?.AsList() is { } records)
            onSuccess?.Invoke(records);
        else if (reply.ContainsKey("data"))
            OnFail(Unusable, info);
    }

    private void OnFail(int status, string info)
    {
        ULog.Error($"status: {status}\ninfo: {info}\nurl: {url}");
        onFail?.Invoke(new(status, info));
    }
}
