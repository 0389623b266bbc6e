namespace Zentoro.GameDownload;

/// <summary>
/// Runs the packages on its own object, one at a time: first those that the player asked for, then, on Wi-Fi alone,
/// whatever else is missing.
/// </summary>
public sealed class GameDownloadManager : SceneSingleton<GameDownloadManager>
{
    private readonly List<GamePackageDownload> _playerDownloads = [];

    /// <summary>The silent queue.</summary>
    private List<GamePackageDownload> _gamePackageDownloads = [];

    /// <summary>Every package, downloaded or not.</summary>
    private List<GamePackageDownload> _notDownloads = [];

    private GamePackageDownload? _curGamePackageDownload;

    /// <summary>False while the current package stands still: it could not start, or was aborted.</summary>
    private bool _isCurrentUnderWay;

    /// <summary>The parental gate is open for some package.</summary>
    public bool IsShowningVerification { get; set; }

    private static bool IsOnWifi => Utility.internetReachability == Reachability.LocalNetwork;

    /// <summary>Whether there is room for all the missing packages together.</summary>
    public bool CheckSpaceCanDownload() => ZentoAndroid.GetSDCardAvailableSizeInMB()
        > _notDownloads.Where(package => !package.IsDownSuccessBefore()).Sum(package => package.SizeMB);

    /// <summary>Starts the current package, if it can start.</summary>
    public void QueueDown()
    {
        if (_curGamePackageDownload is not { } package || !package.IsCanDown())
            return;

        DebugBuild.Log($"开始序列下载{package.Key}");
        _isCurrentUnderWay = true;
        package.QueueDown();
        package.OnSuccessDone += OnRunEnded;
        package.OnFailDone += OnRunEnded;
    }

    /// <summary>Puts a package in the player's queue. A silent download makes way, and goes on later.</summary>
    public void StartDownload(GamePackageDownload package, DownLoadPriority priority)
    {
        if (!Enum.IsDefined(priority))
            throw new ArgumentOutOfRangeException(nameof(priority));

        KeepOnDevice(package);
        _gamePackageDownloads.Remove(package);
        if (!_playerDownloads.Contains(package))
        {
            DebugBuild.Log($"添加到玩家下载序列{package.Key}");
            _playerDownloads.Add(package);
            package.JoinPlayerQueue();
        }

        if (_curGamePackageDownload is { } current && _isCurrentUnderWay)
        {
            if (current == package)
                return;

            if (current == _playerDownloads[0])
            {
                var goesFirst = priority == DownLoadPriority.优先下载;
                _playerDownloads.Remove(package);
                _playerDownloads.Insert(goesFirst ? 0 : 1, package);
                if (!goesFirst)
                    return;

                current.IsShowedVerification = true;
            }

            current.AbortDownload();
        }

        DebugBuild.Log($"准备进入序列下载{_playerDownloads[0].Key}");
        Run(_playerDownloads[0]);
    }

    /// <summary>Puts the current package away and starts the next.</summary>
    public void SelfQueueDown()
    {
        if (_curGamePackageDownload is not { } ended)
            return;

        ended.FailedInit();
        _playerDownloads.Remove(ended);
        _gamePackageDownloads.Remove(ended);
        if (ended.ErrorCode is emErrorCode.ChangeWifiToxG or emErrorCode.NoSpace)
        {
            var waiting = _playerDownloads.ToList();
            _playerDownloads.Clear();
            waiting.ForEach(package => package.FailAndReset(ended.ErrorCode));
        }

        Run(_playerDownloads.FirstOrDefault() ?? (IsOnWifi ? _gamePackageDownloads.FirstOrDefault() : null));
    }

    /// <summary>Aborts the silent downloads.</summary>
    public void StopDown() => _gamePackageDownloads.ForEach(package => package.AbortDownload());

    protected override void OnStart()
    {
        HttpAsyDownload.SpecialEscape = true;
        _notDownloads = GetAll<GamePackageDownload>();
        _gamePackageDownloads = _notDownloads.FindAll(package => !package.IsDownSuccessBefore());
        _gamePackageDownloads.ForEach(KeepOnDevice);
        if (!CheckSpaceCanDownload())
            _gamePackageDownloads.Clear();
        if (!IsOnWifi || _gamePackageDownloads.Count == 0)
            return;

        DomainManager.DownLoadDomainUrlJson();
        DebugBuild.Log("开始启动静默下载");
        Run(_gamePackageDownloads[0]);
    }

    private static void KeepOnDevice(GamePackageDownload package) =>
        SubPackageHandler.SetPlayTime($"{package.GameType}", SubPackageTimeSettings.NotDeletable);

    private void Run(GamePackageDownload? package)
    {
        (_curGamePackageDownload, _isCurrentUnderWay) = (package, false);
        QueueDown();
    }

    private void OnRunEnded(PackageDownloader package)
    {
        // A package that was pushed aside can still fail, when the network changes. That ends no run.
        if (package != _curGamePackageDownload)
            return;

        if (package.IsFailed)
            Log.Info($"_curGamePackageDownload.ErrorCode  {package.ErrorCode}");
        if (package.ErrorCode == emErrorCode.Abort)
        {
            _isCurrentUnderWay = false;
            return;
        }

        this.InvokeWaitForEndOfFrame(() =>
        {
            if (package == _curGamePackageDownload)
                SelfQueueDown();
        });
    }
}
