/*
 * Exercises the framework's helpers in a simulated world: timers, pools, random picks, text and
 * reflection helpers, and behaviours that steer a scene object over time. A test builds its own
 * scene objects, advances the game with Step (frames) or Run (seconds), and then reads the state
 * back. Game time moves through those calls, so an assertion speaks of the moment at which the
 * last Run stopped. Plain, the component at the end, carries the single value that the pool and
 * copy tests watch.
 */
namespace Zentoro.Tests;

public sealed class UtilityTests : WorldTest
{
    [Fact]
    public void ARepeatFiresAfterEachInterval_AndADestroyedObjectsActionNever()
    {
        // An interval of 0.5 s lands on frames 30, 60 and 90, that is 60 frames a second. Running
        // for 3 s, well past the third firing at 1.5 s, shows that count ends the repeat.
        List<int> frames = [];
        new SceneObject().Add<Plain>().InvokeRepeatingWaitForSeconds(() => frames.Add(Time.Frame), 0.5f, count: 3);
        var doomed = new SceneObject().Add<Plain>();
        // Due at 1 s, inside the 3 s run below, so a surviving action would leave -1 in the list.
        doomed.InvokeWaitForSeconds(() => frames.Add(-1), 1);
        doomed.SceneObject.Destroy();
        Run(3);
        Assert.Equal([30, 60, 90], frames);
    }

    [Fact]
    public void APoolKeepsItsMaximum_AndReusesTheOldestFirst()
    {
        var container = new SceneObject();
        var pool = new BehaviourPool<Plain>(container, item => item.Value = -1, item => item.Value = 1, 10, 20);
        var items = Enumerable.Range(0, 25).Select(_ => pool.Get()!).ToList();
        // Count calls Set once for each of the 25 entries and counts those it accepts: 20, the
        // maximum. The other five account for the five logged faults.
        Assert.Equal(20, items.Count(pool.Set));
        Step();
        Assert.Equal(20, container.GetAll<Plain>().Count);
        Assert.Equal(5, Logged.Count(entry => entry.IsFault));
        ExpectLogged("缓存池溢出");

        // The first item returned is the first lent out again. It now holds 1 from the callback
        // run on Get, while items[1], still parked, keeps the -1 it was given on Set.
        Assert.Same(items[0], pool.Get());
        Assert.Equal((1, -1), (items[0].Value, items[1].Value));
        pool.Dispose();
        Assert.Throws<ObjectDisposedException>(() => pool.Set(items[0]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnObjectPoolLendsALiveObjectAfterASceneSwitch(bool crossScene)
    {
        var pool = new SceneObjectPool(crossScene, null, 5, 5);
        var first = pool.Get();
        pool.Set(first);
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        Step();
        var second = pool.Get();
        Assert.True(second.IsAlive && second.ActiveInHierarchy);
        // With crossScene the parked object outlives the switch and is lent again; without it the
        // pool must come up with another object that is alive.
        Assert.Equal(crossScene, ReferenceEquals(first, second));
    }

    [Fact]
    public void RandomPicksHonourExclusions_AndRunDryWithoutHanging()
    {
        string[] letters = ["a", "b", "c"];
        Assert.Null(letters.GetRandom(letters));
        // Only two letters are left for three places, so the third is null. Sorting puts null
        // first and takes the randomness out of the comparison.
        Assert.Equal([null, "a", "c"], letters.GetRandomArray(3, "b").Order<string?>());
    }

    [Fact]
    public void TextHelpers()
    {
        Assert.Equal("a,b,cd", "ab,cd".AddSplit(','));
        Assert.Equal("file:///a/b", @"/a\b".ToWWWUrl());
        // Names must match in case, and a number in text is not taken as a value: "1" falls back
        // to Friday although Monday is 1.
        Assert.Equal(
            [DayOfWeek.Monday, DayOfWeek.Friday, DayOfWeek.Friday],
            new[] { "Monday", "monday", "1" }.Select(name => name.ToEnum(DayOfWeek.Friday)));
        Assert.Equal(5, typeof(Math).Reflection().Invoke<int>(nameof(Math.Max), 2, 5));
    }

    [Fact]
    public void ACopiedComponentTakesTheValuesButStaysOnItsOwnObject()
    {
        var target = new SceneObject("target").Add<Plain>();
        target.GetCopyOf(new SceneObject("source").Add(new Plain { Value = 7 }));
        Assert.Equal((7, "target"), (target.Value, target.Name));
    }

    [Theory]
    [InlineData(60, 30)]
    [InlineData(0, 45)]
    public void AHeadTurnsTowardsItsTargetWithinItsRange(float range, float yaw)
    {
        // A target at (5, 0, 5) lies at a yaw of 45 degrees. A range of 60 allows 30 to either
        // side and cuts the turn to 30; a range of 0 sets no limit.
        var (head, target) = (new SceneObject(), new SceneObject().Transform);
        target.Position = (5, 0, 5);
        head.Add(new SceneObjectLookAt { pivot = head.Transform, target = target, maxHorizontalAngle = range });
        Run(1);
        Assert.Equal(yaw, head.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void AReminderShowsAfterItsDelays()
    {
        var hint = new SceneObject();
        var reminder = new SceneObject().Add(new Reminder { targetObj = hint, InitDelay = 2, ActivateDelay = 5 });
        // The second round starts with the hint showing, so Suppress must hide it first and then
        // wait ActivateDelay rather than InitDelay.
        foreach (var (action, delay) in new (Action, float)[] { (reminder.StartReminder, 2), (reminder.Suppress, 5) })
        {
            action();
            Run(delay - 0.1f);
            Assert.False(hint.ActiveSelf);
            Run(0.2f);
            Assert.True(hint.ActiveSelf);
        }
    }

    [Fact]
    public void AHiddenEffectLetsItsParticlesFinishFirst()
    {
        var effect = new SceneObject();
        effect.Add(new ParticleSystem { Rate = 20, Loop = true, Life = 1 });
        var smart = effect.Add<SmartParticleFx>();
        Run(2);
        smart.Hide();
        // Particles live for 1 s, so some are left 0.5 s after Hide and none after 1.2 s.
        Run(0.5f);
        Assert.True(effect.ActiveSelf);
        Run(0.7f);
        Assert.False(effect.ActiveSelf);
    }

    [Theory]
    [InlineData(2340, 1536)]
    [InlineData(1080, 768)]
    public void TheScreenBoundaryIsAtMostTwiceAsWideAsHigh(int screenWidth, float width)
    {
        (Screen.Width, Screen.Height) = (screenWidth, 1080);
        // 2340 by 1080 is wider than two to one, so the width is cut to 2 x 768 = 1536; the square
        // screen keeps its 768.
        var frame = RectTransform.Create("Frame", InterfaceBuilder.OverlayCanvas("Canvas", 0).Transform);
        frame.SceneObject.Add<UIScreenBoundary>();
        Step(2);
        Assert.Equal(width, frame.Rect.Width, 0.1f);
    }

    private sealed class Plain : Behaviour
    {
        public int Value;
    }
}
