namespace Zentoro.Farmobile;

/// <summary>Makes the bubble of an empty trough pulse every few seconds while the player stands by it.</summary>
public static class TroughPulse
{
    private const string WaitKey = "需求提示";
    private const float Every = 4;

    public static void AddCirbDemandScale(SceneObject bubble)
    {
        if (IsTappable(bubble))
            bubble.Transform.TweenScale(1.2f, 0.25f).WithLoops(4, LoopMode.Yoyo).WithDelay(1);
        WaitActionManager.Instance.AddWaitAction(() => AddCirbDemandScale(bubble), Every, WaitKey);
    }

    public static void RemoveCirbDemandScale(SceneObject bubble)
    {
        WaitActionManager.Instance.RemoveWaitAction(WaitKey);

        // A bubble that cannot be tapped is bouncing under a press or popping in, and must finish that.
        if (!IsTappable(bubble))
            return;

        bubble.Transform.KillTweens();
        bubble.Transform.LocalScale = Vector3.One;
    }

    private static bool IsTappable(SceneObject bubble) =>
        bubble.ActiveSelf && bubble.Get<DownEvent>() is { Enabled: true };
}
