/*
 * Checks the ways in which code is told of events, through a Notifier or typed hubs, and the
 * stopwatch that logs its running time. Handlers append to a string or to the log, so that order
 * and omissions show in a single comparison.
 */
namespace Zentoro.Tests;

public sealed class NotificationTests : WorldTest
{
    [Fact]
    public void TheNotifierCallsNewestFirst_AndHonoursRemovalsMadeOnTheWay()
    {
        var (notifier, heard) = (new Notifier(), "");
        void Dropped() => heard += "x";
        notifier.Watch("key", args => heard += args.data);
        notifier.Watch("key", Dropped);
        notifier.Watch("key", () => heard += "once ", autoRemove: true);
        notifier.Watch("key", () => notifier.Unwatch("key", Dropped));

        // The newest handler removes Dropped before its turn comes, then "once " is added and
        // removed, then "1". The second send reaches only the oldest, which adds "2".
        notifier.Send("key", data: 1);
        notifier.Send("key", data: 2);

        Assert.Equal("once 12", heard);
        Assert.Throws<ArgumentNullException>("key", () => notifier.Send(""));
    }

    [Fact]
    public void TheStopwatchCountsRunningTimeOnce_HoweverOftenItIsPaused()
    {
        var watch = new RealtimeStopwatch("work");
        Run(1);
        watch.Pause();
        Run(5);
        // Pausing again while paused adds nothing: 1 second before the first pause and 2 after the
        // resume make 3.
        watch.Pause();
        watch.Resume();
        Run(2);
        watch.Dispose();

        ExpectLogged("work\ntook: 3.0000 seconds.");
        Assert.Throws<InvalidOperationException>(watch.Pause);
    }

    [Fact]
    public void HubsOfDifferentTypesAreApart_AndADiscardedOneIsEmpty()
    {
        var example = new SceneObject("demo").Add<NotificationExample>();
        Step();
        Assert.Equal(
            ["ExampleType:分数", "All:分数", "All:年龄", "获取数据:sender=demo,age=4,name=Nubi"],
            Logged.Select(entry => entry.Message));

        example.DestroyNow();
        Assert.False(NotificationManager<ExampleType>.Instance.HasEvent(ExampleType.年龄));
    }
}
