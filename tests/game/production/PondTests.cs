using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class PondTests : FarmTest
{
    /// <summary>
    /// The net's bubble is up wherever the vehicle stands on the bank. From the far side the farmer walks round the
    /// water, and every button waits for the walk, the camera and the throw: they must be back before the watchdog
    /// gives up on them.
    /// </summary>
    [Fact]
    public void FromTheFarBankTheNetIsInHandBeforeTheButtonsAreGivenUpFor()
    {
        Enter(PreparedFarm.AtLevel(7).Growing(AreaType.鱼塘, "鱼1", 4).With("RolePosition", FarBank));
        var (buttons, fishing) = (Get<IButtonEffect>(), Get<FishPondManager>());
        var bubble = SceneObject.FindComponent<RoleDemandView>()!.GetAllInChildren<DownEvent>()
            .Find(slot => slot.Name == nameof(DemandType.渔网) && slot.SceneObject.ActiveInHierarchy);
        Assert.NotNull(bubble);
        var at = Camera.All.Reverse().Where(camera => camera.TargetTexture is null && camera.Sees(bubble.SceneObject.Layer))
            .Select(camera => (Vector2)camera.WorldToScreenPoint(bubble.Transform.Position))
            .First(point => EventSystem.Raycast(point).SceneObject is { } hit && hit.Transform.IsWithin(bubble.Transform));

        InputQueue.Press(at);
        Step();
        InputQueue.Release(at);
        Step();
        Assert.True(buttons.State, "the walk to the jetty holds the buttons");
        var held = SecondsUntil(() => fishing.Net is { Enabled: true } && !buttons.State);
        Assert.True(held < FarmUIMediator.PondWatchdogSeconds, $"the buttons were held for {held} s");
    }

    /// <summary>Across the water from the jetty, where a child once left the farmer.</summary>
    private const string FarBank = "-22.832|0|24.419";
}
