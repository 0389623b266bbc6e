namespace Zentoro.Olvo;

public static class ImageResizeHD
{
    /// <summary>A new texture that holds the picture, stretched to fill it exactly.</summary>
    public static Texture Process(Texture tex, int width, int height) => tex.Resized(width, height);
}
