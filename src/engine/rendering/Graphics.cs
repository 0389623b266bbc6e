namespace Zentoro.Engine;

/// <summary>The way to the graphics device. Without one, as in most tests, nothing is drawn.</summary>
public static class Graphics
{
    /// <summary>Belongs to the process, not to the world, so a reset keeps it.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>Stretches a texture over another, through one pass of a material when one is given.</summary>
    public static void Blit(Texture source, RenderTexture destination, Material? material = null, int pass = 0) =>
        Device?.Blit(source, destination, material, pass);

    /// <summary>The picture of all cameras at the logical size; blank without a device.</summary>
    public static Texture CaptureScreen() =>
        Device?.Capture(Screen.Width, Screen.Height) ?? new Texture(Screen.Width, Screen.Height);
}
