using System.Collections;
using Zentoro.Farmobile;

namespace Zentoro.GameDownload;

/// <summary>
/// Downloads one content package by the game's rules for network and space. It lives beside the
/// <see cref="GameDownloadManager"/>, which decides when it runs. Disabled, it stands for content that is built in.
/// </summary>
public class GamePackageDownload : PackageDownloader
{
    private const float FailedWaitSeconds = 2;

    public GameType GameType;

    /// <summary>The first is downloaded and is the package's key; all must be there for it to count.</summary>
    public List<string> PackageName = [];

    public float SizeMB;
    public float SizeMBIOS;

    private float _waitTime;

    public string Key => PackageName[0];

    /// <summary>It is in the player's queue.</summary>
    public bool IsDowningByPlayer { get; set; }

    /// <summary>A run has just ended, and requests are turned down for a moment.</summary>
    public bool IsNeedFailedWait { get; private set; }

    /// <summary>The network that the run started on; none while there is no run.</summary>
    public Reachability StartReachability { get; private set; }

    /// <summary>A parent has already agreed to the coming run.</summary>
    public bool IsShowedVerification { get; set; }

    private static GameDownloadManager Manager =>
        GameDownloadManager.Ins ?? throw new MissingContentException("download manager beside", "a package");

    private static Reachability Reachability => Utility.internetReachability;

    public bool IsDownSuccessBefore() => !Enabled || DownloadSuccessfullyBefore(PackageName);

    public bool IsCanDown() => CanStart;

    /// <summary>From 0 to 1.</summary>
    public float GetPercent() =>
        MathF.Abs(CurrentStateTotalValue) < 0.1f ? 0 : CurrentStateCompleteValue / CurrentStateTotalValue;

    /// <summary>The player's request. How it ends is told to the callbacks of <see cref="SetAction"/>.</summary>
    public void Download(DownLoadPriority priority = DownLoadPriority.普通下载)
    {
        if (IsNeedFailedWait)
        {
            FailAtEndOfFrame(emErrorCode.NotReachable);
            return;
        }

        if (IsDowningByPlayer)
            return;

        if (!Manager.CheckSpaceCanDownload())
        {
            FailAtEndOfFrame(emErrorCode.NoSpace);
            return;
        }

        if (Application.IsDebugBuild)
            WindowDebug.Instance.Log($"网络是 {Reachability}");
        if (Reachability != Reachability.MobileData)
        {
            Enqueue(priority);
            return;
        }

        Log.Info($"网络是 {Reachability}");
        VerificationDown(() => EnqueueIfThereIsSpace(priority), () =>
        {
            Log.Info("验证失败");
            GiveUp();
        });
    }

    /// <summary>Starts one run, on whatever network there is.</summary>
    public void QueueDown()
    {
        RemoveDownAction();
        StartReachability = Reachability;
        Log.Warning($"{Key}开始======================{Reachability}");
        if (Reachability == Reachability.LocalNetwork)
            Fetch();
        else if (Reachability == Reachability.MobileData)
            VerificationDown(Fetch, GiveUp);
        else
            FailAtEndOfFrame(emErrorCode.NotReachable);

        void Fetch() => DomainManager.DownloadFromUrlCombine(this, Key);
    }

    /// <summary>Asks a parent before mobile data is spent. One pass covers a request and the run after it.</summary>
    public void VerificationDown(Action success, Action failed)
    {
        if (IsShowedVerification)
        {
            IsShowedVerification = false;
            success();
            return;
        }

        if (MathMultiplicationValidation.Ins is not { } gate)
        {
            failed();
            return;
        }

        DownloadSoundManager.Ins.StopPlay();
        Manager.IsShowningVerification = true;
        Log.Info("进行=======流量验证");
        var prompt = KerrowExtention.ChangeText(SwitchTextType.下载, BasicEntry.Ins.GetLanguage());
        gate.SetText(prompt, PanelTextType.ParentCheckText);
        gate.Show(() => Close(Pass), () => Close(failed));

        void Pass()
        {
            Log.Info("流量验证成功");
            IsShowedVerification = true;
            success();
        }

        static void Close(Action outcome)
        {
            outcome();
            Manager.IsShowningVerification = false;
        }
    }

    /// <summary>Forgets the run that has ended, with all its callbacks, and begins the wait.</summary>
    public void FailedInit()
    {
        (fileDownloader, _waitTime, IsNeedFailedWait) = (null, 0, true);
        (IsShowedVerification, IsDowningByPlayer, StartReachability) = (false, false, Reachability.None);
        RemoveAction();
        RemoveDownAction();
    }

