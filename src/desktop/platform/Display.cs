using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>A window with an OpenGL context. While it is open, it is the engine's graphics device.</summary>
public sealed unsafe class Display : IDisposable
{
    private const string Title = "Farmobile";
    // Mesa is what a Linux computer without a driver of its own draws with; a Windows parent gets the driver from the
    // maker of the computer.
    private static readonly string NoOpenGl = OperatingSystem.IsWindows()
        ? "Farmobile needs OpenGL 3.3: update the graphics driver from the computer maker's site"
        : "Farmobile needs OpenGL 3.3: update the graphics driver or install Mesa";

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>See <see cref="OpenHidden"/>.</summary>
    private readonly bool waitsForPixels;

    /// <summary>
    /// Made in a debug run, which the game may start after the window opens: tells the log of each move of the scale.
    /// </summary>
    private ScaleLog? scaleLog;

    /// <summary>The size to come back to from full screen, which the window itself forgets there.</summary>
    private (int Width, int Height) windowedSize;

    private Display(int width, int height, SDL_WindowFlags flags, Quality? quality, bool waitsForPixels = false)
    {
        this.waitsForPixels = waitsForPixels;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        windowedSize = (width, height);

        // Whether the window keeps a depth hangs on the driver, which only its context tells: a window for the driver
        // to choose the quality of is opened hidden, and opened again without a depth if the processor draws.
        var hidden = (flags & SDL_WindowFlags.SDL_WINDOW_HIDDEN) != 0;
        var (opening, withDepth) = (flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN, quality?.DepthInWindow ?? true);
        var gl = Open(width, height, opening, withDepth, out window, out context);
        IsSoftware = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);
        var chosen = quality ?? (IsSoftware ? Quality.Software : Quality.Full);
        if (chosen.DepthInWindow != withDepth)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            gl = Open(width, height, opening, chosen.DepthInWindow, out window, out context);
        }

        if (!hidden)
            SDL_ShowWindow(window);
        Graphics.Device = Device = new GlDevice(gl, chosen);
        SDL_GL_SetSwapInterval(1);
    }

    private static GL Open(
        int width, int height, SDL_WindowFlags flags, bool withDepth, out SDL_Window* window,
        out SDL_GLContextState* context)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, withDepth ? 24 : 0);
        using (DriverThread.Quietly())
        {
            window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = window is null ? null : SDL_GL_CreateContext(window);
        }

        if (context is null)
            throw new PlatformException($"{SystemNeeds.MissingDrivers() ?? NoOpenGl} ({SDL_GetError()}).");

        return GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GlDevice Device { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>Where the game's screen lies in the window, in the units of pointer events.</summary>
    public Letterbox PointerArea
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Whether the window receives the pointer's events wherever the pointer is, as while it is held.</summary>
    public bool HasPointerCaptured => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MOUSE_CAPTURE) != 0;

    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>How the window is now, to open the same way next time.</summary>
    public WindowSettings Settings => new(windowedSize.Width, windowedSize.Height, IsFullScreen);

    /// <summary>Opens the game's window, full screen or not.</summary>
    public static Display Open(WindowSettings settings)
    {
        // Left alone, SDL would fall back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        // Under a window manager that takes clicks to focus and passes them on, SDL's reading of X's newer input
        // extension reported every click twice, a press, a release, and both again. The older events come once, and
        // X itself turns a touch screen's first finger into the left button.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // A tap that brings the window to the front is still a tap.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo("Farmobile found no display: start it from a desktop, or set DISPLAY");
        WindowManagerRaces.Tolerate();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (settings.FullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var (width, height, _) = FittedToTheScreen(settings);
        return new Display(width, height, flags, quality: null);
    }

    /// <summary>
    /// The window's settings, made to fit the room of the display that it opens on, which is the first one, where the
    /// window is placed in the middle of it.
    /// </summary>
    private static WindowSettings FittedToTheScreen(WindowSettings settings)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || room.w <= 0 || room.h <= 0)
            return settings;

        var fitted = settings.FittedTo(room.w, room.h);
        if (fitted != settings)
        {
            Log.Info($"A window of {settings.Width}x{settings.Height} would not fit the screen's {room.w}x{room.h}, " +
                $"so it opens at {fitted.Width}x{fitted.Height}");
        }

        return fitted;
    }

    /// <summary>Opens a window that never shows, for taking pictures. On Linux it needs no display.</summary>
    /// <param name="likeAShownOne">
    /// Swapping a hidden window waits for no pixels, where swapping a shown one waits for all of them at a processor
    /// that draws them, and the scale would be judged on the time to ask for them alone: the bench's and the soak's
    /// hidden windows wait for them, for the scale that a player's window would take.
    /// </param>
    public static Display OpenHidden(Quality quality, bool likeAShownOne = false)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo(NoOpenGl);
        return new Display(Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN, quality, likeAShownOne);
    }

    /// <summary>Draws the world and shows it.</summary>
    public void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var area = new Letterbox(width, height).Area;
        if (area.IsEmpty)
            return;

        Screen.PixelScale = area.Height / Screen.Height;
        var start = Stopwatch.GetTimestamp();
        Device.Present(area, fillsWindow: area.Width >= width && area.Height >= height);
        SDL_GL_SwapWindow(window);
        if (waitsForPixels)
            Device.Finish();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var scale = Device.Resolution.Scale;
        if (Device.DrewTheWorld)
            Device.Resolution.Observe(milliseconds);
        if (Application.IsDebugBuild)
            (scaleLog ??= new(FaultReport.Write)).Note(milliseconds, scale, Device.Resolution.Scale);
    }

    /// <summary>
    /// Fills the screen, or goes back to the window that was. Either way the game keeps its shape, with bars.
    /// </summary>
    public void ToggleFullScreen()
    {
        if (!IsFullScreen)
            NoteWindowedSize();
        SDL_SetWindowFullscreen(window, !IsFullScreen);
    }

    /// <summary>Remembers the window's size, unless it now fills the screen.</summary>
    public void NoteWindowedSize()
    {
        const SDL_WindowFlags Filling = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        int width, height;
        if ((SDL_GetWindowFlags(window) & Filling) == 0 && SDL_GetWindowSize(window, &width, &height))
            windowedSize = (width, height);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Snapshot().Pixels)
        {
            var pitch = icon.Width * Texture.BytesPerPixel;
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)pixels, pitch);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Graphics.Device = null;
        Device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string advice)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        HeapTrim.Configure();
        DriverThread.Configure();
        bool started;
        using (DriverThread.Quietly())
            started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started)
            throw new PlatformException($"{advice} ({SDL_GetError()}).");
    }
}
