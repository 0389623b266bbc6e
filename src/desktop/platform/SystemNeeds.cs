using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zentoro.Desktop;

/// <summary>
/// What the game needs of a Linux computer's own, with the Debian and Ubuntu package that holds each. The window's,
/// the drawing's and the sound's libraries are loaded by name as the game opens them, which no list of a program's
/// libraries shows; the text library is linked against fontconfig, and without it the game ended in a trace. So
/// everything is looked for before the first of it is needed, and what is missing is named in one line that says what
/// to install. These packages are those that scripts/install.sh installs to play, which the Debian package depends on.
/// </summary>
public static partial class SystemNeeds
{
    /// <summary>A library as the loader finds it, and the package that puts it there.</summary>
    public readonly record struct Library(string File, string Package);

    /// <summary>The fonts that the game writes with where a computer has none at all.</summary>
    public const string FontPackage = "fonts-noto-core";

    /// <summary>Mesa's drivers, which draw where the computer has no graphics driver of its own.</summary>
    public const string MesaPackage = "libgl1-mesa-dri";

    /// <summary>What NVIDIA's own driver draws with in place of Mesa's.</summary>
    private const string NvidiaLibrary = "libGLX_nvidia.so.0";

    /// <summary>What the letters are found with, and what the sound is played through, whatever the display.</summary>
    public static readonly Library[] Always =
    [
        new("libfontconfig.so.1", "libfontconfig1"),
        new("libpulse.so.0", "libpulse0"),
    ];

    /// <summary>
    /// A window on an X display, with the pointer's shapes, its input, the screens' sizes and the screen saver's
    /// pause, and OpenGL there through GLX. Mesa's GLX needs the fixes too, and without them could not draw.
    /// </summary>
    public static readonly Library[] OnX =
    [
        new("libX11.so.6", "libx11-6"),
        new("libXext.so.6", "libxext6"),
        new("libXcursor.so.1", "libxcursor1"),
        new("libXi.so.6", "libxi6"),
        new("libXfixes.so.3", "libxfixes3"),
        new("libXrandr.so.2", "libxrandr2"),
        new("libXss.so.1", "libxss1"),
        new("libGL.so.1", "libgl1"),
    ];

    /// <summary>A window on a Wayland display, and OpenGL there through EGL.</summary>
    public static readonly Library[] OnWayland =
    [
        new("libwayland-client.so.0", "libwayland-client0"),
        new("libwayland-egl.so.1", "libwayland-egl1"),
        new("libwayland-cursor.so.0", "libwayland-cursor0"),
        new("libxkbcommon.so.0", "libxkbcommon0"),
        new("libEGL.so.1", "libegl1"),
    ];

    /// <summary>Every library that the game loads by name.</summary>
    internal static readonly Library[] Known = [.. Always, .. OnX, .. OnWayland];

    /// <summary>Refuses to start, in one line that names the packages to install, where something is missing.</summary>
    public static void Check()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (MissingLibraries(MissingFileOf, Environment.GetEnvironmentVariable) is { Length: > 0 } missing)
            throw new PlatformException(Refusal(missing));

        // Without them, X's own library ends the game at the first request for OpenGL, before a word can be said.
        // Without a display, opening the window says that there is none.
        var hasDisplay = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ||
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (hasDisplay && MissingDrivers() is { } why)
            throw new PlatformException(why);

