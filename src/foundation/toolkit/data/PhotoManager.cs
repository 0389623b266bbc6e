namespace Zentoro.HarlTools;

/// <summary>Pictures from a camera to a file, and from a file to a texture.</summary>
public static class PhotoManager
{
    /// <summary>Writes what a camera sees as a PNG file. The camera keeps drawing off screen afterwards.</summary>
    public static void TakePhoto(Camera camera, string path, int width, int height, bool hideCamera = true)
    {
        camera.SetActive(true);
        camera.TargetTexture = new RenderTexture(width, height);
        camera.Render();
        var photo = camera.TargetTexture.EncodePng();
        camera.SetActive(!hideCamera);
        FileManager.WriteAllBytes(path, photo);
    }

    /// <summary>A PNG or JPEG file at its own size; a blank texture of the given size if it is neither.</summary>
    public static Texture LoadTextureByIO(string path, int width, int height) =>
        Texture.Decode(File.ReadAllBytes(path)) ?? new Texture(width, height);

    public static Sprite LoadSpriteByIO(string fileName, int width, int height) =>
        new(Path.GetFileNameWithoutExtension(fileName), LoadTextureByIO(fileName, width, height));
}
