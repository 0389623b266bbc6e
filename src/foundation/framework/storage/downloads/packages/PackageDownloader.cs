namespace Zentoro.Olvo;

/// <summary>
/// Brings the missing bundles of some packages onto the device. A run first asks where the bundle folder lies, and then
/// downloads. Everything here, the events included, happens on the main thread. The two steps of a run, finding the
/// folder and downloading into it, are <c>PackageDownloader.Run.cs</c>, apart from the events and the state that its callers
/// see.
/// </summary>
public partial class PackageDownloader : Behaviour
{
    /// <summary>A package counts as downloaded only with its icon.</summary>
    public bool IsNeedDownIcon;

    private List<string> url_group_ = [];
    private List<string>? packages_name_;

    /// <summary>Raised by every change of state and every step of progress.</summary>
    public event Action<PackageDownloader>? OnProgress;

    /// <summary>Raised when a run ends, before one of the next two.</summary>
    public event Action<PackageDownloader>? OnDone;

    public event Action<PackageDownloader>? OnSuccessDone;

    public event Action<PackageDownloader>? OnFailDone;

    public enum emState { None, VerifyURL, DownloadAssetBundle, Completed, Failed, Cancel, Abort, Max }

    public bool IsDone { get; private set; }

    public emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    public emState CurrentState { get; private set; }

    /// <summary>Of the present step; in bytes while the bundles are downloaded.</summary>
    public float CurrentStateCompleteValue { get; private set; }

    public float CurrentStateTotalValue { get; private set; }

    /// <summary>The download of the icon, once one is started.</summary>
    public FileDownloader? fileDownloader { get; protected set; }

    /// <summary>Lets whoever prepares a run notice that it was ended meanwhile.</summary>
    internal int RunsEnded { get; private set; }

    /// <summary>The bundle manager is ready, and no run is under way.</summary>
    protected bool CanStart => AssetBundleManager.Ins is { IsReady: true } && (IsDone || CurrentState == emState.None);

    private string FirstPackage => packages_name_?.FirstOrDefault() ?? "";

    /// <summary>A package that has no name cannot be looked for, and passes.</summary>
    public static bool IsDownedIcoon(string? packageName)
    {
        if (!string.IsNullOrEmpty(packageName))
            return File.Exists(Common.GetFileFullName($"{packageName}/{Common.PACKAGEICON_NAME}"));

        Log.Error("PackageName没有，icon是否下载成功没法判断");
        return true;
    }

    public static List<string> GetAssetbundlesFromPackageName(List<string> packageNames) =>
        [.. packageNames.SelectMany(name => AssetBundleManager.Ins?.FindAllAssetBundleFilesNameByPackage(name) ?? [])];

    /// <summary>Takes from the list itself the bundles that are built in, or here in their present version.</summary>
    public static List<string> GetNeedDownAssetbundles(List<string> assetbundles)
    {
        assetbundles.RemoveAll(name =>
        {
            var record = AssetBundleManager.Ins?.ResourcesManifest?.Find(name);
            var file = Common.GetFileFullName(record?.AssetBundleNameWithVersion ?? name);
            return record is { IsNative: true } || (File.Exists(file) && PathUtil.IsInside(Common.PATH, file));
        });
        return assetbundles;
    }

    public bool DownloadSuccessfullyBefore(List<string> packageNames)
    {
        if (IsNeedDownIcon && !IsDownedIcoon(packageNames.FirstOrDefault()))
            return false;

        var bundles = GetAssetbundlesFromPackageName(packageNames);
        if (bundles.Count > 0)
            return GetNeedDownAssetbundles(bundles).Count == 0;

        Log.Error($"Packgage包:{packageNames.FirstOrDefault()}没有包含Assetbundle文件，请检查");
        return false;
    }

    /// <param name="url_group">Download domains, of which the first is used.</param>
    /// <returns>False, with nothing changed, while a run is under way or the bundle manager is not ready.</returns>
    public bool StartDownload(
        List<string> url_group, List<string>? pack_list,
        Action<PackageDownloader>? onUpdate = null, Action<PackageDownloader>? onDone = null)
    {
        if (!CanStart)
            return false;

        Reset();
        (url_group_, packages_name_) = (url_group, pack_list);
        OnProgress += onUpdate;
        OnDone += onDone;
        OnSuccessDone += _ => Log.Warning($"Package:{FirstPackage} 下载完成");
        OnFailDone += _ => LogFailure($"Package:{FirstPackage} 下载失败{ErrorCode}");
        StartRoutine(Downloading());
        return true;
    }

    /// <summary>Starts the download of the icon, which is always that of the run's first package.</summary>
    public void DownLoadIcon()
    {
        var folder = ZentoroSigner.NowStandbyDomainUrl + ZentoroSigner.CommonMidUrl + FirstPackage;
        fileDownloader = new(folder, Common.GetFileFullName(FirstPackage), Common.PACKAGEICON_NAME);
        fileDownloader.Start();
    }

    public void AbortDownload() => Interrupt(emState.Abort, emErrorCode.Abort);

    public void FailedDownload(emErrorCode code) => Interrupt(emState.Failed, code);

    /// <summary>Fails late enough for the caller to have subscribed.</summary>
    public void FailAtEndOfFrame(emErrorCode code) => this.InvokeWaitForEndOfFrame(() => FailedDownload(code));

    public virtual void RemoveAction() => (OnProgress, OnDone) = (null, null);

    public void RemoveDownAction() => (OnSuccessDone, OnFailDone) = (null, null);

    public void UpdateState(emState state)
    {
        CurrentState = state;
        OnProgress?.Invoke(this);
    }

    public void UpdateCompleteValue(float current) => UpdateCompleteValue(current, CurrentStateTotalValue);

    public void UpdateCompleteValue(float current, float total)
    {
        (CurrentStateCompleteValue, CurrentStateTotalValue) = (current, total);
        OnProgress?.Invoke(this);
    }

    public void Done()
    {
        StopAllRoutines();
        IsDone = true;
        RunsEnded++;
        OnDone?.Invoke(this);
        (IsFailed ? OnFailDone : OnSuccessDone)?.Invoke(this);
    }

    public void Reset()
    {
        (ErrorCode, CurrentState, IsDone) = (emErrorCode.None, emState.None, false);
        (CurrentStateCompleteValue, CurrentStateTotalValue, current_url_) = (0, 0, "");
    }

    /// <summary>Records and logs a code. That alone does not end the run.</summary>
    public void Error(emErrorCode code, string? message = null)
    {
        ErrorCode = code;
        LogFailure($"{FirstPackage}{code}{(string.IsNullOrEmpty(message) ? "" : " - ")}{message}");
    }

    protected override void OnDestroy() => AbortDownload();

    /// <summary>An abort is no fault: it is asked for, or the game is closing.</summary>
    private void LogFailure(string line)
    {
        if (ErrorCode == emErrorCode.Abort)
            Log.Info(line);
        else
            Log.Error(line);
    }

    private void Interrupt(emState state, emErrorCode code)
    {
        addressRequest?.Abort();
        ab_download_?.Abort();
        (addressRequest, ab_download_) = (null, null);
        UpdateState(state);
        Error(code);
        Done();
    }
}
