namespace Zentoro.GameDownload;

/// <summary>A plain download button for one package: a fill, and no toasts of its own.</summary>
public sealed class FileDownLoad : Component
{
    public Button? DownButton;
    public Button? CancleButton;
    public Image? FillImage;
    public GameType CurGameType;
    public GamePackageDownload _curGamePackageDownload = null!;

    /// <param name="isAuto">Only takes up a download that the player has already asked for.</param>
    public void InitDown(bool isAuto)
    {
        var package = _curGamePackageDownload;
        var isPresent = package.IsDownSuccessBefore();
        if (isPresent && DownGameData.Ins?.GetIsPlayComplete(package.Key) == true)
        {
            Show("之前就下载成功过了", fill: 1);
            return;
        }

        if (isAuto && !package.IsDowningByPlayer)
            return;

        if (isPresent)
        {
            Arrived();
            return;
        }

        package.SetAction(_ => FillImage?.FillAmount = package.GetPercent(), Arrived, () => Show("下载失败", fill: 0));
        package.Download();
    }

    protected override void OnDestroy() => _curGamePackageDownload.RemoveAction();

    private void Arrived()
    {
        DownGameData.Ins?.SetPlayComplete(_curGamePackageDownload.Key);
        Show("下载完成", fill: 1);
    }

    private void Show(string news, float fill)
    {
        if (Application.IsDebugBuild)
            WindowDebug.Instance.Log($"{_curGamePackageDownload}{news}");
        FillImage?.FillAmount = fill;
    }
}
