namespace Zentoro.Tests;

/// <summary>A child on the privacy page, which quits the game if a grown-up declines it.</summary>
public sealed class DeclineByChanceTests : FarmTest
{
    private const string Page = "Agreement(Clone)/FirstRead";

    /// <summary>
    /// The small cross opens the parents' gate, and one random key then never ends the game, however often it is tried.
    /// Each opening waits until the keys take digits, as they do once they have rested from the last wrong one.
    /// </summary>
    [Fact]
    public void TappingTheCrossAndOneKeyNeverQuits()
    {
        GameContent.Register();
        Scenes.Load(0);
        StepUntil(() => Scenes.Active.Name == EnterFarm.TitleSceneName);
        Run(2);
        var finger = new Random(37);

        for (var opening = 0; opening < 200; opening++)
        {
            Touch(SceneObject.Find($"{Page}/Decline")!);
            var gate = MathMultiplicationValidation.Ins!;
            Assert.True(gate.Content.ActiveSelf && !gate.IsResting, $"opening {opening} asks");
            Touch(gate.Buttons[finger.Next(10)].SceneObject);
            Assert.False(Application.IsQuitRequested, $"opening {opening} quit");
            if (gate.Content.ActiveSelf)
                Touch(gate.CloseButton.SceneObject);

            Run(MathMultiplicationValidation.RestSeconds);
        }

        Assert.False(Application.IsQuitRequested);
        Assert.True(SceneObject.Find(Page) is { ActiveInHierarchy: true }, "the page still shows");
    }

    private static void Touch(SceneObject target)
    {
        Vector2 point = target.Transform.Position;
        InputQueue.Press(point);
        Step();
        InputQueue.Release(point);
        Step();
    }
}
