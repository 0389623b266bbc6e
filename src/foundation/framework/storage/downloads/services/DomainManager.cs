using System.Collections;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>Keeps the list of download domains, and chooses one for each package that is to be downloaded.</summary>
public sealed class DomainManager : SceneSingleton<DomainManager>
{
    private const int ConnectionsPerServer = 10;
    private const string DownloadNameKey = "root_download_name";

    /// <summary>So spelled by the services.</summary>
    private const string DomainMember = "domian";

    /// <summary>Marks a domain that cannot be reached from the home market.</summary>
    private const string Foreign = ".org";

    // A package's mode is one of these, or the number of the standby domain to use, counted from 1.
    private const int UseRemembered = -1;
    private const int RememberedDiscarded = 0;

    /// <summary>For each package, the domain of its next download; empty while none is chosen.</summary>
    private static readonly Dictionary<string, string> realUrlList = [];

    private static readonly Dictionary<string, int> downLoadTypeDic = [];

    static DomainManager() => World.OnReset(() =>
    {
        realUrlList.Clear();
        downLoadTypeDic.Clear();
    });

    private static string ListFile => Path.Combine(Application.PersistentDataPath, "domain.json");

    private static List<string> Domains => ZentoroSigner.jsonData?.datas?.domains ?? [];

    private static string Remembered
    {
        get => ZentoroSigner.NowStandbyDomainUrl;
        set
        {
            if (value != Remembered)
                ZentoroSigner.NowStandbyDomainUrl = value;
        }
    }

    /// <summary>Fetches the list, falling back on the stored one. Nothing happens without a domain manager.</summary>
    public static void DownLoadDomainUrlJson(Action? callback = null) =>
        Ins?.StartRoutine(GetDomainUrlJsonResult(callback));

    /// <summary>Takes the stored list, and fetches one only when that has no domains.</summary>
    public static void GetDomainUrlJson(Action? callback = null)
    {
        TakeList(StoredList());
        if (Domains is not [var first, ..])
        {
            DownLoadDomainUrlJson(callback);
            return;
        }

        Remembered = first;
        callback?.Invoke();
    }

    /// <summary>Chooses a domain and starts the download from it. With none to be had, the run fails.</summary>
    public static void DownloadFromUrlCombine(PackageDownloader downloader, string packageName)
    {
        realUrlList[packageName] = "";
        downLoadTypeDic.TryAdd(packageName, UseRemembered);
        var runsEnded = downloader.RunsEnded;
        if (Ins is null)
        {
            Start();
            return;
        }

        if (Remembered.Contains(Foreign))
        {
            (Remembered, downLoadTypeDic[packageName]) = ("", RememberedDiscarded);
            Log.Error($"---------国内, 本地存储的域名包括.org，重置--------- {packageName}");
        }

        if (Remembered == "" || downLoadTypeDic[packageName] != UseRemembered)
        {
            UseDomainUrlJsonUrl(packageName, Start);
            return;
        }

        realUrlList[packageName] = Remembered;
        GetDomainUrlJson(Start);

        void Start()
        {
            // It may have been aborted while the list was on its way.
            if (downloader == null || downloader.RunsEnded != runsEnded)
                return;

            realUrlList.Remove(packageName, out var domain);
            Common.CommonBaseUrlName = domain ?? "";
            if (string.IsNullOrEmpty(domain))
                downloader.FailAtEndOfFrame(emErrorCode.InvalidURL);
            else
                downloader.StartDownload([domain], [packageName]);
        }
    }

    /// <summary>Chooses a package's domain by the list. The callback runs even if none is found.</summary>
    public static void UseDomainUrlJsonUrl(string packageName, Action? callback)
    {
        if (Domains.Count > 0)
            Choose();
        else
            GetDomainUrlJson(Choose);

        void Choose()
        {
            if (Domains is not [var first, ..])
                Log.Info($"域名获取失败，取用本地域名{Remembered}");
            else if (Remembered == "")
                Remembered = first;

            realUrlList[packageName] = Remembered.Contains(Foreign)
                ? Domains.Find(domain => !domain.Contains(Foreign)) ?? Remembered
                : Remembered;
            if (GetUrlIsFaile(packageName))
                Log.Error("域名地址获取的域名有问题。。。");
            callback?.Invoke();
        }
    }

