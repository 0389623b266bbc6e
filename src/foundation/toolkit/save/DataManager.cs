namespace Zentoro.HarlTools;

/// <summary>
/// The player's progress: one dictionary that outlives the scenes and is written whole at every change.
/// Records that go into it carry <see cref="SavedRecordAttribute"/>.
/// </summary>
public static class DataManager
{
    private const string SnapshotFolder = "fmb";

    private static string? _fileName;
    private static MyBinaryDataStorage? _appSettingsProvider;
    private static AssignAppSettingsPersistantProvider? _assignAppSettingsPersistantProvider;
    private static bool hasUnwrittenChanges;
    private static bool isAutosaving;
    private static readonly Dictionary<string, SaveCheck> Checks = [];

    static DataManager() => World.OnReset(() =>
    {
        (_fileName, _appSettingsProvider, _assignAppSettingsPersistantProvider, Writing) = (null, null, null, null);
        (hasUnwrittenChanges, isAutosaving) = (false, false);
        Checks.Clear();
    });

    /// <summary>The save is about to be written.</summary>
    public static event Action? Writing;

    /// <summary>Selects and loads a save. Naming the current one again changes nothing.</summary>
    public static string FileName
    {
        set
        {
            if (value == _fileName)
                return;

            if (_fileName is null)
                Application.HasQuit += WriteIfUnwritten;

            _appSettingsProvider = new MyBinaryDataStorage(Checks.GetValueOrDefault(value));
            _assignAppSettingsPersistantProvider = new AssignAppSettingsPersistantProvider(value);
            _appSettingsProvider.Load(_assignAppSettingsPersistantProvider);
            _appSettingsProvider.OnSave += Autosave;
            // A mended save goes out at the next change or on quitting, which also sets the file as it was aside.
            (_fileName, hasUnwrittenChanges) = (value, _appSettingsProvider.WasMended);
            AddSave();
        }
    }

    /// <summary>
    /// Makes a save pass a check before it is loaded: one that fails counts as unreadable. Every read of a key that
    /// the check does not cover is logged as an error.
    /// </summary>
    public static void Check(string fileName, SaveCheck check) => Checks[fileName] = check;

    /// <summary>The current save. There is none before <see cref="FileName"/> has been set.</summary>
    public static IAppSettingsProvider Prefs
    {
        get
        {
            if (_fileName is null)
                DebugBuild.LogError("文件名不能为空！！！请设置FileName");

            return _appSettingsProvider!;
        }
    }

    /// <summary>Suspends autosave, for many changes in a row or for changes that belong together.</summary>
    public static void RemoveSave() => isAutosaving = false;

    /// <summary>Resumes autosave. What changed meanwhile goes out with the next change, or on quitting.</summary>
    public static void AddSave() => isAutosaving = true;

    /// <summary>Makes changes that reach the file in one write, so that no crash can keep only some of them.</summary>
    public static void Together(Action change)
    {
        var wasAutosaving = isAutosaving;
        isAutosaving = false;
        try
        {
            change();
        }
        finally
        {
            isAutosaving = wasAutosaving;
        }

        if (isAutosaving)
            WriteIfUnwritten();
    }

    /// <summary>Selects a save and empties it in memory. The file keeps its content until the next change.</summary>
    public static void Delete(string fileName)
    {
        FileName = fileName;
        _appSettingsProvider!.Clear();
        hasUnwrittenChanges = false;
    }

    /// <summary>In a debug build, writes a snapshot of the current save under another name.</summary>
    public static void SaveAs(string fileName)
    {
        if (!Application.IsDebugBuild || _appSettingsProvider is null)
            return;

        var snapshot = new MyBinaryDataStorage();
        snapshot.SetDict(_appSettingsProvider.GetDict());
        snapshot.Save(new AssignAppSettingsPersistantProvider(fileName));
        if (snapshot.GetBytes() is { } bytes)
            ZTFileUtil.WriteAllBytes(PathUtil.Build(Application.PersistentDataPath, SnapshotFolder, fileName), bytes);
    }

    /// <summary>Selects the save <paramref name="oldName"/> and replaces its content by that of a snapshot.</summary>
    public static void Use(string fileName, string oldName)
    {
        FileName = oldName;
        var snapshot = new MyBinaryDataStorage(Checks.GetValueOrDefault(oldName));
        snapshot.Load(new AssignAppSettingsPersistantProvider(fileName));
        if ((snapshot.GetDict().Count > 0 ? snapshot.GetDict() : LevelIfReadable(fileName)) is not { } content)
        {
            DebugBuild.LogError("不存在该数据");
            return;
        }

        _appSettingsProvider!.SetDict(content);
        Write();
    }

    /// <summary>Reads a save straight from the data folder, without its backup. A missing file throws.</summary>
    public static Dictionary<string, object?>? GetLevel(string levelName) =>
        BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(
            File.ReadAllBytes(PathUtil.Build(Application.PersistentDataPath, levelName)));

    /// <summary>Writes a save as JSON beside the assets, to be read by a person.</summary>
    public static void SaveJson(Dictionary<string, object?> dic)
    {
        File.WriteAllText(PathUtil.Build(Application.AssetsPath, "JsonTest.json"), ZTJson.Serialize(dic));
        Log.Info("保存成功");
    }

    /// <summary>Does nothing: every change has saved itself.</summary>
    public static void SaveData()
    {
    }

    private static void Autosave(object? sender, EventArgs e)
    {
        hasUnwrittenChanges = true;
        if (isAutosaving)
            Write();
    }

    private static void Write()
    {
        Writing?.Invoke();
        hasUnwrittenChanges = !_appSettingsProvider!.Save(_assignAppSettingsPersistantProvider!);
    }

    private static void WriteIfUnwritten()
    {
        if (hasUnwrittenChanges)
            Write();
    }

    private static Dictionary<string, object?>? LevelIfReadable(string levelName)
    {
        try
        {
            return GetLevel(levelName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
