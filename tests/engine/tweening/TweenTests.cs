/*
 * Checks tweens by running the world for a set time and comparing where a single transform ends
 * up. The constructor makes that transform, and the field completions counts the callbacks that
 * were run. Times are chosen so that the expected values can be worked out by hand, mostly at the
 * middle or the end of a tween.
 */
namespace Zentoro.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Transform thing;
    private int completions;

    public TweenTests() => thing = new SceneObject().Transform;

    /// <summary>
    /// Worked by formula, Default gives 1 - 0.5² = 0.75 and InOutQuad 1 - 2 · 0.25² = 0.875. InBack
    /// falls below 0 because it first pulls back.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void EasesHaveTheirShapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void ATweenReadsItsStartAfterTheDelay_AndAYoyoEndsExactlyThere()
    {
        thing.TweenMoveX(5, 0.5f).WithDelay(0.5f).WithLoops(2, LoopMode.Yoyo).OnComplete(() => completions++);
        Run(0.25f);
        // Moved during the delay, so the tween must start from 0.1 and not from 0. The height of 7
        // must survive, as just x is tweened.
        thing.Position = (0.1f, 7, 0);
        Run(0.75f);
        // One second in: half of it was delay and half the way out. The next half second is the
        // way back, and one completion is due for both loops together.
        Assert.Equal(new Vector3(5, 7, 0), thing.Position);

        Run(0.5f);
        Assert.Equal((new Vector3(0.1f, 7, 0), 1, false), (thing.Position, completions, Tweens.IsTweening(thing)));
    }

    [Theory]
    [InlineData("kill", 0, 0)]
    [InlineData("kill all", 0, 0)]
    [InlineData("destroy", 0, 0)]
    [InlineData("complete", 4, 1)]
    [InlineData("complete quietly", 4, 0)]
    public void EachWayOfEndingEarly(string how, float endsAt, int completes)
    {
        thing.TweenMoveY(4, 1).WithId("rise").OnComplete(() => completions++);
        Action end = how switch
        {
            "kill" => () => Tweens.Kill("rise"),
            "kill all" => Tweens.KillAll,
            "destroy" => thing.SceneObject.DestroyNow,
            _ => () => thing.CompleteTweens(withCallbacks: how == "complete"),
        };

        end();
        // Twice the tween's length, so one that survived would show as a height of 4 and a
        // completion.
        Run(2);
        Assert.Equal((endsAt, completes), (thing.LocalPosition.Y, completions));
    }

    [Fact]
    public void DelayedCallsIgnoreTheTimeScale_TweensDoNot()
    {
        Time.Scale = 0;
        thing.TweenScale(2, 0.1f);
        Tweens.DelayedCall(0.5f, () => completions++);
        Run(0.5f);
        Assert.Equal((Vector3.One, 1), (thing.LocalScale, completions));
    }

    /// <summary>
    /// From 10 degrees, the shortest way to 350 is -20, halfway 0. Beyond360 turns the full 340,
    /// halfway 180. Add goes 100 further, halfway 60.
    /// </summary>
    [Theory]
    [InlineData(TurnMode.Shortest, 350, 0)]
    [InlineData(TurnMode.Beyond360, 350, 180)]
    [InlineData(TurnMode.Add, 100, 60)]
    public void HalfwayThroughATurnFromTenDegrees(TurnMode mode, float goal, float halfway)
    {
        thing.EulerAngles = (0, 10, 0);
        thing.TweenRotate((0, goal, 0), 1, mode).WithEase(Ease.Linear);
        Run(0.5f);
        // Compared as an angle, so 0 and 360 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(halfway, thing.EulerAngles.Y), 0.01f);
    }

    [Fact]
    public void APathIsTravelledAtAnEvenPace_AndAShakeComesToRest()
    {
        thing.TweenPath([(1, 0, 0), (4, 0, 0), (10, 0, 0)], 1).WithEase(Ease.Linear);
        Run(0.5f);
        // The path is 10 long, so half the time means x = 5. Equal time for each of the three
        // stretches would give 2.5.
        Assert.Equal(5, thing.Position.X, 0.05f);

        Run(0.5f);
        thing.TweenShakePosition(1, new(2));
        Run(0.1f);
        Assert.InRange(Vector3.Distance(thing.Position, (10, 0, 0)), 1, 2.01f);

        // The shake ends after 1 second and 1.1 have passed; the position must be exactly the one
        // it started from.
        Run(1);
        Assert.Equal(new Vector3(10, 0, 0), thing.Position);
    }
}
