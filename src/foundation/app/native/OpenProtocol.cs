namespace Zentoro.Product;

/// <summary>Requests to the host that carry JSON: "zentoro://" + path + "?" + argument. None ever throws.</summary>
public static class OpenProtocol
{
    private const string Scheme = "zentoro://";
    private const int Success = 1;

    public static bool Invoke(string? url, object? argument = null) => Invoke(url, argument, out _);

    /// <summary>The reply's data; null when it has none or the request failed.</summary>
    public static ZTJsonObject? InvokeDirectly(string? url, object? argument = null) =>
        Invoke(url, argument, out var data) ? data : null;

    public static bool Invoke(string? url, object? argument, out ZTJsonObject? data)
    {
        data = null;
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("url is empty");
            return false;
        }

        string request = url.StartsWith(Scheme, StringComparison.Ordinal) ? url : Scheme + url;
        if (argument != null && !Attempt.Succeeds(() => request += $"?{ZTJson.Serialize(argument)}"))
        {
            Log.Error("序列化json失败");
            return false;
        }

        string? answer = Attempt.OrDefault(() => ZentoAndroid.OpenProtocol(request));
        LogExchange(request, answer);
        if (string.IsNullOrEmpty(answer))
        {
            Log.Error("应用层openprotocol接口返回有误！");
            return false;
        }

        if (Parse(answer)?.To<OpenProtocolReturnData>() is not { Status: Success } reply)
            return false;

        data = Parse(reply.Data);
        return true;
    }

    private static ZTJsonObject? Parse(string? json) => Attempt.OrDefault(() => ZTJson.Deserialize(json));

    private static void LogExchange(string request, string? answer)
    {
        // The keychain holds the child's name and birthday, which have no place in a log.
        string path = request.Split('?', 2)[0];
        bool isPrivate = path.EndsWith("KeyChain", StringComparison.Ordinal);
        Log.Info(isPrivate ? path : request);
        if (!isPrivate)
            Log.Info(answer ?? "");
    }
}

/// <summary>The host's reply to an <see cref="OpenProtocol"/> request.</summary>
public sealed class OpenProtocolReturnData
{
    public int Status;
    public string? Message;

    /// <summary>The result, itself as JSON text.</summary>
    public string? Data;
}
