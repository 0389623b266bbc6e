namespace Zentoro.Product;

public static class SelfADServerDataType
{
    public const string UPDATE = "1";
    public const string REGULAR = "2";
    public const string MODULE = "3";
}

/// <summary>One promotion as the server describes it. Its times are Unix seconds.</summary>
public sealed class SelfADServerData
{
    public string? logo;
    public uint starttime;

    /// <summary>One of <see cref="SelfADServerDataType"/>.</summary>
    public string? type;

    public uint endtime;
    public string? version, update_time, child_code, app_name;
    public SelfADServerAudio[]? audio;
}

public sealed class SelfADServerAudio
{
    public string? url, content, name;
}
