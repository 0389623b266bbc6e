using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>The textures that are on the graphics card.</summary>
internal sealed class TextureStore : IDisposable
{
    /// <summary>Ten seconds at sixty pictures a second.</summary>
    private const int KeptFrames = 600;

    /// <summary>
    /// Where pictures come slower, as at full quality without a graphics card, a texture unseen for ten seconds goes
    /// all the same: there 600 pictures took nearly a minute, and the farm kept 112 textures on the card, 45 MB, where
    /// the software tier kept 53, 25 MB.
    /// </summary>
    private const long KeptMilliseconds = 10_000;

    /// <summary>
    /// The room that textures unseen for the last few pictures may take in all, the longest unseen going first beyond
    /// it. A screen that closes leaves its pictures for ten seconds otherwise: the farm's map opened three seconds
    /// after the barn's inside closed held 38 MB of textures, 16 MB of them the barn's, its full-screen backdrops among
    /// them. What goes is made again when next shown, as it is after ten seconds.
    /// </summary>
    private const long KeptUnseenBytes = 8 << 20;

    private readonly GL gl;
    private readonly Dictionary<RenderTexture, uint> sharedDepths = [];

    /// <summary>Of the frames' textures, those that a filter writes into next, which go like any other when unused.</summary>
    private readonly HashSet<RenderTexture> spares = [];
    private readonly Cache<Texture, DeviceTexture> cache;

    private readonly FrameStats stats;
    private readonly PixelSender sender;

    public TextureStore(GL gl, GlNames names, FrameStats stats, Quality quality)
    {
        (this.gl, this.stats, sender) = (gl, stats, new(gl));
        cache = new(Create, KeptFrames, KeptMilliseconds)
        {
            Evicting = TakeBack,
            UnseenRoom = (static texture => texture.Bytes, KeptUnseenBytes),
            Keeps = texture => texture is RenderTexture target && sharedDepths.ContainsKey(target)
                && !spares.Contains(target),
        };

        DeviceTexture Create(Texture texture) => new(
            gl, names, sender, texture, quality,
            texture is RenderTexture target && sharedDepths.TryGetValue(target, out var depth) ? depth : null);
    }


    public DeviceTexture this[Texture texture] => cache[texture];

    /// <summary>
    /// Whether a texture that is slow to make may show nothing until it is made on another thread, as it may in a
    /// picture that is shown, while a picture that is taken waits for it.
    /// </summary>
    public bool MayWait { get; set; }

    /// <summary>Whether the picture readies a scene unseen; see <see cref="Texture.MayBeMadeAside"/>.</summary>
    public bool Readies { get; set; }

    /// <summary>Hands a texture to a sampler of the program in use.</summary>
    public void Bind(ShaderProgram program, string sampler, int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var twin = cache[texture];
        if (MayWait && stats.TexturesUploaded > 0 && stats.UploadMilliseconds >= stats.MostUploadMilliseconds
            && texture is not RenderTexture && !twin.IsCurrent)
        {
            twin.BindAsItWas();
            stats.LeftUnready = true;
        }
        else
        {
            var sending = Stopwatch.GetTimestamp();
            if (twin.Bind(MayWait, Readies))
            {
                stats.TexturesUploaded++;
                stats.UploadMilliseconds += Stopwatch.GetElapsedTime(sending).TotalMilliseconds;
            }

            // One still made or readied on another thread, as a long text is, is not there yet either: a scene readied
            // unseen that took it for ready showed the privacy page's paragraphs sent in its first pictures, 6-7 ms each.
            if (MayWait && !twin.IsCurrent && texture is not RenderTexture)
                stats.LeftUnready = true;
        }

        program.Set(sampler, unit);
    }

    /// <summary>
    /// Keeps what only the twin holds: what was drawn into a texture, and the pixels of an icon drawn from a model, which
    /// take far longer to make again than to keep. Text, vector art and pictures from files are made again when they
    /// are next shown: kept, every one that a long play ever showed would stay in memory after its scene had gone. A
    /// spare target's contents are undefined to its next borrower, and stay on the card, and a frame's texture holds
    /// nothing that a later frame reads.
    /// </summary>
    private void TakeBack(Texture texture, DeviceTexture twin)
    {
        if (texture is RenderTexture { IsAlive: true, IsSpare: false } target && !sharedDepths.ContainsKey(target))
            _ = texture.Pixels;
        else if (texture is { HasReleasedPixels: true, IsWorthKeeping: true })
            texture.ReturnPixels(twin.ReadBack());
    }

    /// <summary>
    /// Makes a target draw with a depth buffer that others share, from the next time it is made. Such a target is a
    /// frame's (see <see cref="Picture"/>), and stays on the card until it is released, however long it goes unused.
    /// </summary>
    public void ShareDepth(RenderTexture target, uint depth) => sharedDepths[target] = depth;

    /// <summary>
    /// Of a frame's two textures, which holds the frame and which a filter writes into next. The spare goes when no
    /// filter has needed it for a while, and is made again by the next: kept, the blur behind the truck's repair
    /// offer left a second texture as large as the world's beside the world's picture for the rest of the play. What it held is never
    /// read again, so it is not kept.
    /// </summary>
    public void TakeTurns(RenderTexture holding, RenderTexture spare)
    {
        spares.Remove(holding);
        spares.Add(spare);
    }

    public void Release(Texture texture)
    {
        cache.Remove(texture);
        if (texture is RenderTexture target)
        {
            sharedDepths.Remove(target);
            spares.Remove(target);
        }
    }

    public void EndFrame() => cache.EndFrame();

    /// <inheritdoc cref="Cache{TKey, TValue}.LetGoOfUnused"/>
    public void LetGoOfUnused(int frames) => cache.LetGoOfUnused(frames);

    /// <summary>The textures on the card, and the room that their pixels take.</summary>
    public (int Count, long Bytes) Held => (cache.Count, cache.Sum(static texture => texture.Bytes));

    /// <summary>
    /// The room that the textures on the card take by kind: drawn into, icons drawn from models, what is made on
    /// another thread (vector art, and text and pictures from files of 128 pixels a side or more), and the rest.
    /// </summary>
    public (long Targets, long Icons, long Art, long Others) HeldByKind
    {
        get
        {
            var (targets, icons, art, others) = (0L, 0L, 0L, 0L);
            foreach (var (texture, twin) in cache.Entries)
            {
                if (texture is RenderTexture)
                    targets += twin.Bytes;
                else if (texture.IsWorthKeeping)
                    icons += twin.Bytes;
                else if (texture.IsSlowToMake)
                    art += twin.Bytes;
                else
                    others += twin.Bytes;
            }

            return (targets, icons, art, others);
        }
    }

    public void Dispose()
    {
        cache.Dispose();
        sender.Dispose();
    }
}
