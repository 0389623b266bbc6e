namespace Zentoro.Engine;

/// <summary>The scenes that exist and those that are loaded. A load always happens between two steps.</summary>
public static class Scenes
{
    private static readonly List<(string Name, Action Builder)> Known = [];
    private static readonly List<SceneLoad> Loads = [];
    private static readonly List<Scene> Open = [new("")];
    private static Scene? building;

    /// <summary>Raised before a scene's builder runs: the moment to put back settings of the last scene.</summary>
    public static event Action<SceneLoadMode>? Building;

    /// <summary>Raised once a scene's objects have woken, before they start.</summary>
    public static event Action<Scene, SceneLoadMode>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Raised with the scene that was active and the one that is.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active { get; private set; } = Open[0];

    public static IReadOnlyList<Scene> All => Open;

    /// <summary>The registered scenes, by build index.</summary>
    public static IReadOnlyList<string> Names => Known.ConvertAll(static scene => scene.Name);

    /// <summary>
    /// Counts the loads that replaced everything; per-scene settings can tell by it that they are old.
    /// </summary>
    public static int Generation { get; private set; }

    internal static Scene Kept { get; private set; } = new("Kept");

    internal static Scene Receiving => building ?? Active;

    /// <summary>Registers a scene under the next build index. The builder makes its root objects.</summary>
    public static void Register(string name, Action builder)
    {
        if (Exists(name))
            throw new ArgumentException($"The scene \"{name}\" is registered twice.");

        Known.Add((name, builder));
    }

    public static bool Exists(string name) => IndexOf(name) >= 0;

    /// <summary>Runs a scene's builder and gives all that it made, none of it awake, to be inspected.</summary>
    public static List<SceneObject> BuildDormant(string name)
    {
        var objects = new List<SceneObject>();
        return Construction.Record(objects, () =>
        {
            Known[IndexOf(name)].Builder();
            return objects;
        });
    }

    /// <summary>Loads a scene before the next step.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (LoadAsync(name, mode) is { } load)
            load.Progress = SceneLoad.ReadyProgress;
    }

    public static void Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        Load(NameOf(buildIndex), mode);

    /// <summary>Loads a scene over the next steps. An unknown one is reported, and gives null.</summary>
    public static SceneLoad? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!Exists(name))
        {
            Log.Missing("scene", name);
            return null;
        }

        Loads.Add(new(name, mode));
        return Loads[^1];
    }

    public static SceneLoad? LoadAsync(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        LoadAsync(NameOf(buildIndex), mode);

    public static void SetActive(Scene scene)
    {
        var previous = Active;
        Active = scene;
        Log.Guard(() => ActiveChanged?.Invoke(previous, scene));
    }

    /// <summary>The root objects of all loaded scenes, then those kept across scenes, in a new list.</summary>
    public static List<SceneObject> AllRoots()
    {
        var roots = new List<SceneObject>();
        foreach (var root in EachRoot())
            roots.Add(root);
        return roots;
    }

    /// <summary>
    /// <see cref="AllRoots"/> without a list, for the searches of play. Whoever walks it must not load, unload or
    /// reparent a root on the way.
    /// </summary>
    internal static RootWalk EachRoot() => new(Open, Kept);

    internal static void AdvanceLoads()
    {
        // Loads that a new scene asks for while waking wait for the next step.
        for (int i = 0, count = Loads.Count; i < count; i++)
        {
            var load = Loads[i];
            if (load.Progress < SceneLoad.ReadyProgress)
                load.Progress = SceneLoad.ReadyProgress;
            else if (load.AllowActivation)
                Activate(load);
        }

        Loads.RemoveAll(static load => load.IsDone);
    }

    internal static void UnloadAll()
    {
        Loads.Clear();
        Close([.. Open]);
        Close([Kept]);
    }

    internal static void Reset()
    {
        foreach (var root in AllRoots())
            root.Bury();

        Known.Clear();
        Loads.Clear();
        Open.Clear();
        Open.Add(Active = new(""));
        Kept = new("Kept");
        building = null;
        Generation++;
        (Building, Loaded, Unloaded, ActiveChanged) = (null, null, null, null);
    }

    private static bool HaveRoots(Scene[] scenes) => Array.Exists(scenes, static scene => scene.Roots.Count > 0);

    private static int IndexOf(string name) => Known.FindIndex(scene => scene.Name == name);

    private static string NameOf(int buildIndex) =>
        (uint)buildIndex < Known.Count ? Known[buildIndex].Name : $"number {buildIndex}";

    /// <summary>
    /// Tells each listener in turn, so that one that fails does not keep the news from the rest, and a scene opening
    /// behind a curtain may show it between them.
    /// </summary>
    private static void Tell<T>(T? listeners, Action<T> tell)
        where T : Delegate
    {
        if (listeners is null)
            return;

        foreach (var listener in listeners.GetInvocationList())
        {
            Log.Guard(() => tell((T)listener));
            SceneCurtain.Breathe();
        }
    }

    private static void Activate(SceneLoad load)
    {
        var previous = Active;
        var scene = new Scene(load.Name, IndexOf(load.Name));
        var front = load.Mode == SceneLoadMode.Single ? SceneCurtain.TakeHeld(Open) : null;
        if (load.Mode == SceneLoadMode.Single)
        {
            Close([.. Open]);
            if (front is not null)
                SceneCurtain.Raise(front, scene);
            Active = scene;
            Generation++;
        }

        Open.Add(scene);
        Log.Guard(() => Building?.Invoke(load.Mode));
        Log.Guard(scene, Populate);
        if (Active != previous)
            Tell(ActiveChanged, listener => listener(previous, scene));

        Tell(Loaded, listener => listener(scene, load.Mode));
        load.Finish();
        if (front is not null)
        {
            // Behind a curtain the new scene also starts, and is drawn unseen until it is ready to show.
            LifeCycle.RunStarts();
            SceneCurtain.Lower();
            Close([front]);
            Log.Guard(() => Unloaded?.Invoke(front));
        }

    }

    /// <summary>Runs an action with what it makes joining a given scene, awake, whatever is being built.</summary>
    internal static void Aside(Scene scene, Action action)
    {
        var outer = building;
        building = scene;
        try
        {
            Construction.Aside(action);
        }
        finally
        {
            building = outer;
        }
    }

    private static void Populate(Scene scene) => Construction.Build(() =>
    {
        building = scene;
        try
        {
            Known[scene.BuildIndex].Builder();
            return scene;
        }
        finally
        {
            building = null;
        }
    });

    private static void Close(Scene[] scenes)
    {
        // A dying object may summon a service that has just gone. That goes too, but not for ever.
        const int maxRounds = 4;
        for (var round = 0; round < maxRounds && HaveRoots(scenes); round++)
        {
            var roots = new List<SceneObject>();
            foreach (var scene in scenes)
                roots.AddRange(scene.RootList);
            LifeCycle.Destroy([.. roots]);
        }

        foreach (var scene in scenes)
        {
            if (Open.Remove(scene))
                Log.Guard(() => Unloaded?.Invoke(scene));
        }
    }
}
