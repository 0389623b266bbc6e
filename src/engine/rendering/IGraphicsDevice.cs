namespace Zentoro.Engine;

/// <summary>What the platform's renderer does on request, besides drawing each frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws what a camera sees into its target texture.</summary>
    void Render(Camera camera);

    void Blit(Texture source, RenderTexture destination, Material? material, int pass);

    /// <summary>Copies what was drawn into a texture to <paramref name="pixels"/>.</summary>
    void ReadBack(RenderTexture texture, byte[] pixels);

    /// <summary>Draws the whole screen at the given size.</summary>
    Texture Capture(int width, int height);
}
