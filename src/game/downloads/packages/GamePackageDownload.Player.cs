/*
 * Turns the end of a download that the player asked for into callbacks, a toast and sometimes a
 * voice. SetAction hangs the caller's callbacks on the download's events, and its OnDone handler
 * later chooses between success and failure. A failure passes through TellOfFailure, which shows
 * the toast at once or, with game time almost stopped, leaves it to OnApplicationPause.
 */
using Zentoro.Farmobile;

namespace Zentoro.GameDownload;

// What the player is told about a download that they asked for.
public partial class GamePackageDownload
{
    private const string NoNetworkToast = "目前无法下载，重新联网后再试";
    private const string NoSpaceToast = "下载空间不足！！！";
    private const float PausedTimeScale = 0.01f;

    /// <summary>
    /// One toast owed. It is a flag, so several failures during a pause still give a single toast
    /// on return.
    /// </summary>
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
        // Has to come before the adding below, or it would wipe the new callbacks too.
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

    /// <summary>
    /// Goes by the space free now, not by ErrorCode, so a lost network on a full device gives the
    /// space toast.
    /// </summary>
    private static void ShowFailureToast() =>
        ShowToast(Manager.CheckSpaceCanDownload() ? NoNetworkToast : NoSpaceToast);

    private void TellOfFailure()
    {
        if (ErrorCode == emErrorCode.Abort)
            return;

        // A scale of exactly 0.01 still counts as paused.
        if (Time.Scale > PausedTimeScale)
            ShowFailureToast();
        else
            _isFaildInPause = true;
    }
}
