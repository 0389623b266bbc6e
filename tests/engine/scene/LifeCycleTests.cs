/*
 * Pins down when components wake, start, update and are destroyed, and how scenes, templates,
 * copies and searches treat them. Recorders write their callbacks into the shared diary, and Heard
 * compares it with one line of text and then empties it, so each call covers what happened since
 * the one before. Changes are made first and a Step carries them out. Linked notes where its
 * friend stood at waking, which shows whether references and positions were set by then.
 */
namespace Zentoro.Tests;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void AScene_WakesThenStartsInExecutionOrder_AndIsDisabledWholeBeforeItIsDestroyed()
    {
        Scenes.Register("first", () =>
        {
            Make("a");
            // Made second but with an execution order of -10, so b goes ahead of a in each phase.
            new SceneObject("b").Add(new EarlyRecorder { Diary = diary });
        });
        Scenes.Register("second", () => Make("c"));

        // Scenes also go by number, in the order of registration: 0 is "first".
        Scenes.Load(0);
        Step();
        Heard("b:wake b:enable a:wake a:enable b:start a:start b:update a:update");

        // One step both closes the old scene and runs the new one up to its first update. Both old
        // objects are disabled before either is destroyed.
        Scenes.Load("second");
        Step();
        Heard("b:disable a:disable b:destroy a:destroy c:wake c:enable c:start c:update");

        Application.Shutdown();
        Heard("c:pause c:quit c:disable c:destroy");
    }

    [Fact]
    public void ADisabledComponentWakesButWaitsToStart_AndAHiddenOneWaitsToWake()
    {
        // Enabled is false before the component joins its object, so no enable is heard with the
        // wake.
        var disabled = new SceneObject("a").Add(new Recorder { Diary = diary, Enabled = false });
        var hidden = new SceneObject("b");
        hidden.SetActive(false);
        hidden.Add(new Recorder { Diary = diary });
        Step();
        Heard("a:wake");

        // Just the missing callbacks follow: a has woken already and is enabled, while b does
        // both. The starts wait until both are ready.
        disabled.Enabled = true;
        hidden.SetActive(true);
        Step();
        Heard("a:enable b:wake b:enable a:start b:start a:update b:update");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheStep_ThenTheWholeTreeEqualsNull()
    {
        var parent = new SceneObject("parent");
        var child = Make("child", parent.Transform);

        parent.Destroy();
        Assert.True(child != null);

        Step();
        // The variables still hold their references. They equal null because the engine's own
        // comparison treats a destroyed object as null, the child along with its parent.
        Assert.True(child == null && parent == null && EngineObject.IsGone(child));
        Assert.Null(SceneObject.Find("child"));
    }

    [Fact]
    public void AHeldLoadStopsAtNineTenths_AndAKeptTreeOutlivesIt()
    {
        Scenes.Register("next", () => { });
        // The kept object is itself a child, so keeping it must not depend on its being at the
        // root.
        var kept = Make("kept", new SceneObject("its parent").Transform);
        var lost = Make("lost");
        kept.SceneObject.KeepAcrossScenes();

        var load = Scenes.LoadAsync("next")!;
        load.AllowActivation = false;
        // Five steps are more than the load needs, as the single step below finishes it. Progress
        // stands at 0.9 because activation is withheld.
        Step(5);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, true, false), (load.IsDone, kept.IsAlive, lost.IsAlive));
    }

    [Fact]
    public void ACallbackThatThrowsIsLogged_AndTheOthersStillRun()
    {
        // Added before the recorder, so the exception comes while the recorder's update is still
        // due.
        new SceneObject().Add<Thrower>();
        Make("after");
        Step();

        ExpectLogged("broken");
        Assert.Contains("after:update", diary);
    }

    [Fact]
    public void ATemplateWakesOnlyOnceItIsWiredAndPlaced()
    {
        var template = Resources.AddTemplate("things/pair", () =>
        {
            var root = new SceneObject();
            // Friend is set after Add, so a component that woke on being added would meet a null
            // here.
            root.Add<Linked>().Friend = new SceneObject("friend", root.Transform).Transform;
            return root;
        });

        var instance = template.Instantiate((1, 2, 3), Quaternion.Identity);

        Assert.Equal("pair(Clone)", instance.Name);
        // The friend sits at the root's own position, so waking before the placement would have
        // noted (0, 0, 0).
        Assert.Equal(new Vector3(1, 2, 3), instance.Require<Linked>().FriendWasAt);
        Assert.False(template.Prototype.Require<Linked>().IsAwake);
    }

    [Fact]
    public void ACopyPointsAtItsOwnParts_AndAtTheSameStrangers()
    {
        var stranger = new SceneObject("stranger").Transform;
        var root = new SceneObject("root");
        var friend = new SceneObject("friend", root.Transform).Transform;
        friend.LocalPosition = (0, 5, 0);
        root.Add(new Linked { Friend = friend, Others = [friend, stranger] });

        var copy = root.Copy().Require<Linked>();

        Assert.Same(copy.Transform.Child("friend"), copy.Friend);
        Assert.Equal(new Vector3(0, 5, 0), copy.FriendWasAt);
        // References inside the copied tree move to the new parts, those leading outside stay, and
        // the list itself is a new one, as the original's first entry below shows.
        Assert.True(copy.Others[0] == copy.Friend && copy.Others[1] == stranger);
        Assert.Same(friend, root.Require<Linked>().Others[0]);
    }

    [Fact]
    public void AGlobalSearchSeesOnlyActiveObjects_AChildSearchAll()
    {
        var truck = new SceneObject("truck", new SceneObject("yard").Transform);
        var wheel = new SceneObject("wheel", truck.Transform);
        // The path may begin below the root: truck stands under yard.
        Assert.Same(wheel, SceneObject.Find("truck/wheel"));

        wheel.SetActive(false);
        Assert.Null(SceneObject.Find("truck/wheel"));
        Assert.Same(wheel.Transform, truck.Transform.Root.Find("truck/wheel"));
        // The message gives the full path from the root, yard included, though the search began at
        // the truck.
        Assert.Contains(
            "yard/truck/door", Assert.Throws<MissingContentException>(() => truck.Transform.Child("door")).Message);
    }

    /// <summary>
    /// The diary is set before Add, so even the wake note reaches the shared list and not the
    /// component's own.
    /// </summary>
    private Recorder Make(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new Recorder { Diary = diary });

    private void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }

    private sealed class Linked : Component
    {
        public Transform Friend = null!;
        public List<Transform> Others = [];

        public Vector3 FriendWasAt { get; private set; }

        /// <summary>
        /// Friend must be set before waking, or this throws.
        /// </summary>
        protected override void OnWake() => FriendWasAt = Friend.Position;
    }
}
