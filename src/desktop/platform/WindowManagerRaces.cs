using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zentoro.Desktop;

/// <summary>
/// Keeps the window manager's own comings and goings from ending the game on X. When the window leaves full screen or
/// closes, the manager takes down the frame that it drew around it, and a question that SDL asks about that frame a
/// moment later, on a busy computer, is answered with BadWindow. The X library's usual answer to any error is to print
/// it and exit with code 1, so a game closed from full screen could end as a failure. Such an error is logged and
/// passed over; every other error still goes to the handler that was there before, which ends the game as ever.
/// </summary>
internal static unsafe class WindowManagerRaces
{
    private const byte BadWindow = 3;

    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> previous;

    /// <summary>Call once the video has started, so that SDL's own handler is the one to pass the rest on to.</summary>
    public static void Tolerate()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || previous is not null)
            return;

        // SDL loads this very library for its X calls, and the handler belongs to the library, not to a display.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var export))
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>,
            delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>>)export;
        previous = setHandler(&Answer);
        // The library always hands back a handler; were there none, its own, which exits, is the honest one to keep.
        if (previous is null)
            setHandler(null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Answer(nint display, ErrorEvent* error)
    {
        if (error->Code != BadWindow)
            return previous(display, error);

        // The X library forbids asking the server anything in here, and nothing may be thrown back into it.
        try
        {
            Log.Warning($"the window manager had already taken away window 0x{error->Resource:x} "
                + $"(request {error->Request}), so that question was passed over");
        }
        catch (Exception)
        {
            // A log that cannot be written must not end the game either.
        }

        return 0;
    }

    /// <summary>The X library's report of an error, as it lays it out on a 64-bit computer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint Resource;
        public readonly nuint Serial;
        public readonly byte Code;
        public readonly byte Request;
        public readonly byte Minor;
    }
}
