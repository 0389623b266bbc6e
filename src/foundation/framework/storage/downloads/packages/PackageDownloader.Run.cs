/*
 * Runs a download as nested routines: Downloading waits for StartVerifyURL, which finds the bundle
 * folder, then for StartDownloadPack, which fetches from it. A step that fails by itself only
 * records an error, and Downloading reads IsFailed to choose the final state. The time limit and a
 * lost network instead call FailedDownload, which aborts the request or queue held in the fields
 * and ends the run at once.
 */
using System.Collections;

namespace Zentoro.Olvo;

// The two steps of a run.
public partial class PackageDownloader
{
    private const float AddressSeconds = 3;
    private const int AddressTries = 2;
    private const int SignatureSeconds = 1800;

    private string current_url_ = "";
    private UrlRequest? addressRequest;
    private AssetBundleDownloader? ab_download_;

    private IEnumerator Downloading()
    {
        UpdateState(emState.VerifyURL);
        yield return StartVerifyURL();
        UpdateState(emState.DownloadAssetBundle);
        if (!IsFailed)
            yield return StartDownloadPack();
        UpdateState(IsFailed ? emState.Failed : emState.Completed);
        Done();
    }

    private IEnumerator StartVerifyURL()
    {
        UpdateCompleteValue(0, 1);
        StartRoutine(CalUrlWaitTime());
        var isResolved = false;
        for (var tries = 0; tries < AddressTries && !isResolved; tries++)
            yield return CalCommonUrlName(success => isResolved = success);

        if (!isResolved)
        {
            Error(emErrorCode.InvalidCommonURL);
            yield break;
        }

        current_url_ = url_group_.FirstOrDefault() + Common.CommonTrueUrlName;
        UpdateCompleteValue(1, 1);
    }

    /// <summary>
    /// Limits both tries together to three seconds. Once the state has moved on it does nothing,
    /// and Done stops it with the run.
    /// </summary>
    private IEnumerator CalUrlWaitTime()
    {
        yield return Wait.Seconds(AddressSeconds);
        if (CurrentState == emState.VerifyURL)
            FailedDownload(emErrorCode.InvalidCommonURL);
    }

    private IEnumerator CalCommonUrlName(Action<bool> report)
    {
        var request = addressRequest = ZentoroSigner.CreateWWW(Common.CommonUrlName, SignatureSeconds);

        // However quick the answer, a run never ends inside the call that starts it.
        yield return null;
        yield return request;
        addressRequest = null;
        if (request.Error is not null)
            Log.Error(request.Error);

        var folder = request.Error is null ? ServiceAnswer.Text(request.Text, "url") : "";
        if (folder != "")
            Common.CommonTrueUrlName = folder;
        report(folder != "");
    }

    private IEnumerator StartDownloadPack()
    {
        UpdateCompleteValue(0, 0);
        var bundles = GetAssetbundlesFromPackageName(packages_name_ ?? []);
        // A null list of packages gets another code than a list that yields no bundle. Either way
        // the empty list makes the routine leave just below, with the error set.
        if (bundles.Count == 0)
            Error(packages_name_ is null ? emErrorCode.InvalidPackageName : emErrorCode.NotFindAssetBundle);
        // This call removes from bundles what is built in or already here, so the queue is handed
        // only the missing ones.
        if (GetNeedDownAssetbundles(bundles).Count == 0)
            yield break;

        // The local keeps the queue within reach after Interrupt has cleared the field.
        var queue = ab_download_ = new(current_url_);
        queue.Start(Common.PATH, bundles, AssetBundleManager.Ins?.ResourcesManifest);
        while (!queue.IsDone)
        {
            UpdateCompleteValue(queue.CompletedSize, queue.TotalSize);
            if (Utility.internetReachability == Reachability.None)
                FailedDownload(emErrorCode.NotReachable);
            yield return null;
        }

        Log.Info("ab_download_.IsDoneend");
        ab_download_ = null;
        if (queue.IsFailed)
            Error(emErrorCode.DownloadAssetBundleFailed);
        else
            yield return null;
    }
}
