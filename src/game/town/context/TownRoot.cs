namespace Zentoro.Farmobile;

/// <summary>
/// The root of the town scene. It wakes first, and makes the context that all else in town relies on.
/// </summary>
public sealed class TownRoot : ContextRoot
{
    public const string ObjectName = "TownRoot";

    /// <summary>The town's page in the statistics.</summary>
    public const string Page = "Farmobile-小镇";

    private const string Music = AudioKeys.Sound.BASE_PATH + "h03fmbbgm02";

    protected override void OnWake()
    {
        GlobalData.JF_BackState = 0;
        GlobalData.JF_QDCZ = GlobalData.JF_WCDD = GlobalData.JF_DJTX = true;
        EventCollect.Sends("FMEV070");
        EventCollectLogic.AnalyticsEnter("小镇");
        DataManager.FileName = FarmBaseContext.SaveName;
        EventCollect.PagePath(Page);
        SoundManager.Instance.PlayMusic(Music, AudioPlayMode.IgnoreFromAny, true);
        _ = new TownContext(this);
    }
}
