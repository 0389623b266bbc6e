using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// Names for textures, buffers and vertex layouts, asked of the driver a handful at a time between pictures. Where the
/// driver takes the calls for drawing on a thread of its own (see <see cref="DriverThread"/>), asking it for a name
/// waits for that thread, and Mesa's then carries out what the picture has asked for so far on the game's own thread.
/// Where the driver had yet to compile the programs for what was pending, as on a computer's first play, a texture or
/// a merged batch first shown as the child drove held the main thread up to 164 ms. Between pictures little is
/// pending, and asking costs little.
/// </summary>
internal sealed class GlNames(GL gl) : IDisposable
{
    /// <summary>How many of each are made at once, and half of it how few there may be before more are made.</summary>
    private const int Handful = 32;

    private readonly Stack<uint> textures = new(Handful);
    private readonly Stack<uint> buffers = new(Handful);
    private readonly Stack<uint> layouts = new(Handful);

    public uint Texture() => Take(textures, gl.GenTextures);

    public uint Buffer() => Take(buffers, gl.GenBuffers);

    public uint VertexArray() => Take(layouts, gl.GenVertexArrays);

    /// <summary>Makes more of whatever is running short, as a picture begins.</summary>
    public void TopUp()
    {
        TopUp(textures, gl.GenTextures);
        TopUp(buffers, gl.GenBuffers);
        TopUp(layouts, gl.GenVertexArrays);
    }

    public void Dispose()
    {
        gl.DeleteTextures(textures.ToArray());
        gl.DeleteBuffers(buffers.ToArray());
        gl.DeleteVertexArrays(layouts.ToArray());
        textures.Clear();
        buffers.Clear();
        layouts.Clear();
    }

    private delegate void Generate(Span<uint> names);

    /// <summary>One that is ready, or, if none is, a handful made now: in the middle of a picture, still one wait.</summary>
    private static uint Take(Stack<uint> ready, Generate generate)
    {
        if (ready.Count == 0)
            Fill(ready, generate);
        return ready.Pop();
    }

    private static void TopUp(Stack<uint> ready, Generate generate)
    {
        if (ready.Count < Handful / 2)
            Fill(ready, generate);
    }

    private static void Fill(Stack<uint> ready, Generate generate)
    {
        Span<uint> made = stackalloc uint[Handful - ready.Count];
        generate(made);
        foreach (var name in made)
            ready.Push(name);
    }
}