        // A computer without a single font would show a game without a word on its buttons and pages.
        if (SKFontManager.Default.FontFamilyCount == 0)
            throw new PlatformException($"Farmobile has no fonts to write with. Install them with: {Install(FontPackage)}");
    }

    /// <summary>
    /// What is missing of what the game will load: the libraries of every display, and those of the displays that it
    /// could open, X first as it tries that first, or nothing when one of them has all it needs. Where there is no
    /// display at all, opening the window says so.
    /// </summary>
    /// <param name="missingFileOf">The file that loading a library lacks, itself or one it needs, or null.</param>
    public static Library[] MissingLibraries(Func<string, string?> missingFileOf, Func<string, string?> environment)
    {
        List<Library> missing = Lacking(Always, missingFileOf);
        var onX = !string.IsNullOrEmpty(environment("DISPLAY"));
        var onWayland = !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
        var forX = Lacking(OnX, missingFileOf);
        var forWayland = Lacking(OnWayland, missingFileOf);
        if (!(onX && forX.Count == 0 || onWayland && forWayland.Count == 0))
            missing.AddRange(onX ? forX : onWayland ? forWayland : []);
        return [.. missing.Distinct()];
    }

    /// <summary>
    /// Of these, what is missing: a library that cannot be loaded for want of another of the table names that one,
    /// as installing its own package would not help; for want of one that the table does not know, it names itself,
    /// as its package brings what it needs.
    /// </summary>
    private static List<Library> Lacking(Library[] libraries, Func<string, string?> missingFileOf)
    {
        List<Library> lacking = [];
        foreach (var library in libraries)
        {
            if (missingFileOf(library.File) is not { } file)
                continue;

            lacking.Add(Array.Find(Known, known => known.File == file) is { File: not null } named ? named : library);
        }

        return lacking;
    }

    /// <summary>
    /// Why OpenGL cannot be had, where the reason is that Mesa's drivers, which draw on every computer but those with
    /// NVIDIA's own driver, are missing: the library that OpenGL is asked through is there, but nothing to draw with.
    /// </summary>
    public static string? MissingDrivers()
    {
        if (!OperatingSystem.IsLinux() || MissingFileOf(NvidiaLibrary) is null || DriverFolders().Any(folder =>
            Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*_dri.so").Any()))
            return null;

        return $"Farmobile cannot draw: Mesa's drivers are missing. Install them with: {Install(MesaPackage)}";
    }

    /// <summary>Where Mesa keeps its drivers: Debian's folder for the processor, the other systems', or where it is told.</summary>
    private static IEnumerable<string> DriverFolders()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH") is { Length: > 0 } told)
        {
            foreach (var folder in told.Split(':'))
                yield return folder;
        }

        var processor = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "aarch64" : "x86_64";
        yield return $"/usr/lib/{processor}-linux-gnu/dri";
        yield return "/usr/lib64/dri";
        yield return "/usr/lib/dri";
        yield return "/run/opengl-driver/lib/dri";
    }

    /// <summary>One line: which files are missing, and the command that installs their packages.</summary>
    public static string Refusal(IReadOnlyList<Library> missing)
    {
        var files = missing.Select(library => library.File).ToArray();
        var named = files.Length == 1 ? $"{files[0]} is" : $"{string.Join(", ", files[..^1])} and {files[^1]} are";
        var packages = missing.Select(library => library.Package).Distinct().ToArray();
        return $"Farmobile cannot start: {named} missing. Install {(packages.Length == 1 ? "it" : "them")} with: " +
            Install(packages);
    }

    private static string Install(params string[] packages) => $"sudo apt install {string.Join(' ', packages)}";

    /// <summary>The file that loading a library lacks, by the loader's own word: the library, or one that it needs.</summary>
    internal static string? MissingFileOf(string file)
    {
        const int Now = 2;

        // The first call of dlerror binds it, which asks the loader too and so would take the message that dlopen
        // left, naming the library itself where it lacks another; called once before, it also clears an older one.
        _ = Error();
        var handle = Open(file, Now);
        if (handle != 0)
        {
            _ = Close(handle);
            return null;
        }

        // "libX11.so.6: cannot open shared object file: No such file or directory"
        var said = Marshal.PtrToStringUTF8(Error()) ?? "";
        return said.Split(':')[0].Trim() is { Length: > 0 } lacked && !lacked.Contains(' ') ? Path.GetFileName(lacked) : file;
    }

    [LibraryImport("libdl.so.2", EntryPoint = "dlopen", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Open(string file, int flags);

    [LibraryImport("libdl.so.2", EntryPoint = "dlclose")]
    private static partial int Close(nint handle);

    [LibraryImport("libdl.so.2", EntryPoint = "dlerror")]
    private static partial nint Error();
}
