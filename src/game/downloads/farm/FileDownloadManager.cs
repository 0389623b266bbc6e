using Zentoro.GameDownload;

namespace Zentoro.Farmobile;

/// <summary>The download button of one farm area: it fills as the package arrives, and then goes away.</summary>
public sealed class FileDownloadManager : View
{
    private const float ReplaySeconds = 1;

    public Button DownButton = null!;

    /// <summary>Its parent is all that shows the progress.</summary>
    public Image FillImage = null!;

    public GameType CurGameType;

    [Inject] private readonly HideMaskSignal _hideGuideMask = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly EnterGuideSignal _enterGuide = null!;

    /// <summary>Null while there is no download object.</summary>
    public GamePackageDownload? Package => FarmPackages.Of(CurGameType);

    /// <param name="isAuto">Only takes up a download that the player has already asked for.</param>
    public void InitDown(bool isAuto)
    {
        _hideGuideMask.Dispatch();
        if (Package is not { } package || DownGameData.Ins is not { } seen)
        {
            Log.Error(Package is null ? "_curGamePackageDownload 为null" : "DownGameData 为null");
            return;
        }

        if (package.CurrentState == PackageDownloader.emState.DownloadAssetBundle)
            Kerrowtoast.Instance.OlvoShowToast(ContentType.开始下载资源包时提示);

        var isPresent = package.IsDownSuccessBefore();
        if (isPresent && seen.GetIsPlayComplete(package.Key))
        {
            if (!isAuto)
                ReplayFill();
            return;
        }

        if (isAuto && !package.IsDowningByPlayer)
            return;

        _wallet.isClickDownButton = true;
        Log.Info("点击下载切换打断状态");
        _wallet.ChangeInterruptState();

        // A package that came silently needs no network to be presented.
        if (isPresent)
        {
            Arrived(package);
            return;
        }

        // The callbacks first: on Wi-Fi the request starts the download at once.
        package.SetAction(
            _ => FillImage.FillAmount = package.GetPercent(), () => Arrived(package), () => Failed(package), Started);
        package.Download();
    }

    protected override void OnStart()
    {
        base.OnStart();
        DownButton.Clicked += () => InitDown(isAuto: false);
        InitDown(isAuto: true);
        Transform.Child(0).SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Package?.RemoveAction();
    }

    private void Trace(string news)
    {
        if (Application.IsDebugBuild)
            WindowDebug.Instance.Log($"{Package}{news}");
    }

    private void ReplayFill()
    {
        Trace("之前就下载成功过了");
        Tweens.Value(0, 1, ReplaySeconds, fill => FillImage.FillAmount = fill)
            .WithTarget(FillImage).OnComplete(OpenArea);
    }

    private void Started()
    {
        _wallet.isDownloading = true;
        Kerrowtoast.Instance.OlvoShowToast(ContentType.开始下载资源包时提示);
    }

    private void Arrived(GamePackageDownload package)
    {
        Trace("下载完成");
        _wallet.isDownloading = false;
        DownGameData.Ins?.SetPlayComplete(package.Key);
        FillImage.FillAmount = 1;
        OpenArea();
        Kerrowtoast.Instance.OlvoShowToast(ContentType.下载完成时提示);
        Log.Info("下载完成切换打断状态");
        _wallet.ChangeInterruptState();
        if (_wallet.isMapOpen)
            _enterGuide.Dispatch(true, false);
    }

    private void Failed(GamePackageDownload package)
    {
        Trace("下载失败");
        _wallet.isDownloading = false;
        FillImage.FillAmount = 0;

        // Whoever closed the parental gate need not be told to check the connection.
        if (package.ErrorCode != emErrorCode.Abort)
            Kerrowtoast.Instance.OlvoShowToast(ContentType.无法下载时提示);
    }

    private void OpenArea()
    {
        FillImage.Transform.Parent!.SetActive(false);
        DataManager.Prefs.SetValue($"{CurGameType}", true);
    }
}
