namespace Zentoro.Tests;

/// <summary>
/// A world drawn into part of a larger picture is stretched over the screen so that the middles of the outermost pixels
/// read the middles of the outermost texels drawn, and nothing of the undrawn rest of the picture is blended in.
/// </summary>
public sealed class EnlargingTests
{
    [Theory]
    [InlineData(956, 1298, 1366)]
    [InlineData(683, 1298, 1366)]
    [InlineData(538, 730, 768)]
    [InlineData(1366, 1366, 1366)]
    [InlineData(10, 10, 3)]
    public void TheOutermostPixelsReadTheOutermostDrawnTexels(int drawn, int size, int pixels)
    {
        var (from, to) = ScreenPass.Reach(drawn, size, pixels);

        // Where the middle of a pixel reads, in texels.
        double Read(int pixel) => (from + (to - from) * (pixel + 0.5) / pixels) * size;

        Assert.Equal(0.5, Read(0), 3);
        Assert.Equal(drawn - 0.5, Read(pixels - 1), 3);
    }

    [Fact]
    public void OnePixelOrOneTexelReadsTheDrawnPartWhole() =>
        Assert.Equal((0f, 0.5f), ScreenPass.Reach(1, 2, 5));
}
