/*
 * Checks how routines wait, nest and end. Each test starts routines on the Ticker made in the
 * constructor, runs the world for some seconds, and then reads the frame numbers in frames or the
 * Ticker's count. The numbers rest on sixty steps a second and on a routine running up to its
 * first yield as soon as it is started.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<int> frames = [];
    private readonly Ticker host;

    public RoutineTests() => host = new SceneObject().Add<Ticker>();

    [Theory]
    [InlineData(0f, new[] { 0, 1, 2 })]
    [InlineData(0.5f, new[] { 0, 30, 60 })]
    public void OneWaitServesEveryRepeat(float seconds, int[] expected)
    {
        // All three turns yield the same Wait object, so it must begin anew each time: 0.5 seconds
        // is 30 steps, giving frames 0, 30 and 60.
        host.StartRoutine(Repeat(Wait.Seconds(seconds)));
        Run(2);
        Assert.Equal(expected, frames);
    }

    [Fact]
    public void ScaledWaitsStandStillAtTimeScaleZero_UnscaledOnesDoNot()
    {
        Time.Scale = 0;
        // Three waits of 0.1 seconds fit well within the second that is run, but scaled time
        // doesn't move at all.
        var scaled = host.StartRoutine(Repeat(Wait.Seconds(0.1f)));
        var unscaled = host.StartRoutine(Repeat(Wait.UnscaledSeconds(0.1f)));
        Run(1);
        Assert.Equal((false, true), (scaled.IsDone, unscaled.IsDone));
    }

    [Fact]
    public void ARoutineWaitsForNestedWork_AndPhysicsStepsComeFiftyASecond()
    {
        host.StartRoutine(Outer());
        Run(2);
        // Fifty physics steps take one second, which is 60 frames. The outer routine goes on when
        // the inner one has ended.
        Assert.Equal([60], frames);

        IEnumerator Outer()
        {
            yield return Inner();
            frames.Add(Time.Frame);
        }

        static IEnumerator Inner()
        {
            for (var i = 0; i < 50; i++)
                yield return Wait.PhysicsStep;
        }
    }

    [Fact]
    public void RoutinesSurviveDisabling_ButNotHidingOrAStopByName()
    {
        host.StartRoutine("Tick");
        host.Enabled = false;
        Step(2);
        host.StopRoutine("Tick");
        Step(2);
        // One tick at the start and one for each of the two steps; the steps after the stop add
        // none.
        Assert.Equal(3, host.Ticks);

        host.StartRoutine("Tick");
        host.SetActive(false);
        host.SetActive(true);
        Step(2);
        // The start adds the fourth tick. Hiding then ends the routine, and showing the host again
        // doesn't resume it.
        Assert.Equal(4, host.Ticks);
    }

    private IEnumerator Repeat(Wait wait)
    {
        for (var i = 0; i < 3; i++)
        {
            frames.Add(Time.Frame);
            yield return wait;
        }
    }

    private sealed class Ticker : Behaviour
    {
        public int Ticks { get; private set; }

        [SuppressMessage("CodeQuality", "IDE0051", Justification = "The test starts and stops it by name.")]
        private IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }
}
