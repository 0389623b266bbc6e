/*
 * Plays short clips on a small figure and checks poses, events, state changes and log entries. The
 * constructor builds the joints and a listener; each test then adds an Animator through Animate
 * and advances time with Step or Run. Clips find a joint by its name and an event's handler by its
 * method name, so those strings must match the figure and Listener.
 */
namespace Zentoro.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly SceneObject figure;
    private readonly Transform arm;
    private readonly Listener listener;

    public AnimatorTests()
    {
        figure = new SceneObject("Figure");
        arm = new SceneObject("arm", new SceneObject("body", figure.Transform).Transform).Transform;
        // A rest position other than zero lets the tests tell an offset added to the pose from a
        // position that replaces it.
        arm.LocalPosition = (1, 0, 0);
        listener = figure.Add<Listener>();
    }

    [Fact]
    public void TracksAddUpOnTheRestPoseAndACopyKeepsThatPose()
    {
        // Both tracks move the arm: after half a second Raise gives 1 and the second track 0.5,
        // together 1.5.
        Animate(new("", Raise("up").Move("arm", t => (0, t, 0))));
        Run(0.5f);
        Assert.Equal(1.5f, arm.LocalPosition.Y, 0.01f);

        // The figure is copied while its arm is raised. Sampling at 0 must still give (1, 0, 0),
        // so the copy takes over the rest pose and not the position of the moment.
        var copy = figure.Copy();
        copy.Require<Animator>().Sample("up", 0);
        Assert.Equal(new Vector3(1, 0, 0), copy.Transform.Child("body/arm").LocalPosition);
    }

    [Fact]
    public void NoEventIsSkippedHoweverLongTheStep()
    {
        // One step at speed 100 runs through the whole first clip and carries the rest into the
        // loop. Laps fall at 0.65, 1.15 and 1.65 seconds, and the next would be at 2.15. "end" is
        // added before "start", yet they are heard in order of time.
        var first = AnimationClip.Once("first", 0.4f).Calls("Hear", 0.4f, "end").Calls("Hear", 0, "start");
        var loop = AnimationClip.Loop("loop", 0.5f).Calls("Hear", 0.25f, "lap");
        Animate(new AnimatorController("").State(first, then: "loop").State(loop)).Speed = 100;
        Step();
        Assert.Equal(["start", "end", "lap", "lap", "lap"], listener.Heard);
    }

    [Fact]
    public void AnAddedEventFiresOncePerPlayAndItsHandlerMayTakeOver()
    {
        var clip = AnimationClip.Once("away", 1);
        var animator = Animate(new("", clip));
        // Two equal events count as one, and the clip ends at 1 second without repeating, so two
        // seconds bring a single call.
        clip.AddEvent(new(0.9f, "Hear", "change"));
        clip.AddEvent(new(0.9f, "Hear", "change"));
        Run(2);
        Assert.Equal(["change"], listener.Heard);

        // The handler swaps the controller in the middle of a step. What is left of that long step
        // must not run on in the new state, hence progress 0.
        listener.Then = () => animator.Controller = new("", Raise("other"));
        animator.Play("away", progress: 0);
        animator.Speed = 100;
        Step();
        Assert.Equal(("other", 0f), (animator.State!.Name, animator.Progress));

        World.Reset();
        Assert.Empty(clip.Events);
    }

    [Fact]
    public void FlagsAndTriggersChangeStateAndHidingStartsAfresh()
    {
        var animator = Animate(new AnimatorController("", AnimationClip.Loop("idle", 1), AnimationClip.Loop("walk", 1))
            .State(AnimationClip.Once("jump", 0.2f), then: "idle")
            .Toggle("IsMove", "idle", "walk").OnTrigger("Jump", from: null, "jump"));
        animator.SetTrigger("Jump");
        Step();
        Assert.True(animator.IsIn("jump"));
        Run(0.5f);
        Assert.True(animator.IsIn("idle"));

        animator.SetBool("IsMove", true);
        Step();
        Assert.True(animator.IsIn("walk"));
        // IsMove was true when the figure was hidden. Had it survived, the step after showing
        // would lead to walk again.
        figure.SetActive(false);
        figure.SetActive(true);
        Step();
        Assert.True(animator.IsIn("idle"));
    }

    [Fact]
    public void ACrossFadeGlidesBackToRestAndPlayingAgainDoesNotRestart()
    {
        var animator = Animate(new("", Raise("up"), AnimationClip.Loop("rest", 1)));
        Run(1.1f);
        // "up" has ended with the arm at 2 and is still the current state, so this call must leave
        // it there. Halfway through the fade to rest the arm is then at 1; a restart would have
        // begun the fade from 0.
        animator.Play("up");
        animator.CrossFade("rest", 1);
        Run(0.5f);
        Assert.Equal(1, arm.LocalPosition.Y, 0.01f);
        animator.Play("rest");
        Assert.Equal(0.5f, animator.Progress, 0.01f);
    }

    [Fact]
    public void AJointTakenOffTheFigureStaysWhereItIsPut()
    {
        Animate(new("", Raise("up")));
        Step();
        // Once detached, the arm must no longer be written to by the clip that is still playing.
        arm.SetParent(null);
        arm.Position = (7, 0, 0);
        Step();
        Assert.Equal(new Vector3(7, 0, 0), arm.Position);
    }

    [Fact]
    public void WhatIsMissingIsNamed()
    {
        // The figure has no joint "tail" and no method "Bark", and the controller no state "fly"
        // and no flag "IsFlying". Each name must reach the log without an exception.
        var animator = Animate(new("", AnimationClip.Once("wag", 1).Turn("tail", _ => default).Calls("Bark", 0)));
        animator.Play("fly");
        animator.SetBool("IsFlying", true);
        Step();
        foreach (var name in (string[])["IsFlying", "fly", "tail", "Bark"])
            ExpectLogged(name);
    }

    /// <summary>
    /// The offset from rest grows from 0 to 2 upwards in one second, and stays at 2 after the end.
    /// </summary>
    private static AnimationClip Raise(string name) =>
        AnimationClip.Once(name, 1).Move("arm", Keyframes.Through((0, Vector3.Zero), (1, Vector3.Up * 2)));

    private Animator Animate(AnimatorController controller) => figure.Add(new Animator { Controller = controller });

    private sealed class Listener : Component
    {
        public readonly List<string> Heard = [];
        public Action? Then;

        public void Hear(string word)
        {
            // The word is noted before Then runs, so it counts even when Then replaces the
            // controller.
            Heard.Add(word);
            Then?.Invoke();
        }
    }
}
