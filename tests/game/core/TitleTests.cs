/*
 * Checks that repeated presses on the title's button switch scenes once, and that page margins
 * follow the screen size.
 */
namespace Zentoro.Tests;

public sealed class TitleTests : HostTest
{
    [Fact]
    public void PressingPlayAgainAndAgainSwitchesScenesOnce()
    {
        var loaded = new List<string>();
        ProductContent.Register();
        StartContent.Register();
        // An empty scene stands for the farm, since only the switch to it matters.
        Scenes.Register(nameof(SceneName.FMBFarm), static () => { });
        Preferences.SetInt(PrivateDemo.privateAgreenMentKey, 1);
        Scenes.Load(0);
        StepUntil(() => Scenes.Active.Name == EnterFarm.TitleSceneName);
        Run(1);
        // Subscribed after the title has loaded, so the title itself is not in the list.
        Scenes.Loaded += (scene, _) => loaded.Add(scene.Name);
        var button = SceneObject.FindComponent<EnterFarm>()!.EnterButton.Transform;
        // The button's position counts from the middle of the screen, the pointer's from a corner.
        var point = (Vector2)button.Position + Screen.Size / 2;

        for (var i = 0; i < 5; i++)
        {
            InputQueue.Press(point);
            InputQueue.Release(point);
        }

        // A second press that counted would complete the first one's bounce, and so switch before it has played.
        Step(12);
        Assert.Empty(loaded);
        Run(2);
        Assert.Equal(["FMBLoading", "FMBFarm"], loaded);
    }

    [Fact]
    public void ThePageMarginsScaleWithTheScreensHeight()
    {
        (Screen.Width, Screen.Height) = (2048, 1536);
        var page = RectTransform.Create("window").Node("page", (0, 20), (800, 500));

        // At this height one unit is 2 pixels. The page covers 1600 by 1000, which leaves 224 on
        // each side and 536 in height; the offset of 20 moves 40 pixels from one margin to the
        // other, giving 228 and 308.
        var margins = page.SceneObject.Add(new NativeUIFitHelper { firstRead = page }).GetNativeUIFit(true);

        Assert.Equal((224, 228, 224, 308), margins);
    }
}