    /// <summary>Ends a run whose network has changed to one that nobody agreed to.</summary>
    public void JudgeRechable()
    {
        switch (StartReachability, Reachability)
        {
            case (Reachability.MobileData, Reachability.LocalNetwork) when !Device.IsIOS:
                StartReachability = Reachability.LocalNetwork;
                break;
            case (Reachability.MobileData, Reachability.LocalNetwork):
                FailAndReset(emErrorCode.ChangeWifiToxG);
                break;
            case (Reachability.LocalNetwork, Reachability.MobileData):
                FailAndReset(emErrorCode.ChangeWifiToxG);
                Log.Warning($"{Key}停止======================{StartReachability}");
                break;
        }
    }

    /// <summary>Copies the package's icon from the built-in files, if it needs one and has none.</summary>
    public IEnumerator CopyIcon()
    {
        if (IsNeedDownIcon && !IsDownedIcoon(Key))
            yield return Common.StartCopyInitialFile($"{Key}/{Common.PACKAGEICON_NAME}");
    }

    internal void FailAndReset(emErrorCode code)
    {
        FailedDownload(code);
        FailedInit();
    }

    protected override void OnWake()
    {
        if (Device.IsIOS)
            SizeMB = SizeMBIOS;
    }

    protected override void OnUpdate()
    {
        JudgeRechable();
        if (IsNeedFailedWait && (_waitTime += Time.Delta) >= FailedWaitSeconds)
            (IsNeedFailedWait, _waitTime) = (false, 0);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && IsDowningByPlayer && !Manager.CheckSpaceCanDownload())
            FailAndReset(emErrorCode.NoSpace);
    }

    private void Enqueue(DownLoadPriority priority)
    {
        StartReachability = Reachability;
        Manager.StartDownload(this, priority);
    }

    private void EnqueueIfThereIsSpace(DownLoadPriority priority)
    {
        if (Manager.CheckSpaceCanDownload())
            Enqueue(priority);
        else
            GiveUp();
    }

    private void GiveUp()
    {
        IsShowedVerification = false;
        AbortDownload();
        DownloadSoundManager.Ins.StopPlay();
    }

    // What the player is told about a download that they asked for.
    private const string NoNetworkToast = "目前无法下载，重新联网后再试";
    private const string NoSpaceToast = "下载空间不足！！！";
    private const float PausedTimeScale = 0.01f;

    private bool _isFaildInPause;

    /// <summary>Raised when the package enters the player's queue.</summary>
    public event Action? OnStartDown;

    public static void ShowToast(string toast)
    {
        Log.Info($"toast {toast}");
        Kerrowtoast.ShowPlatformToast(toast);
        if (toast == NoNetworkToast)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.v05003);
        else if (toast == NoSpaceToast)
            Kerrowtoast.InstanceOrNull?.OlvoShowToast(ContentType.存储空间不足);
    }

    /// <param name="onFailDone">Runs for an abort too. Without it, a failure shows no toast.</param>
    /// <param name="isNeedRemoveAction">Replaces the earlier callbacks instead of joining them.</param>
    public void SetAction(
        Action<PackageDownloader>? onUpdate, Action? onSuccessDone, Action? onFailDone, Action? onStartDown = null,
        bool isNeedRemoveAction = true)
    {
        if (isNeedRemoveAction)
            RemoveAction();

        OnProgress += onUpdate;
        OnStartDown += onStartDown;
        OnDone += _ =>
        {
            if (!IsFailed)
            {
                DebugBuild.Log($"{Key}下载成功回调---玩家主动的操作");
                onSuccessDone?.Invoke();
            }
            else if (onFailDone is not null)
            {
                TellOfFailure();
                DebugBuild.Log($"{Key}下载失败回调---玩家主动的操作");
                onFailDone();
            }
        };
    }

    public override void RemoveAction()
    {
        base.RemoveAction();
        OnStartDown = null;
    }

    internal void JoinPlayerQueue()
    {
        IsDowningByPlayer = true;
        OnStartDown?.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !_isFaildInPause)
            return;

        _isFaildInPause = false;
        ShowFailureToast();
    }

    private static void ShowFailureToast() =>
        ShowToast(Manager.CheckSpaceCanDownload() ? NoNetworkToast : NoSpaceToast);

    private void TellOfFailure()
    {
        if (ErrorCode == emErrorCode.Abort)
            return;

        if (Time.Scale > PausedTimeScale)
            ShowFailureToast();
        else
            _isFaildInPause = true;
    }
}
