using System.Collections;
using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>
/// Keeps the runtime's diagnostics port shut. The runtime opens it, a socket that listens in the temporary folder,
/// before the game's first line runs, and only an environment variable read at that moment keeps it shut: no setting
/// of the program's own does. So on Linux and macOS the game, once, becomes itself again with that variable set, in
/// the same process, which therefore never listens while it plays.
/// </summary>
internal static partial class QuietRuntime
{
    private const string Switch = "DOTNET_EnableDiagnostics";

    /// <summary>Returns only where the port is already shut, was opened on purpose, or the restart failed.</summary>
    public static void Restart(string[] arguments)
    {
        // Whoever set the variable, to either value, gets what they asked for.
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) || Environment.GetEnvironmentVariable(Switch) != null
            || Environment.ProcessPath is not { } program)
            return;

        // Started as "dotnet Farmobile.dll", the host needs the game's file again; a published game is its own host.
        string[] game = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [Environment.GetCommandLineArgs()[0]] : [];
        string?[] command = [program, .. game, .. arguments, null];
        string?[] environment =
        [
            .. Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().Select(pair => $"{pair.Key}={pair.Value}"),
            $"{Switch}=0",
            null,
        ];

        // The socket of this first start would stay behind, as nothing closes it on the way.
        var sockets = Directory.GetFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*-socket");
        foreach (var socket in sockets)
            File.Delete(socket);
        ReplaceProcess(program, command, environment);
        Console.Error.WriteLine($"The game runs with the runtime's diagnostics port open ({Marshal.GetLastPInvokeErrorMessage()}).");
    }

    [LibraryImport("libc", EntryPoint = "execve", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReplaceProcess(string path, string?[] command, string?[] environment);
}
