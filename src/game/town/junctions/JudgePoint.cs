using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// A volume on the road that steers the route by closing and opening the numbered obstacles 12 to 34. Several points
/// switch the same obstacle, and the last switch wins.
/// </summary>
public abstract class JudgePoint<T> : TownFixture<T> where T : JudgePoint<T>
{
    protected static DriveCar Truck => DriveCar.Ins;

    /// <summary>How far the truck must have gone on before <see cref="Reopen"/> runs; null for never.</summary>
    protected virtual float? ReleaseDistance => null;

    /// <summary>The routine that an exit starts: it waits for the truck to be far enough away, and releases.</summary>
    public IEnumerator SetTrue()
    {
        while (Vector3.Distance(Transform.Position, Truck.Transform.Position) <= ReleaseDistance)
            yield return null;
        Reopen();
    }

    protected static void Block(params ReadOnlySpan<int> obstacles) => RoadObstacles.Switch(obstacles, true);

    protected static void Free(params ReadOnlySpan<int> obstacles) => RoadObstacles.Switch(obstacles, false);

    protected virtual void Enter()
    {
    }

    protected virtual void Reopen()
    {
    }

    protected override void OnTriggerEnter(Collider other) => Enter();

    protected override void OnTriggerExit(Collider other)
    {
        if (ReleaseDistance is not null)
            StartRoutine(SetTrue());
    }
}
