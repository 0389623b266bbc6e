using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>
/// Every control that a child presses on the shipped screens: the title and both frames of the privacy page, the farm
/// far enough on that most of its controls show, its warehouse, the truck's cab and the map that opens in town.
/// </summary>
public sealed class ShippedControlsTests : FarmTest
{
    public static TheoryData<string> Screens =>
        ["title", "privacy page", "privacy page opened by hand", "farm", "warehouse", "town cab", "town map"];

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

    [Fact]
    public void TheMeasureNamesAControlThatIsTooSmall()
    {
        var controls = Show("title");
        var shield = controls.Find(control => control.Object.Name == "Privacy")!.Object;
        var picture = shield.Get<Graphic>()!;
        (picture.RectTransform.SizeDelta, picture.TouchSize) = ((100, 100), default);

        var faults = PressableControls.SizeFaults(PressableControls.Shown());

        Assert.Contains(faults, fault => fault.StartsWith($"\"{shield.Path}\" takes touches on 10"));
    }

    private static List<Control> Show(string screen)
    {
        switch (screen)
        {
            case "title" or "privacy page" or "privacy page opened by hand":
                OpenTitle(screen);
                break;
            case "farm" or "warehouse":
                Enter(PreparedFarm.AtLevel(6).WithCoins(300).Stocking(("小麦", 12), ("胡萝卜", 6)));
                if (screen == "warehouse")
                {
                    Get<WarehouseSignal>().Dispatch(true);
                    Run(1);
                }

                break;
            case "town cab":
                TownTest.Enter(earlierVisits: 3);
                break;
            default:
                // The map is open as the truck arrives, and the waiting customers' heads swell in once it has opened.
                Prepare(PreparedFarm.AtLevel(5).AfterTownVisits(3).WithPackedOrder(HeadType.Nubi));
                Scenes.Load(nameof(SceneName.FMBTown));
                Run(12);
                break;
        }

        var controls = PressableControls.Shown();
        Assert.True(screen != "town map" || controls.Exists(control => control.Object.Name == "Head"), "no head shows");
        return controls;
    }

    private static void OpenTitle(string screen)
    {
        GameContent.Register();
        if (screen != "privacy page")
            Preferences.SetInt(PrivateDemo.privateAgreenMentKey, 1);

        Scenes.Load(0);
        StepUntil(() => Scenes.Active.Name == EnterFarm.TitleSceneName);
        Run(2);
        if (screen == "privacy page opened by hand")
        {
            SceneObject.FindComponent<PrivateDemo>()!.ClickPrivateAgreenMentManual();
            Run(1);
        }
    }
}
