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

    private sealed class Entry : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
