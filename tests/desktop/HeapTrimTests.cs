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

    /// <summary>
    /// Pictures in turn, each showing the world (W) or an interface over all of it (-), a new scene starting at each |;
    /// and the pictures after which the heap is due to be trimmed for the interface (T).
    /// </summary>
    [Theory]
    [InlineData("WWWWWW------", "........T...")]
    [InlineData("------------", "............")]
    [InlineData("WW----------", "............")]
    [InlineData("WWWWW--W----WW---", "..........T.....T")]
    [InlineData("WWWWWW|------", "......|......")]
    [InlineData("WWWWWW|WWWW---", "......|......T")]
    public void AnInterfaceOverTheWorldIsTrimmedForOnceItHasShownAFewPictures(string pictures, string trimmed)
    {
        var trim = new HeapTrim();
        var (scene, seen) = (0, new char[pictures.Length]);
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] == '|')
            {
                (scene, seen[i]) = (scene + 1, '|');
                continue;
            }

            trim.IsDue(scene);
            seen[i] = trim.WorldHidden(worldShown: pictures[i] == 'W') ? 'T' : '.';
        }

        Assert.Equal(trimmed, new string(seen));
    }

    private static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
