namespace Zentoro.Tests;

public sealed class TestPanelTests : TownTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopersToolsAreInTheTownOnlyInADebugRunAndThePanelIsFoldedAway(bool isDebugBuild)
    {
        Application.IsDebugBuild = isDebugBuild;
        Enter();
        var panel = SceneObject.FindComponent<TestPanel>();
        Assert.Equal(isDebugBuild, panel != null);
        Assert.False(panel?.panel.ActiveSelf ?? false);

        // The key I tells whether a light lets walkers cross.
        InputQueue.PressKey(Key.I);
        Step();
        InputQueue.ReleaseKey(Key.I);
        Assert.Equal(isDebugBuild, Logged.Any(entry => entry.Message is "True" or "False"));
    }
}
