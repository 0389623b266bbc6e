using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>
/// Asks Mesa, before it loads, to take the calls for drawing on a thread of its own, unless the player has said
/// otherwise. Without a graphics card its driver works out every corner and sorts every triangle into the screen's tiles
/// on the thread that asks it to draw: on four cores that held the game's own thread 8-10 ms a farm picture, and over
/// 8 ms in half the pictures with a pen of walking cows in sight. On a thread of its own that work goes on while the
/// game gets the next picture ready, and the game's thread takes about 4 ms a picture. A driver with a graphics card
/// gains the same where the game, not the card, holds the picture, and other drivers do not read the setting.
/// </summary>
internal static partial class DriverThread
{
    private const string Setting = "mesa_glthread";

    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The driver reads the process's own environment, which the runtime's copy does not reach. One already set
        // stands: 0 asks to keep it.
        _ = SetEnvironment(Setting, "true", overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
