using System.Runtime.InteropServices;

namespace Zentoro.Playtest;

/// <summary>
/// What the process writes itself (Private_Dirty), by where it lies, and what is resident, read from
/// /proc/self/smaps. The collector's heap and the C library's lie among the anonymous maps, which the system does not
/// name, so their own accounts are read beside it.
/// </summary>
/// <param name="ProgramHeapKb">The C library's first heap, the one that the system names [heap].</param>
/// <param name="AnonymousKb">Every other map that no file backs: the collector's heap, the C library's other heaps
/// and large blocks, the driver's compiled shaders and pictures, stacks.</param>
/// <param name="DriverKb">What the maps of the graphics driver's own libraries hold written.</param>
/// <param name="LibrariesKb">What the maps of all other files hold written: relocated code, the runtime's images.</param>
/// <param name="MallocKb">All that the C library holds from the system, in all its heaps and large blocks.</param>
/// <param name="MallocInUseKb">Of that, what is handed out.</param>
/// <param name="MallocMappedKb">Of that, the large blocks that it took from the system whole.</param>
/// <param name="ManagedKb">What the collector holds committed.</param>
/// <param name="ManagedLiveKb">What the collector's heap held after its last thorough collection, as a scene opened.</param>
public readonly record struct MemoryMap(
    long PrivateDirtyKb,
    long ResidentKb,
    long ProgramHeapKb,
    long AnonymousKb,
    long DriverKb,
    long LibrariesKb,
    long MallocKb,
    long MallocInUseKb,
    long MallocMappedKb,
    long ManagedKb,
    long ManagedLiveKb)
{
    private const string Maps = "/proc/self/smaps";

    /// <summary>The libraries of Mesa and of the compiler that it draws with.</summary>
    private static readonly string[] DriverLibraries = ["gallium", "LLVM", "_dri", "libGL", "libEGL", "mesa", "glapi"];

    /// <summary>Null where the system does not say.</summary>
    public static MemoryMap? Now()
    {
        if (!File.Exists(Maps))
            return null;

        long privateDirty = 0, resident = 0, heap = 0, anonymous = 0, driver = 0, libraries = 0;
        var kind = 0;
        foreach (var line in File.ReadLines(Maps))
        {
            if (IsMapHeader(line))
            {
                kind = KindOf(line);
                continue;
            }

            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                resident += ProcessMemory.Field([line], "Rss:");
            if (!line.StartsWith("Private_Dirty:", StringComparison.Ordinal))
                continue;

            var kb = ProcessMemory.Field([line], "Private_Dirty:");
            privateDirty += kb;
            switch (kind)
            {
                case 0: anonymous += kb; break;
                case 1: heap += kb; break;
                case 2: driver += kb; break;
                default: libraries += kb; break;
            }
        }

        var (malloc, inUse, mapped) = MallocAccount();
        var (managed, live) = (GC.GetGCMemoryInfo(), GC.GetGCMemoryInfo(GCKind.FullBlocking));
        return new MemoryMap(
            privateDirty, resident, heap, anonymous, driver, libraries, malloc, inUse, mapped,
            managed.TotalCommittedBytes >> 10, live.HeapSizeBytes >> 10);
    }

    /// <summary>"7f01a000-7f01b000 rw-p 00000000 08:01 1234   /usr/lib/x.so": an address range, then flags.</summary>
    private static bool IsMapHeader(string line)
    {
        var range = line.AsSpan(0, Math.Max(0, line.IndexOf(' ', StringComparison.Ordinal)));
        if (range.IndexOf('-') <= 0)
            return false;
        foreach (var letter in range)
        {
            if (letter != '-' && !char.IsAsciiHexDigit(letter))
                return false;
        }

        return true;
    }

    /// <summary>0 anonymous, 1 the first heap, 2 the driver, 3 another file.</summary>
    private static int KindOf(string header)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var name = fields.Length == 6 ? fields[5].Trim() : "";
        if (name == "[heap]")
            return 1;
        if (name.Length == 0 || name.StartsWith('['))
            return 0;
        return Array.Exists(DriverLibraries, part => name.Contains(part, StringComparison.Ordinal)) ? 2 : 3;
    }

    /// <summary>The GNU C library's count over all its heaps; nothing where another C library runs.</summary>
    private static (long HeldKb, long InUseKb, long MappedKb) MallocAccount()
    {
        try
        {
            var info = mallinfo2();
            return ((long)(info.Arena + info.MappedBytes) >> 10, (long)(info.InUse + info.MappedBytes) >> 10,
                (long)info.MappedBytes >> 10);
        }
        catch (EntryPointNotFoundException)
        {
            return (0, 0, 0);
        }
    }

    [DllImport("libc")]
    private static extern MallInfo2 mallinfo2();

    /// <summary>The C library's struct mallinfo2, field by field: only the bytes are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo2
    {
        public readonly nuint Arena;
        private readonly nuint freeChunks, fastChunks, mappedChunks;
        public readonly nuint MappedBytes;
        private readonly nuint unused, fastFreeBytes;
        public readonly nuint InUse;
        private readonly nuint freeBytes, topReleasable;
    }
}
