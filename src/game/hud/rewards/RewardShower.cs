using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Rains things onto the screen, lets them tumble, and flies them one by one to their counter.</summary>
public abstract class RewardShower : View
{
    /// <summary>The preset of each thing's position and rotation above the screen.</summary>
    public const string Start = "初始";

    protected const float Interval = 0.1f;

    private const float FlightSeconds = 0.3f;

    private static readonly Vector3 NormalGravity = (0, -9.81f, 0);

    /// <summary>The HUD's units are pixels, about a hundred to the metre.</summary>
    private static readonly Vector3 HudGravity = NormalGravity * 100;

    private static RewardShower? running;

    static RewardShower() => World.OnReset(() => running = null);

    /// <summary>Some shower has begun and not yet called back.</summary>
    public static bool IsAnyRunning => running != null;

    protected static void Drop(IEnumerable<SceneObject> things)
    {
        foreach (var thing in things)
        {
            thing.Transform.KillTweens();
            thing.Transform.SetLocalPosition(Start);
            thing.Transform.SetLocalEulerAngles(Start);
            thing.SetActive(true);
            var body = thing.Require<RigidBody>();
            (body.IsKinematic, body.UseGravity) = (false, true);
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
    }

    protected static IEnumerator Collect(IEnumerable<SceneObject> things, Transform counter, float settleSeconds)
    {
        yield return Wait.Seconds(settleSeconds);
        foreach (var thing in things)
        {
            var body = thing.Require<RigidBody>();
            (body.IsKinematic, body.UseGravity) = (true, false);
            thing.Transform.Rotation = Quaternion.Identity;
            thing.Transform.TweenMove(counter.Position, FlightSeconds).OnComplete(() => thing.SetActive(false));
            yield return Wait.Seconds(Interval);
        }
    }

    protected void Begin() => (running, Physics.Gravity) = (this, HudGravity);

    protected void End()
    {
        if (running == this)
            (running, Physics.Gravity) = (null, NormalGravity);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        End();
    }
}
