/*
 * Moves a fish from target to target at a slow random speed, after one short pause at the start.
 * FishBehaviourManager creates the wanderers, and its Snow makes them choose again, because a
 * target keeps the height that the fish had when it was chosen.
 */
namespace Zentoro.Farmobile;

/// <summary>Swims about its place without a rest, at whatever depth it finds itself.</summary>
public sealed class FishWander(float x, float z) : Roaming(x, z)
{
    private float _stayTime = Rng.Range(0.5f, 1f);

    public override void Init(int landIndex, Transform transform, AnimalBehaviourType type)
    {
        base.Init(landIndex, transform, type);
        transform.LocalRotation = Quaternion.Identity;
    }

    public void ChoseTarget()
    {
        if (Transform == null)
            return;

        HeadSomewhere(Transform.Position.Y);
        MoveSpeed = Rng.Range(0.1f, 0.3f);
    }

    public override void Update(float deltaTime)
    {
        // Time only runs down here, so this branch serves the first pause alone. With 0.5 left and
        // steps of 0.2, the third step reaches -0.1 and picks a target; swimming starts with the
        // next call.
        if (_stayTime > 0)
        {
            _stayTime -= deltaTime;
            if (_stayTime <= 0)
                ChoseTarget();
        }
        else if (IsAtTarget)
        {
            ChoseTarget();
        }
        else
        {
            MoveToTarget(deltaTime);
        }
    }
}

public sealed class FishBehaviourManager : AnimalBehaviourManager
{
    public override void AddWander(Transform animal, Vector3 landPosition, int landIndex, int level) =>
        SetWanderPoints(new FishWander(HalfPlace, HalfPlace), animal, landIndex, level, landPosition);

    /// <summary>The fish have sunk or risen, and need targets at their new depth.</summary>
    public void Snow() => All<FishWander>().ForEach(static fish => fish.ChoseTarget());
}
