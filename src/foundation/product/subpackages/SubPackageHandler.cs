namespace Zentoro.Product;

/// <summary>
/// Keeps the aggregator application's list of our sub-packages in step with the list that ships with the game.
/// The host holds the list; it is read anew for every change.
/// </summary>
public sealed class SubPackageHandler : IAppInitializer
{
    private const string PreferenceKey = "child_package_list";
    private const string ParentFolderKey = "sub_package_parent_folder";
    private const string PackedListPath = "GroveoSubPackageData";
    private const string Open = "1";
    private const string Closed = "0";

    public static void InitlializeStaticly()
    {
        ULog.Info("SPH Initializing");
        EndPlay();
        ULog.Info("SPH Initialized.");
    }

    /// <summary>The host's list, with the entries, names and paths of the packed one, if there is one.</summary>
    public static List<SubPackageHandlerData> GetData()
    {
        var list = StoredList() ?? [];
        if (Parse(Resources.TryLoad<TextAsset>(PackedListPath)?.Text) is not { } packed)
            return list;

        list.RemoveAll(stored => !packed.Exists(item => item.name == stored.name));
        foreach (var item in packed)
        {
            if (list.Find(each => each.name == item.name) is { } stored)
            {
                ReplaceData(stored, item);
                continue;
            }

            list.Add(item);
            InitData(item, resetTimestamp: true);
        }

        return list;
    }

    public static void SetData(List<SubPackageHandlerData> data)
    {
        var json = ZTJson.Serialize(data);
        ULog.Info($"SPH SetData: {json}");
        OpenProtocol.Invoke(
            "base/setSharedPreferences", new Dictionary<string, string> { ["key"] = PreferenceKey, ["value"] = json });
    }

    /// <summary>A name that the list does not have is ignored.</summary>
    public static void SetPlayTime(string name, SubPackageTimeSettings settings = SubPackageTimeSettings.Now)
    {
        ULog.Info($"SPH SetPlayTime: {name}, settings:{settings}");
        var list = GetData();
        if (list.Find(each => each.name == name) is not { } item)
            return;

        (item.timestamp, item.isOpen) = settings == SubPackageTimeSettings.Now
            ? ($"{TimeUtil.ToTimeStamp(Time.LocalDate)}", Open)
            : ($"{settings:D}", Closed);
        SetData(list);
        ULog.Info("SPH SetPlayTime Success.");
    }

    public static void EndPlay()
    {
        var list = GetData();
        list.ForEach(item => item.isOpen = Closed);
        SetData(list);
    }

    public static void ReplaceData(SubPackageHandlerData tar, SubPackageHandlerData item)
    {
        (tar.iconPath, tar.name, tar.subpkgPath) = (item.iconPath, item.name, item.subpkgPath);
        InitData(tar, resetTimestamp: false);
    }

    /// <summary>Puts the parent folder before those of an entry's paths that lack it.</summary>
    public static void InitData(SubPackageHandlerData item, bool resetTimestamp)
    {
        var parent = GetParentFolder();
        ULog.Info($"SPH ParentFolder: {parent}");
        (item.subpkgPath, item.iconPath) = (Complete(item.subpkgPath), Complete(item.iconPath));
        if (resetTimestamp)
            item.timestamp = $"{SubPackageTimeSettings.NotDeletable:D}";

        string Complete(string path) => path.Contains(parent) ? path : PathUtil.Build(parent, path);
    }

    public static string GetParentFolder()
    {
        var typeName = OlvoCfg.App.Raw.GetValueOrDefault(ParentFolderKey);
        ULog.Info($"SPH GetParentFolder: {typeName}");
        var type = string.IsNullOrEmpty(typeName) ? null : ReflectionUtil.FindType(typeName);
        var getter = type is null ? null : Attempt.OrDefault(() => Activator.CreateInstance(type));
        return (getter as ISubPackagePathGetter)?.GetPath() ?? Application.PersistentDataPath;
    }

    public void Initialize()
    {
        if (OlvoCfg.App.IsGroveo())
            InitlializeStaticly();
        else
            ULog.Info("SPH Skip Initialize, Reason: Not Groveo");
    }

    private static List<SubPackageHandlerData>? StoredList()
    {
        var argument = new Dictionary<string, string> { ["key"] = PreferenceKey };
        if (!OpenProtocol.Invoke("base/getSharedPreferences", argument, out var data))
            return null;

        var json = data?.Raw as string;
        ULog.Info($"SPH GetData: {json}");
        return Parse(json);
    }

    private static List<SubPackageHandlerData>? Parse(string? json) => string.IsNullOrEmpty(json)
        ? null
        : Attempt.OrDefault(() => ZTJson.Deserialize(json)?.AsList<SubPackageHandlerData>());
}
