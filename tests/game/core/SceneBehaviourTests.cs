/*
 * Checks three scene components that act by the clock: one that enables an animator late, one that
 * runs an effect at random times, and one that nods when left alone. Each test lets time run to
 * just before and just after the moment at which the state must change.
 */
namespace Zentoro.Tests;

public sealed class SceneBehaviourTests : WorldTest
{
    [Fact]
    public void ALateStarterWakesItsAnimatorOnTimeAndThenGoes()
    {
        var figure = new SceneObject("figure");
        var animator = figure.Add(new Animator { Enabled = false });
        figure.Add(new DelayPlay { Time = 2 });

        Run(1.9f);
        Assert.False(animator.Enabled);
        Run(0.2f);
        Assert.True(animator.Enabled);
        Assert.Null(figure.Get<DelayPlay>());
    }

    [Fact]
    public void AnEffectThatComesAndGoesRestsWhileHiddenAndWaitsAfreshWhenShown()
    {
        var buzz = new SceneObject("buzz");
        var particles = buzz.Add(new ParticleSystem { Rate = 10, Loop = true, PlayOnEnable = false });
        buzz.Add<EffectDropRandom>();

        // The first run starts within 1.5 to 7.5 s and lasts at least 5 s.
        Run(1.4f);
        Assert.False(particles.IsPlaying);
        // 7.6 s in all, just past the latest start.
        Run(6.2f);
        Assert.True(particles.IsPlaying);

        buzz.SetActive(false);
        // Longer than the longest wait, so a wait that ran on while hidden would show as particles
        // playing too early.
        Run(20);
        buzz.SetActive(true);
        Run(1.4f);
        Assert.False(particles.IsPlaying);
        Run(6.2f);
        Assert.True(particles.IsPlaying);
    }

    [Fact]
    public void ANodderCountsOnlyUntouchedTimeAndComesBackToRest()
    {
        var coin = new SceneObject("coin");
        var nod = coin.Add<TestShack>();
        bool IsNodding() => Quaternion.Angle(Quaternion.Identity, coin.Transform.LocalRotation) > 1;

        Run(3);
        nod.OnPointerDown(null!);
        Run(6);
        nod.OnPointerUp(null!);
        // Untouched time is 3 + 1.9 = 4.9 s here and 5.1 s after the next run, so the nod is due
        // at 5 s. The 6 s under the finger do not count.
        Run(1.9f);
        Assert.False(IsNodding());
        Run(0.2f);
        Assert.True(IsNodding());
        Run(2);
        Assert.False(IsNodding());
    }
}
