namespace Zentoro.Product;

/// <summary>One of the host's adverts. The field names are the keys of its JSON.</summary>
public sealed class ZentoAdvertismentData
{
    public string? adID, adType, appLink, appKey, appName, ident, iconPath, localApkPath, localImagePath, mediaAge;
    public string? mediaType, openType, showNum, updateTime, vertiserId, tag, adId, adKey, folderPath;

    /// <summary>Newer hosts send "adId", older ones "adID".</summary>
    public string? AdID => string.IsNullOrEmpty(adId) ? adID : adId;

    /// <summary>
    /// The icon if there is one, or else the picture. A default advert's picture is packaged with the game.
    /// </summary>
    public string? LocalImagePath =>
        !string.IsNullOrEmpty(iconPath) ? iconPath
        : adType == AdKind.DEFAULTAD ? $"{Application.AssetsPath}/{localImagePath}"
        : localImagePath;

    public string? AdType => adType;
    public string? MediaType => mediaType;
    public string? AppLink => appLink;
    public string? AppKey => appKey;
    public string? AppName => appName;
    public string? Ident => ident;
    public string? IconPath => iconPath;
    public string? LocalApkPath => localApkPath;
    public string? MediaAge => mediaAge;
    public string? OpenType => openType;
    public string? ShowNum => showNum;
    public string? UpdateTime => updateTime;
    public string? VertiserId => vertiserId;
    public string? Tag => tag;
    public string? AdKey => adKey;
    public string? FolderPath => folderPath;
}

public sealed class ZentoAdvertismentDataArrayWrapper : NativeDataList<ZentoAdvertismentData>;
