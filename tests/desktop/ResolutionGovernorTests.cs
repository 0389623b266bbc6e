namespace Zentoro.Tests;

public sealed class ResolutionGovernorTests
{
    [Theory]
    [InlineData(1f, 30, 16.6, 1f)] // a graphics card held by the display's refresh keeps its look
    [InlineData(1f, 30, 17.8, 0.95f)]
    [InlineData(1f, 30, 30.0, 0.9f)] // far too slow drops faster
    [InlineData(0.7f, 30, 10.0, 0.75f)]
    [InlineData(0.7f, 29, 40.0, 0.7f)] // too few to judge yet
    [InlineData(0.7f, 300, 40.0, 0.5f)] // never below the least
    [InlineData(0.9f, 300, 5.0, 1f)] // nor above full resolution
    public void TheScaleFollowsTheMedianPicture(float start, int frames, double milliseconds, float expected)
    {
        var governor = new ResolutionGovernor(start, adapts: true);
        for (var i = 0; i < frames; i++)
            governor.Observe(milliseconds);
        Assert.Equal(expected, governor.Scale, 0.001f);
    }

    [Fact]
    public void AGovernorGivenATopStaysAtOrBelowIt()
    {
        var governor = new ResolutionGovernor(1f, adapts: true, top: 0.95f);
        Assert.Equal(0.95f, governor.Scale, 0.001f);
        for (var i = 0; i < 600; i++)
            governor.Observe(5);
        Assert.Equal(0.95f, governor.Scale, 0.001f);
    }

    [Fact]
    public void ALoweredScaleHeldByTheRefreshClimbsBackAndOneThatMissesTriesLessAndLessOften()
    {
        // A graphics card that keeps up at any scale, held at the display's refresh.
        var held = new ResolutionGovernor(0.6f, adapts: true);
        Play(held, seconds: 60, _ => 16.6);
        Assert.Equal(1f, held.Scale, 0.001f);

        // A processor that keeps up at 0.7 but not a step above it.
        var software = new ResolutionGovernor(0.7f, adapts: true);
        var scales = new List<float>();
        Play(software, seconds: 600, scale =>
        {
            scales.Add(scale);
            return scale > 0.7f ? 18.5 : 16.2;
        });

        // The first try comes after two seconds; ten minutes on, they come a minute apart.
        var tries = Enumerable.Range(1, scales.Count - 1).Where(i => scales[i] > 0.7f && scales[i - 1] <= 0.7f).ToList();
        Assert.InRange(tries[0], 60, 200);
        Assert.InRange(tries[^1] - tries[^2], 60 * 60, 70 * 60);
        Assert.InRange(scales.Count(scale => scale > 0.7f) / (float)scales.Count, 0, 0.02f);
        Assert.Equal(0.7f, software.Scale, 0.001f);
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

    /// <summary>Sixty pictures a second, each taking what the scale of the moment makes it take.</summary>
    private static void Play(ResolutionGovernor governor, int seconds, Func<float, double> milliseconds)
    {
        for (var i = 0; i < 60 * seconds; i++)
            governor.Observe(milliseconds(governor.Scale));
    }
}
