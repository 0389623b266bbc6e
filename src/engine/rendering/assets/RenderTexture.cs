namespace Zentoro.Engine;

/// <summary>
/// A texture that cameras and <see cref="Graphics.Blit"/> draw into. It can also be painted like any texture, which
/// works without a window too.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private static readonly List<RenderTexture> Spare = [];

    static RenderTexture() => World.OnReset(Spare.Clear);

    /// <summary>Set by the graphics device when it holds a newer picture than <see cref="Pixels"/> does.</summary>
    public bool IsNewerOnDevice { get; set; }

    /// <summary>
    /// Whether it waits among the spares of <see cref="ReleaseTemporary"/>, whose contents the next borrower does not
    /// read: the graphics device need not take them back from the card, nor memory keep them.
    /// </summary>
    public bool IsSpare { get; private set; }

    public override byte[] Pixels
    {
        get
        {
            if (IsNewerOnDevice)
            {
                IsNewerOnDevice = false;
                Graphics.Device?.ReadBack(this, base.Pixels);
            }

            return base.Pixels;
        }
    }

    /// <summary>Borrows a texture with undefined contents; hand it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height)
    {
        for (int i = 0; i < Spare.Count; i++)
        {
            var spare = Spare[i];
            if (spare.Width == width && spare.Height == height)
            {
                Spare.RemoveAt(i);
                spare.IsSpare = false;
                return spare;
            }
        }

        return new RenderTexture(width, height);
    }

    public static void ReleaseTemporary(RenderTexture texture)
    {
        // Resizing the window asks for ever new sizes; the oldest make room.
        const int MostSpare = 8;
        if (Spare.Count == MostSpare)
            Spare.RemoveAt(0);

        // A blur's halves, read back as the card let go of them, kept 3.8 MB in memory for as long as the game ran.
        (texture.IsSpare, texture.IsNewerOnDevice) = (true, false);
        texture.DiscardPixels();
        Spare.Add(texture);
    }
}
