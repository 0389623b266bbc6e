namespace Zentoro.Farmobile;

/// <summary>A point that can close its own stretch of road to the routes.</summary>
public abstract class ObstacleHolder<T>(int number) : JudgePoint<T> where T : ObstacleHolder<T>
{
    public NavObstacle obstacle { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        obstacle = SceneObject.Require<NavObstacle>();
        RoadObstacles.Add(number, obstacle);
    }

    protected override void OnDestroy()
    {
        RoadObstacles.Remove(number);
        base.OnDestroy();
    }
}