    /// <summary>Asks the domain service for a package's main domain, unless it is on a standby one.</summary>
    public static IEnumerator GetDomainUrl(string packageName, Action? callback)
    {
        if (ModeOf(packageName) is > 0 and var mode)
        {
            Log.Info($"{mode}--------##########------不使用主域名------#############--------{packageName}");
        }
        else
        {
            yield return Ask(ZentoroSigner.GetDomainUrl(), answer =>
            {
                if (ServiceAnswer.Text(answer, DomainMember) is not "" and var domain)
                    realUrlList[packageName] = domain;
            });
        }

        callback?.Invoke();
    }

    /// <summary>Asks the standby service for the domain that a package's mode calls for.</summary>
    public static IEnumerator GetStandbyDomainUrl(string packageName, Action? callback)
    {
        yield return Ask(ZentoroSigner.GetStandbyDomainUrl(), answer =>
        {
            var standbys = ServiceAnswer.Texts(answer, "bk");
            var mode = ModeOf(packageName);
            var domain = mode == UseRemembered
                ? standbys.Find(each => each != "")
                : standbys.ElementAtOrDefault(mode - 1);
            if (string.IsNullOrEmpty(domain))
                return;

            realUrlList[packageName] = domain;
            if (Remembered == "")
                Remembered = domain;
        });
        callback?.Invoke();
    }

    /// <summary>Whether no domain is chosen for a package.</summary>
    public static bool GetUrlIsFaile(string packageName) =>
        string.IsNullOrEmpty(realUrlList.GetValueOrDefault(packageName));

    public static void ClearRealUrlList(string packageName) => realUrlList.Remove(packageName);

    public static void ClearDownLoadTypeDic(string packageName) => downLoadTypeDic.Remove(packageName);

    public static void ClearAllDownLoadData(string packageName)
    {
        ClearRealUrlList(packageName);
        ClearDownLoadTypeDic(packageName);
    }

    protected override void OnAwake()
    {
        Network.ConnectionsPerServer = ConnectionsPerServer;
        if (OlvoCfg.App.Has(DownloadNameKey))
            Common.CalCommonURL(OlvoCfg.App[DownloadNameKey]);
        else
            Log.Info("尚未配置下载目录，后续下载均不能进行");
    }

    private static int ModeOf(string packageName) => downLoadTypeDic.GetValueOrDefault(packageName, UseRemembered);

    private static IEnumerator Ask(UrlRequest request, Action<string> onAnswer)
    {
        yield return request;
        if (request.Error is null)
            onAnswer(request.Text);
        else
            Log.Error(request.Error);
    }

    private static IEnumerator GetDomainUrlJsonResult(Action? callback)
    {
        using var request = UrlRequest.Get(ZentoroSigner.getDomainJsonUrl);
        yield return request;
        if (request.Error is null && TakeList(request.Text))
        {
            Log.Info($"------获取域名json成功-----{request.Text}");
            Attempt.Succeeds(() => AtomicFile.Write(ListFile, request.Bytes));
        }
        else if (StoredList() is var stored && TakeList(stored))
        {
            Log.Info($"------下载失败加载本地域名json成功-----{stored}");
        }

        callback?.Invoke();
    }

    private static string StoredList() =>
        (File.Exists(ListFile) ? Attempt.OrDefault(() => File.ReadAllText(ListFile, Encoding.UTF8)) : null) ?? "";

    /// <summary>Makes a text the list in use, if it yields domains. A hotspot's login page, say, does not.</summary>
    private static bool TakeList(string json)
    {
        var domains = ServiceAnswer.Texts(json, DomainMember).FindAll(domain => domain != "");
        if (domains.Count > 0)
            ZentoroSigner.jsonData = new(new(domains));
        return domains.Count > 0;
    }
}
