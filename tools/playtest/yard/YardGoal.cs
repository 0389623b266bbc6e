/*
 * Plays the confetti and logs an arrival when a collider whose object has a NavAgent enters the
 * trigger.
 */
namespace Zentoro.Playtest;

/// <summary>Greets whatever drives into it.</summary>
public sealed class YardGoal : Component
{
    public ParticleSystem Confetti = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<NavAgent>() is null)
            return;

        Confetti.Play();
        Log.Info("the cart reached the goal");
    }
}
