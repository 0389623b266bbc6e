using System.Runtime.InteropServices;
using System.Text;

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

    /// <summary>What the driver says as it loads when it reads the setting, which is ours and no news to a parent.</summary>
    private const string Notice = "option mesa_glthread overridden by environment";

    private const int ErrorOutput = 2;

    /// <summary>Whether the setting is the game's own, rather than one that the player made.</summary>
    private static bool isOurs;

    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null)
            return;

        // The driver reads the process's own environment, which the runtime's copy does not reach.
        isOurs = SetEnvironment(Setting, "true", overwrite: 0) == 0;
    }

    /// <summary>
    /// Keeps the driver's notice of the setting out of the error output while it loads, which is where a parent who
    /// starts the game from a terminal reads why it would not start; whatever else it says there is passed on.
    /// </summary>
    public static IDisposable? Quietly() => isOurs ? new Hush() : null;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    /// <summary>The error output goes to a file of its own for a while, and then on without the notice.</summary>
    private sealed class Hush : IDisposable
    {
        private readonly FileStream? caught;
        private readonly int saved = -1;
        private bool isOver;

        public Hush()
        {
            // The runtime's own error output takes a copy of the descriptor when first used: it must be of the real one.
            Console.Error.Flush();
            try
            {
                caught = new FileStream(
                    Path.Combine(Path.GetTempPath(), $"farmobile-driver-{Environment.ProcessId}-{Guid.NewGuid():N}"),
                    FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, 4096, FileOptions.DeleteOnClose);
                saved = Duplicate(ErrorOutput);
                if (saved < 0 || DuplicateOnto((int)caught.SafeFileHandle.DangerousGetHandle(), ErrorOutput) < 0)
                    Dispose();
            }
            catch (IOException)
            {
                // Without a file for it, the notice is shown as the driver gives it.
                Dispose();
            }
        }

        public void Dispose()
        {
            if (isOver)
                return;

            isOver = true;
            if (saved >= 0)
            {
                _ = DuplicateOnto(saved, ErrorOutput);
                _ = Close(saved);
            }

            if (caught is null)
                return;

            caught.Position = 0;
            using (var reader = new StreamReader(caught, Encoding.UTF8, leaveOpen: true))
            {
                while (reader.ReadLine() is { } line)
                {
                    if (!line.Contains(Notice, StringComparison.Ordinal))
                        Console.Error.WriteLine(line);
                }
            }

            caught.Dispose();
        }
    }
}
