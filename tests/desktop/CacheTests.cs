namespace Zentoro.Tests;

/// <summary>What the card keeps for frames to come goes once frames stop asking for it, counted in frames or in time.</summary>
public sealed class CacheTests
{
    private const int KeptFrames = 600;
    private const long KeptMilliseconds = 10_000;

    /// <param name="framesUnused">Frames drawn since the entry was last asked for.</param>
    /// <param name="millisecondsUnused">The time that those frames took, evenly.</param>
    [Theory]
    [InlineData(40, 11_000, false)]
    [InlineData(40, 9_000, true)]
    [InlineData(20, 60_000, true)]
    [InlineData(599, 0, true)]
    [InlineData(601, 0, false)]
    public void AnEntryUnusedForLongerThanItsFramesOrItsTimeGoes(int framesUnused, long millisecondsUnused, bool kept)
    {
        var now = 0L;
        var cache = new Cache<int, Entry>(_ => new Entry(), KeptFrames, KeptMilliseconds, () => now);
        var entry = cache[1];
        cache.EndFrame();
        for (var frame = 1; frame <= framesUnused; frame++)
        {
            now = millisecondsUnused * frame / framesUnused;
            _ = cache[2];
            cache.EndFrame();
        }

        Assert.Equal(kept, !entry.IsDisposed);
        Assert.Equal(kept ? 2 : 1, cache.Count);
    }

    /// <summary>
    /// Entries of 3, 4, 5 and 6 units of room, last asked for in that order 40 frames or more ago, and one asked for
    /// every frame: beyond the room allowed to the unused, the longest unused go first, however small.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 3, 4, 5, 6 })]
    [InlineData(18, new[] { 3, 4, 5, 6 })]
    [InlineData(12, new[] { 5, 6 })]
    [InlineData(11, new[] { 5, 6 })]
    [InlineData(6, new[] { 6 })]
    [InlineData(5, new int[0])]
    public void BeyondTheRoomForTheUnusedTheLongestUnusedGo(long most, int[] kept)
    {
        var cache = new Cache<int, Entry>(size => new Entry(size), KeptFrames)
        {
            UnseenRoom = (static entry => entry.Size, most),
        };
        Entry[] entries = [.. new[] { 3, 4, 5, 6 }.Select(size => cache[size])];
        for (var frame = 0; frame < 40; frame++)
        {
            if (frame < entries.Length)
                _ = cache[entries[frame].Size];
            _ = cache[1000];
            cache.EndFrame();
        }

        Assert.Equal(kept, entries.Where(entry => !entry.IsDisposed).Select(entry => entry.Size));
        Assert.Equal(kept.Length + 1, cache.Count);
    }

    /// <summary>Of entries unused as long, the largest goes first; what the last few frames asked for stays.</summary>
    [Fact]
    public void OfEntriesUnusedAsLongTheLargestGoesAndTheRecentStay()
    {
        var cache = new Cache<int, Entry>(size => new Entry(size), KeptFrames)
        {
            UnseenRoom = (static entry => entry.Size, 5),
        };
        Entry[] entries = [cache[2], cache[3], cache[4]];
        for (var frame = 0; frame < Cache<int, Entry>.FewestKeptFrames; frame++)
        {
            _ = cache[50];
            cache.EndFrame();
        }

        Assert.All(entries, entry => Assert.False(entry.IsDisposed));
        cache.EndFrame();
        Assert.Equal([false, false, true], entries.Select(entry => entry.IsDisposed));
        Assert.False(cache[50].IsDisposed);
    }

    /// <summary>
    /// An entry that the cache keeps outlasts its frames, its time, the room for the unused and a scene's letting go,
    /// beside one that goes by each; it goes only when removed.
    /// </summary>
    [Fact]
    public void AnEntryThatItKeepsGoesOnlyWhenRemoved()
    {
        var now = 0L;
        var cache = new Cache<int, Entry>(size => new Entry(size), KeptFrames, KeptMilliseconds, () => now)
        {
            UnseenRoom = (static entry => entry.Size, 5),
            Keeps = static size => size == 6,
        };
        var (kept, other) = (cache[6], cache[7]);
        for (var frame = 0; frame < KeptFrames + 1; frame++)
        {
            now += 100;
            _ = cache[1];
            cache.EndFrame();
        }

        cache.LetGoOfUnused(0);
        Assert.Equal((false, true), (kept.IsDisposed, other.IsDisposed));
        cache.Remove(6);
        Assert.True(kept.IsDisposed);
    }

    private sealed class Entry(int size = 0) : IDisposable
    {
        public int Size => size;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
