namespace Zentoro.Product;

public enum SelfADType { Regular, Install, Update }

/// <summary>An offer, as it is handed to the screen that shows it.</summary>
public sealed class SelfADOutputData
{
    public SelfADType adType;
    public string? icon = "";
    public SelfADOutputDataAudio[]? audio = [];
    public string? moduleName = "";

    /// <summary>The server gave no material, so the screen has to use its own.</summary>
    [ZTJsonIgnore]
    public bool IsDefault => icon == "" && audio.IsNullOrEmpty();

    public static SelfADOutputData From(SelfADServerData serverData) => new()
    {
        icon = serverData.logo,
        moduleName = serverData.child_code,
        audio = Array.ConvertAll(
            serverData.audio ?? [], sound => new SelfADOutputDataAudio { content = sound?.content, url = sound?.url }),
    };
}

public sealed class SelfADOutputDataAudio
{
    public string? content, url;
}
