using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>The controls over the farm and in its warehouse, on a farm far enough on that most of them show.</summary>
public sealed class FarmControlsTests : FarmTest
{
    public static TheoryData<string> Screens => ["farm", "warehouse"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryControlAnswersATapAtItsEdges(string screen)
    {
        var controls = Show(screen);

        Assert.NotEmpty(controls);
        PressableControls.AssertNone(PressableControls.EdgeTapFaults(controls));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryControlIsBigEnoughForASmallFinger(string screen) =>
        PressableControls.AssertNone(PressableControls.SizeFaults(Show(screen)));

    private static List<Control> Show(string screen)
    {
        Enter(PreparedFarm.AtLevel(6).WithCoins(300).Stocking(("小麦", 12), ("胡萝卜", 6)));
        if (screen == "warehouse")
        {
            Get<WarehouseSignal>().Dispatch(true);
            Run(1);
        }

        return PressableControls.Shown();
    }
}
