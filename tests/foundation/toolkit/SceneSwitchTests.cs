/*
 * Checks the switch between scenes by way of a loading scene, and the cover animation that hides
 * such a change. Both run on world time, so the tests step the world and look at the state at
 * given moments.
 */
namespace Zentoro.Tests;

public sealed class SceneSwitchTests : WorldTest
{
    [Fact]
    public void ASwitchShowsTheLoadingScene_AndDropsWhatWasPending()
    {
        foreach (var name in new[] { "Main", "FMBLoading", "FMBFarm" })
            Scenes.Register(name, () => { });

        Scenes.Load("Main");
        Step();
        var leftOver = false;
        // Both delays are shorter than the 0.4 seconds run below, so they would fire if the switch
        // did not drop them.
        Tweens.DelayedCall(0.1f, () => leftOver = true);
        WaitActionManager.Instance.AddWaitAction(() => leftOver = true, 0.1f, "pending");

        LoadSceneManager.LoadScene("FMBLoading", "FMBFarm");
        Run(0.3f);
        Assert.Equal("FMBLoading", Scenes.Active.Name);

        Run(0.1f);
        Assert.Equal(("FMBFarm", true, false), (Scenes.Active.Name, LoadSceneManager.isComefromMain, leftOver));

        LoadSceneManager.LoadScene("FMBLoading", "Main");
        Assert.False(LoadSceneManager.isComefromMain);
    }

    [Fact]
    public void TheTransitionSwapsAtSevenTenths_AndEndsASecondLater()
    {
        var image = new SceneObject("cover", null, new RectTransform()).Add<Image>();
        var transition = new SceneObject().Add(new TransitionAnimationManager { _image = image });
        var moments = new List<(int Frame, bool Shown)>();
        void Note() => moments.Add((Time.Frame, image.SceneObject.ActiveSelf));

        transition.PlayAnimation(Note, Note);
        Run(2);

        // At 60 frames a second, 0.7 seconds is frame 42, with the cover shown; a second later it
        // is hidden.
        Assert.Equal([(42, true), (102, false)], moments);
    }
}
