/*
 * Runs the edge-tap and size measures over the title and the privacy page without entering the
 * farm or the town. Show brings up the named screen and returns its controls, and a last test
 * shrinks one control to see the size measure name it.
 */
namespace Zentoro.Tests;

/// <summary>The controls of the title and of the privacy page, in both of its frames.</summary>
public sealed class TitleControlsTests : HostTest
{
    public static TheoryData<string> Screens => ["title", "privacy page", "privacy page opened by hand"];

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

        // The controls are gathered again, since the first list predates the shrinking.
        var faults = PressableControls.SizeFaults(PressableControls.Shown());

        Assert.Contains(faults, fault => fault.StartsWith($"\"{shield.Path}\" takes touches on 10"));
    }

    private static List<Control> Show(string screen)
    {
        GameContent.Register();
        // Stored before the load, because the title decides from it whether the page opens by
        // itself; only "privacy page" leaves it unset.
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

        return PressableControls.Shown();
    }
}
