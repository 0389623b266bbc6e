using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>The textures that are on the graphics card.</summary>
internal sealed class TextureStore(GL gl, Quality quality) : IDisposable
{
    private const int KeptFrames = 600;

    private readonly Cache<Texture, DeviceTexture> cache = new(texture => new(gl, texture, quality), KeptFrames)
    {
        // What was drawn into a texture would be lost with its twin; asking for the pixels fetches it.
        Evicting = texture => _ = texture is RenderTexture { IsAlive: true } ? texture.Pixels : null,
    };

    public DeviceTexture this[Texture texture] => cache[texture];

    /// <summary>Hands a texture to a sampler of the program in use.</summary>
    public void Bind(ShaderProgram program, string sampler, int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        cache[texture].Bind();
        program.Set(sampler, unit);
    }

    public void Release(Texture texture) => cache.Remove(texture);

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();
}
