namespace Zentoro.Playtest;

/// <summary>
/// Takes pictures of the world with the game's own renderer, which starts only when the first is wanted.
/// </summary>
public static class Photographer
{
    private static Display? display;

    /// <summary>What all cameras show now, at the logical size unless another is given.</summary>
    public static Texture Take((int Width, int Height)? size = null)
    {
        var (width, height) = size ?? (Screen.Width, Screen.Height);
        if (Graphics.Device is null)
            display = Display.OpenHidden(Quality.Full);
        Screen.PixelScale = (float)height / Screen.Height;
        return Graphics.Device!.Capture(width, height);
    }

    /// <summary>Makes way for another display; there can be only one.</summary>
    public static void PackUp()
    {
        display?.Dispose();
        display = null;
    }

    public static void Save(string path, (int Width, int Height)? size = null) => Save(Take(size), path);

    public static void Save(Texture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }
}
