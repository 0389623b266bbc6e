using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Zentoro.Desktop;

/// <summary>
/// Where the game's faults go besides the error stream, which nobody reads when the game was started from a menu or a
/// double click: a log in the data folder, and a message box when the game cannot start or stops.
/// </summary>
public static unsafe partial class FaultReport
{
    /// <summary>The log's name in the data folder.</summary>
    public const string LogName = "log.txt";

    /// <summary>A log that has grown past this starts afresh, the last one kept beside it.</summary>
    private const long LargestLog = 1 << 20;

    /// <summary>How long a line waits for another game's line to be written, before it is written all the same.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(500);

    private static readonly Lock Writing = new();
    private static FileStream? log;

    /// <summary>Writes the faults into the data folder's log from now on, after a line that says when it started.</summary>
    /// <param name="isAgain">The folder was deleted while the game ran, and the old log with it.</param>
    public static void KeepIn(string dataFolder, bool isAgain = false)
    {
        var path = Path.Combine(dataFolder, LogName);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestLog })
                File.Move(path, path + ".old", overwrite: true);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            lock (Writing)
            {
                log?.Dispose();
                log = stream;
            }
            var version = typeof(FaultReport).Assembly.GetName().Version;
            Append(isAgain
                ? $"Farmobile {version} keeps its log here again at {DateTime.Now:s}, its folder deleted while it ran"
                : $"Farmobile {version} started at {DateTime.Now:s}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be kept in \"{path}\": {problem.Message}");
        }
    }

    /// <summary>
    /// Faults and warnings go to the error stream and the log; the warnings are what a parent can read of a save that
    /// was mended or set aside, and of a guide that ended itself. The rest is for a debug run's error stream alone.
    /// </summary>
    public static void Hear(LogEntry entry, bool isDebug)
    {
        if (entry.Kind >= LogKind.Warning)
            Write(entry.ToString());
        else if (isDebug)
            Console.Error.WriteLine(entry);
    }

    /// <summary>
    /// Adds one line, with the time, to the log of a data folder that this game does not keep, such as one that another
    /// game holds: that one opens it for others to write too. A log that cannot be written costs only the line.
    /// </summary>
    public static void AddTo(string dataFolder, string text)
    {
        try
        {
            using var other = new FileStream(
                Path.Combine(dataFolder, LogName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            AppendLine(other, $"Farmobile {typeof(FaultReport).Assembly.GetName().Version} at {DateTime.Now:s}: {text}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log in \"{dataFolder}\" cannot be written: {problem.Message}");
        }
    }

    /// <summary>Writes a line to the error stream and the log.</summary>
    public static void Write(string text)
    {
        Console.Error.WriteLine(text);
        Append(text);
    }

    /// <summary>Tells why the game cannot go on: in the error stream, the log, and a box where nobody reads those.</summary>
    public static void Stop(string why)
    {
        Write(why);
        Show(why);
    }

    /// <summary>
    /// Reports a fault that nothing caught in the log and a box; the runtime writes it to the error stream itself as it
    /// ends the game.
    /// </summary>
    public static void Watch() => AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
    {
        Append($"Farmobile stopped: {fault.ExceptionObject}");
        Show($"Farmobile stopped: {(fault.ExceptionObject as Exception)?.Message}");
    };

    private static void Append(string text)
    {
        lock (Writing)
        {
            if (log is null)
                return;
            try
            {
                AppendLine(log, text);
            }
            catch (IOException problem)
            {
                Console.Error.WriteLine($"The log cannot be written: {problem.Message}");
            }
        }
    }

    /// <summary>
    /// Writes a whole line at the end of the log, whoever else wrote there since this stream last did. A stream opened
    /// to append only starts at the end: it writes where it last stopped, over the line of a second start that was
    /// refused meanwhile. So each line goes at the end as it is then, in one write, while the file is locked against
    /// the other game's lines where the system can lock a part of a file.
    /// </summary>
    private static void AppendLine(FileStream stream, string text)
    {
        var line = Encoding.UTF8.GetBytes(text + Environment.NewLine);
        var isLocked = LockWhole(stream);
        try
        {
            stream.Seek(0, SeekOrigin.End);
            stream.Write(line);
            stream.Flush();
        }
        finally
        {
            if (isLocked && !OperatingSystem.IsMacOS())
                stream.Unlock(0, long.MaxValue);
        }
    }

    /// <summary>Whether the log is now locked against other games' lines; it waits a moment for theirs to end.</summary>
    private static bool LockWhole(FileStream stream)
    {
        if (OperatingSystem.IsMacOS())
            return false;

        var until = DateTime.UtcNow + LongestWait;
        while (true)
        {
            try
            {
                stream.Lock(0, long.MaxValue);
                return true;
            }
            catch (IOException) when (DateTime.UtcNow < until)
            {
                Thread.Sleep(1);
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    private static void Show(string message)
    {
        if (NobodyReadsErrors())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Farmobile", message, null);
    }

    public static void Close()
    {
        lock (Writing)
        {
            log?.Dispose();
            log = null;
        }
    }

    /// <summary>
    /// A windowed program on Windows has no console and, started with a double click, no error stream. A program
    /// started from a Linux menu writes into the system's journal or nowhere; one started from the Finder, nowhere.
    /// </summary>
    private static bool NobodyReadsErrors()
    {
        const int ErrorHandle = -12;
        if (OperatingSystem.IsWindows())
            return GetConsoleWindow() == 0 && GetStdHandle(ErrorHandle) is 0 or -1;
        if (OperatingSystem.IsLinux())
            return new FileInfo("/proc/self/fd/2").LinkTarget is not { } stream || stream == "/dev/null" ||
                stream.StartsWith("socket:");
        return Console.IsErrorRedirected && AppContext.BaseDirectory.Contains(".app/Contents/MacOS");
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
