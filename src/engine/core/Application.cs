namespace Zentoro.Engine;

/// <summary>Facts about the running program, and the events of its life.</summary>
public static class Application
{
    static Application() => World.OnReset(() =>
    {
        (IsDebugBuild, IsQuitRequested, IsQuitting) = (false, false, false);
        (Quitting, HasQuit, LowMemory) = (null, null, null);
    });

    /// <summary>Raised once the components have heard of the quit, before any is disabled.</summary>
    public static event Action? Quitting;

    /// <summary>Raised after the last object is destroyed: the last chance to write a file.</summary>
    public static event Action? HasQuit;

    public static event Action? LowMemory;

    /// <summary>The phone's identifier for the game, which whoever starts it sets.</summary>
    public static string Identifier { get; set; } = "";

    public static string Version { get; set; } = "1.0.0";

    public static bool IsDebugBuild { get; set; }

    /// <summary>The read-only files that ship with the program.</summary>
    public static string AssetsPath { get; set; } = FindAssets(AppContext.BaseDirectory);

    /// <summary>
    /// The "assets" folder beside the program, or, in a macOS application bundle, where the program runs from
    /// Contents/MacOS, the one in Contents/Resources: the bundle keeps its code and its other files apart.
    /// </summary>
    public static string FindAssets(string programFolder)
    {
        var beside = Path.Combine(programFolder, "assets");
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "assets"));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }

    /// <summary>The folder that the game may write to. Set before the first scene loads.</summary>
    public static string PersistentDataPath { get; set; } = "";

    /// <summary>Set by <see cref="Quit"/>; whoever runs the steps then calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    public static void NotifyPause(bool paused) => Broadcast(component => component.Pause(paused));

    public static void NotifyFocus(bool focused) => Broadcast(component => component.Focus(focused));

    public static void NotifyLowMemory() => Log.Guard(LowMemory);

    /// <summary>Ends the game in order: pause, quit, disable everything, destroy everything.</summary>
    public static void Shutdown()
    {
        if (IsQuitting)
            return;

        IsQuitRequested = IsQuitting = true;
        NotifyPause(true);
        Broadcast(component => component.Quit());
        Log.Guard(Quitting);
        Scenes.UnloadAll();
        Log.Guard(HasQuit);
    }

    private static void Broadcast(Action<Component> message)
    {
        foreach (var component in LifeCycle.InOrder(Scenes.AllRoots()))
        {
            if (component.IsAlive && component.IsAwake && component.SceneObject.ActiveInHierarchy)
                Log.Guard(component, message);
        }
    }
}
