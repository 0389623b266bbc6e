using System.Runtime.CompilerServices;

namespace Zentoro.Playtest;

public sealed partial class Child
{
    private const int StepsInTap = 3;

    /// <summary>A target that moves more pixels than this in a step is still on its way.</summary>
    private const float RestingSpeed = 3;

    /// <summary>How long to wait for a target to come to rest before going for it all the same.</summary>
    private const float LongestChase = 1.5f;

    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Finger { get; private set; }

    public bool IsPressing { get; private set; }

    private double lastLifted = double.NegativeInfinity;

    /// <summary>Picks out the objects that hand a press on to what lies beneath, such as a guide's circle.</summary>
    public Predicate<SceneObject> LooksThrough { get; set; } = cover => cover.Get<GuidePostEvent>() != null;

    /// <summary>Whether a press could reach the target right now.</summary>
    public bool CanTouch(Target target) => target.Sight(LooksThrough).Point is not null;

    /// <summary>Waits until the target is on screen, uncovered and at rest, and gives a point that hits it.</summary>
    public async Task<Vector2> Aim(Target target, float within = Patience)
    {
        Vector2? before = null;
        var chase = StepsIn(LongestChase);
        for (var steps = StepsIn(within); ; steps--)
        {
            var (point, obstacle) = target.Sight(LooksThrough);
            if (point is { } now && (Vector2.Distance(now, before ?? -Screen.Size) <= RestingSpeed || chase-- <= 0))
                return now;

            if (point is null && steps <= 0)
                throw new JourneyFailure($"Waited {within} s in vain to touch {target}: {obstacle}.");

            before = point;
            await Step();
        }
    }

    public async Task Tap(Target target, float within = Patience)
    {
        await Press(target, within);
        for (var i = 1; i < StepsInTap; i++)
            await Step();
        await Release();
    }

    /// <summary>
    /// Taps again and again until it has an effect: for buttons that ignore presses while they appear.
    /// </summary>
    public async Task TapUntil(
        Target target, Func<bool> done, float within = Patience,
        [CallerArgumentExpression(nameof(done))] string what = "")
    {
        const float Pause = 0.6f;
        for (var end = Seconds + within; !done(); await Notices(done, Pause))
        {
            Expect(Seconds < end, $"{what.Replace("() => ", "")}, after tapping {target} for {within} s"
                + (target.Sight(LooksThrough).Obstacle is { } obstacle ? $"; {obstacle}" : ""));
            if (CanTouch(target))
                await Tap(target);
        }
    }

    public async Task Hold(Target target, float seconds)
    {
        await Press(target);
        await Wait(seconds);
        await Release();
    }

    /// <summary>Presses one thing, slides to another, which need only be on screen, and lets go.</summary>
    public async Task Drag(Target from, Target to, float seconds = 0.5f)
    {
        await Press(from);
        await Step();
        await Slide(to, seconds);
        await Step();
        await Release();
    }

    /// <summary>Puts the finger down on the target and leaves it there.</summary>
    public async Task Press(Target target, float within = Patience)
    {
        Expect(!IsPressing, "the finger to be lifted before it presses again");
        var point = await Aim(target, within);
        for (var giveUpAt = Seconds + LongestListen; await HearOut(giveUpAt);)
            point = await Aim(target, within);
        await PressAt(point, target);
    }

    /// <summary>Puts the finger down at once, on whatever is there.</summary>
    public NextStep PressAt(Vector2 point, Target? meant = null)
    {
        (Finger, IsPressing) = (point, true);
        Note($"presses {meant?.ToString() ?? EventSystem.Raycast(point).SceneObject?.Path} at {point}");
        InputQueue.Press(point);
        return Step();
    }

    /// <summary>Moves the finger evenly to the target, following it if it moves.</summary>
    public async Task Slide(Target to, float seconds = 0.5f)
    {
        for (var steps = Math.Max(1, StepsIn(seconds)); steps > 0; steps--)
        {
            var goal = to.Place ?? throw new JourneyFailure($"The finger cannot slide to {to}: it is not on screen.");
            await MoveFinger(Finger + (goal - Finger) / steps);
        }
    }

    /// <summary>Takes one step with the finger at a point, kept on the screen: for steering.</summary>
    public NextStep MoveFinger(Vector2 point)
    {
        Finger = Vector2.Min(Vector2.Max(point, Vector2.Zero), Screen.Size - Vector2.One);
        InputQueue.Move(Finger);
        return Step();
    }

    /// <summary>Lifts the finger, if it is down.</summary>
    public async Task Release()
    {
        if (!IsPressing)
            return;

        IsPressing = false;
        InputQueue.Release(Finger);
        await Step();
        lastLifted = Seconds;
    }
}
