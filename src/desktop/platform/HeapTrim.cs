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

    private int generation = -1;
    private int frames;

    /// <summary>After each picture: true once, a few pictures after a scene has opened.</summary>
    public bool IsDue()
    {
        if (Scenes.Generation != generation)
            (generation, frames) = (Scenes.Generation, 0);
        return ++frames == FramesAfterOpening;
    }

    public static void Trim()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint keep);
}
