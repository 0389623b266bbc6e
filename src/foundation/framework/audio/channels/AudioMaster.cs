namespace Zentoro.Olvo;

/// <summary>The register of all audio channels, and what they share. Channels outlive the scenes.</summary>
public static class AudioMaster
{
    private static State? state;

    static AudioMaster() => World.OnReset(() => state = null);

    /// <summary>In the order of their creation.</summary>
    public static IReadOnlyList<AudioChannel> Channels => Current.Channels;

    public static IReadOnlyList<AudioRelationship> Relationships => Current.Relationships;

    /// <summary>The version 1 manifest, where that is in use. It can be set once.</summary>
    public static AudioManifestManagerOld? ManifestManager
    {
        get => Current.ManifestManager;
        set => Current.ManifestManager =
            ManifestManager is null ? value : throw new InvalidOperationException("不允许重复设置ManifestManager");
    }

    public static IAudioLocalizedKey? LocalizedKey
    {
        get => Current.LocalizedKey;
        set => Current.LocalizedKey = value;
    }

    public static IAudioLoader? DefaultAudioLoader
    {
        get => Current.DefaultAudioLoader;
        set => Current.DefaultAudioLoader = value;
    }

    /// <summary>Always null, whatever is assigned: every sound gets an object of its own.</summary>
    public static SceneObjectPool? Pool
    {
        get => null;
        set { }
    }

    /// <summary>The language that loaders use unless they are told one.</summary>
    internal static string Language => LocalizedKey?.GetKey() ?? "";

    private static State Current => state ??= new State();

    public static AudioChannel Create(
        string id, IAudioLoader? audioLoader = null, AudioPlayMode defaultPlayMode = AudioPlayMode.IgnoreFromSameKey)
    {
        if (HasChannel(id))
            throw new ArgumentException("声道ID重复");

        var channel = new AudioChannel(id, audioLoader ?? DefaultAudioLoader, Pool);
        channel.DefaultPlayMode = defaultPlayMode;
        Current.Channels.Add(channel);
        return channel;
    }

    public static AudioChannel? Get(string? id) => Current.Channels.Find(channel => channel.ID == id);

    public static bool HasChannel(string? id) => Get(id) is not null;

    public static void Destroy(string? id) => Destroy(Get(id));

    public static void Destroy(AudioChannel? ch)
    {
        if (ch is not null && Current.Channels.Remove(ch))
            ch.Purge();
    }

    public static AudioData? GetAudioData(string key) =>
        Channels.Select(channel => channel.GetAudio(key)).FirstOrDefault(sound => sound is not null);

    /// <summary>Loads a clip ahead of playing it.</summary>
    public static AudioPreWarmData LoadAudio(string key, IAudioLoader? loader = null)
    {
        loader ??= DefaultAudioLoader;
        var warm = new AudioPreWarmData(key, loader is { IsAsyncLoader: true });
        LoadClip(loader, key, clip => warm.SetData(clip == null ? null : GetAudioSource(Pool), clip));
        return warm;
    }

    public static void AddRelationship(AudioRelationship r) => Current.Relationships.Add(r);

    public static void RemoveRelationship(string key) => Current.Relationships.RemoveAll(r => r.Key == key);

    public static AudioRelationship[] GetRelationships(string? key) => [.. Relationships.Where(r => r.Key == key)];

    /// <summary>Those that a sound started in this channel sets off.</summary>
    public static AudioRelationship[] GetRelationships(AudioChannel ch, string? key) =>
        Array.FindAll(GetRelationships(key), r => r.IsTriggeredFrom(ch));

    public static void UnloadResources(string name) => UnloadResources([name]);

    public static void UnloadResources(string[] names)
    {
        foreach (var loader in GetAllAudioUnloads())
            loader.Unload(names);
    }

    public static void UnloadAllResources()
    {
        foreach (var loader in GetAllAudioUnloads())
            loader.UnloadAll();
    }

    public static HashSet<IAudioUnload> GetAllAudioUnloads() =>
        [.. Channels.Select(channel => channel.AudioLoader).OfType<IAudioUnload>()];

    /// <summary>Makes the object of a new sound. It joins the active scene, and ends with it.</summary>
    public static SoundSource GetAudioSource(SceneObjectPool? pool)
    {
        var audio = new SceneObject("Audio");
        var source = audio.Add<SoundSource>();
        audio.Add<AudioMonitor>();
        return source;
    }

    /// <summary>Delivers a clip, at once unless the loader is asynchronous. Its absence is logged.</summary>
    internal static void LoadClip(IAudioLoader? loader, string key, Action<SoundClip?> deliver)
    {
        if (loader is { IsAsyncLoader: true })
            loader.Load(key, Check);
        else
            Check(loader?.Load(key));

        void Check(SoundClip? clip)
        {
            if (clip == null)
                Log.Error($"无法无法从路径:{key}加载音频");

            deliver(clip);
        }
    }

    private sealed class State
    {
        public readonly List<AudioChannel> Channels = [];
        public readonly List<AudioRelationship> Relationships = [];
        public AudioManifestManagerOld? ManifestManager;
        public IAudioLocalizedKey? LocalizedKey;
        public IAudioLoader? DefaultAudioLoader;

        public State() => new SceneObject("[AudioMaster]").Add<AudioMasterScript>();
    }
}
