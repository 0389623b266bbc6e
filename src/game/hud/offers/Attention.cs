/*
 * Keeps at most one repeating routine on the host, which restarts the animation for as long as it
 * reports running. Starting again replaces the routine, and stopping also returns the transform to
 * rest.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Replays a short animation every two seconds, to draw the eye to something that waits for a tap.</summary>
internal sealed class Attention(Behaviour host, SimpleAnimation animation)
{
    private const float Period = 2;

    private Routine? _loop;

    public void Start(float delay = 0)
    {
        _loop?.Stop();
        _loop = host.StartRoutine(Repeat(delay));
    }

    public void StartIfVideoLoaded()
    {
        if (animation.IsRunning && RewardVideoManage.Instance.GetADLoaded())
            Start();
    }

    public void Stop()
    {
        _loop?.Stop();
        animation.Pause();
        // A replay can be cut off halfway, which would leave the button scaled or tilted.
        animation.Transform.LocalScale = Vector3.One;
        animation.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// The delay comes once, before the first replay; later ones are Period apart.
    /// </summary>
    private IEnumerator Repeat(float delay)
    {
        yield return Wait.Seconds(delay);
        while (animation.IsRunning)
        {
            animation.ReStart();
            yield return Wait.Seconds(Period);
        }
    }
}
