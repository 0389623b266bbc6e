namespace Zentoro.Farmobile;

public enum AnimalBehaviourType
{
    Wander,
    Follow,
    GoFoodPosition,
    WaitFood,
    Eat,
    Back,
}

/// <summary>The animation states that every animal has.</summary>
public static class AnimalStates
{
    public const string Idle = "待机";
    public const string Play = "玩耍";
    public const string Walk = "行走";
    public const string Toddle = "行走2";
    public const string Eat = "吃东西";
}

/// <summary>What one animal is doing. It steers the animal's transform and plays its animations.</summary>
public abstract class AnimalBehaviour
{
    private const float ArrivalDistance = 0.1f;

    public Transform Transform { get; set; } = null!;

    public AnimalBehaviourType AnimalBehaviourType { get; private set; }

    /// <summary>The place that the animal belongs to.</summary>
    public int LandIndex { get; private set; }

    /// <summary>The growth stage; known only while wandering.</summary>
    public int StateIndex { get; set; }

    /// <summary>A thief holds the animal, which then stands still.</summary>
    public bool IsSteal { get; set; }

    public Animator Animator { get; private set; } = null!;

    protected Vector3 TargetPosition { get; set; }

    protected Quaternion TargetQuaternion { get; set; } = Quaternion.Identity;

    protected float MoveSpeed { get; set; } = 0.3f;

    /// <summary>The share of the remaining turn that is made each frame.</summary>
    protected float TurnSpeed { get; set; } = 0.3f;

    protected bool IsAtTarget => Vector3.Distance(Transform.Position, TargetPosition) < ArrivalDistance;

    public virtual void Init(int landIndex, Transform transform, AnimalBehaviourType type)
    {
        (LandIndex, Transform, AnimalBehaviourType) = (landIndex, transform, type);
        Animator = transform.GetInChildren<Animator>()!;
    }

    public abstract void Update(float deltaTime);

    protected void SetQuaternion() => TargetQuaternion = Quaternion.LookRotation(TargetPosition - Transform.Position);

    /// <summary>Steps ahead and then turns a little, so that the animal walks a curve onto its target.</summary>
    protected void MoveToTarget(float deltaTime)
    {
        SetQuaternion();
        Transform.Translate(Vector3.Forward * (MoveSpeed * deltaTime));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, TargetQuaternion, TurnSpeed);
    }

    /// <summary>Plays the idle state with the given chance, and otherwise the playful one.</summary>
    /// <returns>Whether it idles.</returns>
    protected bool Rest(float idleChance)
    {
        var idles = Rng.Value < idleChance;
        Animator.Play(idles ? AnimalStates.Idle : AnimalStates.Play);
        return idles;
    }
}
