namespace Zentoro.Farmobile;

/// <summary>Standing at one of a trough's eating points.</summary>
public abstract class AtTrough(Transform target, CribElement cribElement) : AnimalBehaviour
{
    public Transform Target { get; } = target;

    public CribElement CribElement { get; } = cribElement;
}

/// <summary>Waits a while at an empty trough.</summary>
public sealed class WaitFood(Transform target, CribElement cribElement) : AtTrough(target, cribElement)
{
    private float _idleTime;
    private float _waitTime = 10f;

    /// <summary>Dispatched in every tick once its patience is at an end, until the behaviour is replaced.</summary>
    public Signal<int, AnimalBehaviourType> WaitTimeOutSignal { get; } = new();

    public override void Update(float deltaTime)
    {
        _idleTime -= deltaTime;
        if (_idleTime <= 0)
        {
            _idleTime = Rng.Range(2f, 4f);
            Rest(idleChance: 0.5f);
        }

        _waitTime -= deltaTime;
        if (_waitTime <= 0)
            WaitTimeOutSignal.Dispatch(LandIndex, AnimalBehaviourType);
    }
}

/// <summary>Eats one portion.</summary>
public sealed class Eat(Transform target, CribElement cribElement, float eatTime) : AtTrough(target, cribElement)
{
    public float EatTime { get; private set; } = eatTime;

    public bool IsFull => EatTime <= 0;

    public Signal<int, AnimalBehaviourType> FullUpSignal { get; } = new();

    public override void Init(int landIndex, Transform transform, AnimalBehaviourType type)
    {
        base.Init(landIndex, transform, type);
        Animator.Play(AnimalStates.Eat);
    }

    public override void Update(float deltaTime)
    {
        if (IsFull)
            return;

        EatTime -= deltaTime;
        if (IsFull)
            FullUpSignal.Dispatch(LandIndex, AnimalBehaviourType);
    }
}
