using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>
/// The coin counter gives coins for a press, and the developer's keys listen, in a debug run, which adds them, and in
/// no other.
/// </summary>
public sealed class FreeCoinsTests : FarmTest
{
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void OnlyADebugRunGivesCoinsForAPressOnTheCounterAndListensToTheDeveloperKeys(bool isDebugRun, int gift)
    {
        Application.IsDebugBuild = isDebugRun;
        Enter(PreparedFarm.AtLevel(3));
        var coins = Get<GoldCoinModel>();
        var before = coins.Num;

        var counter = SceneObject.FindComponent<BaseUIView>()!._goldCoin.Transform.Child(0);
        Vector2 at = counter.SceneObject.GetInParent<Canvas>()!.Camera!.WorldToScreenPoint(counter.Position);
        InputQueue.Press(at);
        Step();
        InputQueue.Release(at);
        Step();

        Assert.Equal(before + gift, coins.Num);
        Assert.Equal(isDebugRun, SceneObject.FindComponent<DeveloperKeys>() is not null);
    }
}
