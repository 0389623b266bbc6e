using Zentoro.Host;
using Zentoro.Product;

namespace Zentoro.Desktop;

/// <summary>
/// Puts the game together. The window and the playtests both start it here, so they play the same game.
/// </summary>
public static class Launcher
{
    /// <summary>The phone's identifier for the game, which its services know it by.</summary>
    public const string Identifier = "com.zentoro.farmobile";

    /// <summary>The host answers to the class names that the foundation calls.</summary>
    public static HostClassNames HostClasses { get; } = new(HostNames.MetaData, HostNames.WebView, HostNames.Receiver);

    /// <summary>Makes a new world with the content registered and the host answering, but no scene loaded.</summary>
    public static void Prepare(LaunchSettings settings)
    {
        World.Reset();
        Time.Calendar = settings.Date is { } date ? new SteppedCalendar(date) : TimeProvider.System;
        Rng.Seed(settings.Seed);
        Application.PersistentDataPath = settings.DataFolder;
        Application.IsDebugBuild = settings.Debug;
        Application.Identifier = Identifier;
        PhoneHost.Install(HostClasses, settings.Language);
        settings.RegisterContent();
    }

    /// <summary>Prepares the world and asks for the first scene, which the next step loads.</summary>
    public static void Start(LaunchSettings settings)
    {
        Prepare(settings);
        Scenes.Load(0);
    }
}
