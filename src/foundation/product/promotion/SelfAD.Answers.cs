/*
 * Settles an offer once the child has answered it. AcceptAD sends the child to the store or
 * straight into the target app and leaves the offer pending; when the app resumes, JudgeReturn
 * checks whether the install or update took place. RejectAD needs no such wait and ends the offer
 * at once. Both routes finish in EndAD, which updates the bans in _data, saves them and clears the
 * session. Without a session from ShowSelfAD, an answer changes nothing.
 */
using static Zentoro.Product.SelfADServiceProvider;

namespace Zentoro.Product;

// What follows from the child's answer to an offer.
public sealed partial class SelfAD
{
    private const string AcceptedEvent = "ZMT014";
    private const string LeavingLine = "SelfAD 接受推送--跳转程序：";
    /// <summary>
    /// Number of later starts a paused channel sits out: at 2, CountDown keeps it shut at the next
    /// two starts and opens it at the third.
    /// </summary>
    private const byte StartsToPause = 2;

    private SelfADOutputData? _session;

    /// <summary>The child has left for the store or the target app, and the outcome shows on coming back.</summary>
    private bool _acceptPending;

    public void AcceptAD(string[]? pars = null)
    {
        if (!IsAvailable)
            return;

        ULog.Info("SelfAD 接受推送0");
        if (_session is not { } offer)
            return;

        _acceptPending = true;
        if (offer.adType != SelfADType.Regular)
            OpenStore();
        else if (TargetAppInstalled())
            Launch(offer.moduleName);
        else
            EndAD(accept: true);
    }

    public void RejectAD(string[]? pars = null)
    {
        if (!IsAvailable)
            return;

        ULog.Info("SelfAD 取消推送0");
        if (_session is null)
            return;

        ULog.Info("SelfAD 取消推送1");
        EndAD(accept: false);
    }

    /// <summary>Withdraws the offer without recording anything.</summary>
    public void Cleanup() => (_session, _acceptPending) = (null, false);

    private static void OpenStore()
    {
        Analytics.StartTrackMap(AcceptedEvent, AppInfo.TargetAppKey ?? "", "跳转渠道");
        if (Device.IsAndroid)
            OpenProtocol.Invoke("apk/openOtherMarket", new { appKey = AppInfo.TargetAppKey });
        else
            ULog.Info(LeavingLine, AppInfo.TargetAppNumID);
    }

    private static void Launch(string? module)
    {
        string appKey = AppInfo.TargetAppKey ?? "";
        ULog.Info(LeavingLine, appKey);
        Analytics.StartTrackMap(AcceptedEvent, appKey, "打开");
        var launch = new SelfADLaunchData { fromAppKey = AppInfo.SelfAppKey, subPackageName = module };
        OpenProtocol.Invoke("groveo/launchAppWithParams", new { appKey, @params = ZTJson.Serialize(launch) });
    }

    /// <summary>
    /// Counts one more failure and reports true from the second on: with MAX_FAIL_TIMES at 2, the
    /// first call leaves 1 and returns false, the next leaves 2 and returns true. The count is not
    /// reset here.
    /// </summary>
    private static bool HasFailedTooOften(ref byte failures, string line)
    {
        ULog.Info(line);
        if (++failures < MAX_FAIL_TIMES)
            return false;

        ULog.Info("SelfAD停止推送2轮");
        return true;
    }

    private void JudgeReturn(SelfADOutputData offer)
    {
        ULog.Info("SelfAD接受返回判断开始");
        switch (offer.adType)
        {
            case SelfADType.Install when !TargetAppInstalled():
                if (HasFailedTooOften(ref _data.installFailTimes, "SelfAD安装失败"))
                    (_data.installChannelDisabled, _data.installChannelDisableTimes) = (true, StartsToPause);
                break;
            case SelfADType.Update when !TargetAppUpdateToDate():
                if (HasFailedTooOften(ref _data.updateFailTimes, "SelfAD更新失败"))
                    (_data.updateChannelDisabled, _data.updateChannelDisableTimes) = (true, StartsToPause);
                break;
        }

        EndAD(accept: true);
    }

    /// <summary>
    /// On a decline _session must still be set, as its type is read. The || stops early, so
    /// jumpFailTimes counts declined regular offers and nothing else.
    /// </summary>
    private void EndAD(bool accept)
    {
        // Only a declined regular offer may come again in this run, unless it is the second ever declined.
        if (accept || _session!.adType != SelfADType.Regular || ++_data.jumpFailTimes == MAX_FAIL_TIMES)
            _data.normalChannelDisabled = true;

        ULog.Info("SelfAD结束广告:normalChannel状态:", !_data.normalChannelDisabled);
        SaveData();
        Cleanup();
    }
}
