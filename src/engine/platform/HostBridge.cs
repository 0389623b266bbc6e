namespace Zentoro.Engine;

/// <summary>The one seam between the game and its host: calls go out by name, and messages come back by name.</summary>
public static class HostBridge
{
    static HostBridge() => World.OnReset(() => Plugin = null);

    public static IHostPlugin? Plugin { get; private set; }

    /// <summary>Puts a host behind every <see cref="HostClass"/>, which makes this an Android device.</summary>
    public static void Attach(IHostPlugin plugin) => (Plugin, Device.Platform) = (plugin, DevicePlatform.Android);

    /// <summary>
    /// Calls a handler on the named object between this step and the next, in the order sent. Any thread may send.
    /// </summary>
    public static void Send(string objectName, string handler, string text = "") => World.Post(() =>
    {
        if (SceneObject.Find(objectName)?.Send(handler, text) != true)
            Log.Warning($"Nothing on \"{objectName}\" received the message \"{handler}\".");
    });
}
