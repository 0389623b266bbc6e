/*
 * Checks that the developers' tools exist and answer in a debug run and are missing from any
 * other. IsDebugBuild has to be set before Enter, since the scene is built there with or without
 * the tools. The tests then send real key and pointer input through InputQueue, with a step
 * between press and release so that the game sees both.
 */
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
        // Without a panel the null falls back to false, so this check says something in the debug
        // run alone.
        Assert.False(panel?.panel.ActiveSelf ?? false);

        // The key I tells whether a light lets walkers cross.
        InputQueue.PressKey(Key.I);
        Step();
        InputQueue.ReleaseKey(Key.I);
        // The key's answer is a logged truth value. Either one will do, as the light's state does
        // not matter here.
        Assert.Equal(isDebugBuild, Logged.Any(entry => entry.Message is "True" or "False"));
    }

    /// <summary>The first column of the panel needs no unfolding, and wears the truck out.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugRunMakesTheTruckDirtyFromTheFirstColumn(bool isDebugBuild)
    {
        Application.IsDebugBuild = isDebugBuild;
        Enter();
        var truck = TownMediator.Instance.TruckModel.TruckData;
        // The truck starts clean, so that any dirt must come from the press.
        truck.IsDirty = false;
        var area = DebugButtons.Area(3);
        // The area is measured from the top of the screen and the pointer from the bottom, so the
        // height is turned over.
        Vector2 at = (area.Center.X, Screen.Height - area.Center.Y);
        InputQueue.Press(at);
        Step();
        InputQueue.Release(at);
        Step(2);
        Assert.Equal(isDebugBuild, truck.IsDirty);
    }

    /// <summary>The HUD's button that opens the shelves while the truck drives is the debug run's alone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugRunOpensTheWarehouseFromTheHud(bool isDebugBuild)
    {
        Application.IsDebugBuild = isDebugBuild;
        Enter();
        var button = SceneObject.FindComponent<TownUIView>()!.Transform.Find(TownWarehouseButton.Name);
        Assert.Equal(isDebugBuild, button is not null);
        // Outside a debug run the missing button is the whole result.
        if (button is null)
            return;

        var opened = new List<bool>();
        SceneContext.First!.injectionBinder.GetInstance<WarehouseSignal>().AddListener(opened.Add);
        Vector2 at = button.SceneObject.GetInParent<Canvas>()!.Camera!.WorldToScreenPoint(button.Position);
        InputQueue.Press(at);
        Step();
        InputQueue.Release(at);
        Run(1);
        // Exactly one signal, and it must ask to open: a second one or a false would fail.
        Assert.Equal([true], opened);
    }

    /// <summary>The HUD's button that gives a packed order away is the debug run's alone, and it finishes one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugRunFinishesAnOrderFromTheHud(bool isDebugBuild)
    {
        Application.IsDebugBuild = isDebugBuild;
        Enter();
        var finish = SceneObject.FindComponent<TownUIView>()!.Transform.Find(FinishOrderButton.Name);
        Assert.Equal(isDebugBuild, finish is not null);
        if (finish is null)
            return;

        var orders = TownMediator.Instance.OrderModel.Orders;
        // Without a packed order at the start, the last check would pass even if the button did
        // nothing.
        Assert.Contains(orders, order => order.Full);
        Vector2 at = finish.SceneObject.GetInParent<Canvas>()!.Camera!.WorldToScreenPoint(finish.Position);
        InputQueue.Press(at);
        Step();
        InputQueue.Release(at);
        Run(1);
        Assert.DoesNotContain(orders, order => order.Full);
    }
}
