using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>The textures that are on the graphics card.</summary>
internal sealed class TextureStore : IDisposable
{
    private const int KeptFrames = 600;

    private readonly GL gl;
    private readonly Dictionary<RenderTexture, uint> sharedDepths = [];
    private readonly Cache<Texture, DeviceTexture> cache;

    public TextureStore(GL gl, Quality quality)
    {
        this.gl = gl;
        cache = new(Create, KeptFrames)
        {
            // What was drawn into a texture would be lost with its twin; asking for the pixels fetches it.
            Evicting = texture => _ = texture is RenderTexture { IsAlive: true } ? texture.Pixels : null,
        };

        DeviceTexture Create(Texture texture) => new(
            gl, texture, quality, texture is RenderTexture target && sharedDepths.TryGetValue(target, out var depth)
                ? depth
                : null);
    }


    public DeviceTexture this[Texture texture] => cache[texture];

    /// <summary>Hands a texture to a sampler of the program in use.</summary>
    public void Bind(ShaderProgram program, string sampler, int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        cache[texture].Bind();
        program.Set(sampler, unit);
    }

    /// <summary>Makes a target draw with a depth buffer that others share, from the next time it is made.</summary>
    public void ShareDepth(RenderTexture target, uint depth) => sharedDepths[target] = depth;

    public void Release(Texture texture)
    {
        cache.Remove(texture);
        if (texture is RenderTexture target)
            sharedDepths.Remove(target);
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();
}
