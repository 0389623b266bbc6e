namespace Zentoro.Olvo;

/// <summary>The download servers and their keys, from "olvo.cfg". What is not set there is the empty text.</summary>
public static class DownloadSettings
{
    /// <summary>Serves the list of download domains.</summary>
    public static string ListServer => Read("download_list_server");

    /// <summary>Tells where a download's bundle folder lies.</summary>
    public static string ApplicationServer => Read("download_application_server");

    /// <summary>Names the standby domains.</summary>
    public static string DataServer => Read("download_data_server");

    public static string DefaultDomain => Read("download_default_domain");

    public static string AccessKey => Read("download_access_key");

    public static string SecretKey => Read("download_secret_key");

    private static string Read(string key) => OlvoCfg.App.Raw.GetValueOrDefault(key) ?? "";
}
