/*
 * Lets two threads ask for the pixels of one texture at once and checks that they are painted once
 * and shared.
 */
namespace Zentoro.Tests;

public sealed class TexturePaintingTests
{
    [Fact]
    public async Task PixelsAskedForOnTwoThreadsAtOnceArePaintedOnce()
    {
        var (painted, started) = (0, new ManualResetEventSlim());
        var texture = new Texture(2, 2, () =>
        {
            Interlocked.Increment(ref painted);
            started.Set();
            // Holds the painting open so that the second request arrives during it.
            Thread.Sleep(100);
            return new byte[2 * 2 * Texture.BytesPerPixel];
        });

        var ahead = Task.Run(() => texture.Pixels);
        started.Wait();
        var drawn = texture.Pixels;

        Assert.Same(await ahead, drawn);
        Assert.Equal(1, painted);
    }
}
