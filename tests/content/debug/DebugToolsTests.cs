/*
 * Drives the debug console and overlays as a user would, by tapping and dragging, and reads back
 * what they show. The constructor sets the debug flag before the tools are registered and started,
 * then opens the console and clears it, so that each test counts from an empty list.
 */
namespace Zentoro.Tests;

public sealed class DebugToolsTests : PointerTest
{
    private const string Console = "Console(Clone)";

    public DebugToolsTests()
    {
        Application.IsDebugBuild = true;
        DebugTools.Register();
        StartUp();
        Scenes.Register("any", () => { });
        Scenes.Load("any");
        Step(3);
        Tap($"{Console}/Show");
        Step(3);
        Tap($"{Console}/Clear");
    }

    /// <summary>The messages in the console's slots, from the top down.</summary>
    private static string[] Shown =>
        [.. SceneObject.Find($"{Console}/View")!.GetAllInChildren<Text>().Select(text => text.Value.Split('\n')[1])];

    [Fact]
    public void TheConsoleFollowsNewLinesUntilItIsDraggedAndReachesBothEnds()
    {
        // The view has nine slots, so of 30 lines it shows 22 to 30.
        Write(30);
        Assert.Equal(Enumerable.Range(22, 9).Select(number => $"{number}"), Shown);

        var start = SceneObject.Find($"{Console}/View")!.Transform.Position + Vector3.Down * 190;
        for (int i = 0; i < 14; i++)
            Touch(start, (0, -180));
        // Logged while the list is dragged to its oldest line: the top slot must still show "1"
        // instead of jumping to the new line.
        Log.Info("late");
        Step(2);
        Assert.Equal("1", Shown[0]);

        for (int i = 0; i < 14; i++)
            Touch(start, (0, 180));
        Assert.Equal("late", Shown[^1]);
    }

    [Fact]
    public void TheFilterCyclesAndTheHostHearsEachLineOnce()
    {
        Calls.Clear();
        Log.Warning("careful");
        Log.Error("wrong");
        Step(5);
        // Added straight to the console, so the host's two calls must not grow to three.
        AutoAddLogMessage.Instance!.AddLogOnMainThread("counted", "", LogLineKind.Statistics);
        Assert.Equal(
            ["addGameLog(careful\n, LogReceived, 3)", "addGameLog(wrong\n, LogReceived, 4)"],
            Calls.Select(call => $"{call}"));
        foreach (string expected in (string[])["counted", "wrong", "careful wrong counted"])
        {
            Tap($"{Console}/Filter");
            Assert.Equal(expected, string.Join(' ', Shown));
        }

        ExpectLogged("wrong");
    }

    [Fact]
    public void TheOverlaysKeepThirtyLinesAndTheFrameRate()
    {
        // One line more than the overlay keeps, so "1" is dropped and the first entry is "2".
        Write(31);
        Run(1);
        var entries = SceneObject.Find(nameof(LogCheck))!.Require<LogCheck>().Entries;
        Assert.Equal((30, "<color=white>Log:2\n stack: </color>"), (entries.Count, entries[0]));
        Assert.Equal("60.0", ProfilerManager.Instance!.sFPS);
    }

    /// <summary>
    /// The messages are the numbers from 1 up, so a slot's text tells its place in the order; the
    /// steps let the tools take them in.
    /// </summary>
    private static void Write(int lines)
    {
        for (int number = 1; number <= lines; number++)
            Log.Info($"{number}");
        Step(2);
    }
}
