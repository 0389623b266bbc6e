namespace Zentoro.Farmobile;

// The marks on areas whose content has yet to arrive.
public sealed partial class MapView
{
    public const string DownloadGroupName = "DownloadGroup";
    public const string DownloadIconName = "DownLoadIcon";
    public const string DownloadProgressName = "progress";

    /// <summary>Shows the mark that each revealed area's package calls for. It takes no single mark away.</summary>
    public void ReflashDownload()
    {
        foreach (var entry in Areas.Where(entry => IsRevealed(entry.Name)))
        {
            if (entry.GetInChildren<FileDownloadManager>(includeInactive: true)?.Package is not { } package)
                continue;

            var group = entry.Transform.Child(DownloadGroupName);
            var isPresent = package.IsDownSuccessBefore();
            if (isPresent && DataManager.Prefs.GetBool(entry.Name))
                group.SetActive(false);
            else if (isPresent && package.CurrentState == PackageDownloader.emState.DownloadAssetBundle)
                group.Child(DownloadProgressName).SetActive(true);
            else
                group.Child(DownloadIconName).SetActive(true);
        }
    }
}
