using System.Text.Json;

namespace Zentoro.Desktop;

/// <summary>
/// How the window was when the game last ended, so that the next start opens the same way. The size is that of the
/// window when it is not full screen, in the units of the desktop.
/// </summary>
public readonly record struct WindowSettings(int Width, int Height, bool FullScreen)
{
    public const int SmallestSide = 160;
    public const int LargestSide = 8192;

    private const string FileName = "window.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public static WindowSettings Usual => new(Screen.DefaultWidth, Screen.DefaultHeight, FullScreen: false);

    public static bool IsSide(int side) => side is >= SmallestSide and <= LargestSide;

    /// <summary>
    /// The same, made smaller in both sides alike where it is larger than the room that a display has for it: with no
    /// window manager to keep it on the screen, a window larger than the screen stands partly off it.
    /// </summary>
    public WindowSettings FittedTo(int roomWidth, int roomHeight)
    {
        if (Width <= roomWidth && Height <= roomHeight)
            return this;

        var scale = Math.Min((double)roomWidth / Width, (double)roomHeight / Height);
        return this with
        {
            Width = Math.Max(SmallestSide, (int)(Width * scale)),
            Height = Math.Max(SmallestSide, (int)(Height * scale)),
        };
    }

    /// <summary>What the folder remembers; the usual window when it remembers nothing or what it holds is damaged.</summary>
    public static WindowSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
                return Usual;

            var read = JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(path), Format);
            if (read is { Width: { } width, Height: { } height, FullScreen: { } fullScreen }
                && IsSide(width) && IsSide(height))
                return new(width, height, fullScreen);

            Log.Warning($"The window's settings in \"{path}\" are incomplete or out of range, so the usual window opens.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's settings cannot be read, so the usual window opens: {exception.Message}");
        }

        return Usual;
    }

    /// <summary>Keeps these for the next start. A failure costs only that, and is logged.</summary>
    public void Write(string folder)
    {
        try
        {
            AtomicFile.Write(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(
                new Stored(Width, Height, FullScreen), Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's settings cannot be kept: {exception.Message}");
        }
    }

    // Every member may be missing from the file, and a missing one must not read as zero or false.
    private sealed record Stored(int? Width, int? Height, bool? FullScreen);
}
