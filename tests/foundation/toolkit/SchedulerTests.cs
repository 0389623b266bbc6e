/*
 * Checks the order, removal and timing of delayed and repeated actions, whose managers run on
 * world time.
 */
namespace Zentoro.Tests;

public sealed class SchedulerTests : WorldTest
{
    [Fact]
    public void WaitActionsRunNewestFirst_RemovalTakesTheOldest_AndTheIdleSchedulerGoes()
    {
        var ran = "";
        foreach (var (letter, type) in new[] { ("a", "x"), ("b", "x"), ("c", "y") })
            WaitActionManager.Instance.AddWaitAction(() => ran += letter, 0.5f, type);

        // Of the two "x" entries only "a" goes, leaving "c" before "b".
        WaitActionManager.Instance.RemoveWaitAction("x");
        Step(29);
        Assert.Equal("", ran);

        Step();
        Assert.Equal(("cb", false), (ran, WaitActionManager.HasInstance));
    }

    [Fact]
    public void ALoopChangesItsInterval_AndStopsAfterItsCount()
    {
        var times = new List<float>();
        LoopActionManager.Instance.AddLoopAction(
            () => times.Add(Time.Now), 2, "loop", interval2: 1, add: 0.5f, times: 4);
        Run(12);
        // The first run is immediate and not among the four. The gaps are 2, then 1, 1.5 and 2,
        // growing by 0.5.
        Assert.Equal([0, 2, 3, 4.5f, 6.5f], times);
    }
}
