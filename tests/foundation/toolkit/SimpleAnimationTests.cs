/*
 * Checks the keyframe animation component: the frames it reports, how it blends and evaluates
 * values, how clips on one object give way to each other, and what it does with bad input. Clips
 * are data objects attached to a component, which the tests play by hand or on waking and then
 * step.
 */
namespace Zentoro.Tests;

public sealed class SimpleAnimationTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APassShowsEveryFrameInOrderAndCompletesAfterTwentyThreeSteps(bool reversed)
    {
        var data = new SimpleAnimationData();
        data.varList.AddRange(
            Enumerable.Range(0, 24).Select(i => new SimpleAnimationDataPair { key = $"@f{i}", value = i }));
        var animation = new SceneObject().Add(new SimpleAnimation { _data = data, speedOverride = 5 });
        var seen = new List<int>();
        animation.FrameEvent += (_, _, frame) => seen.Add(frame);
        var completions = 0;
        (reversed ? animation.ReversePlay : (Action<Action>)animation.Play)(() => completions++);

        // Two frames a step.
        Step(11);
        Assert.Equal(0, completions);
        Step(10);
        Assert.Equal(reversed ? Enumerable.Range(0, 24).Reverse() : Enumerable.Range(0, 24), seen);
        Assert.Equal((1, false, 0), (completions, animation.IsPlaying, animation.CurrentFrameIndex));
    }

    [Theory]
    [InlineData(5, 0.104f)]
    [InlineData(10, 0.5f)]
    [InlineData(22, 1)]
    public void ValuesEaseBetweenKeyframesAndUseTheComponentsVariables(int frame, float share)
    {
        var data = new SimpleAnimationData { varList = [new() { key = "w", value = 2 }] }
            .Track(SimpleAnimationProps.Position, (0, ""), (20, "w*0.25|0|-1"));
        var animation = new SceneObject().Add(new SimpleAnimation
        {
            _data = data.DeepClone(),
            customVars = [new() { key = "w", value = 4 }],
            playOnAwake = SimpleAnimation.PlayOnAwakeType.Yes,
        });
        // The bound of 60 steps keeps the test from hanging if the frame is never reached.
        for (var step = 0; step < 60 && animation.CurrentFrameIndex < frame; step++)
            Step();

        Assert.Equal(0, Vector3.Distance(animation.Transform.Position, (share, 0, -share)), 0.002f);
        // The component's variables must not be written into the clip's own data.
        Assert.Equal(2, data.varList[0].value);
    }

    [Fact]
    public void PlayingByNameCompletesTheOthers()
    {
        var badge = new SceneObject();
        var show = badge.Add(new SimpleAnimation { _data = new() { name = "show" }, loop = true });
        var hide = badge.Add(new SimpleAnimation { _data = new() { name = "hide" } });
        var completions = 0;
        show.Play(() => completions++);
        Run(3);
        // A looping clip does not complete by itself, however long it runs.
        Assert.Equal((0, true), (completions, show.IsPlaying));

        Assert.Same(hide, SimpleAnimation.Play(badge, "hide"));
        // Starting "hide" stops "show" and runs its callback, so whoever waits for it is released.
        Assert.Equal((1, false, true), (completions, show.IsPlaying, hide.IsPlaying));
    }

    [Fact]
    public void AFaultyExpressionCountsAsZeroButAFaultyShapeThrows()
    {
        var image = new SceneObject().Add<SpriteRenderer>();
        var alpha = SimpleAnimationPropertyMapping.Mappings[SimpleAnimationProps.Alpha];
        // The whole expression becomes 0: counting only the unknown name as 0 would give an alpha
        // of 1.
        alpha.ApplyTo(image.SceneObject, alpha.GetValue("missing+1", null));

        Assert.Equal(0, image.Material.Color.A);
        ExpectLogged("missing");
        Assert.Throws<ArgumentOutOfRangeException>(
            "rawValue", () => new SimpleAnimationPropertyScale().GetValue("1|2", null));
        // A component without a clip refuses to play instead of doing nothing.
        Assert.Throws<MissingContentException>(() => new SceneObject().Add<SimpleAnimation>().Play());
    }
}
