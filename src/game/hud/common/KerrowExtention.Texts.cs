namespace Zentoro.Farmobile;

/// <summary>The keys of the texts that are needed before any scene's text table is there.</summary>
public enum SwitchTextType
{
    家长中心 = 1,
    下载 = 2,
}

// Arabic stays in reading order everywhere: the engine joins and orders its letters as it draws them.
public static partial class KerrowExtention
{
    /// <summary>The order of the entries in every list that has one text a language.</summary>
    private static readonly string[] Languages =
        ["zh", "en", "zht", "ja", "fr", "ru", "ko", "ar", "pt", "es", "vi", "in", "th"];

    private static readonly string[] MobileDataNotice =
    [
        "即将使用数据网络下载",
        "About to start downloading using the data network",
        "即將使用資料網路下載",
        "まもなくデータネットワークを利用してダウンロードを始めます",
        "Le téléchargement à l'aide du réseau de données va bientôt commencer",
        "Скоро начнется загрузка с использованием сети данных",
        "데이터 네트워크를 이용해 다운로드를 시작합니다",
        "بصدد البدء في التنزيل باستخدام شبكة البيانات",
        "Estamos prestes a começar o download usando a rede de dados",
        "Se está por iniciar la descarga usando la red de datos",
        "Sắp bắt đầu tải xuống sử dụng mạng dữ liệu",
        "Tentang cara memulai mengunduh menggunakan jaringan data",
        "กำลังจะเริ่มดาวน์โหลดโดยใช้เครือข่ายข้อมูล",
    ];

    /// <summary>A built-in text, or the empty text if there is none in that language.</summary>
    public static string ChangeText(SwitchTextType tpye, string? language) =>
        tpye == SwitchTextType.下载 ? InLanguage(MobileDataNotice, language) ?? "" : "";

    /// <summary>A text of the scene's table, or the empty text if there is none in that language.</summary>
    public static string LanguageChange(ContentType type, string? language) =>
        TestDownload.InstanceOrNull?.asset.TextOf(type, language) ?? "";

    /// <summary>The empty text if there is none in that language.</summary>
    public static string TextOf(this LanguageConfig table, ContentType type, string? language) =>
        table.List.Find(row => row.type == type) is { } row ? InLanguage(row.Cost, language) ?? "" : "";

    /// <returns>None for a language outside the list, or one that a short list has no entry for.</returns>
    internal static string? InLanguage(IReadOnlyList<string> texts, string? language) =>
        Array.IndexOf(Languages, language) is >= 0 and var column && column < texts.Count ? texts[column] : null;
}
