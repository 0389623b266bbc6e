/*
 * Checks the services that run work over time: the main-thread queue, timers, routines, scene
 * singletons and the on-screen log. Timers and routines are registered under an owner, advance as
 * the test steps the world, and end when removed or when their owner is destroyed. The tests count
 * calls after a known number of steps, so the expected sums depend on whether a service acts at
 * registration or first at the next step.
 */
using System.Collections;

namespace Zentoro.Tests;

public sealed class ServiceTests : WorldTest
{
    [Fact]
    public void WorkAndLogLinesFromAWorkerArriveNextFrame_InOrder_OnTheMainThread()
    {
        new ThreadHelperInitializer().Initialize();
        ULog.Info("a", null, 3);
        List<(int Number, bool OnMain)> ran = [];
        var worker = new Thread(() =>
        {
            foreach (int number in new[] { 1, 2, 3 })
                ThreadHelper.QueueOnMainThread(() => ran.Add((number, World.IsMainThread)));
            ULog.Warning("later");
        });
        worker.Start();
        // With the worker finished, all it queued is waiting, and the empty list proves that
        // nothing ran on the worker's own thread.
        worker.Join();
        Assert.Empty(ran);
        Assert.Equal(["a null 3"], Logged.Select(entry => entry.Message));

        Step();
        Assert.Equal([(1, true), (2, true), (3, true)], ran);
        Assert.Equal(new LogEntry(LogKind.Warning, "later"), Logged[^1]);
    }

    [Fact]
    public void DestroyingAnOwnerEndsItsTimerAndItsRoutine()
    {
        var owner = new SceneObject();
        int timerTicks = 0, routineSteps = 0;
        TimerSystem.FrameLoop(owner, () => timerTicks++);
        EasyRoutine.Ins.StartRoutine(owner, Forever(() => routineSteps++));
        Step(3);
        owner.DestroyNow();
        Step(3);
        // The routine runs up to its first yield inside StartRoutine, which makes 1 + 3 steps. The
        // timer first ticks in the next step, which makes 3.
        Assert.Equal((3, 4), (timerTicks, routineSteps));
    }

    [Fact]
    public void AnIntervalFiresOnceInALongFrameButCountsEveryPeriod()
    {
        List<int> counts = [];
        TimerSystem.Interval(this, 1, counts.Add);
        // One step now lasts 3.5 seconds, so three periods pass in it, but the callback comes
        // once, with 1. The next call falls at 4 seconds, within the 0.6 that follow, and carries
        // 4.
        Time.Scale = 3.5f * Time.StepsPerSecond;
        Step();
        Time.Scale = 1;
        Run(0.6f);
        Assert.Equal([1, 4], counts);
    }

    [Fact]
    public void ATimerThatRemovesAnotherIsNotRunTwice()
    {
        object other = new();
        int ticks = 0;
        TimerSystem.FrameLoop(other, () => ticks += 100);
        TimerSystem.FrameLoop(this, () =>
        {
            ticks++;
            TimerSystem.RemoveTimer(other);
        });
        Step();
        // It would be 101 had the removed timer still run in this frame, and 2 had its removal
        // made the loop visit the remover again.
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void AStoppedRoutineTakesNoFurtherStep_AndItsRunnerIsReused()
    {
        int steps = 0;
        uint id = EasyRoutine.Ins.StartRoutine(this, Forever(() => steps++));
        EasyRoutine.Ins.StopRoutine(id);
        Assert.Equal(id, EasyRoutine.Ins.StartRoutine(this, Forever(() => steps += 10)));
        Step(2);
        // The first routine adds 1 at its start and is stopped. The second adds 10 at its start
        // and 10 in each of two steps.
        Assert.Equal(31, steps);
    }

    [Fact]
    public void ASecondSingletonIsRefused_UnlessItOverrides()
    {
        var (first, second) = (new SceneObject().Add<Lone>(), new SceneObject().Add<Lone>());
        Step();
        Assert.Same(first, Lone.Ins);
        // Compared with == because the variable still holds an object, a destroyed one, which
        // equals null only through the operator.
        Assert.True(second == null);
        ExpectLogged("There's already an instance of Singleton");

        var usurper = new SceneObject().Add(new Lone { Usurps = true });
        Step();
        Assert.True(first == null);
        Assert.Same(usurper, Lone.Ins);
    }

    [Fact]
    public void TheScreenLogKeepsItsLastLines_InDebugBuildsOnly()
    {
        ScreenDebug.Log("unseen");
        Application.IsDebugBuild = true;
        ScreenDebug.SetMaximumMessageCount(2);
        Array.ForEach(["1", "2", "3"], ScreenDebug.Log);
        Step();
        Assert.Equal("2\n3\n", ScreenDebug.GetIns().debugString);
    }

    /// <summary>
    /// Acts before it yields, so a step is counted as soon as the routine is first advanced. It has
    /// no end of its own and must be stopped by its runner.
    /// </summary>
    private static IEnumerator Forever(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }

    private sealed class Lone : SceneSingleton<Lone>
    {
        public bool Usurps;

        protected override bool OverrideWhenMultiple => Usurps;
    }
}
