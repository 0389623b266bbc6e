/*
 * Loads the configuration on first use of Ins or App and answers typed look-ups from memory
 * afterwards. Read picks a loader by reflection and hands its text to IniData.Parse; the
 * constructor then wraps the "app" section in an AppClass. Reload replaces the whole instance and
 * a world reset drops it, so an AppClass kept from before still shows the old values.
 */
namespace Zentoro.Olvo;

/// <summary>The build's read-only switches, from "olvo.cfg". A missing or malformed file reads as empty.</summary>
public sealed class OlvoCfg
{
    public const string BUILD_EXPORT_PATH = "olvo.cfg";

    private static OlvoCfg? instance;

    private readonly AppClass app;

    static OlvoCfg() => World.OnReset(() => instance = null);

    private OlvoCfg()
    {
        RawFile = Attempt.OrDefault(Read) ?? new IniData();
        app = new AppClass(RawFile);
        Log.Info($"sections:{RawFile.Sections.Count}");
        Log.Info(RawFile.Sections.ContainsKey(AppClass.SECTION_NAME) ? $"entries:{app.Raw.Count}" : "no entries");
    }

    public static OlvoCfg Ins => instance ??= new OlvoCfg();

    /// <summary>The file's one section.</summary>
    public static AppClass App => Ins.app;

    public IniData RawFile { get; }

    public static void Reload() => instance = new OlvoCfg();

    private static IniData Read()
    {
        var loader = ReflectionUtil.FindReplacement<IOlvoCfgLoader, DefaultOlvoCfgLoader>();
        string? text = loader.InvokeConstructor<IOlvoCfgLoader>().Load();
        Log.Info($"config.ini:\n{text}");
        return IniData.Parse(text ?? "");
    }

    /// <summary>One section. An absent key reads as null, false or 0; a malformed value is a format error.</summary>
    public class ConfClass(IniData data, string sectionName)
    {
        /// <summary>
        /// Looked up once, at construction. A missing section becomes an empty table, so its keys
        /// read as absent instead of failing.
        /// </summary>
        public IReadOnlyDictionary<string, string> Raw { get; } = data.Sections.GetValueOrDefault(sectionName) ?? [];

        public string? this[string key] => Raw.GetValueOrDefault(key);

        public bool Has(string key) => Raw.ContainsKey(key);

        public string? GetString(string key) => this[key];

        /// <summary>
        /// Only an absent key gives false by default: the line "has_ad=" stores "", which
        /// bool.Parse refuses with a FormatException, as it does "1" or "yes".
        /// </summary>
        public bool GetBool(string key) => this[key] is { } text && bool.Parse(text);

        public int GetInt(string key) => this[key] is { } text ? int.Parse(text) : 0;

        public float GetFloat(string key) => this[key] is { } text ? float.Parse(text) : 0;
    }

    public sealed class AppClass(IniData data) : ConfClass(data, SECTION_NAME)
    {
        public const string SECTION_NAME = "app";
    }
}
