namespace Zentoro.Tests;

public sealed class ResolutionGovernorTests
{
    [Theory]
    [InlineData(1f, 30, 16.6, 1f)] // a graphics card held by the display's refresh keeps its look
    [InlineData(1f, 30, 17.8, 0.95f)]
    [InlineData(1f, 30, 30.0, 0.9f)] // far too slow drops faster
    [InlineData(0.7f, 30, 10.0, 0.75f)]
    [InlineData(0.7f, 29, 40.0, 0.7f)] // too few to judge yet
    [InlineData(0.7f, 300, 40.0, 0.6f)] // never below the least
    [InlineData(0.9f, 300, 5.0, 1f)] // nor above full resolution
    public void TheScaleFollowsTheMedianPicture(float start, int frames, double milliseconds, float expected)
    {
        var governor = new ResolutionGovernor(start, adapts: true);
        for (var i = 0; i < frames; i++)
            governor.Observe(milliseconds);
        Assert.Equal(expected, governor.Scale, 0.001f);
    }

    [Fact]
    public void OneStallChangesNothingAndASteadyScaleNeverMoves()
    {
        var governor = new ResolutionGovernor(0.8f, adapts: true);
        var steady = new ResolutionGovernor(0.8f, adapts: false);
        for (var i = 0; i < ResolutionGovernor.Judged; i++)
        {
            governor.Observe(i == 7 ? 900 : 15);
            steady.Observe(900);
        }

        Assert.Equal((0.8f, 0.8f), (governor.Scale, steady.Scale));
    }
}
