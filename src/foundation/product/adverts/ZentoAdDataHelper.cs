namespace Zentoro.Product;

/// <summary>Chooses among the host's adverts.</summary>
public static class ZentoAdDataHelper
{
    private static readonly (string Name, Predicate<ZentoAdvertismentData?> Matches)[] StartUpRules =
    [
        ("ad", advert => advert?.adType == AdKind.AD),
        ("INDEPENDENT", advert => advert?.mediaType == ZentoAdMediaType.INDEPENDENT),
        ("ALL_AGE", advert => advert?.mediaType == ZentoAdMediaType.ALL_AGE),
        ("ONE_AGE", advert => advert?.mediaType == ZentoAdMediaType.ONE_AGE),
    ];

    /// <summary>The advert for the start-up picture, as an array of one; that one is null when none fits.</summary>
    public static ZentoAdvertismentData?[]? StartUpData(ZentoAdvertismentData?[]? tempData)
    {
        if (tempData == null)
        {
            Log.Error("StartUpData null ");
            return null;
        }

        foreach (var (name, matches) in StartUpRules)
        {
            if (Array.Find(tempData, matches) is not { } chosen)
                continue;

            Log.Info($"StartUpData {name} ");
            return [chosen];
        }

        Log.Info("data error");
        return [null];
    }

    /// <summary>A paid advert alone if there is one; otherwise our own, those for all ages first.</summary>
    public static List<ZentoAdvertismentData> SortZTData(ZentoAdvertismentData[] data)
    {
        if (Array.Find(data, advert => advert.adType == AdKind.AD) is { } paid)
            return [paid];

        var own = data.Where(advert => advert.adType == AdKind.SELFAD).ToLookup(advert => advert.mediaType);
        return [.. own[ZentoAdMediaType.ALL_AGE], .. own[ZentoAdMediaType.ONE_AGE]];
    }
}
