namespace Zentoro.Tests;

public sealed class TestPanelTests : TownTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopersPanelIsInTheTownOnlyInADebugRunAndFoldedAway(bool isDebugBuild)
    {
        Application.IsDebugBuild = isDebugBuild;
        Enter();
        var panel = SceneObject.FindComponent<TestPanel>();
        Assert.Equal(isDebugBuild, panel != null);
        Assert.False(panel?.panel.ActiveSelf ?? false);
    }
}
