namespace Zentoro.Product;

/// <summary>Puts the device's state and an advert's fields into the labels by which statistics are grouped.</summary>
public static class UmengStringHelper
{
    internal const string Wifi = "WIFI";
    internal const string JumpChannel = "跳转渠道";
    internal const string DefaultPicture = "默认图";

    private const string MobileData = "数据网络";
    private const string KidsChart = "儿童榜";
    private const string AllAges = "通龄";

    public static string internetStateValue => BasicEntry.Ins.InternetReachability() switch
    {
        Reachability.None => "无网络",
        Reachability.MobileData => MobileData,
        Reachability.LocalNetwork => Wifi,
        _ => "",
    };

    public static string isiOSForKids => Kids ?? "教育榜";

    public static string AOO5orNormal =>
        BasicEntry.Ins.IsChannelInternational() && OlvoCfg.App.IsFamilyCategory() ? "非家庭专区" : "家庭专区";

    // Each of these is a label where it applies and null elsewhere, so that they chain in order of precedence.
    internal static string? Kids => OlvoCfg.App.IsForKids() ? KidsChart : null;
    internal static string? Jump => isTurnChannel() ? JumpChannel : null;
    private static string? OnMobileData => internetStateValue == MobileData ? MobileData : null;
    private static string? OffWifi => internetStateValue == Wifi ? null : internetStateValue;

    private static string Language => BasicEntry.Ins.GetLanguage();

    private static string UnknownLanguage => $"语言缩写为{Language}未转换为中文";

    public static string GetAdAgeString(string? age)
    {
        switch (age)
        {
            case "0":
                return AllAges;
            case "1" or "2" or "3" or "4" or "5":
                return $"{int.Parse(age) - 1}-{age}岁";
            case "6" or "7":
                return "5+岁";
            default:
                Log.Error($"年龄参数有误：{age}");
                return $"年龄参数为:{age}";
        }
    }

    public static string GetYearsOld(string? age)
    {
        Log.Info($"age=={age}");
        return age switch
        {
            " " => "未设置",
            [>= '0' and <= '7'] => $"{age}周岁",
            "8" or "9" or "10" => "8+周岁",
            _ => "",
        };
    }

    public static string OpenType(int openType) =>
        openType switch { 1 => "推荐APK", 2 => "外链", 3 => "视频", 4 => "音频", 5 => "H5", _ => "" };

    public static string GetOpenTypeString(int openType) =>
        openType switch { 0 => "不操作", 1 => "直接下载", 2 => "打开网页", _ => "" };

    public static string GetAdTypeByID(int id) => id switch { 1 => "开屏", 4 => "左下角", _ => "" };

    public static string GetDataKidsOffWifi() => OnMobileData ?? Kids ?? internetStateValue;

    public static string GetLocalDataOrKids() => OnMobileData ?? Kids ?? "";

    /// <summary>Whether this store wants other apps fetched through its own pages.</summary>
    public static bool isTurnChannel() => BasicEntry.Ins.Channel()
        is ZentoChannel.A002 or ZentoChannel.A004 or ZentoChannel.A005 or ZentoChannel.A016 or ZentoChannel.A022
        or ZentoChannel.A023 or ZentoChannel.A023_SDK or ZentoChannel.A030;

    public static string TurnToString() => Jump ?? "无跳转渠道";

    public static string GetAgeDeafultPicStartUp(string? AdMediaType, string? MediaAge, bool isDeafultPic)
    {
        Log.Info($"AdMediaType=={AdMediaType}   MediaAge=={MediaAge}");
        return AdMediaType switch
        {
            ZentoAdMediaType.ALL_AGE => AllAges,
            ZentoAdMediaType.ONE_AGE => GetAdAgeString(MediaAge),
            ZentoAdMediaType.INDEPENDENT => "独立开屏",
            _ => isDeafultPic ? DefaultPicture : "-1",
        };
    }

    public static string GetTurnDataKidsInternetAge(ZentoAdvertismentData? data) =>
        Jump ?? Kids ?? OffWifi ?? (data is null ? DefaultPicture : AgeGroupOf(data));

    public static string GetByString_TurnDataKidsInternetAge(ZentoAdvertismentData? data, string? age)
    {
        Log.Info($"data= {data}");
        Log.Info($"age== {age}");
        return Jump ?? Kids ?? OffWifi ?? StatedAgeGroupOf(data)
            ?? (string.IsNullOrEmpty(age) ? DefaultPicture : GetAdAgeString(age));
    }

    public static string Get_Left_kidsDeafultYearsAD(ZentoAdvertismentData? data) =>
        Kids ?? (data?.AdType == AdKind.AD ? AdKind.AD : StatedAgeGroupOf(data) ?? DefaultPicture);

    public static string LanguageSwitch() => Language switch
    {
        "ar" => "阿拉伯语",
        "zh" => "简体",
        "zht" => "繁体",
        "en" => "英语",
        "ja" => "日语",
        "ko" => "韩语",
        "ru" => "俄语",
        "fr" => "法语",
        "es" => "西班牙语",
        "vi" => "越南语",
        "pt" => "葡萄牙语",
        "th" => "泰语",
        "in" => "印尼语",
        "de" => "德语",
        "ind" => "印度语",
        _ => UnknownLanguage,
    };

    public static string GetLanguageGroup()
    {
        Log.Info($"语言{Language}");
        return Language switch
        {
            "zht" or "en" or "ja" or "fr" => "繁体_英语_日语_法语",
            "ru" or "ko" or "ar" or "pt" => "俄语_韩语_阿语_葡语",
            "es" or "vi" or "hi" or "in" => "西语_越南语_印度语_印尼语",
            "th" or "zh" => "泰语_简体",
            _ => UnknownLanguage,
        };
    }

    /// <summary>What a tap on an advert for that app would do.</summary>
    public static string GetActiveType(string appkey) =>
        Jump ?? (NativeEntry.Ins.IsAppInstalled(appkey) ? "打开" : ZentoAndroid.ExistsApk(appkey) ? "安装" : "下载");

    internal static string AgeGroupOf(ZentoAdvertismentData data) =>
        data.MediaType == ZentoAdMediaType.ALL_AGE ? AllAges : GetAdAgeString(data.MediaAge);

    private static string? StatedAgeGroupOf(ZentoAdvertismentData? data) =>
        data is { MediaType: ZentoAdMediaType.ALL_AGE } or { MediaAge.Length: > 0 } ? AgeGroupOf(data) : null;
}
