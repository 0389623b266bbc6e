namespace Zentoro.Engine;

/// <summary>
/// The built-in content, by path and type. A path has no extension and ignores case. Nothing is made
/// until it is first asked for, and then it is kept, unless it was added to be made each time.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, List<Entry>> Entries = new(StringComparer.OrdinalIgnoreCase);

    static Resources() => World.OnReset(Entries.Clear);

    public static void Add<T>(string path, Func<T> make) where T : class
    {
        var made = new Lazy<T>(make, LazyThreadSafetyMode.None);
        AddEntry(path, typeof(T), () => made.Value);
    }

    /// <summary>
    /// Content that depends on the moment that it is asked for, such as the language of the day: each asking calls
    /// <paramref name="make"/> again, which may keep what it has made.
    /// </summary>
    public static void AddEachTime<T>(string path, Func<T?> make) where T : class => AddEntry(path, typeof(T), make);

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public static Template AddTemplate(string path, Func<SceneObject> builder)
    {
        var template = new Template(path[(path.LastIndexOf('/') + 1)..], builder);
        Add(path, () => template);
        return template;
    }

    /// <summary>Content that ought to exist. If it does not, that is reported and the answer is null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var found = TryLoad<T>(path);
        if (found is null)
            Log.Missing(typeof(T).Name, path);

        return found;
    }

    /// <summary>Content that the caller cannot go on without; its absence throws.</summary>
    public static T Require<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new MissingContentException(typeof(T).Name, path);

    /// <summary>Content that may rightly be absent.</summary>
    public static T? TryLoad<T>(string path) where T : class => (T?)TryLoad(path, typeof(T));

    public static object? TryLoad(string path, Type type) => Find(path, type)?.Content();

    /// <summary>The paths of all content of a type, or of that in one folder and below.</summary>
    public static List<string> Paths<T>(string folder = "") where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var paths = new List<string>();
        foreach (var path in Entries.Keys)
        {
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && Find(path, typeof(T)) is not null)
                paths.Add(path);
        }

        return paths;
    }

    /// <summary>Collects what the last scene left behind, at a moment when a pause goes unnoticed.</summary>
    public static void UnloadUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    private static void AddEntry(string path, Type type, Func<object?> content)
    {
        if (!Entries.TryGetValue(path, out var entries))
            Entries[path] = entries = [];

        if (entries.Exists(entry => entry.Type == type))
            throw new ArgumentException($"The {type.Name} \"{path}\" is registered twice.");

        entries.Add(new(type, content));
    }

    private static Entry? Find(string path, Type type) =>
        Entries.GetValueOrDefault(path)?.Find(entry => type.IsAssignableFrom(entry.Type));

    private sealed record Entry(Type Type, Func<object?> Content);
}
