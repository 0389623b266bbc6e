/*
 * Sorts each tick into one of four cases, by whether the animal is near its slot and whether it
 * was walking: set off, walk, stop or fidget. Setting off and stopping only switch the animation
 * and its speed, so the first step comes a tick later. The slot's position is read anew each time,
 * because the slot can move or be swapped for another.
 */
namespace Zentoro.Farmobile;

/// <summary>Keeps to a slot behind the farmer who carries its food.</summary>
public sealed class Follow : AnimalBehaviour
{
    private const float HurriedPace = 1.3f;

    private bool _isWalking;
    private bool _playsNext;
    private float _idleTime;

    public Follow(Transform target) => (Target, MoveSpeed) = (target, 1.8f);

    public Transform Target { get; set; }

    public override void Update(float deltaTime)
    {
        TargetPosition = Target.Position;
        switch (IsAtTarget, _isWalking)
        {
            case (true, false):
                Fidget(deltaTime);
                break;
            case (true, true):
                (Animator.Speed, _isWalking) = (1, false);
                FirstIdle();
                break;
            case (false, false):
                Animator.Play(AnimalStates.Walk);
                (Animator.Speed, _isWalking) = (HurriedPace, true);
                break;
            default:
                MoveToTarget(deltaTime);
                break;
        }
    }

    /// <summary>
    /// Rest returns true when it chose idling, so the playful state comes next, and the two then
    /// alternate every 2 to 5 seconds.
    /// </summary>
    private void FirstIdle() => (_playsNext, _idleTime) = (Rest(idleChance: 0.5f), Rng.Range(2f, 5f));

    private void Fidget(float deltaTime)
    {
        _idleTime -= deltaTime;
        if (_idleTime > 0)
            return;

        Animator.Play(_playsNext ? AnimalStates.Play : AnimalStates.Idle);
        (_playsNext, _idleTime) = (!_playsNext, Rng.Range(2f, 5f));
    }
}
