namespace Zentoro.Farmobile;

/// <summary>Walks straight to where a target stood when the walk began.</summary>
public class Arrive : AnimalBehaviour
{
    public Arrive(Transform target) => (Target, TargetPosition, MoveSpeed) = (target, target.Position, 1f);

    public Transform Target { get; }

    /// <summary>Dispatched in every tick at the target, until the behaviour is replaced.</summary>
    public Signal<int, AnimalBehaviourType> ArriveSignal { get; } = new();

    public override void Init(int landIndex, Transform transform, AnimalBehaviourType type)
    {
        base.Init(landIndex, transform, type);
        Animator.Play(AnimalStates.Walk);
    }

    public override void Update(float deltaTime)
    {
        MoveToTarget(deltaTime);
        if (IsAtTarget)
            ArriveSignal.Dispatch(LandIndex, AnimalBehaviourType);
    }
}

/// <summary>Walks to an eating point of a trough.</summary>
public sealed class ArriveCrib(Transform target, CribElement cribElement) : Arrive(target)
{
    public CribElement CribElement { get; } = cribElement;
}
