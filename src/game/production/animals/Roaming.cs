namespace Zentoro.Farmobile;

/// <summary>Moving about a rectangle round the animal's place.</summary>
/// <param name="x">Half the rectangle's extent along the world's x.</param>
public abstract class Roaming(float x, float z) : AnimalBehaviour
{
    private const float ShortestTrip = 0.5f;

    public Vector3 LandPosition { get; set; }

    public override void Init(int landIndex, Transform transform, AnimalBehaviourType type)
    {
        base.Init(landIndex, transform, type);
        if (!Animator.IsIn(AnimalStates.Idle))
            Animator.Play(AnimalStates.Idle);
    }

    /// <summary>Heads for a random point of the rectangle that is worth the trip.</summary>
    protected void HeadSomewhere(float height)
    {
        do
            TargetPosition = (LandPosition.X + Rng.Range(-x, x), height, LandPosition.Z + Rng.Range(-z, z));
        while (Vector3.Distance(TargetPosition, Transform.Position) <= ShortestTrip);
    }
}
