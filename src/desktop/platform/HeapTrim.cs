using System.Runtime;
using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>
/// Gives memory back to the system once a scene has opened. Opening a farm builds and merges its models, which takes
/// far more room for a moment than the farm keeps; the collector and the C library both keep that room for later
/// unless told, and a scene opens seldom enough for a thorough collection then to go unnoticed.
/// </summary>
internal sealed class HeapTrim
{
    /// <summary>The first pictures of a scene merge its scenery and fill the caches; then their room is free.</summary>
    public const int FramesAfterOpening = 3;

    /// <summary>
    /// How often, between scenes, the C library gives back the pages that lie wholly within what it has freed. A farm
    /// that is played on comes and goes in blocks below the size that is taken from the system whole, and the holes
    /// that they leave, 20-40 MB after a few minutes, stay written until given back. Given back every second rather
    /// than every ten, six minutes of the farm without a graphics card peaked at 218-223 MB where they peaked at
    /// 230-244, and three pairs of benches on four cores, taken in either order, drew the farm's pictures as fast.
    /// </summary>
    public const int GivesBackFreedEveryMs = 1_000;

    private int generation = -1;
    private int frames;
    private int worldLastShown = -1;
    private long nextGiveBack = Environment.TickCount64 + GivesBackFreedEveryMs;

    /// <summary>After each picture: true once, a few pictures after a scene has opened.</summary>
    public bool IsDue() => IsDue(Scenes.Generation);

    /// <summary>
    /// Once <see cref="IsDue()"/> has counted a picture: whether it was the first of a scene, after which nothing that
    /// only the scene before drew is needed.
    /// </summary>
    public bool WasFirst => frames == 1;

    /// <inheritdoc cref="IsDue()"/>
    internal bool IsDue(int sceneGeneration)
    {
        if (sceneGeneration != generation)
            (generation, frames, worldLastShown) = (sceneGeneration, 0, -1);
        return ++frames == FramesAfterOpening;
    }

    /// <summary>
    /// After each picture, once <see cref="IsDue()"/> has counted it, with whether it showed the world: true once, a few
    /// pictures after an interface has come over the whole of a world that was shown since the scene opened, as the
    /// warehouse does. The farm's highest samples were taken so, with 20-30 MB of the managed heap garbage, and an
    /// interface opening is a moment when the child waits anyway.
    /// </summary>
    public bool WorldHidden(bool worldShown)
    {
        if (worldShown)
            worldLastShown = frames;
        return !worldShown && worldLastShown >= FramesAfterOpening && frames - worldLastShown == FramesAfterOpening;
    }

    /// <summary>After each picture but a scene's first: true once every <see cref="GivesBackFreedEveryMs"/>.</summary>
    public bool GivesBackFreedNow()
    {
        var now = Environment.TickCount64;
        if (now < nextGiveBack)
            return false;

        nextGiveBack = now + GivesBackFreedEveryMs;
        return true;
    }

    /// <summary>
    /// Sets the C library's heap up, before the graphics driver loads, to give back what a long play frees. Left to
    /// itself, it hands the driver's drawing threads heaps of their own, and after the first large block is freed it
    /// takes every block up to that size from the heaps, where what comes and goes with the scenes leaves holes that
    /// are seldom given back: after eight minutes of play, 57 MB held and unused. Large blocks, such as a picture's
    /// pixels, now come from the system and go back to it whole, and two heaps serve all threads (25 MB unused).
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // Each says only whether it took the setting: a C library that refuses one runs as before.
            _ = mallopt(ArenaMax, 2);
            _ = mallopt(MmapThreshold, 256 << 10);
            _ = mallopt(TrimThreshold, 1 << 20);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and manages its heaps its own way.
        }
    }

    public static void Trim()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackFreed();
    }

    /// <summary>Gives the system back the pages that lie wholly within what the C library has freed.</summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // It says only whether anything was given back.
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and gives back what it frees by itself.
        }
    }

    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint keep);
}
