using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>The addresses of the download services, and the signing of requests to them.</summary>
public static class ZentoroSigner
{
    public const string AccessKeyName = "accessKey";
    public const string SecretKeyName = "secretKey";

    /// <summary>The folder of the packages' icons.</summary>
    public const string CommonMidUrl = "Public/E3Dfile/farmobile/AssetBundle/Android/";

    private const string DomainKey = "h03本地存储的域名";

    /// <summary>Tells this signing scheme from any that follows it.</summary>
    private const string SchemeDate = "2025-06-01";

    private static readonly Dictionary<string, string> PlatformForm = new() { ["platform"] = "2" };

    static ZentoroSigner() => World.OnReset(() => jsonData = null);

    public static string getDomainUrl => DownloadSettings.ApplicationServer + "/api.php/v3/rs";

    public static string getResRealUrl => DownloadSettings.ApplicationServer + "/api.php/v3/get_file_url";

    public static string getStandbyDomainUrl => DownloadSettings.DataServer + "/api.php/UserNet/bakDomain/flag/1";

    public static string getDomainJsonUrl => DownloadSettings.ListServer + "/apijson/3d/resourse_2_0.json";

    /// <summary>The download domain in use, which is remembered from one start to the next.</summary>
    public static string NowStandbyDomainUrl
    {
        get => AppSettings.Current.GetString(DomainKey, DownloadSettings.DefaultDomain);
        set => AppSettings.Current.SetValue(DomainKey, value);
    }

    /// <summary>The list of domains, once the domain manager has one.</summary>
    public static DomainJsonData? jsonData { get; set; }

    /// <summary>
    /// Signs a path. The signature is the HMAC-SHA256 of the scheme's date, the expiry and the escaped path, a line
    /// each, then a dot and the path, both in base64url: the service learns from it alone what is asked for.
    /// </summary>
    /// <returns>The service's address with the three values as its query.</returns>
    public static string Encrypt(
        string resourcePath, out string accessKey, out ulong expires, out string signature, int seconds)
    {
        accessKey = KeyValueList.GetValue(AccessKeyName);
        expires = (ulong)(Time.Calendar.GetUtcNow().ToUnixTimeSeconds() + seconds);
        var seal = HMACSHA256.HashData(
            Encoding.UTF8.GetBytes(KeyValueList.GetValue(SecretKeyName)),
            Encoding.UTF8.GetBytes($"{SchemeDate}\n{expires}\n{Uri.EscapeDataString(resourcePath)}"));
        var path = Encoding.UTF8.GetBytes(resourcePath);
        signature = $"{Base64Url.EncodeToString(seal)}.{Base64Url.EncodeToString(path)}";
        return $"{getResRealUrl}?AccessKey={Uri.EscapeDataString(accessKey)}&Expires={expires}&Signature={signature}";
    }

    /// <summary>Asks where a path lies on the download domains, with a signature that is good for so long.</summary>
    public static UrlRequest CreateWWW(string resourcePath, int seconds)
    {
        Encrypt(resourcePath, out var accessKey, out var expires, out var signature, seconds);
        return UrlRequest.PostForm(
            getResRealUrl, [new("AccessKey", accessKey), new("Expires", $"{expires}"), new("Signature", signature)]);
    }

    /// <summary>Asks the same and waits for the answer: empty when refused. Throws when there is none.</summary>
    public static string GetTrueUrl(string resourcePath, int seconds)
    {
        using var request = CreateWWW(resourcePath, seconds);
        request.BlockUntilDone();
        if (request.StatusCode == 0)
        {
            Log.Error($"资源地址解析出错 {request.Error}");
            throw new HttpRequestException(request.Error);
        }

        if (request.StatusCode != (int)HttpStatusCode.OK)
            return "";

        var url = ServiceAnswer.Text(request.Text, "url");
        if (url == "")
            Log.Error("资源地址解析出错：JSONNode解析出错");
        return url;
    }

    public static UrlRequest GetDomainUrl() => UrlRequest.PostForm(getDomainUrl, PlatformForm);

    public static UrlRequest GetStandbyDomainUrl() => UrlRequest.PostForm(getStandbyDomainUrl, PlatformForm);
}
