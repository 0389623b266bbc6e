namespace Zentoro.Tests;

public sealed class ResolutionGovernorTests
{
    private const double Card = ResolutionGovernor.HeldByRefresh;
    private const double Processor = ResolutionGovernor.WithRoom;

    [Theory]
    [InlineData(Card, 1f, 30, 16.6, 1f)] // a graphics card held by the display's refresh keeps its look
    [InlineData(Card, 1f, 30, 17.8, 0.95f)]
    [InlineData(Card, 1f, 10, 30.0, 0.7f)] // far too slow drops to where it would fit, judged on a third of them
    [InlineData(Card, 0.7f, 30, 10.0, 0.75f)]
    [InlineData(Card, 0.7f, 29, 20.0, 0.7f)] // too few to judge yet
    [InlineData(Card, 0.7f, 9, 40.0, 0.7f)]
    [InlineData(Card, 0.7f, 10, 40.0, 0.5f)]
    [InlineData(Card, 0.7f, 300, 40.0, 0.5f)] // never below the least
    [InlineData(Card, 0.9f, 300, 5.0, 1f)] // nor above full resolution
    [InlineData(Processor, 0.7f, 30, 16.6, 0.6f)] // a processor keeps room under the budget
    [InlineData(Processor, 0.7f, 30, 15.5, 0.65f)]
    [InlineData(Processor, 0.7f, 30, 14.5, 0.7f)]
    [InlineData(Processor, 0.7f, 30, 12.0, 0.7f)]
    [InlineData(Processor, 0.7f, 30, 11.0, 0.75f)]
    public void TheScaleFollowsTheMedianPicture(
        double aim, float start, int frames, double milliseconds, float expected)
    {
        var governor = new ResolutionGovernor(start, adapts: true, aim: aim);
        for (var i = 0; i < frames; i++)
            governor.Observe(milliseconds);
        Assert.Equal(expected, governor.Scale, 0.001f);
    }

    /// <summary>
    /// A processor whose pictures take twice the budget at the top scale, as when the world comes back from behind an
    /// interface at a scale that the interface let climb, and whose pictures take the time of their pixels: it is back
    /// under the budget within half a second, and then holds its median under the aim and its 95th percentile under the
    /// budget, its rare tries of a step larger included.
    /// </summary>
    [Fact]
    public void AProcessorFarTooSlowFitsWithinHalfASecondAndKeepsRoom()
    {
        var governor = new ResolutionGovernor(0.95f, adapts: true, top: 0.95f, aim: Processor);
        double Cost(float scale) => 36 * scale * scale / (0.95 * 0.95);
        var (late, fitted, pictures) = (0.0, false, new List<double>());
        for (var clock = 0.0; clock < 60_000;)
        {
            var milliseconds = Cost(governor.Scale);
            fitted |= milliseconds <= ResolutionGovernor.BudgetMs;
            (clock, late) = (clock + milliseconds, late + (fitted ? 0 : milliseconds));
            pictures.Add(milliseconds);
            governor.Observe(milliseconds);
        }

        Assert.InRange(late, 0, 500);
        var settled = pictures.Skip(pictures.Count / 2).Order().ToList();
        Assert.InRange(settled[settled.Count / 2], 0, Processor * ResolutionGovernor.BudgetMs);
        Assert.InRange(settled[settled.Count * 95 / 100], 0, ResolutionGovernor.BudgetMs);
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
