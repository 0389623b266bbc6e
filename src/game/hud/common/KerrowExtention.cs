namespace Zentoro.Farmobile;

/// <summary>The small motions that buttons and panels share.</summary>
public static class KerrowExtention
{
    private const float PulsePause = 2f;

    private static Tween? bounce;

    static KerrowExtention() => World.OnReset(() => (bounce, StartAction) = (null, null));

    /// <summary>A bounce is running. Asking the tween itself means that a killed bounce blocks nothing.</summary>
    public static bool State => bounce is { IsDone: false };

    /// <summary>Hears of every bounce as it starts.</summary>
    public static Action<Transform>? StartAction { get; set; }

    /// <summary>Bounces a button with a click and then acts, unless a bounce is running anywhere.</summary>
    public static void Play(
        Transform tf, Action? complete = null, Action? start = null, float scale = 1.4f, float time = 0.12f)
    {
        if (State)
            return;

        StartAction?.Invoke(tf);
        start?.Invoke();
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb00001, true);
        bounce = tf.TweenScale(tf.LocalScale * scale, time).WithLoops(2, LoopMode.Yoyo).OnComplete(() =>
        {
            bounce = null;
            complete?.Invoke();
        });
    }

    /// <summary>Swells a button twice, again and again, until its tweens are killed.</summary>
    public static void PlayButtonScaleEffect(Transform tf, float scale = 1.4f, float time = 0.2f, float delay = 0) => tf
        .TweenScale(tf.LocalScale * scale, time)
        .WithEase(Ease.Linear)
        .WithLoops(4, LoopMode.Yoyo)
        .WithDelay(delay)
        .OnComplete(() => PlayButtonScaleEffect(tf, scale, time, PulsePause));

    /// <summary>Shows a panel small, lets it overshoot and settles it at its own size.</summary>
    public static void PlayPanelScale(
        Transform tf, Action? callBack = null,
        float scale1 = 0.7f, float scale2 = 1.2f, float time1 = 0.2f, float time2 = 0.3f)
    {
        var ownScale = tf.LocalScale;
        tf.LocalScale = ownScale * scale1;
        tf.SetActive(true);
        tf.TweenScale(ownScale * scale2, time1).OnComplete(() => tf.TweenScale(ownScale, time2).OnComplete(callBack));
    }

    /// <summary>Restarts every particle system of an object and its descendants.</summary>
    public static void PlayAllParticals(Transform obj)
    {
        foreach (var particles in obj.GetAllInChildren<ParticleSystem>())
        {
            particles.Stop(withChildren: false);
            particles.Play(withChildren: false);
        }
    }

    // Arabic stays in reading order everywhere: the engine joins and orders its letters as it draws them.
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

/// <summary>The keys of the texts that are needed before any scene's text table is there.</summary>
public enum SwitchTextType
{
    家长中心 = 1,
    下载 = 2,
}
