/*
 * Checks on bare signals, with no farm opened, that a guide's listeners go as one group: Lesson
 * makes Guide's Listen and StopListening callable as Begin and End, and each test compares what
 * was heard, in order.
 */
namespace Zentoro.Tests;

/// <summary>A guide's listeners go together when it stops listening, and only they do.</summary>
public sealed class GuideListeningTests
{
    [Fact]
    public void StoppingRemovesEveryListenerOfTheGuideAndNoOneElses()
    {
        var (tapped, dropped) = (new Signal(), new Signal<int>());
        var heard = new List<string>();
        tapped.AddListener(() => heard.Add("farm"));
        var guide = new Lesson();
        guide.Begin(tapped, dropped, heard);

        tapped.Dispatch();
        dropped.Dispatch(3);
        // From here the farm's own listener alone may answer, so the list gains one more "farm"
        // and no "dropped 4".
        guide.End();
        tapped.Dispatch();
        dropped.Dispatch(4);

        Assert.Equal(["farm", "lesson", "dropped 3", "farm"], heard);
    }

    [Fact]
    public void AGuideThatStoppedCanListenAgain()
    {
        var tapped = new Signal();
        var heard = new List<string>();
        var guide = new Lesson();
        guide.Begin(tapped, new Signal<int>(), heard);
        guide.End();
        // Ending twice must do no harm, and the one "lesson" heard later shows that the first
        // Begin left nothing behind.
        guide.End();
        guide.Begin(tapped, new Signal<int>(), heard);

        tapped.Dispatch();
        Assert.Equal(["lesson"], heard);
    }

    private sealed class Lesson : Guide
    {
        public void Begin(Signal tapped, Signal<int> dropped, List<string> heard)
        {
            Listen(tapped, () => heard.Add("lesson"));
            Listen(dropped, (int count) => heard.Add($"dropped {count}"));
        }

        public void End() => StopListening();
    }
}
