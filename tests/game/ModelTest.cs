namespace Zentoro.Tests;

/// <summary>Gives each test an empty save and a context that holds the game's models, without a scene.</summary>
public abstract class ModelTest : WorldTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("farmobile-");
    private Root root = null!;

    protected ModelTest() => Launch();

    protected static IAppSettingsProvider Prefs => DataManager.Prefs;

    protected SilentSounds Sounds { get; } = new();

    public override void Dispose()
    {
        // The reset waits for the writes that are still under way.
        World.Reset();
        folder.Delete(recursive: true);
        base.Dispose();
    }

    protected T Get<T>(object? name = null) => root.Context!.injectionBinder.GetInstance<T>(name);

    /// <summary>Counts the dispatches of a signal from now on.</summary>
    protected Func<int> Count<T>() where T : Signal
    {
        var count = 0;
        Get<T>().AddListener(() => count++);
        return () => count;
    }

    /// <summary>Starts anew from what has reached the file, as after a crash.</summary>
    protected void Restart()
    {
        var calendar = Time.Calendar;
        World.Reset();
        Time.Calendar = calendar;
        Launch();
    }

    private void Launch()
    {
        Application.PersistentDataPath = folder.FullName;
        AudioMaster.DefaultAudioLoader = Sounds;
        DataManager.FileName = FarmBaseContext.SaveName;
        root = new SceneObject(FarmRoot.ObjectName).Add<Root>();
        _ = new FarmBaseContext(root);
    }

    private sealed class Root : ContextRoot;
}
