using System.Runtime.InteropServices;

namespace Zentoro.Tests;

/// <summary>What the C library has freed between scenes leaves the process when it is given back.</summary>
public sealed class HeapTrimTests
{
    private const int BlockBytes = 32 << 10;
    private const int Blocks = 2048;

    /// <summary>One block in so many stays, as what a scene keeps lies among what it let go.</summary>
    private const int KeptEvery = 16;

    [Fact]
    public void FreedBlocksAmongKeptOnesAreGivenBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var blocks = new nint[Blocks];
        var written = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            Marshal.Copy(written, 0, blocks[i], BlockBytes);
        }

        for (var i = 0; i < Blocks; i++)
        {
            if (i % KeptEvery != 0)
                Marshal.FreeHGlobal(blocks[i]);
        }

        var before = ResidentBytes();
        HeapTrim.GiveBackFreed();
        var after = ResidentBytes();
        for (var i = 0; i < Blocks; i += KeptEvery)
            Marshal.FreeHGlobal(blocks[i]);

        // Half of the 60 MB freed at least, whatever other tests allocate meanwhile.
        const long Freed = (long)BlockBytes * Blocks * (KeptEvery - 1) / KeptEvery;
        Assert.InRange(before - after, Freed / 2, long.MaxValue);
    }

    private static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
