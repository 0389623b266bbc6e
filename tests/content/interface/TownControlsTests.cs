using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>The controls of the truck's cab, and of the map that opens on arriving in town.</summary>
public sealed class TownControlsTests : TownTest
{
    public static TheoryData<string> Screens => ["town cab", "town map"];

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
        if (screen == "town cab")
        {
            Enter(earlierVisits: 3);
        }
        else
        {
            // The map is open as the truck arrives, with the customers' heads on it.
            GameContent.Register();
            StartUp();
            PreparedFarm.AtLevel(5).AfterTownVisits(3).WithPackedOrder(HeadType.Nubi).Write();
            Scenes.Load(nameof(SceneName.FMBTown));

            // The waiting customers' heads swell in once the map has opened.
            Run(12);
        }

        var controls = PressableControls.Shown();
        Assert.True(screen != "town map" || controls.Exists(control => control.Object.Name == "Head"), "no head shows");
        return controls;
    }
}
