namespace Zentoro.Desktop;

/// <summary>What the last frame took to draw.</summary>
public sealed class FrameStats
{
    /// <summary>Of all passes, the shadows' included.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Drawn for the cameras.</summary>
    public int Triangles { get; private set; }

    /// <summary>Drawn into the shadow map.</summary>
    public int ShadowTriangles { get; private set; }

    /// <summary>Shaders compiled for looks first drawn in this frame, each of which costs the processor dearly.</summary>
    public int ShadersCompiled { get; internal set; }

    /// <summary>Textures whose pixels went to the graphics card in this frame, made first if they had none.</summary>
    public int TexturesUploaded { get; internal set; }

    /// <summary>
    /// Corners written and sent to the graphics card in this frame: those of see-through things and soft shadows,
    /// merged for every picture, of moving things that moved, and all of a batch that is merged whole again, as a
    /// square of scenery is after a change in it.
    /// </summary>
    public int CornersMerged { get; internal set; }

    /// <summary>
    /// When set, each pass of a frame is waited for before the next, so that <see cref="Passes"/> tells where the frame
    /// goes. Nothing then overlaps, so the frame is slower than it would be.
    /// </summary>
    public bool TimesPasses { get; set; }

    /// <summary>The time of each pass of the last frame, while <see cref="TimesPasses"/> is set.</summary>
    public PassTimes Passes { get; internal set; }

    internal bool IsDrawingShadows { get; set; }

    /// <summary>Beyond this many corners merged, a frame merges no further batch and leaves it undrawn.</summary>
    internal int MostCornersMerged { get; set; } = int.MaxValue;

    /// <summary>
    /// Once sending textures has taken this long, a frame sends no further one that may wait: it shows what the card
    /// holds of it, or nothing, until a later frame sends it.
    /// </summary>
    internal double MostUploadMilliseconds { get; set; } = double.PositiveInfinity;

    /// <summary>The time that sending textures has taken in this frame.</summary>
    internal double UploadMilliseconds { get; set; }

    /// <summary>Whether scenery out of sight is merged too, as it is where a scene is readied before it shows.</summary>
    internal bool MergesOutOfSight { get; set; }

    /// <summary>
    /// Whether a batch is drawn only in the frame that merges it, as where a scene is readied before it shows: its
    /// programs meet it then, and drawing again all that the drawings before merged made the last of the farm's
    /// work out 35,000 more corners on the driver's thread, 20 ms.
    /// </summary>
    internal bool DrawsOnlyMerged { get; set; }

    /// <summary>
    /// The kinds of drawing that the interface meets for the first time in a frame at most, as where a scene is readied
    /// before it shows: a driver without a graphics card builds its code for each kind of drawing and of place drawn
    /// into as it first meets them, for several milliseconds each.
    /// </summary>
    internal int MostNewLooks { get; set; } = int.MaxValue;

    /// <summary>The kinds of drawing that this frame met for the first time.</summary>
    internal int NewLooks { get; set; }

    /// <summary>
    /// Meets a kind of drawing that costs the driver a whole share of <see cref="MostNewLooks"/>, such as the shadows
    /// of all the scenery: only in a frame that met nothing new before it, and it then meets nothing more.
    /// </summary>
    internal bool MeetsAlone()
    {
        if (MostNewLooks == int.MaxValue)
        {
            NewLooks++;
            return true;
        }

        if (NewLooks > 0)
            return false;

        NewLooks = MostNewLooks;
        return true;
    }

    /// <summary>Counts the frames, so that a batch knows whether it was merged in this one.</summary>
    internal long Frame { get; private set; }

    /// <summary>
    /// Whether this frame left a batch undrawn for <see cref="MostCornersMerged"/>, or a texture unsent for
    /// <see cref="MostUploadMilliseconds"/>.
    /// </summary>
    internal bool LeftUnready { get; set; }

    /// <summary>
    /// Of this frame so far, in the draw calls themselves: a driver without a graphics card works out the corners of
    /// every triangle there and sorts the triangles into the screen's tiles, and waits there for any picture that a
    /// draw reads and that is not yet drawn, such as a shadow map drawn again.
    /// </summary>
    internal double DrawCallMilliseconds { get; set; }

    internal void CountTriangles(int count)
    {
        if (IsDrawingShadows)
            ShadowTriangles += count;
        else
            Triangles += count;
    }

    internal void Reset() =>
        (DrawCalls, Triangles, ShadowTriangles, ShadersCompiled, TexturesUploaded, CornersMerged, DrawCallMilliseconds,
            UploadMilliseconds, LeftUnready, NewLooks, Frame) = (0, 0, 0, 0, 0, 0, 0, 0, false, 0, Frame + 1);
}

/// <summary>Where a frame went, pass by pass, in milliseconds.</summary>
/// <param name="WorldAsked">Asking for the world to be drawn, shadows included: gathering, merging and draw calls.</param>
/// <param name="WorldDrawCalls">Of that, in the draw calls.</param>
/// <param name="WorldPixels">Waiting for the world's pixels once all was asked for.</param>
/// <param name="Enlarging">
/// Enlarging a world drawn smaller to the screen, with any models drawn over it first, or smoothing its edges.
/// </param>
/// <param name="Interface">What is drawn over the world, asked for and drawn.</param>
public readonly record struct PassTimes(
    double WorldAsked, double WorldDrawCalls, double WorldPixels, double Enlarging, double Interface);
