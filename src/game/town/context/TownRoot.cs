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

    protected override void OnOverlay()
    {
        if (!BasicEntry.Ins.IsDebugBuild())
            return;

        var town = TownMediator.Instance;
        if (DebugButtons.Draw(0, "一键完成订单"))
            town.FinishAllOrder();
        if (DebugButtons.Draw(1, "车胎耐力设为0"))
            town.TruckModel.SetTyreEndurance(0);
        if (DebugButtons.Draw(2, "油量设为0"))
            town.TruckModel.SetOilEndurance(0);
        if (DebugButtons.Draw(3, "需要清洗车"))
            town.TruckModel.SetDirty(true);
    }
}
