/*
 * A positive rest time counts down, its end picks a target, and arrival there sets a new rest
 * time, so that one field tells resting from walking.
 */
namespace Zentoro.Farmobile;

/// <summary>Rests, strolls to somewhere else on its place, and rests again.</summary>
public sealed class Wander(float x, float z) : Roaming(x, z)
{
    private float _restTime = Rng.Range(1f, 4f);

    private bool IsGrown => StateIndex == 3 || (StateIndex == 2 && Transform.Name.Contains('鸡'));

    public override void Update(float deltaTime)
    {
        if (_restTime > 0)
        {
            _restTime -= deltaTime;
            if (_restTime <= 0)
                Move();
        }
        else if (IsAtTarget)
        {
            Stay();
        }
        else
        {
            MoveToTarget(deltaTime);
        }
    }

    private void Stay()
    {
        _restTime = Rng.Range(3f, 8f);
        Rest(idleChance: 0.3f);
    }

    private void Move()
    {
        // The target picked is more than 0.5 away, beyond the arrival distance of 0.1, so the
        // stroll cannot end before its first step.
        HeadSomewhere(LandPosition.Y);
        MoveSpeed = Rng.Range(0.2f, 0.3f);
        Animator.Play(IsGrown || Rng.Value >= 0.5f ? AnimalStates.Walk : AnimalStates.Toddle);
    }
}
