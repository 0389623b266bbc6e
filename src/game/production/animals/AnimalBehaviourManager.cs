namespace Zentoro.Farmobile;

/// <summary>The behaviours of one area's animals. Each place has at most one; adding another replaces it.</summary>
public class AnimalBehaviourManager
{
    /// <summary>As many as there are slots behind the farmer.</summary>
    public const int MostFollowers = 5;

    protected const float HalfPlace = 0.8f;

    private const float MealSeconds = 8f;
    private const float GuidedMealSeconds = 2f;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GuideModel _guide = null!;

    public List<AnimalBehaviour> AnimalBehaviours { get; } = [];

    public Signal<int, AnimalBehaviourType> ArriveSignal { get; } = new();

    public Signal<int, AnimalBehaviourType> WaitTimeOutSignal { get; } = new();

    public Signal<int, AnimalBehaviourType> FullUpSignal { get; } = new();

    /// <summary>Runs after every tick, when all animals have moved.</summary>
    public Action? UpdateLater { get; set; }

    /// <summary>Looked up on first need, so that it does not matter whether pens or vehicle register first.</summary>
    private Transform AnimalPositionTF =>
        field ??= _binder.GetInstance<RoleView>(RoleView.BindingName).Transform.Child("AnimalPosition");

    public T? Find<T>(int landIndex) where T : AnimalBehaviour =>
        AnimalBehaviours.Find(behaviour => behaviour.LandIndex == landIndex) as T;

    /// <summary>The behaviours of a kind as they are now; safe to replace while going through them.</summary>
    public List<T> All<T>() where T : AnimalBehaviour => [.. AnimalBehaviours.OfType<T>()];

    public virtual void AddWander(Transform animal, Vector3 landPosition, int landIndex, int level) =>
        SetWanderPoints(new Wander(HalfPlace, 2 * HalfPlace), animal, landIndex, level, landPosition);

    public void AddFollow(Transform animal, int landIndex)
    {
        Add(new Follow(AnimalPositionTF.Child(_role.FollowAnimalCount)), animal, landIndex, AnimalBehaviourType.Follow);
        if (++_role.FollowAnimalCount == MostFollowers)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.v03068, AudioPlayMode.Interrupt);
    }

    public void AddArrive(Transform animal, Transform target, int landIndex) =>
        Add(new Arrive(target), animal, landIndex, AnimalBehaviourType.Back)
            .ArriveSignal.AddListener(ArriveSignal.Dispatch);

    public void AddArriveCrib(Transform animal, Transform target, CribElement cribElement, int landIndex) =>
        Add(new ArriveCrib(target, cribElement), animal, landIndex, AnimalBehaviourType.GoFoodPosition)
            .ArriveSignal.AddListener(ArriveSignal.Dispatch);

    public void AddWaitFood(Transform animal, Transform target, CribElement cribElement, int landIndex) =>
        Add(new WaitFood(target, cribElement), animal, landIndex, AnimalBehaviourType.WaitFood)
            .WaitTimeOutSignal.AddListener(WaitTimeOutSignal.Dispatch);

    public void AddEat(Transform animal, Transform target, CribElement cribElement, int landIndex)
    {
        var meal = new Eat(target, cribElement, _guide.IsGuiding ? GuidedMealSeconds : MealSeconds);
        Add(meal, animal, landIndex, AnimalBehaviourType.Eat).FullUpSignal.AddListener(FullUpSignal.Dispatch);
    }

    /// <summary>Closes the gaps in the line of followers.</summary>
    public void ChangeFollowTarget()
    {
        foreach (var (slot, follower) in All<Follow>().Index())
            follower.Target = AnimalPositionTF.Child(slot);
    }

    public void Remove(int landIndex)
    {
        if (Find<AnimalBehaviour>(landIndex) is not { } behaviour)
            return;

        behaviour.Animator.Speed = 1;
        AnimalBehaviours.Remove(behaviour);
    }

    public void Update(float deltaTime)
    {
        // Backwards, so that a behaviour can be replaced in its own tick without the new one ticking too.
        for (var i = AnimalBehaviours.Count - 1; i >= 0; i--)
        {
            if (AnimalBehaviours[i] is { IsSteal: false } behaviour && behaviour.Transform != null)
                behaviour.Update(deltaTime);
        }

        UpdateLater?.Invoke();
    }

    protected void SetWanderPoints(Roaming roaming, Transform animal, int landIndex, int level, Vector3 landPosition)
    {
        roaming.LandPosition = landPosition + AnimalPosition.Get(animal.Name[..1]);
        roaming.StateIndex = level;
        Add(roaming, animal, landIndex, AnimalBehaviourType.Wander);
    }

    private T Add<T>(T behaviour, Transform animal, int landIndex, AnimalBehaviourType type) where T : AnimalBehaviour
    {
        Remove(landIndex);
        behaviour.Init(landIndex, animal, type);
        AnimalBehaviours.Add(behaviour);
        return behaviour;
    }
}

/// <summary>Chickens keep to the middle of their place.</summary>
public sealed class ChickenBehaviourManager : AnimalBehaviourManager
{
    public override void AddWander(Transform animal, Vector3 landPosition, int landIndex, int level) =>
        SetWanderPoints(new Wander(HalfPlace, HalfPlace), animal, landIndex, level, landPosition);
}
