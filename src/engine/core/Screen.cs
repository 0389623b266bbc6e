namespace Zentoro.Engine;

/// <summary>The logical screen, origin bottom left. It keeps its size however the window is resized.</summary>
public static class Screen
{
    public const int DefaultWidth = 1366;
    public const int DefaultHeight = 768;

    static Screen() => World.OnReset(() => (Width, Height, KeepAwake) = (DefaultWidth, DefaultHeight, false));

    public static int Width { get; set; } = DefaultWidth;

    public static int Height { get; set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Real pixels to a logical one, so that text and vector art can be drawn sharp.</summary>
    public static float PixelScale { get; set; } = 1f;

    /// <summary>Whether the game has asked for the screen saver to stay away.</summary>
    public static bool KeepAwake { get; set; }
}
